/*
 * Builds one of two clothed people, picked by the figure's slug. Sculpt makes the body, ties it to
 * bones and adds hair, then hands all three to DressMan or DressWoman. Each of those sets Row
 * values on the parts as well as returning an Outfit, which is laid over the skin colours to make
 * one painter for the coats. Neckline shapes the shirts of both.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy.Human;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Anatomy.Human.Outfit;

namespace Quillmora.Sculptor.Recipes.Humans;

/// <summary>A man and a woman dressed for an expedition.</summary>
public sealed class Adventurer() : Recipe("adventuremanxw", "adventurewomanqk")
{
    private const uint Leather = 0x5A3A24, DarkLeather = 0x3A2A20, Steel = 0x50565E;

    public override void Sculpt(Maquette figure)
    {
        // A slug other than this one gets the man, so the string must stay equal to the name given
        // to the base constructor.
        var isWoman = figure.Slug == "adventurewomanqk";
        var person = new Person(figure, (isWoman ? Physique.Woman : Physique.Man) with { IsShod = true }, lashRow: isWoman ? 2 : null);
        // The spine bones sit at fractional stations along the trunk and are named alike for both
        // people, while the eye bones follow a different pattern for each. The result is kept
        // because the fingers are bound through it.
        var rig = figure.Rig.At(person.Trunk, 1, "Spine").At(person.Trunk, 2.2f, "Spine1").At(person.Trunk, 3.3f, "Spine2")
            .Bind(person.Neck, "Neck").Bind(person.Head, "Head").Bind(person.Jaw, "Jaw")
                .Bind(person.Eyes, isWoman ? "{Left|Right}Eye" : "Eye_{L|R}")
            .Bind(person.Arm, "{Left|Right}Shoulder", "{Left|Right}Arm", "{Left|Right}ForeArm").Bind(person.Hand.Palm, "{Left|Right}Hand")
            .Bind(person.Leg, "{Left|Right}UpLeg", "{Left|Right}Leg", "{Left|Right}Foot", "{Left|Right}ToeBase");
        person.Hand.Bind(rig, "{Left|Right}Hand@#", "Thumb", "Index", "Middle", "Ring", "Pinky");
        // Her brows take three numbered bones a side and his two, with the side written at the
        // other end of the name.
        person.BindBrows(figure, isWoman ? Rig.Numbered("{Left|Right}Brow#", 1, 3) : Rig.Numbered("Brow#_{L|R}", 1, 2));

        // Hair has to exist before dressing, since both dressing methods set its Row.
        var hair = Hairstyle.Add(figure, person, tight: isWoman);
        // The brackets make HairCover apply to both people, while the hair colour is replaced for
        // the woman alone.
        var complexion = (isWoman ? Complexion.Fair with { Hair = 0x6B3620 } : Complexion.Tanned) with { HairCover = 1 };
        var painter = (isWoman ? DressWoman(figure, person, hair) : DressMan(figure, person, hair)).Over(complexion.Of(person));
        // One painter colours all of these coats, and only the smoothness differs.
        foreach (var (coat, smoothness) in new[] { ("rough", 0.2f), ("body", 0.25f), ("head", 0.35f), ("hair", 0.45f), ("shine", 0.45f),
            ("eye", 0.9f) })
        {
            figure.Coat(coat, painter, smoothness);
        }

        // This coat and the next take a plain material, so neither outfit nor complexion colours
        // them.
        figure.Coat("mask", new MaterialFile { Color = Color.Hex(0x6B5A50) });
        figure.Coat("eyeclear", new MaterialFile { Shading = Shading.Invisible });
    }

    private static Outfit DressMan(Maquette figure, Person person, Part hair)
    {
        const uint Shirt = 0xC2B48E, Trousers = 0x565C40;
        // Items drawn in two pieces, such as Battery and Gun, pass the same number twice. None of
        // these numbers equals a Row set on the body, hair or eyes below.
        const int Pockets = 0, Pouches = 1, HipBag = 2, Battery = 7, Gun = 8, Sheath = 9;
        (figure.BodyRow, person.Trunk.Row, person.Neck.Row, person.Leg.Row, person.Hand.Palm.Row) = (4, 3, 4, 5, 4);
        (hair.Row, person.Eyes.Row, person.Eyes.Twin!.Row) = (10, 14, 12);
        // A garment covers the points where its first function is negative, and Max keeps what
        // satisfies every limit. At X 0, Y 140 in front, Neckline gives about -0.43, so the
        // shirt's value is 0.43 and the skin is bare; at Y 138 the signs swap. The collar is the
        // band from 0 to 3 outside that opening.
        var (trunk, leg) = (person.Trunk, person.Leg);
        return new Outfit(person)
            .Trousers(Trousers, waist: 103, boots: 27, slack: 0.7f)
            .OnTrunk(Shirt, p => MathF.Max(102 - p.Y, -Neckline(p, 139, 2.1f)), p =>
                0.75f + 0.3f * Fan(p, new(14.5f, 136), 24, 0.5f) + 0.35f * Gathers(p, 106, 5) + 1.3f * Ease.Band(p.Y - 106.5f, 3.5f)
                + 0.3f * Ease.Step(1.9f, 1.2f, p.X) * Ease.Step(0, 5, p.Z), fall: 0.1f)
            .OnTrunk(Shirt, p => MathF.Max(MathF.Abs(Neckline(p, 139, 2.1f) - 1.5f) - 1.5f, 142 - p.Y), _ => 1.6f)
            .OnArms(Shirt, Between(-37, 12), p => 0.75f + 0.4f * Folds(p, -20, 18) + 0.5f * Bunch(p, -29, 5.5f, 2.6f, 0.4f, facing: 1),
                fall: 0.2f)
            .OnArms(0xD3C8A8, Between(-39, -34.5f), _ => 1.35f)
            .OnTrunk(DarkLeather, p => MathF.Max(MathF.Abs(p.X - 11.4f + 0.14f * MathF.Max(138 - p.Y, 0)) - 1.4f, 102 - p.Y), _ => 1.5f,
                fall: 0.1f)
            .Belt(Leather, 102.5f)
            .Boots(Leather, 29)
            .Carry(leg, View.Outer, 0.5f, 68, new(4.6f, 5.5f, 0.9f), Trousers, 1.3f, Pockets, flap: true)
            .Carry(trunk, View.Front, 9, 101.5f, new(2.3f, 3.2f, 1.4f), DarkLeather, 1.3f, Pouches, flap: true, straps: 1)
            .Carry(trunk, View.Front, -9, 101.5f, new(2.3f, 3.2f, 1.4f), DarkLeather, 1.3f, Pouches, flap: true, straps: 1)
            .Carry(trunk, View.Back, -7, 101, new(6, 4.6f, 2.4f), 0x7A5A38, 1.2f, HipBag, flap: true, straps: 2, soft: true)
            .Carry(trunk, View.Back, 0, 130, new(9.5f, 11, 3.6f), Steel, 1.8f, Battery, straps: 2)
            .Carry(trunk, View.Back, 0, 130, new(5.5f, 7, 0.7f), 0xC98A2B, 7.3f, Battery)
            .Carry(leg, View.Outer, -1, 91, new(2.8f, 7, 1.3f), DarkLeather, 1.3f, Gun, straps: 1)
            .Carry(leg, View.Outer, -2, 100, new(1.5f, 3.6f, 0.9f), Steel, 2.4f, Gun)
            .Carry(trunk, View.Inner, -3, 96, new(1.6f, 8.5f, 0.8f), DarkLeather, 1.2f, Sheath);
    }

    /// <summary>
    /// Her shoulder strap bows outward as it descends, centred at X 10.6 at Y 146 and 11.8 at Y
    /// 136, where the man's leans inward.
    /// </summary>
    private static Outfit DressWoman(Maquette figure, Person person, Part hair)
    {
        (figure.BodyRow, person.Head.Row, hair.Row) = (3, 1, 0);
        // The ponytail repeats the hair colour set in Sculpt and shares the hair's Row, so change
        // both together.
        Hairstyle.AddPonytail(figure, person, 0x6B3620).Row = 0;
        // Heights overlap on purpose: the shirt starts at 104 under a waist of 105, with the belt
        // at 104.5 over the join. Move them together.
        return new Outfit(person)
            .Trousers(0x7C6A4C, waist: 105, boots: 40, slack: 0.5f)
            .OnTrunk(0x9C4B38, p => MathF.Max(104 - p.Y, -Neckline(p, 140, 1.3f)), p => 0.5f + 0.25f * Fan(p, new(13, 136), 22, 0.5f)
                + 0.25f * Gathers(p, 107.5f, 4) + 0.7f * Ease.Band(p.Y - 108, 3), fall: 0.12f)
            .OnArms(0x9C4B38, Between(-13, 12), p => 0.55f + 0.3f * Folds(p, -6, 6), fall: 0.2f)
            .OnArms(Leather, Between(-53, -45), _ => 0.5f)
            .Belt(DarkLeather, 104.5f)
            .Boots(DarkLeather, 42)
            .OnLegs(DarkLeather, Between(72, 74.6f), _ => 1.5f)
            .Carry(person.Leg, View.Outer, 0.5f, 72, new(3, 5, 1), Leather, 1.6f, flap: true, straps: 1)
            .Carry(person.Trunk, View.Front, -9.5f, 103.5f, new(2.4f, 3, 1.3f), Leather, 1.3f, flap: true, straps: 1)
            .Carry(person.Trunk, View.Back, 0, 128, new(9, 11.5f, 4.2f), 0x6B6A48, 1.2f, flap: true, straps: 2, soft: true)
            .OnTrunk(Leather, p =>
                MathF.Max(MathF.Abs(p.X - 10.6f - 0.012f * MathF.Pow(MathF.Max(146 - p.Y, 0), 2)) - 1.1f, 128 - p.Y), _ => 1.2f, fall: 0.12f);
    }

    /// <summary>How far a point is from the opening at the neck, which plunges in front to the height <paramref name="lowest"/>.</summary>
    private static float Neckline(Vector3 p, float lowest, float steepness) => MathF.Min(
        MathF.Max(new Vector2(p.X, p.Z + 2).Length() - 7, 144 - p.Y),
        MathF.Max((steepness * p.X + lowest - p.Y) / MathF.Sqrt(1 + steepness * steepness), MathF.Max(-p.Z, p.X - 6.5f)));
}
