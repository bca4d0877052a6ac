/*
 * Registers the sliders that reshape a sculpted cat. Each slider is a function from a spot on the
 * surface to an offset, placed mostly from the joints and the head's own frame, so that it follows
 * the build of the body passed in. Add goes through the regions from muzzle to tail; the helpers
 * below it shape an offset around a part's centre line or a point and fade it out, and Sizes turns
 * one swelling into a Big and Small pair.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The house cats' twenty pairs of opposite sliders.</summary>
internal static class CatSliders
{
    public static void Add(Maquette figure, MammalBody body)
    {
        var (head, trunk, fore, hind) = (body.Head, body.Trunk, body.Foreleg, body.HindLeg);
        var size = head.Length;
        var muzzle = Shifts.Move(head.At(0, -0.55f, 1.05f), new Vector3(0.6f, 0.5f, 0.6f) * size, head.Way(0, -0.02f, 0.16f) * size);
        figure.Slider("Muzzle Long", muzzle);
        figure.Slider("Muzzle Short", muzzle.Times(-0.55f));
        Sizes("Side", Shifts.Move(head.At(0.5f, -0.35f, 0.25f), new Vector3(0.45f * size), new(0.15f * size, 0, 0)).BothSides());
        Sizes("Cheek", Shifts.Move(head.At(0.4f, -0.6f, 0.5f), new Vector3(0.36f * size), head.Way(0.13f, -0.05f, 0) * size).BothSides());
        // The mask falls from one to zero as the head's local Z goes from 0 to 0.5, so that a
        // thicker neck does not widen the face.
        Sizes("Neck",
            Girth(body.Neck, 2.2f, new Vector3(0.42f, 0.36f, 0.3f), 0.4f).Masked(spot => Ease.Step(0.5f, 0, head.Local(spot.Position).Z)));

        Sizes("Ear", head.OnEars(spot => 0.45f * (spot.Position - head.Ear.At(0.4f))));
        figure.Slider("Ear Stand", head.OnEars(Shifts.Turn(head.Ear.At(0.5f), Rotations.Euler(0, 0, 24))));
        figure.Slider("Ear Flat", head.OnEars(Shifts.Turn(head.Ear.At(0.5f), Rotations.Euler(0, 0, -55))));
        figure.Slider("Ear Up", head.OnEars(_ => new Vector3(-0.07f, 0.08f, 0) * size));
        figure.Slider("Ear Down", head.OnEars(_ => new Vector3(0.06f, -0.12f, 0) * size));
        figure.Slider("Ear Forward", head.OnEars(Shifts.Turn(head.Ear.At(0.5f), Rotations.Euler(42, 0, 0))));
        figure.Slider("Ear Back", head.OnEars(Shifts.Turn(head.Ear.At(0.5f), Rotations.Euler(-45, 25, 0))));

        Sizes("Shoulder", Shifts.Move(fore.At(0.7f) with { X = 0.24f }, new Vector3(0.24f, 0.34f, 0.3f), new(0.08f, 0.01f, 0)).BothSides());
        Sizes("Bust", Shifts.Move(new(0, 0.64f, body.Z(1.03f)), new Vector3(0.3f, 0.28f, 0.26f), new(0, -0.025f, 0.1f)));
        Sizes("Chest 1", Barrel(0.64f, 0.3f));
        Sizes("Belly", Barrel(0.42f, 0.42f));
        Sizes("Hip", Barrel(0.12f, 0.3f));

        // Whole stations are joints: 2.3 lies just below the elbow, 1.2 just below the stifle.
        Sizes("Arm", Limb(fore, 2.3f, 0.34f));
        Sizes("Leg", Limb(hind, 1.2f, 0.4f));
        Sizes("Hand", Paw(fore.At(4.4f)));
        Sizes("Foot", Paw(hind.At(3.4f)));
        for (var i = 1; i <= 3; i++)
        {
            // The middles fall at stations 1.8, 4.5 and 7.2, as far apart as the fade reaches, so
            // each slider runs out where its neighbour is fullest.
            var middle = 2.7f * i - 0.9f;
            Sizes($"Tail {i}", Shifts.On(
                spot => Outwards(body.Tail, spot) * Ease.Step(2.7f, 0, MathF.Abs(body.Tail.StationOf(spot.Position) - middle)), "tail"));
        }

        void Sizes(string region, Shift bigger)
        {
            figure.Slider(region + " Big", bigger);
            // Shrinking reverses the offsets at 0.55 strength: the neck's gain of 0.4 becomes
            // -0.22, so its girth goes to 1.4 or 0.78 times at full effect.
            figure.Slider(region + " Small", bigger.Times(-0.55f));
        }

        // The back stays where it is; the flanks and the underside swell.
        Shift Barrel(float share, float gain) => spot => (spot.Position with { Z = 0 } - Vector3.UnitY * trunk[2].Y) * gain
            * Ease.Step(0.36f, 0.05f, MathF.Abs(spot.Position.Z - body.Z(share))) * Ease.Step(0.2f, 0.4f, spot.Position.Y)
            * (1 - spot.On("tail")) * (spot.On("trunk") + (1 - spot.On("trunk")) * Ease.Step(0.3f, 0.7f, spot.Position.Y));
    }

    /// <summary>
    /// The offset grows with distance from the centre line, so multiplying it by a gain scales the
    /// thickness.
    /// </summary>
    private static Vector3 Outwards(Part part, Spot spot) => spot.Position - part.At(part.StationOf(spot.Position));

    /// <summary>
    /// Dividing by the radii makes the distance 1 at the ellipsoid's edge, where the swelling ends;
    /// it is full within 0.4.
    /// </summary>
    private static Shift Girth(Part part, float station, Vector3 radii, float gain) => spot =>
        Outwards(part, spot) * gain * Ease.Step(1, 0.4f, ((spot.Position - part.At(station)) / radii).Length());

    /// <summary>The swelling fades out over the flank, where an edge between leg and trunk would tear it.</summary>
    private static Shift Limb(Part leg, float station, float reach) =>
        new Shift(spot => 0.05f * spot.Normal * Ease.Bump(spot.Position, leg.At(station), new Vector3(0.4f, 1.2f * reach, 0.5f)))
            .Masked(spot => Ease.Step(0, 0.06f, spot.Position.X) * Ease.Step(0.09f, 0.01f, leg.Distance(spot.Position))).BothSides();

    /// <summary>
    /// Scaling from ground height keeps the soles at Y 0. The mask holds the shift to one side
    /// before it is mirrored.
    /// </summary>
    private static Shift Paw(Vector3 centre) => Shifts.Scale(centre with { Y = 0 }, new Vector3(0.3f, 0.24f, 0.3f), new Vector3(1.38f))
        .Masked(spot => spot.Position.X > 0 ? 1 : 0).BothSides();
}
