/*
 * Shapes a spotted dog and paints its coat. Sculpt builds the body from the proportions in Build,
 * refines and rigs it through shared dog helpers, then hands the coat a colour function. That
 * function picks a spot pattern by body region and blends black over off-white by the mask it
 * returns.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A square, athletic dog with hanging ears, a sabre tail and round black spots.</summary>
public sealed class Dalmatian() : Recipe("dalmation9q")
{
    /// <summary>
    /// Doberman copies Legs and Head from here using with, so a value it does not override, such as
    /// Claws or NoseWidth, changes that dog too.
    /// </summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.06f, Depth: 0.42f, Width: 0.33f) { Croup = 0.975f, Sway = 0.01f, Tuck = 0.45f, Underline = 1, Keel = 0.25f, Loin = 0.2f, Hips = 0.92f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.073f, Forearm: 0.13f, FootWidth: 0.113f)
        {
            IsLeanHocked = true,
            Angulation = 1.3f,
            Stifle = 0.46f,
            Claws = 0.08f,
            Stance = 0.05f,
        },
        new Neck(Length: 0.4f, Rise: 52, Depth: 0.225f, Width: 0.185f) { Arch = 0.025f },
        new Head(Length: 0.415f, Pitch: 10, Width: 0.56f, Depth: 0.55f, Muzzle: 0.41f, MuzzleWidth: 0.28f, MuzzleDepth: 0.31f)
        {
            IsCanine = true,
            Stop = 0.13f,
            Slope = 0.03f,
            Gape = 0.38f,
            Flews = 0.7f,
            Fangs = 0.065f,
            IsLipLined = false,
            NoseWidth = 0.54f,
            Eyes = new Eyes(Size: 0.09f, Splay: 28, Iris: 0x5A3014) { Drop = 0.26f, Opening = 0.72f, Slant = 4, Spacing = 0.17f },
            Dome = 0.7f,
        },
        new Ears(Length: 0.58f, Width: 0.35f, Splay: 64) { Droop = 106, Turn = 8, Cup = 0.3f, Roundness = 0.5f, Forward = 0.03f },
        new Tail(Length: 0.6f, Carriage: -34, Curl: 60, 0.078f, 0.06f, 0.042f, 0.018f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        // Sized by the forearm: each side is drawn in by 0.014 at the wrist, using a carving tube
        // of radius 0.6 * 0.13 = 0.078.
        body.SlimWrists(Build.Legs.Forearm, 0.014f);
        body.LeanHocks();
        body.AddStifle(Build.Legs.Forearm);
        figure.Coat("normal1", new Pelage(body).Paint(spot =>
        {
            var isFine = body.Head.Covers(spot) > 0.5f || spot.Position.Y < 0.45f || spot.On("tail") > 0.5f;
            // The ear test comes first, so ears win over isFine. Radius is a share of spacing:
            // 0.028 * 0.48 and 0.042 * 0.3 both give about 0.013, but ear spots sit closer
            // together.
            var spots = spot.On("ear") > 0 ? Spotted(spot, 0.028f, 0.48f) : isFine ? Spotted(spot, 0.042f, 0.3f) : BodySpots(spot);
            return Color.Hex(0xF1EEE8).With(0x1E1C1E, spots);
        }, length: 0.02f, contrast: 0.04f), 0.35f);

        // Over the body the spots are uneven in size and spread: the large ones thin out where the small ones crowd.
        static float BodySpots(Spot spot)
        {
            var crowd = Grain.Smooth(spot.Position * 5);
            var large = Spotted(spot, 0.09f, 0.34f) * Ease.Step(-0.35f, 0.05f, crowd);
            var small = Spotted(spot, 0.05f, 0.3f) * Ease.Step(0.3f, -0.1f, crowd);
            // Sharpens the faded masks, so a half-faded spot shrinks or vanishes instead of
            // turning grey.
            return Ease.Step(0.45f, 0.55f, MathF.Max(large, small));
        }

        // Spots from pinheads to twice the usual size, not quite round, with gaps here and there where a spot is missing.
        static float Spotted(Spot spot, float spacing, float radius)
        {
            // The offset of 7 keeps the two shifts from being equal, which would push every spot
            // along one diagonal.
            var warp = new Vector3(Grain.Smooth(spot.Position * 11), Grain.Smooth(spot.Position * 11 + new Vector3(7)), 0);
            var (nearest, _, chance) = Grain.Cells(spot.Position / spacing + 0.22f * warp);
            // A chance of 0.5 gives 0.75 of the radius, and 1 gives 1.5.
            var size = radius * (0.4f + 0.8f * chance * chance + 0.3f * chance);
            return Ease.Step(0.04f, -0.04f, nearest - size) * Ease.Step(0.08f, 0.14f, chance);
        }
    }
}
