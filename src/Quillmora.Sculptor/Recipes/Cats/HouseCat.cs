using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A rangy oriental, a cobby shorthair and a longhair with ruff and plume, each in fifteen coats.</summary>
public sealed class HouseCat() : Recipe(Thin, "catnormalzq", Puffy)
{
    private const string Thin = "catthinzq", Puffy = "catpuffyzq";
    private const uint White = 0xF2EEE8, Black = 0x262428, Ginger = 0xD98F42;

    private static readonly Mammal Shorthair = Cat.Build with
    {
        Torso = Cat.Build.Torso with { Length = 1.42f, Depth = 0.47f, Width = 0.43f },
        Legs = Cat.Build.Legs with { Bone = 0.108f, Forearm = 0.162f, FootWidth = 0.155f },
        Neck = new Neck(Length: 0.24f, Rise: 41, Depth: 0.25f, Width: 0.26f),
        Head = Cat.Build.Head with
        {
            Length = 0.46f,
            Visage = new CatVisage(Cheeks: 0.035f),
            Eyes = Cat.Build.Head.Eyes with { Iris = 0xD8C050 }
        },
        Tail = new Tail(Length: 0.98f, Carriage: -40, Curl: 70, 0.17f, 0.118f, 0.09f, 0.07f, 0.044f),
        // Set on the narrower track of the tom's forefeet, the shorthair's paws brush in its stride. Its elbow stands back under the
        // chest, so that the breast shows ahead of the forearms and the forearm drops from under the body instead of from its front;
        // the skin of the chest comes down to the elbows. Its back runs on from low withers without a dip.
        Silhouette = Cat.Deepened(Silhouettes.HouseCat with { Foreleg = Silhouettes.HouseCat.Foreleg.Shifted(above: 0.72f, below: 0.5f, by: -0.03f) },
            brisket: 0.065f, track: 0, pastern: Cat.PasternSlope, withers: 0.012f, dip: 0) with
        {
            HindLeg = Cat.UprightCannon,
        },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Shape(figure.Slug).Sculpt(figure);
        var head = body.Head;
        body.SlopeNape();
        body.ShapeForelegs();
        if (figure.Slug != Puffy)
        {
            body.SwellForearms(swell: figure.Slug == Thin ? 1 : 0.5f);
        }

        body.SlimWrists(flat: figure.Slug switch { Puffy => 0.22f, Thin => 0.28f, _ => 0.36f });
        if (figure.Slug is not (Thin or Puffy))
        {
            body.RaiseWristPads();
        }
        // The oriental's long shins are lean, with no calf behind, so that they fold close against the tail when it sits.
        body.ShapeHindLegs(calves: figure.Slug == Thin ? 0 : 1);
        body.TuckOuterToes();
        // A long coat hides the loose skin of the belly and the flanks.
        if (figure.Slug != Puffy)
        {
            body.HangPouch(drop: figure.Slug == Thin ? 0.04f : 0.06f);
            body.FoldFlanks(web: figure.Slug == Thin ? 1 : 2);
        }

        figure.Fill = 0.9f;
        figure.Emphasis = figure.Slug == Puffy ? 1.3f : figure.Emphasis;
        figure.Rig
            .Spread(body.Trunk, 0.8f, 4, Rig.Numbered("spine#_joint", 1, 3)).Spread(body.Neck, "neck_joint", "neck2_joint")
            .Bind(head.Skull, "head_joint").Bind(head.Jaw, "jaw_joint")
            .Spread(head.Tongue, "tongue_joint", "tongue2_joint", "tongue3_joint")
            .Bind(head.Ear, Sided("ear")).Bind(head.Lid, Sided("eye_up")).Bind(head.AddLowerLids(), Sided("eye_down"))
            .Bind(head.Lip, Sided("muzzle")).Bind(head.AddMouthCorners(), Sided("mouth"))
            .Bind(body.Foreleg, Sided("shoulder", "arm", "forearm", "hand", "finger"))
            .Bind(body.HindLeg, Sided("upleg", "leg", "foot", "toe"))
            .Spread(body.Tail, ["tail_joint", .. Rig.Numbered("tail#_joint", 2, 4)]);
        // The oriental's coat is fine and lies flat, so that every muscle shows through it.
        var pelage = figure.Slug switch { Puffy => Longhair.Grow(body), Thin => Cat.ShortHair(body, fullness: 0.4f), _ => Cat.ShortHair(body) };
        head.AddWhiskers(length: 0.5f);
        body.AddPads(Cat.Build.Head.NoseColour);
        AddCoats(figure, body, pelage);
        CatSliders.Add(figure, body);
    }

    private static string[] Sided(params string[] joints) => Rig.Named("_{L|R}_#_joint", joints);

    private static Mammal Shape(string slug) => slug switch
    {
        Thin => Cat.Build with
        {
            Torso = Cat.Build.Torso with { Length = 1.4f, Depth = 0.43f, Width = 0.32f, Tuck = 0.3f, Definition = 0.6f },
            // The oriental's small oval paws are as fine behind as in front: a narrower hind paw sits its shin down on its tail.
            Legs = Cat.Build.Legs with { Bone = 0.097f, Forearm = 0.172f, FootWidth = 0.122f, Thigh = 1.12f, HindPaw = 1 },
            Neck = new Neck(Length: 0.32f, Rise: 46, Depth: 0.205f, Width: 0.18f),
            // A long, narrow wedge of a head, from a flat skull down straight lines to a fine muzzle, with slanted almond eyes.
            Head = Cat.Build.Head with
            {
                Length = 0.5f,
                Width = 0.76f,
                Muzzle = 0.3f,
                MuzzleWidth = 0.22f,
                MuzzleDepth = 0.25f,
                Stop = 0.1f,
                Visage = new CatVisage(Cheeks: -0.07f, Forehead: -0.035f, Wedge: 1),
                Eyes = Cat.Build.Head.Eyes with { Iris = 0x6FA8E8, Size = 0.15f, Opening = 0.66f, Slant = 22 },
            },
            Ears = Cat.Build.Ears with { Length = 0.53f, Width = 0.5f, Splay = 33 },
            Tail = new Tail(Length: 1.22f, Carriage: -62, Curl: 50, 0.16f, 0.128f, 0.1f, 0.076f, 0.048f),
            // Its withers stand only a little above the long, level back.
            Silhouette = Cat.Deepened(Silhouettes.Oriental, brisket: 0.075f, tuck: 0.025f, track: -0.02f, pastern: Cat.PasternSlope, withers: 0.02f,
                dip: 0.02f),
        },
        Puffy => Shorthair with
        {
            Torso = Shorthair.Torso with { Length = 1.26f, Depth = 0.49f, Width = 0.52f, Tuck = 0.28f, Definition = 0 },
            Legs = Shorthair.Legs with { Hock = 0.28f, Bone = 0.125f, Forearm = 0.205f, FootWidth = 0.155f, Fur = 1 },
            Neck = new Neck(Length: 0.34f, Rise: 54, Depth: 0.36f, Width: 0.37f),
            Head = Shorthair.Head with
            {
                Length = 0.55f,
                Width = 0.94f,
                Visage = new CatVisage(Cheeks: 0.06f),
                Eyes = Shorthair.Head.Eyes with { Iris = 0xE0A23C }
            },
            Ears = Shorthair.Ears with { Length = 0.5f, Width = 0.42f },
            Tail = new Tail(Length: 1.02f, Carriage: 15, Curl: 50, 0.14f, 0.15f, 0.15f, 0.12f, 0.05f),
            Silhouette = Silhouettes.Longhair,
        },
        _ => Shorthair,
    };

    private static void AddCoats(Maquette figure, MammalBody body, Pelage pelage)
    {
        var marks = new CoatMarks(body);
        var silver = new Tabby(body, 0xB4B4B6, stripes: 0x66666C);
        Painter[] coats =
        [
            spot => silver.Paint(spot).With(White, marks.Tuxedo(spot, 0.4f)),
            _ => Color.Hex(Black),
            _ => Color.Hex(White),
            new Tabby(body, 0x929294, stripes: 0x303034).Paint,
            new Tabby(body, 0x9C7E58, stripes: 0x3A2A1E).Paint,
            spot => Color.Hex(Black).With(White, marks.Tuxedo(spot, 0.14f)),
            spot => Color.Hex(0xD6BC96).With(White, marks.Tuxedo(spot, 0.3f)),
            spot => Color.Hex(0xE0CFB2).With(0x55535A, Points(spot)),
            spot => Color.Hex(0x75787F).With(White, marks.Tuxedo(spot, 0.22f)),
            spot => Color.Hex(Ginger).With(Black, Patches(spot, 0.28f, 0.45f, seed: 5))
                .With(White, marks.Tuxedo(spot, 0.55f) + spot.On("trunk") * Patches(spot, 0.3f, 0.35f, seed: 0)),
            spot => Color.Hex(0x80858F) * (1 + 0.18f * spot.Underside() + 0.15f * marks.Bib(spot, 0.16f)),
            new Tabby(body, 0xE39E4E, stripes: 0xB25A1A).Paint,
            spot => Color.Hex(White).With(Black, Panda(spot)),
            spot => Color.Hex(0x6E4A30).With(White, marks.Tuxedo(spot, 0.45f)),
            new Tabby(body, 0xF0CC9A, stripes: 0xE2AC6C).Paint,
        ];
        Cat.AddCoats(figure, pelage, coats, length: figure.Slug == Thin ? 0.012f : 0.022f);

        // The patches of a calico are broad and clear, with few islands, and meet in edges that the locks feather a little way.
        static float Patches(Spot spot, float size, float share, int seed)
        {
            var at = spot.Position / size + new Vector3(seed * 3.7f);
            var field = 0.75f * Grain.Smooth(at) + 0.18f * Grain.Smooth(new Vector3(at.Y, at.Z, at.X) * 2.1f);
            return Ease.Step(0.07f, -0.07f, field + 0.07f * Grain.Smooth(spot.Folded / 0.02f) - 1.2f * (share - 0.5f));
        }

        // The points darken the legs from the elbows and stifles down, shading in over a short way with no edge.
        float Points(Spot spot) => Mask(spot) + spot.On("ear") + spot.Below(0.36f, 0.12f) + marks.TailTip(spot, 0.9f);

        // The mask darkens the whole muzzle and the whisker pads, reaches up round the eyes and fades out on the forehead.
        float Mask(Spot spot) => MathF.Max(Ease.Oval(body.Head.Local(spot.Folded), new(0, -0.42f, 0.88f), new(0.38f, 0.32f, 0.46f), 0.3f),
                Ease.Oval(body.Head.Local(spot.Folded), new(0.12f, -0.28f, 0.64f), new(0.22f, 0.2f, 0.22f), 0.45f));

        float Panda(Spot spot) => marks.Spectacles(spot, 0.21f) + spot.On("ear") + spot.On("tail") + spot.Below(0.5f, 0.02f)
            + Ease.Step(0.14f, 0.12f, MathF.Abs(spot.Position.Z - body.Foreleg[2].Z + 0.1f * (spot.Position.Y - 0.8f)));
    }
}
