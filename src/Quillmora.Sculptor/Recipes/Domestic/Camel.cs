using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The leggy, one-humped dromedary, and the stocky Bactrian with two humps and a woolly mane.</summary>
public sealed class Camel() : Recipe("cameldromedary9q", Bactrian)
{
    private const string Bactrian = "camelbactrian9q";
    private const float Shag = 0.042f;

    private static readonly Mammal Dromedary = new(
        new Torso(Length: 0.94f, Depth: 0.36f, Width: 0.36f)
        {
            Croup = 0.97f,
            Sway = -0.03f,
            Tuck = 0.24f,
            Hips = 0.82f,
            Definition = 0.65f,
        },
        new Legs(Foot.Cloven, Wrist: 0.33f, Hock: 0.38f, Bone: 0.055f, Forearm: 0.14f, FootWidth: 0.058f)
        {
            Angulation = 0.85f,
            Thigh = 0.95f,
            Horn = 0x74685C,
        },
        new Neck(Length: 0.62f, Rise: 33, Depth: 0.19f, Width: 0.12f) { Arch = -0.19f },
        RuminantVisage.On(
            new Head(Length: 0.37f, Pitch: 2, Width: 0.46f, Depth: 0.56f, Muzzle: 0.52f, MuzzleWidth: 0.27f, MuzzleDepth: 0.31f)
            {
                Stop = 0.06f,
                Slope = 0.09f,
                Bridge = 0.03f,
                Gape = 0.28f,
                Nose = Nose.None,
                Eyes = new Eyes(Size: 0.11f, Splay: 60, Iris: 0x3A2210) { Drop = 0.24f, Opening = 0.52f, Slant = 0 },
            },
            nostrils: 0.012f),
        new Ears(Length: 0.22f, Width: 0.13f, Splay: 58) { Roundness = 0.75f, Turn = 45, Forward = -0.05f },
        new Tail(Length: 0.46f, Carriage: -72, Curl: -16, 0.045f, 0.032f, 0.026f, 0.02f))
    {
        Style = Style.Hoofed | Style.Pacing,
    };

    private static readonly Mammal TwoHumped = Dromedary with
    {
        // Long in the leg under a barrel as long as it is high, its neck bowed down and forward before it rises to the head, on
        // broad, soft pads.
        Torso = Dromedary.Torso with { Length = 1.03f, Depth = 0.45f, Width = 0.42f, Sway = 0, Tuck = 0.28f, Definition = 0.5f },
        Legs = Dromedary.Legs with { Wrist = 0.3f, Hock = 0.35f, Bone = 0.06f, Forearm = 0.135f, FootWidth = 0.068f },
        Neck = Dromedary.Neck with { Length = 0.64f, Depth = 0.2f, Width = 0.135f, Arch = -0.23f },
        Head = Dromedary.Head with { Length = 0.33f },
    };

    public override void Sculpt(Maquette figure)
    {
        var isBactrian = figure.Slug == Bactrian;
        var build = isBactrian ? TwoHumped : Dromedary;
        var body = build.Sculpt(figure);
        figure.Rig.BindDog(body);
        AddPad(body.Foreleg, build.Legs);
        AddPad(body.HindLeg, build.Legs);
        body.AddSwitch(0.15f);
        var (head, lip) = (body.Head, body.Head.MouthAt(0.95f));

        // The upper lip is split down the middle, from under the nostrils to its edge, into two halves that move apart.
        head.Skull.Furrow(head.Way(0, 0, 1), 0.009f, 0.011f, head.At(0, lip + 0.15f, 0.9f), head.At(0, lip + 0.07f, 0.93f),
            head.At(0, lip + 0.005f, 0.94f));
        var (width, depth) = (build.Neck.Width / 2, build.Neck.Depth / 2);
        body.Neck.Add(new Tube([.. body.Neck.Stations.Select((at, i) =>
            new Section(at, width * (1.3f - 0.09f * i), depth * Curves.Profile(i / 4f, 1.5f, 1.25f, 1.05f, 0.9f, 0.72f)))]), 0.02f);

        // A kneeling camel rests on horny pads: one under the breastbone, and one on each wrist and stifle.
        var pedestal = new Ovoid(new(0, 0.995f - build.Torso.Depth, body.Z(0.72f)), new Vector3(0.1f, 0.05f, 0.13f));
        var (wrist, stifle) = (body.Foreleg.Surface(body.Foreleg[3], Vector3.UnitZ), body.HindLeg.Surface(body.HindLeg[1], Vector3.UnitZ));
        body.Trunk.Add(pedestal, 0.04f);
        // The wrist's pad is a flat, square callus on the front of the knee, not a knob.
        body.Foreleg.Add(new Ovoid(wrist - new Vector3(0, 0.004f, 0.006f), new Vector3(0.031f, 0.04f, 0.012f), square: 0.6f), 0.012f);
        List<Form> wool = isBactrian ? AddWinterCoat(figure, body) : [];
        if (!isBactrian)
        {
            Section[] hump =
            // One smooth, firm hump over the middle of the back, standing clear of the low withers before it.
            [
                new(new(0, 0.86f, body.Z(0.5f)), 0.15f, 0.3f), new(new(0, 1.05f, body.Z(0.5f)), 0.115f, 0.22f),
                new(new(0, 1.2f, body.Z(0.49f)), 0.068f, 0.11f),
            ];
            body.Trunk.Add(new Loft(hump, Vector3.UnitY), 0.09f);
        }

        var (coat, dark) = isBactrian ? (0xA8886Au, 0x6C513Cu) : (0xC9AC84u, 0xA0805Cu);
        figure.Coat("normal", spot =>
        {
            var woolly = MathF.Min(wool.Sum(mass => spot.In(mass.Grown(0.014f), 0.012f)), 1);
            return Color.Hex(coat).With(0xE0D0B4, 0.5f * spot.Below(0.3f, 0.12f) + 0.6f * spot.Near(body.Head.Nose.Tip, 0.11f))
                .With(dark, Ease.Step(1.05f, 1.2f, spot.Position.Y) * (spot.On("trunk") + spot.On("hump")) + spot.On("hair") + woolly)
                .With(0x74685C, 0.8f * (spot.Near(wrist, 0.04f) + spot.Near(stifle, 0.04f) + spot.In(pedestal, 0.01f)))
                .Furred(spot, 0.007f, 0.08f);
        }, 0.12f);
    }

    /// <summary>The broad cushion that a camel walks on: the pastern spreads into two toes, each tipped with a nail.</summary>
    private static void AddPad(Part leg, Legs legs)
    {
        var (fetlock, width) = (leg[leg.Stations.Count - 3], legs.FootWidth);
        var sole = fetlock with { Y = 0, Z = fetlock.Z + 0.6f * width };
        leg.Add(new Ovoid(sole + new Vector3(0, 0.18f, 0) * width, new Vector3(1.22f, 0.52f, 1.2f) * width)
            .Cut(sole, -Vector3.UnitY), 0.5f * width);
        foreach (var side in new[] { -1, 1 })
        {
            // Each toe ends in a rounded lobe of the cushion, with a small blunt nail lying on top of it rather than under it.
            var toe = sole + new Vector3(0.56f * side, 0.34f, 0.86f) * width;
            leg.Add(new Tube(fetlock + new Vector3(0.12f * side, -0.2f, 0) * width, 0.34f * width, toe, 0.44f * width), 0.14f * width)
                .Add(Piece.Spike(toe + new Vector3(0, 0.28f, 0.18f) * width, toe + new Vector3(0, 0.02f, 0.5f) * width, 0.17f * width)
                    .Coloured(legs.Horn) with
                { Anchor = leg.Tip });
        }
    }

    /// <summary>Two humps, and the long wool of the throat, forearms and crown, which is returned for the coat to darken.</summary>
    private static List<Form> AddWinterCoat(Maquette figure, MammalBody body)
    {
        figure.Rig.Bind(AddHump(0.7f), "hump1").Bind(AddHump(0.3f), "hump2");
        var (neck, arm) = (body.Neck, body.Foreleg);
        var mane = new Tube([Hanging(0.6f, 0.06f, 0.08f), Hanging(1.6f, 0.09f, 0.11f), Hanging(2.6f, 0.075f, 0.1f),
            Hanging(3.6f, 0.04f, 0.06f)]);
        var sleeve = Ovoid.Between(arm.At(1.45f), arm.At(2.72f), 0.07f, 0.092f);
        var crown = body.Head.Mass(new(0, -0.06f, 0.14f), new Vector3(0.16f, 0.15f, 0.24f));
        neck.Add(mane, 0.04f);
        arm.Add(sleeve, 0.02f);
        Livestock.Mat([mane, sleeve.Cut(arm.At(2.3f), -Vector3.UnitY)], Shag, neck, arm);
        body.Head.Skull.Add(crown.Embossed(0.004f, Fleece.Curls(0.02f)), 0.012f);
        return [mane, sleeve.BothSides(), crown];

        Section Hanging(float station, float drop, float depth) => new(neck.At(station) + new Vector3(0, -1, 0.45f) * drop, 0.066f, depth);

        Part AddHump(float share)
        {
            var hump = figure.Part("hump", body.Trunk, 0.06f, new(0, 0.95f, body.Z(share)), new(0, 1.21f, body.Z(share) - 0.02f));
            hump.Rooted = true;
            Section[] cone = [new(hump.At(-0.3f), 0.15f, 0.22f), new(hump.At(0.35f), 0.1f, 0.16f), new(hump.Tip, 0.045f, 0.065f)];
            new Nap(Box.Around(hump.Tip, 0.25f), 0.007f, Fleece.Waves(0.028f), at => Ease.Step(1.02f, 1.15f, at.Y))
                .LayOn(hump.Add(new Loft(cone, Vector3.UnitY)));
            return hump;
        }
    }
}
