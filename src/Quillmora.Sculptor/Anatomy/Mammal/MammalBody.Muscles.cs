using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>What shows through the skin, drawn on the side view between the landmarks of the skeleton.</summary>
public sealed partial class MammalBody
{
    /// <summary>The relief of trunk, neck and legs. A recipe may draw more on it: ribs, folds of hide, veins.</summary>
    public Carving Muscles { get; }

    /// <summary>All that the figure's side view may take up.</summary>
    public Box Extent => Box.Around([new(-2 * Ribs, 0, Z(-0.2f)), new(2 * Ribs, 1, Z(1)), Neck.Tip, Head.Skull.Tip]).Grown(0.3f * Depth);

    /// <summary>The depth of the valleys between muscles, which only a sleek coat shows.</summary>
    private float Relief => 0.024f * Depth * Ease.Step(0.15f, 1, _torso.Definition);

    /// <summary>The same on the lower legs, where there is no fat and the hair is short.</summary>
    private float Sinew => Bone * (IsHoofed ? 0.26f : Legs.Foot == Foot.Pillar ? 0.06f : 0.2f) * Ease.Step(-0.3f, 0.9f, _torso.Definition);

    /// <summary>A place on the forequarter, in depths of the chest behind the breast and below the withers.</summary>
    public Vector3 OnShoulder(float back, float down) => new(0, 1 - down * Depth, Z(1) - back * Depth);

    /// <summary>A place on the barrel: a share of the body's length from the buttock, and depths of the chest below the back.</summary>
    public Vector3 OnBarrel(float share, float down) => new(0, float.Lerp(_torso.Croup, 1, share) - down * Depth, Z(share));

    /// <summary>A place on the hind leg at the height of a station (-1 is the croup), from its back edge (0) to its front (1).</summary>
    public Vector3 OnThigh(float station, float across) =>
        Across(_thigh, station < 0 ? float.Lerp(HindLeg[0].Y, _torso.Croup, -station) : HindLeg.At(station).Y, across);

    /// <summary>A place on the neck, from its root (0) to the skull (1) and from the throat (-1) to the crest (1).</summary>
    public Vector3 OnNeck(float along, float up)
    {
        var half = Curves.Profile([0.08f, 0.5f, 0.88f, 1], [.. _neck[1..].Select(section => section.Depth)], along);
        return Neck.At(4 * along) + Heading(_build.Neck.Rise + 90) * up * half;
    }

    /// <summary>A blank relief over all the clay that the body has so far, for folds and bones that fat would otherwise bury.</summary>
    public Carving NewCarving()
    {
        var carving = new Carving(Extent, 0.35f * Ribs) { Tallest = 0.03f * Depth };
        Array.ForEach([Trunk, Neck, Foreleg, HindLeg], part => part.Raise(carving));
        return carving;
    }

    private static Vector3 Across(Section[] limb, float y, float across)
    {
        float[] knots = [.. limb.Select(section => -section.At.Y)];
        return new Vector3(0, y, Curves.Profile(knots, [.. limb.Select(section => section.At.Z + (2 * across - 1) * section.Depth)], -y));
    }

    private Vector3 OnForearm(float station, float across) => Across(_forearm, Foreleg.At(station).Y, across);

    /// <summary>
    /// Draws the muscles of the shoulder, barrel and quarters again, <paramref name="strength"/> times as deep, over fat and fur
    /// added since, so that a puppy's soft coat still shows the blade, the last ribs and the thigh.
    /// </summary>
    public void Redefine(float strength)
    {
        var carving = NewCarving();
        DrawShoulder(carving, strength * Relief);
        DrawBarrel(carving, strength * Relief);
        DrawQuarter(carving, strength * Relief);
    }

    private void DrawMuscles()
    {
        if (Relief > 0)
        {
            DrawNeck();
            DrawShoulder(Muscles, Relief);
            DrawBarrel(Muscles, Relief);
            DrawQuarter(Muscles, Relief);
        }

        DrawLowerLegs();
    }

    /// <summary>The long muscle from behind the ear to the arm lies between the jugular groove and the hollow under the crest.</summary>
    private void DrawNeck()
    {
        var depth = _build.Neck.Depth;
        Muscles.Crease(0.85f * Relief, 0.14f * depth, 0.2f * depth, OnNeck(0.98f, -0.4f), OnNeck(0.55f, -0.56f), OnNeck(0.25f, -0.68f),
                OnNeck(-0.05f, -0.82f))
            .Crease(0.5f * Relief, 0.2f * depth, 0.36f * depth, OnNeck(0.95f, 0.25f), OnNeck(0.55f, 0), OnNeck(0.05f, -0.32f))
            .Swell(0.4f * Relief, 0.14f * depth, OnNeck(1.02f, 0.6f), OnNeck(0.9f, 0.3f), OnNeck(0.76f, 0.15f));
    }

    /// <summary>The blade slopes to the point of the shoulder; the triceps fills the angle behind it and overhangs the forearm.</summary>
    private void DrawShoulder(Carving muscles, float r)
    {
        // A hoofed animal's shoulder is drawn deep. On a carnivore the edges of the blade are soft under the skin, or the band
        // between them reads as a roll of clay; only the point of the shoulder, the triceps and the elbow stand out.
        var (d, soft) = (Depth, IsHoofed || Legs.Foot == Foot.Pillar ? 1 : 0.3f);
        muscles.Crease(0.6f * soft * r, 0.26f * d, 0.11f * d, OnShoulder(0.5f, 0), OnShoulder(0.27f, 0.25f), OnShoulder(0.06f, 0.6f))
            .Swell(0.15f * r, 0.08f * d, OnShoulder(0.58f, 0.08f), OnShoulder(0.36f, 0.34f), OnShoulder(0.18f, 0.6f))
            .Knob(0.25f * r, 0.13f * d, OnShoulder(0.12f, 0.63f))
            .Crease(0.75f * soft * r, 0.09f * d, 0.15f * d, OnShoulder(0.68f, 0.16f), OnShoulder(0.43f, 0.48f), OnShoulder(0.29f, 0.72f),
                OnShoulder(0.24f, 0.95f))
            .Crease(0.4f * soft * r, 0.08f * d, 0.1f * d, OnShoulder(0.33f, 0.52f), OnShoulder(0.48f, 0.68f), OnShoulder(0.6f, 0.9f))
            .Crease((IsHoofed ? 0.85f : 0.4f) * r, 0.13f * d, 0.13f * d, OnShoulder(0.2f, 0.7f), OnShoulder(0.38f, 0.87f),
                OnShoulder(0.52f, 0.93f), OnShoulder(0.72f, 0.9f))
            .Crease(0.9f * float.Lerp(0.6f, 1, soft) * r, 0.11f * d, 0.26f * d, OnShoulder(0.68f, 0.12f), OnShoulder(0.71f, 0.5f),
                OnShoulder(0.69f, 0.78f), OnShoulder(0.6f, 1.05f))
            .Crease(0.7f * r, 0.1f * d, 0.09f * d, OnShoulder(-0.04f, 0.62f), OnShoulder(0.13f, 0.77f), OnShoulder(0.3f, 1.02f));
    }

    /// <summary>The long muscle of the back, the arch of the ribs with the flank sunk behind it, and the deep breast muscle.</summary>
    private void DrawBarrel(Carving muscles, float r)
    {
        var (d, waist) = (Depth, 1 - _torso.Tuck);
        muscles.Crease(0.35f * r, 0.2f * d, 0.13f * d, OnBarrel(0.74f, 0.24f), OnBarrel(0.52f, 0.3f), OnBarrel(0.28f, 0.2f))
            .Swell(-0.8f * r, 0.17f * d, OnBarrel(0.385f, 0.12f), OnBarrel(0.365f, 0.45f * waist), OnBarrel(0.35f, 0.95f * waist))
            .Crease(0.4f * r, 0.16f * d, 0.14f * d, OnBarrel(0.37f, 0.25f), OnBarrel(0.44f, 0.65f * waist), OnBarrel(0.62f, 0.82f))
            .Crease(0.45f * r, 0.1f * d, 0.14f * d, OnShoulder(0.6f, 0.76f), OnShoulder(0.9f, 0.83f), OnShoulder(1.3f, 0.95f));
    }

    /// <summary>A sheet runs from the point of the hip to the stifle; the hamstrings sweep from the croup round the thigh.</summary>
    private void DrawQuarter(Carving muscles, float r)
    {
        // Less parted, the points of bone spread into low, broad swellings, so that they do not read as dents beside a bump.
        var (w, p) = (OnThigh(0.3f, 1).Z - OnThigh(0.3f, 0).Z, _torso.Parting);
        var (point, spread) = ((1 + p) / 2 * r, (2 - p) * w);
        muscles.Knob(0.4f * point, 0.17f * spread, OnBarrel(0.285f, 0.19f))
            .Knob(0.35f * point, 0.16f * spread, OnThigh(0, 0.42f))
            .Crease(0.7f * p * r, 0.22f * w, 0.2f * w, OnThigh(-0.55f, 0.4f), OnThigh(0.15f, 0.53f), OnThigh(0.6f, 0.66f),
                OnThigh(1.08f, 0.86f))
            .Crease(0.45f * p * r, 0.16f * w, 0.22f * w, OnThigh(-0.45f, 1), OnThigh(-0.05f, 0.74f), OnThigh(0.45f, 0.56f))
            .Crease(0.95f * p * r, 0.2f * w, 0.12f * w, OnThigh(-0.6f, 0.15f), OnThigh(0.15f, 0.17f), OnThigh(0.8f, 0.19f),
                OnThigh(1.5f, 0.14f))
            .Crease(0.45f * p * r, 0.13f * w, 0.13f * w, OnThigh(0.25f, 0.3f), OnThigh(0.8f, 0.43f), OnThigh(1.3f, 0.58f))
            .Crease(0.6f * p * r, 0.16f * w, 0.16f * w, OnThigh(0.95f, 0.98f), OnThigh(1.22f, 0.66f), OnThigh(1.5f, 0.12f))
            .Knob(0.3f * point, 0.13f * spread, OnThigh(0.92f, 0.9f));
    }

    /// <summary>Muscles end above wrist and hock. Below them the skin is drawn in between bone and tendon.</summary>
    private void DrawLowerLegs()
    {
        var (s, hock) = (Sinew, HindLeg[2]);
        Muscles.Crease(0.8f * s, 0.6f * Arm, 0.45f * Arm, OnForearm(1.9f, 0.42f), OnForearm(2.4f, 0.5f), OnForearm(2.95f, 0.6f))
            .Crease(0.6f * s, 0.3f * Arm, 0.35f * Arm, OnForearm(2.05f, 0.18f), OnForearm(2.5f, 0.24f), OnForearm(3, 0.24f))
            .Knob(0.5f * s, 0.8f * Bone, OnForearm(2.9f, 0.5f))
            .Crease(0.8f * s, 0.6f * Arm, 0.45f * Arm, OnThigh(1.15f, 0.5f), OnThigh(1.5f, 0.48f), OnThigh(1.92f, 0.6f))
            .Swell(-1.3f * s, 0.85f * Bone, OnThigh(1.45f, 0.2f), OnThigh(1.76f, 0.27f), hock + new Vector3(0, -0.4f, -1.1f) * Bone)
            .Knob(0.7f * s, 0.9f * Bone, hock + new Vector3(0, 0.3f, 0.3f) * Bone);
        foreach (var (leg, joint) in new[] { (Foreleg, 3), (HindLeg, 2) })
        {
            var behind = new Vector3(0, 0, (IsHoofed ? -0.32f : -0.2f) * Bone);
            Muscles.Crease(IsHoofed ? s : s / 2, 0.6f * Bone, 0.5f * Bone, leg.At(joint + 0.08f) + behind, leg.At(joint + 1.02f) + behind);
        }
    }
}
