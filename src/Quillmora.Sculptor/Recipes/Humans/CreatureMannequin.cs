/*
 * Builds one muscular man and coats him as himself, an ogre, an alien or a gorilla, all on the
 * same body and rig. The three creatures each start from a complexion's painter, whose colour is
 * then tinted spot by spot. The weights of those tints come from the mask functions at the end,
 * which read only the spot they are given.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy.Human;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>A man jointed down to the toes, whom the sliders turn into monsters.</summary>
public sealed class CreatureMannequin() : Recipe("humanoidqy")
{
    public override void Sculpt(Maquette figure)
    {
        var person = new Person(figure, Physique.Man with { Tone = 1.08f }, lashRow: 0);
        // The lashes take row 0 through lashRow, so the body is moved to row 1.
        figure.BodyRow = 1;
        // The null passes over the trunk's first joint, so abdomenLower falls on the second.
        var rig = figure.Rig.Spread(person.Trunk, 1, 0, "pelvis")
            .Bind(person.Trunk, null, "abdomenLower", "abdomenUpper", "chestLower", "chestUpper")
            .Bind(person.Neck, "neckLower", "neckUpper").Bind(person.Head, "head").Bind(person.Jaw, "lowerJaw")
                .Bind(person.Eyes, "{l|r}Eye")
            .Bind(person.Arm, "{l|r}Collar", "{l|r}ShldrBend", "{l|r}ForearmBend").Bind(person.Hand.Palm, "{l|r}Hand")
            .Bind(person.Leg, "{l|r}ThighBend", "{l|r}Shin", "{l|r}Foot");
        person.Hand.Bind(rig, "{l|r}@#", "Thumb", "Index", "Mid", "Ring", "Pinky");
        // Zip stops at the shorter list, so a toe without a name here would go unbound without any
        // error. The names run BigToe, then SmallToe1 to SmallToe4.
        foreach (var (toe, name) in person.Toes.Zip(["{l|r}BigToe", .. Rig.Numbered("{l|r}SmallToe#", 1, 4)]))
        {
            rig.Bind(toe, name, name + "_2");
        }

        var ogre = new Complexion(0x7F8F5A, 0x8A7A4A, 0x5E5A3C, 0x4A5434) { HairCover = 0 }.Of(person);
        var alien = new Complexion(0x93A9B8, 0x8E8CB8, 0x6E6F9C, 0x93A9B8) { HairCover = 0 }.Of(person);
        var gorilla = new Complexion(0x4A4543, 0x3C3634, 0x35302F, 0x1E1B1A) { HairCover = 1 }.Of(person);
        figure.Coat("male", Complexion.Tanned.Of(person), smoothness: 0.35f);
        figure.Coat("ogre", spot =>
            ogre(spot).With(0xB5B07E, 0.6f * Front(spot)).With(0x56623C, 0.5f * spot.Spots(0.025f, 0.3f) * Back(spot)));
        figure.Coat("alien", spot =>
            alien(spot).With(0xD2DCDD, 0.7f * Front(spot)).With(0x41587C, spot.Stripes(spot.Position.Y * 16, 0.05f) * Back(spot)), 0.6f);
        // Fur weighs both the dark tint and the furred finish, so they fade out together; the grey
        // saddle is laid after the tint and shows over it.
        figure.Coat("gorilla", spot =>
            gorilla(spot).With(0x211E1D, Fur(spot)).With(0x8B8885, Saddle(spot)).Furred(spot, 0.006f, 0.25f * Fur(spot)));
        figure.Coat("eye_lashes", new MaterialFile { Color = Color.Hex(0x6B5A50) });
        figure.Coat("eye_cornea", new MaterialFile { Shading = Shading.Invisible });
        figure.Coat("eye_trans", new MaterialFile { Shading = Shading.Invisible });
        SliderTable.Fit(figure, person);
    }

    private static float Front(Spot spot) => Ease.Bump(spot.Position, new(0, 1.2f, 0.12f), new(0.2f, 0.36f, 0.14f));

    /// <summary>
    /// The bounds run downwards, so the weight rises as the surface turns to the rear: 0 at a
    /// normal Z of 0.5, 1 at -0.5.
    /// </summary>
    private static float Back(Spot spot) => Ease.Step(0.5f, -0.5f, spot.Normal.Z);

    private static float Saddle(Spot spot) => Ease.Bump(spot.Position, new(0, 1.16f, -0.1f), new(0.24f, 0.3f, 0.14f));

    /// <summary>
    /// The chest is kept bare by the first factor, and the feet by the last, which takes the leg's
    /// share from 0 at height 0.05 to full at 0.12.
    /// </summary>
    private static float Fur(Spot spot) => (1 - Front(spot))
        * (spot.On("trunk") + spot.On("arm") + spot.On("neck") + spot.On("leg") * Ease.Step(0.05f, 0.12f, spot.Position.Y));
}
