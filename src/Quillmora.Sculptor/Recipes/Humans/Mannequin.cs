/*
 * Sculpts a whole human figure, binds the definition's bones to its parts, paints its skins and
 * fits its sliders. The slug picks the build, and one Person supplies the parts, the painters and
 * the slider fitting, so it has to be made first.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy.Human;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>The man and the woman that the app opens with.</summary>
public sealed class Mannequin() : Recipe("humanmaleqy", "humanfemaleqy")
{
    public override void Sculpt(Maquette figure)
    {
        // Only the exact female slug gives the woman's build; any other slug falls through to the
        // man's.
        var person = new Person(figure, figure.Slug == "humanfemaleqy" ? Physique.Woman : Physique.Man, lashRow: 2);
        (person.Eyes.Row, figure.TextureSize) = (3, 2048);
        figure.Rig.At(person.Trunk, 1, "Abdomen").At(person.Trunk, 2.6f, "Chest")
            .Bind(person.Neck, "Neck").Bind(person.Head, "Head").Bind(person.Eyes, "{l|r}Eye")
            .Bind(person.Arm, "{Left|Right} Collar", "{Left|Right} Shoulder", "{Left|Right} Forearm")
                .Bind(person.Hand.Palm, "{Left|Right} Hand")
            .Bind(person.Leg, "{Left|Right} Thigh", "{Left|Right} Shin", "{Left|Right} Foot", "{l|r}Toe");
        person.Hand.Bind(figure.Rig, "{l|r}@#", "Thumb", "Index", "Mid", "Ring", "Pinky");

        // One painter serves both the body and the eyes, which differ only in smoothness, 0.35
        // against 0.9. Coat "0" is set first because the unlit, wet and toon skins are made from
        // the first coat.
        var fair = Complexion.Fair.Of(person);
        figure.Coat("0", fair, smoothness: 0.35f);
        figure.Coat("1", Complexion.Dark.Of(person), smoothness: 0.42f);
        figure.Coat("mannequin", Complexion.Terracotta.Of(person), smoothness: 0.42f);
        figure.Coat("eye", fair, smoothness: 0.9f);
        figure.Coat("eye_lashes", new MaterialFile { Color = Color.Hex(0x6B5A50) });
        foreach (var film in new[] { "eye_tear", "eye_trans", "eye_surface" })
        {
            figure.Coat(film, new MaterialFile { Shading = Shading.Invisible });
        }

        SliderTable.Fit(figure, person);
    }
}
