/*
 * Shapes a long, low dog from a table of proportions, with a head adapted from the Dalmatian's,
 * and paints it in two coats. Sculpt makes the body first, since the rig, the markings and the
 * pelage all work from it, then adds the breastbone and leg details. Both coats share one set of
 * markings and one pelage and differ in their colours and in which markings they use.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Twice as long as it is tall, with a keel of a chest, short crooked legs and long rounded ears.</summary>
public sealed class Dachshund() : Recipe("dachshund9q")
{
    /// <summary>
    /// Head values not listed here, the eyes among them, come from the Dalmatian and change with
    /// it.
    /// </summary>
    private static readonly Mammal Build = new(
        new Torso(Length: 1.95f, Depth: 0.7f, Width: 0.5f) { Croup = 0.95f, Sway = 0.01f, Tuck = 0.42f, Underline = 0.8f, Loin = 0.2f, Hips = 0.9f, Definition = 0.65f },
        new Legs(Foot.Paw, Wrist: 0.13f, Hock: 0.22f, Bone: 0.12f, Forearm: 0.195f, FootWidth: 0.152f)
        {
            IsLeanHocked = true,
            Claws = 0.09f,
            Angulation = 1.45f,
            Stance = 0.19f,
            Crook = 0.55f,
            Pastern = 0.25f,
        },
        new Neck(Length: 0.58f, Rise: 56, Depth: 0.37f, Width: 0.31f),
        Dalmatian.Build.Head with
        {
            Length = 0.69f,
            Width = 0.53f,
            Depth = 0.52f,
            Muzzle = 0.42f,
            MuzzleWidth = 0.225f,
            MuzzleDepth = 0.25f,
            Stop = 0.125f,
            Slope = 0.06f,
            Flews = 0.5f,
        },
        new Ears(Length: 0.6f, Width: 0.38f, Splay: 70) { Droop = 104, Turn = 8, Cup = 0.75f, Roundness = 0.75f, Forward = 0.03f },
        new Tail(Length: 0.68f, Carriage: -24, Curl: 50, 0.13f, 0.1f, 0.07f, 0.03f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();
        var (marks, pelage) = (new DogMarks(body), new Pelage(body));
        figure.Fill = 0.85f;
        // The foreleg's list has five entries and the hind leg's four: the leading null takes the
        // foreleg's first place without a bone name, so UpperLeg falls to its second. Without it
        // each foreleg name would move up one place.
        figure.Rig
            .Spread(body.Trunk, Rig.Numbered("loResSpine#", 1, 3)).Bind(body.Neck, "head1_neck")
            .Bind(body.Head.Skull, "head1_head").Bind(body.Head.Jaw, "Jaw").Spread(body.Head.Ear, "Ear_{L|R}", "Ear01_{L|R}")
            .Bind(body.Foreleg, [null, .. Leg(1)]).Bind(body.HindLeg, Leg(2)).Spread(body.Tail, Rig.Numbered("tail1_Joint#", 1, 3));

        // The keel of the breastbone juts before the forelegs and runs back low between them, down to the level of the wrists.
        body.Trunk.Add(Ovoid.Between(new(0, 0.52f, body.Z(0.97f)), new(0, 0.33f, body.Z(0.74f)), 0.075f, 0.11f), 0.1f);
        body.AddElbowPoint(Build.Legs.Forearm, 0.015f, 0.45f);
        body.AddStifle(Build.Legs.Forearm);
        body.LeanHocks();
        // The order of the layers counts: the paler underparts and jowls go over the dark saddle
        // and ears, and the eyeliner goes over them all.
        figure.Coat("normal1", pelage.Paint(spot => Color.Hex(0x985C34)
            .With(0x603622, 0.85f * (marks.Saddle(spot, 0.85f, 0.2f) + marks.Ears(spot)))
            .With(0xB07C50, 0.6f * (marks.Underparts(spot) + marks.Jowls(spot, 0.13f, 0.4f, 0.06f)))
            .With(0x30201A, 0.6f * marks.Eyeliner(spot)),
            length: 0.03f, contrast: 0.11f), 0.45f);
        figure.Coat("normal2", pelage.Paint(spot => Color.Hex(0x2C2729).With(0xA86A36, marks.TanPoints(spot, 0.2f)), 0.03f, 0.1f), 0.45f);
    }

    /// <summary>
    /// Only the pair number and the joint are filled in here; the doubled braces leave the choice
    /// of side in the name. Leg(1) begins with {left|right}Leg1_LoResUpperLeg.
    /// </summary>
    private static string[] Leg(int pair) =>
        [.. new[] { "UpperLeg", "LowerLeg", "Foot", "Toe" }.Select(joint => $"{{left|right}}Leg{pair}_LoRes{joint}")];
}
