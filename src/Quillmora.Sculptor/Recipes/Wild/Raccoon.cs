/*
 * Shapes a masked, ring-tailed animal and paints it in two colourings. Sculpt has Build make the
 * body, binds the rig, then grows a single Pelage over it. That pelage paints both coats, so they
 * share their locks and differ only in the ground colour passed to Coat. Coat works out the
 * markings for each spot from its place on the head, ears, legs or tail.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// Hunched and pear-shaped, high over the hips, on long-fingered hands and flat hind soles, with a black mask and a ringed tail.
/// </summary>
public sealed class Raccoon() : Recipe("raccoonzuv")
{
    /// <summary>
    /// The tail's last five figures rise from 0.18 to 0.28 and fall again to 0.16, so it is fullest
    /// in the middle and ends bluntly.
    /// </summary>
    private static Mammal Build => new(
        new Torso(Length: 1.4f, Depth: 0.6f, Width: 0.72f) { Croup = 1.1f, Sway = -0.16f, Definition = 0 },
        new Legs(Foot.Sole, Wrist: 0.12f, Hock: 0.1f, Bone: 0.1f, Forearm: 0.2f, FootWidth: 0.15f) { Fingers = 1, Claws = 0.16f },
        new Neck(Length: 0.3f, Rise: 12, Depth: 0.52f, Width: 0.44f),
        new Head(Length: 0.6f, Pitch: 14, Width: 0.84f, Depth: 0.64f, Muzzle: 0.33f, MuzzleWidth: 0.15f, MuzzleDepth: 0.22f)
        {
            Visage = new RaccoonVisage(),
            Stop = 0.24f,
            Slope = 0.115f,
            NoseWidth = 0.78f,
            Gape = 0.28f,
            Flews = 0.5f,
            Fangs = 0.045f,
            Eyes = new Eyes(Size: 0.11f, Splay: 26, Iris: 0x24160E) { Opening = 0.8f, Hood = 0.1f },
        },
        new Ears(Length: 0.3f, Width: 0.27f, Splay: 30) { Roundness = 0.74f, Fur = 0.4f, Lining = 0x4A423C },
        new Tail(Length: 1.15f, Carriage: -42, Curl: 25, 0.18f, 0.25f, 0.28f, 0.26f, 0.16f))
    {
        Style = Style.Dextrous,
        Silhouette = Silhouettes.Raccoon,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        figure.Fill = 0.85f;
        figure.Rig.BindLettered(body);
        body.Head.AddWhiskers(length: 0.35f);
        body.AddPads(0x2A2424);
        figure.Emphasis = 1.4f;
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.9f, Ruff: 0.8f, Back: 0.7f, Flanks: 0.85f, Belly: 1, Tail: 0.9f)
        {
            Legs = 0.2f,
            Feathers = 0.4f,
            Breeches = 0.9f,
        });
        // Locks are grown once, before either coat is painted, and both paintings below work over
        // them.
        pelage.Grow(length: 0.24f, width: 0.06f, relief: 0.75f);
        figure.Coat("0", pelage.Paint(Coat(body, 0x827A70), length: 0.03f, contrast: 0.26f));
        figure.Coat("1", pelage.Paint(Coat(body, 0x947854), length: 0.03f, contrast: 0.26f));
    }

    private static Painter Coat(MammalBody body, uint colour) => spot =>
    {
        var head = body.Head;
        // The spot is folded onto one side, so a single eye serves as the reference for both
        // halves of the mask.
        var (face, eye, onHead) = (head.Local(spot.Folded), head.Local(head.Eye[0]), head.Covers(spot));

        // The mask falls from the bridge of the nose across the eyes to the cheeks.
        var across = MathF.Abs(face.Y - eye.Y + 0.7f * MathF.Max(face.X - eye.X, 0) + 0.02f);
        // Keeps the mask and its pale border off the back of the head: nothing behind 0.3 in head
        // space, full strength from 0.38.
        var front = onHead * Ease.Step(0.3f, 0.38f, face.Z);
        // Each layer covers those before it, so the order matters. White is full up to 0.15 from
        // the mask's centre line and black only up to 0.085, so at 0.12 the white is left showing
        // as a border. The black also stops short of the nose, fading between 0.75 and 0.8. The
        // tail is first tinted pale, then ringed with dark stripes.
        return (Color.Hex(colour) * (1 - 0.25f * spot.Topside())).With(0x38322E, spot.Below(0.3f, 0.08f))
            .With(0xEEEAE2, front * Ease.Step(0.19f, 0.15f, across) + head.Muzzle(spot, 0.6f, -0.3f)
                + spot.On("ear") * Ease.Step(0.55f, 0.85f, spot.Along))
            .With(0x181618, front * Ease.Step(0.105f, 0.085f, across) * Ease.Step(0.8f, 0.75f, face.Z))
            .With(0x302A28, onHead * Ease.Step(0.05f, 0.02f, face.X) * Ease.Step(-0.36f, -0.32f, face.Y) * Ease.Step(0.3f, 0.5f, face.Z))
            .With(0xC0B098, spot.On("tail") * 0.6f).With(0x1E1A1A, spot.On("tail") * spot.Stripes(spot.Along * 6, 0.2f, 0.5f, 0.1f));
    };
}
