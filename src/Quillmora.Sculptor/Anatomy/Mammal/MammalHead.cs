using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A mammal's skull, muzzle, mouth, eyes and ears, at the end of any neck. Places on it are given in head lengths: x to the right,
/// y up from the top of the skull, z from the back of the skull (0) to the nose (1).
/// </summary>
public sealed partial class MammalHead : HeadSpace
{
    private readonly Maquette _figure;
    private readonly Head _head;

    public MammalHead(Maquette figure, Part neck, Head head, Ears ears)
        : base(neck, new(0, -0.47f * head.Depth, 0.19f * (1 - head.Muzzle)), head.Pitch, head.Length)
    {
        (_figure, _head) = (figure, head);
        Skull = figure.Part("head", neck, 0.15f * head.Width * Length, neck.Tip, At(0, NoseTop - 0.3f * head.MuzzleDepth, 1));
        SculptSkull();
        Jaw = head.IsCanine ? SculptCanineJaw() : SculptJaw();
        Tongue = SculptMouth();
        Lip = head.IsCanine ? SculptFlews() : SculptLips();
        Nose = SculptNose();
        if (head.Fangs > 0 && head.IsLipLined)
        {
            LineLowerLip();
        }

        (Eye, Lid) = SculptEyes();
        Ear = head.IsCanine && ears.Droop > 0 ? SculptDropEars(ears) : SculptEars(ears);
        Vector3[] corners =
            [At(0, 0, 0.3f * Cranium), At(0, -head.Depth, 0.4f * Cranium), At(0, NoseTop, 1.03f), At(0, NoseTop - head.MuzzleDepth, 1)];
        var profile = Box.Around(corners).Grown(0.04f * Length);
        figure.Refine(new Box(profile.Min with { X = -Cheek * Length }, profile.Max with { X = Cheek * Length }), Cell * Length);
    }

    /// <summary>"head": one joint, where it meets the neck.</summary>
    public Part Skull { get; }

    /// <summary>"jaw": one joint.</summary>
    public Part Jaw { get; }

    /// <summary>"tongue". Stations 0 to 3.</summary>
    public Part Tongue { get; }

    /// <summary>"lip": the upper lips or whisker pads, one joint each.</summary>
    public Part Lip { get; }

    /// <summary>"nose": one joint.</summary>
    public Part Nose { get; }

    /// <summary>"eye": one joint each, at the eyeball's centre.</summary>
    public Part Eye { get; }

    /// <summary>"lid": the upper lids, one joint each.</summary>
    public Part Lid { get; }

    /// <summary>"ear". Stations 0 to 3.</summary>
    public Part Ear { get; }

    /// <summary>Where the right eye shows between its lids: the middle of any marking round it.</summary>
    public Vector3 EyeFront => Eye.At(0.4f);

    public float Length => _head.Length;

    internal uint NoseColour => _head.NoseColour;

    private float Cell => 0.0075f + 0.002f * _head.Width;

    private float Cranium => 1 - _head.Muzzle;

    private float Cheek => _head.Width / 2;

    private float Snout => _head.MuzzleWidth / 2;

    /// <summary>How far the chin stays behind the upper lip.</summary>
    private float Overbite => 0.012f + 0.035f * MathF.Min(_head.Flews, 1);

    private float NoseTop => -_head.Stop - _head.Slope;

    /// <summary>An ellipsoid square to the head, with its centre and radii in head lengths.</summary>
    public Ovoid Mass(Vector3 centre, Vector3 radii, float egg = 0, float square = 0) =>
        new(At(centre.X, centre.Y, centre.Z), radii * Length, Pitch, egg, square);

    /// <summary>The height of the line between the lips, which dips under the flews and rises to the nose.</summary>
    public float MouthAt(float z)
    {
        if (_head.IsCanine || _head.Visage is not null)
        {
            return LipAt(Snout, z);
        }

        var line = float.Lerp(-0.7f * _head.Depth, NoseTop - 0.66f * _head.MuzzleDepth, (z - 0.3f * Cranium) / (1 - 0.3f * Cranium));
        var back = (1 - z) / _head.Gape;
        return line - (0.025f + 0.085f * _head.Flews) * _head.MuzzleDepth * Ease.Step(-0.1f, 0.38f, back) * Ease.Step(1.15f, 0.4f, back)
            + 0.05f * _head.MuzzleDepth * MathF.Min(_head.Flews, 1) * Ease.Step(0.6f, 1.1f, back);
    }

    /// <summary>The mouth is arched from side to side, so that the upper lips hang over the jaw and hide the teeth.</summary>
    private float LipAt(float x, float z) => _head.IsCanine ? FlewAt(x, z) : _head.Visage?.LipAt(MathF.Abs(x), z) ??
        MouthAt(z) + (0.05f + 0.07f * _head.Flews) * _head.MuzzleDepth * (Ease.Step(0.7f * Snout, -0.35f * Snout, MathF.Abs(x)) + 0.1f);

    /// <summary>The space between two heights above the line of the lips, from <paramref name="from"/> forwards.</summary>
    private Custom AlongMouth(float low, float high, float from) => new(Box.Around(At(0, -0.5f * _head.Depth, 0.6f), Length), point =>
    {
        var local = Local(point);
        var lip = LipAt(local.X, local.Z);

        // Measured square to the lips, or the cut would close up where they slope steeply on a short face.
        var slope = new Vector3(LipAt(local.X + 0.01f, local.Z) - lip, 0.01f, LipAt(local.X, local.Z + 0.01f) - lip).Length() / 0.01f;
        var height = 0.97f * (local.Y - lip) / slope;
        var outside = MathF.Max(MathF.Max(from - local.Z, local.Z - 1.1f), MathF.Abs(local.X) - 1.2f * Cheek);
        return Length * MathF.Max(MathF.Max(low - height, height - high), outside);
    });

    private void SculptSkull()
    {
        if (_head.IsCanine)
        {
            SculptCanineSkull();
        }
        else if (_head.Visage is { } visage)
        {
            visage.ModelSkull(new HeadClay(_figure, this, Skull));
        }
        else
        {
            SculptLongSkull();
        }

        Skull.Carve(AlongMouth(-0.4f, -0.035f, 0.95f - _head.Gape), 0.05f * Length)
            .Carve(AlongMouth(-0.4f, 0, 1 - _head.Gape), 0.012f * Length);
    }

    private void SculptLongSkull()
    {
        var (depth, stop, muzzle, dome) = (_head.Depth, _head.Stop, _head.Muzzle, _head.Dome);
        var (middle, end) = (Cranium + 0.45f * muzzle, Cranium + 0.8f * muzzle);
        var overlap = 0.2f * _head.MuzzleDepth;
        var isSoft = _head.Nose == Anatomy.Nose.Soft;
        Section[] slices =
        [
            Slice(0, -0.14f * depth, -0.68f * depth, 0.72f * Cheek),
            Slice(0.38f * Cranium, 0, -0.78f * depth, 0.92f * Cheek, -0.06f, 0.12f),
            Slice(0.68f * Cranium, (0.1f * dome - 0.1f) * stop, -0.77f * depth, 0.9f * Cheek, -0.04f, 0.2f),
            Slice(0.87f * Cranium, (0.26f * dome - 0.42f) * stop, float.Lerp(-0.77f * depth, MouthAt(Cranium) - overlap, 0.6f),
                float.Lerp(Snout, 0.9f * Cheek, 0.74f + 0.1f * dome), 0, 0.18f),
            Slice(1.02f * Cranium, -0.92f * stop, MouthAt(Cranium) - overlap, float.Lerp(Snout, Cheek, 0.26f), -0.2f, 0.15f),
            Slice(middle, -stop - 0.4f * _head.Slope + _head.Bridge, MouthAt(middle) - overlap, Snout * (isSoft ? 0.92f : 1), -0.25f,
                0.25f),
            Slice(end, -stop - 0.75f * _head.Slope + 0.4f * _head.Bridge, MouthAt(end) - overlap, 0.97f * Snout, -0.25f, 0.22f),
            Slice(1, NoseTop, MouthAt(1) - overlap, 0.8f * Snout, -0.2f, 0.15f),
        ];
        var cheekbone = Ovoid.Between(
            At(0.7f * Cheek, -0.46f * depth, 0.3f * Cranium),
            At(0.6f * float.Lerp(Snout, Cheek, 0.75f), -0.5f * depth, Cranium + 0.15f * muzzle),
            0.25f * Cheek * Length, 0.13f * depth * Length);

        // Below a leather nose the lip slopes back to the chin.
        var face = new Loft(slices, Way(0, 0, 1), caps: 0.9f)
            .Cut(At(0, NoseTop - 0.25f * _head.MuzzleDepth, 1.01f), Way(0, _head.Nose == Anatomy.Nose.Leather ? -0.3f : 0, 1),
                0.03f * Length);
        Skull.Add(face).Add(cheekbone.BothSides(), 0.16f * _head.Width * Length);
        if (_head.Fangs > 0)
        {
            Skull.Furrow(Way(0, 1, 0.4f), 0.008f * Length, 0.05f * Length, At(0, -0.2f, 0.4f * Cranium), At(0, -stop - 0.1f, Cranium));
        }
        else if (isSoft)
        {
            // A grazer has a crest of bone from under the eye down the face, and a long hollow above it beside the nasal bone.
            Skull.Ridge(Vector3.UnitX, 0.007f * Length, 0.028f * Length, At(0, -0.42f * depth, 0.6f * Cranium),
                At(0, -0.52f * depth, middle - 0.05f))
                .Furrow(Way(1, 0.5f, 0), 0.008f * Length, 0.05f * Length, At(0, -stop - 0.12f, Cranium + 0.05f),
                    At(0, NoseTop - 0.1f, end));
        }
    }

    private Part SculptJaw()
    {
        var (depth, chin) = (_head.Depth, NoseTop - _head.MuzzleDepth);
        var (angle, middle) = (0.55f * Cranium, MathF.Min(Cranium + 0.25f * _head.Muzzle, 0.68f));
        var jaw = _figure.Part(
            "jaw", Skull, (_head.Visage is not null ? 0.04f : _head.Fangs > 0 ? 0.13f : 0.07f) * _head.Width * Length,
            At(0, -0.58f * depth, 0.45f * Cranium), At(0, (chin + MouthAt(1)) / 2, 0.96f));
        if (_head.Visage is { } visage)
        {
            visage.ModelJaw(new HeadClay(_figure, this, jaw));
            return jaw.Carve(AlongMouth(0, 1, 0.97f - _head.Gape), 0.015f * Length);
        }

        Section[] slices =
        [
            Slice(0.22f * Cranium, -0.5f * depth, -0.85f * depth, 0.55f * Cheek),
            Slice(angle, -0.45f * depth, -depth, 0.68f * Cheek, 0.15f, 0.2f),
            Slice(middle, MouthAt(middle) + 0.09f, float.Lerp(-depth, chin, 0.8f), 0.86f * Snout, 0.2f, 0.2f),
            Slice(0.89f + 0.02f * Cranium - Overbite, MouthAt(0.9f) + 0.1f, chin - 0.02f, 0.74f * Snout, 0.1f, 0.2f),
            Slice(0.98f - Overbite, MouthAt(1) + 0.09f, chin + 0.3f * Overbite, 0.6f * Snout),
        ];

        // A grazer's jaw muscle is a broad disc; a hunter's is smaller and melts into the cheek.
        var bulk = _head.Fangs > 0 ? 0.8f : 1;
        var cheek = Mass(
            new(0.6f * bulk * Cheek, -0.66f * depth, 0.62f * Cranium), new Vector3(0.34f * Cheek, 0.33f * depth, 0.36f * depth) * bulk);
        return jaw.Add(new Loft(slices, Way(0, 0, 1)).Without(AlongMouth(0, 1, -1), 0.015f * Length))
            .Add(cheek.BothSides(), (_head.Fangs > 0 ? 0.07f : 0.02f) * Length);
    }

    /// <summary>
    /// 1 below the lips and -1 above them. Lips and palate are largely the fillet between jaw and skull, and would tear if each point
    /// went with the nearer of the two.
    /// </summary>
    private float SideOfTheLips(Spot spot)
    {
        var (local, part, corner) = (Local(spot.Position), spot.Place.Part, 1 - _head.Gape);
        var isFace = spot.Place.Piece is null && (part == Jaw || part == Skull || part.Name == Lip.Name);
        var inMouth = isFace && (part == Jaw || local.Z < 1) ? Ease.Step(corner - 0.08f, corner + 0.02f, local.Z) : 0;
        return local.Y < LipAt(local.X, local.Z) ? inMouth : -inMouth;
    }

    private Part SculptMouth()
    {
        var (corner, gape, recess) = (1 - _head.Gape, _head.Gape, 0.8f * Overbite);
        var slit = AlongMouth(-0.56f * Cell, 0.56f * Cell, corner);
        var hollow = Ovoid.Between(
            InMouth(0, corner - 0.06f), InMouth(0, 0.91f - recess), 0.52f * Snout * Length, 0.12f * _head.MuzzleDepth * Length);
        _figure.Carve(slit, 0.35f * Cell * Length);
        _figure.Carve(hollow, Cell * Length);
        if (_head.IsMouthSoft)
        {
            _figure.Shade(slit.Grown(0.15f * Cell * Length), 0.5f * Cell * Length, 0.93f);
        }
        else
        {
            _figure.Stain(slit.Grown(0.15f * Cell * Length), 0x3A2A2A, 0.5f * Cell * Length, 0.7f);
        }

        _figure.Stain(hollow.Grown(Cell * Length), 0x9E5054, Cell * Length, 0.9f);
        _figure.Sway(Jaw, 0, SideOfTheLips);

        for (var i = 0; i < 8 && (i < 4 || 0.05f * i < gape); i++)
        {
            // Three incisors stand in an arc across the front; the canine and the cheek teeth follow down the side.
            var (x, z) = i < 3 ? ((0.07f + 0.14f * i) * Snout, 0.9f - 0.005f * i * i) : (0.5f * Snout, 0.875f - (i - 3) * 0.05f);
            z -= recess;
            var isFang = i == 3 && _head.Fangs > 0;
            var (length, girth) = isFang ? (_head.Fangs, 0.12f * Snout + 0.04f * _head.Fangs) : (0.02f, (i < 3 ? 0.085f : 0.12f) * Snout);
            Skull.AddBoth(Tooth(x, z, -1, length, girth, isFang));
            Jaw.AddBoth(Tooth(0.92f * x, z + (isFang ? 0.015f : -0.008f), 1, 0.8f * length, girth, isFang));
        }

        Vector3[] path =
            [.. Enumerable.Range(0, 4).Select(i => InMouth(0, float.Lerp(corner - 0.1f, 0.9f, i / 3f)) - Way(0, 0.014f, 0) * Length)];
        var tongue = Piece.Strand(
            [.. path.Select((at, i) => new Section(at, (i < 3 ? 0.42f : 0.2f) * Snout * Length, (i < 3 ? 0.018f : 0.006f) * Length))],
            sides: 8, rings: 9);
        return _figure.Part("tongue", Jaw, 0, path).Add(tongue.Coloured(0xC4686E));

        Vector3 InMouth(float x, float z) => At(x, LipAt(x, z), z);

        Piece Tooth(float x, float z, int way, float length, float girth, bool isPointed)
        {
            // Square flews hang over the front teeth as well, which stay on the line of the bite.
            var line = _head.IsCanine && _head.SquareFlews > 0 ? BiteAt(z) : LipAt(x, z);
            var (root, tip) = (At(x, line - way * 0.035f, z), At(x, line + way * (length - 0.028f), z));
            Section[] sections = [new(root, girth * Length), new(root.Towards(tip, 0.55f), 0.9f * girth * Length),
                new(tip, isPointed ? 0 : 0.55f * girth * Length)];
            return Piece.Strand(sections, sides: 5, rings: 3).Coloured(0xEFE8D6) with { Tag = "tooth" };
        }
    }
}
