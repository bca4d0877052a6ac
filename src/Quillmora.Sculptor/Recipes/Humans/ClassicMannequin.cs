/*
 * Sculpts a man or a woman, depending on which of the recipe's two slugs the figure carries. Each
 * branch builds a Person on the figure first, since the binding, hair and painters that follow all
 * work on it. The man is coated in three complexions with separate body, head and eye coats, while
 * the woman gets one coat, a ponytail and a final slider fitting.
 */
using Quillmora.Sculptor.Anatomy.Human;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>The first pair of mannequins: less athletic than the present pair, and with hair.</summary>
public sealed class ClassicMannequin() : Recipe("humanmalekx", "humanfemalekx")
{
    public override void Sculpt(Maquette figure)
    {
        // Only the man's slug is tested, so a third slug added to the recipe would be sculpted as
        // the woman.
        if (figure.Slug == "humanmalekx")
        {
            SculptMan(figure);
        }
        else
        {
            SculptWoman(figure);
        }
    }

    private static void SculptMan(Maquette figure)
    {
        // Less athletic than the present man, but still a man's build: the deltoids cap the shoulders, the back flares under them
        // and the thighs are full.
        var person = new Person(figure, Physique.Man with { Tone = 0.85f });
        // The fractional 2.6 sets Spine1 part-way between two trunk joints instead of on one. The
        // rig is kept in a variable because the fingers are bound to it in the loop below.
        var rig = figure.Rig.Bind(person.Trunk, "Pelvis", "Spine").At(person.Trunk, 2.6f, "Spine1")
            .Bind(person.Neck, "Neck").Bind(person.Head, "Head").Bind(person.Jaw, "zJaw")
                .Bind(person.Eyes, "zz_eye_{left_lookAt|right_lookA}")
            .Bind(person.Arm, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm").Bind(person.Hand.Palm, "{L|R} Hand")
            .Bind(person.Leg, "{L|R} Thigh", "{L|R} Calf", "{L|R} Foot", "{L|R} Toe0");
        foreach (var (i, digit) in person.Hand.Digits.Index())
        {
            // Doubled braces leave {L|R} in the text for the rig, and the joint digit is appended
            // to the finger's number: digit 1 gives Finger1, Finger11 and Finger12.
            rig.Bind(digit, $"{{L|R}} Finger{i}", $"{{L|R}} Finger{i}1", $"{{L|R}} Finger{i}2");
        }

        person.BindLids(figure, "zeye_{left|right}");
        Hairstyle.Add(figure, person);
        (person.Head.Row, person.Eyes.Row) = (1, 2);
        // Three coats for each of three shades make nine, named like body_light. One painter
        // serves all three coats of a shade, and only the eyes differ, being much glossier at 0.9.
        foreach (var (shade, complexion) in new[] { ("light", Complexion.Fair), ("tanned", Complexion.Tanned), ("black", Complexion.Dark) })
        {
            var painter = (complexion with { HairCover = 1 }).Of(person);
            figure.Coat($"body_{shade}", painter, smoothness: 0.35f);
            figure.Coat($"head_{shade}", painter, smoothness: 0.35f);
            figure.Coat($"eyes_{shade}", painter, smoothness: 0.9f);
        }
    }

    private static void SculptWoman(Maquette figure)
    {
        var person = new Person(figure, Physique.Woman with { Tone = 0.2f });
        var rig = figure.Rig.Bind(person.Trunk, "Root_M", "Spine1_M").At(person.Trunk, 2.6f, "Chest_M")
            .Bind(person.Neck, "Neck_M").Bind(person.Head, "Head_M").Bind(person.Jaw, "Jaw_M").Bind(person.Eyes, "Eye_{L|R}")
            .Bind(person.Arm, "Scapula_{L|R}", "Shoulder_{L|R}", "Elbow_{L|R}").Bind(person.Hand.Palm, "Wrist_{L|R}")
            .Bind(person.Leg, "Hip_{L|R}", "Knee_{L|R}", "Ankle_{L|R}", "Toes_{L|R}");
        person.Hand.Bind(rig, "@Finger#_{L|R}", "Thumb", "Index", "Middle", "Ring", "Pinky");
        Hairstyle.Add(figure, person);

        // The ponytail is a prop, which the row after the last skin row holds.
        var ponytail = Hairstyle.AddPonytail(figure, person, 0, shade: 0.45f);
        ponytail.Row = 1;
        rig.Bind(ponytail, "Ponytail");
        figure.Coat("00000000", (Complexion.Tanned with { Hair = 0x5E4636, HairCover = 1 }).Of(person), smoothness: 0.35f);
        SliderTable.Fit(figure, person);
    }
}
