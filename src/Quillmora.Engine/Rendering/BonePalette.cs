namespace Quillmora.Engine;

/// <summary>
/// Blends the bones that share a vertex. Averaging their matrices would cut the corner of every bend and wring a twisted limb thin,
/// so each is split into a stretch about its pivot, which is averaged, and a rigid move, which is blended as a dual quaternion.
/// </summary>
internal sealed class BonePalette(Matrix4x4[] inverseBindPoses)
{
    private readonly Matrix4x4[] _matrices = new Matrix4x4[inverseBindPoses.Length];
    private readonly Split[] _splits = new Split[inverseBindPoses.Length];
    private bool[,]? _areJointed;
    private bool _isFlattened;

    public bool IsMirrored => _matrices.Length > 0 && _matrices[0].GetDeterminant() < 0;

    /// <returns>Whether any bone has moved.</returns>
    public bool Update(Node[] bones)
    {
        _areJointed ??= Jointed(bones);
        var changed = false;
        for (var i = 0; i < bones.Length; i++)
        {
            var matrix = inverseBindPoses[i] * bones[i].WorldMatrix;
            changed |= matrix != _matrices[i];
            _matrices[i] = matrix;
        }

        if (changed)
        {
            // Measured against the first bone, a scale or mirror of the whole model drops out of the blend.
            _isFlattened = !Matrix4x4.Invert(_matrices[0], out var fromWorld);
            for (var i = 0; i < bones.Length && !_isFlattened; i++)
            {
                Matrix4x4.Invert(inverseBindPoses[i], out var bindPose);
                _splits[i] = Split.Of(_matrices[i] * fromWorld, bindPose.Translation);
            }
        }

        return changed;
    }

    public Matrix4x4 Blend(in SkinWeights weights)
    {
        var (a, b, c, d, shares) = weights;
        var average = _matrices[a] * shares.X + _matrices[b] * shares.Y + _matrices[c] * shares.Z + _matrices[d] * shares.W;
        if (shares.X >= 1 || _isFlattened)
        {
            return average;
        }

        var (stretch, real, dual, tautness) = (default(Matrix4x4), default(Quaternion), default(Quaternion), 0f);
        ReadOnlySpan<int> bones = [a, b, c, d];
        for (var i = 0; i < 4; i++)
        {
            ref readonly var split = ref _splits[bones[i]];
            var signed = MathF.CopySign(shares[i], Quaternion.Dot(split.Real, _splits[a].Real));
            (stretch, real, dual) = (stretch + split.Stretch * shares[i], real + split.Real * signed, dual + split.Dual * signed);
            for (var k = 0; k < i; k++)
            {
                tautness += _areJointed![bones[i], bones[k]] ? 0 : 16 * shares[i] * shares[k];
            }
        }

        var rigid = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(real));
        rigid.Translation = 2 * (dual * Quaternion.Inverse(real)).AsVector4().AsVector3();

        // Skin slung between bones that do not meet, as in a wing, stays taut; swung round in an arc it would balloon.
        return Matrix4x4.Lerp(stretch * rigid * _matrices[0], average, MathF.Min(tautness, 1));
    }

    /// <summary>Which bones are the same, parent and child, or grandparent and grandchild.</summary>
    private static bool[,] Jointed(Node[] bones)
    {
        var jointed = new bool[bones.Length, bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            for (var k = 0; k < bones.Length; k++)
            {
                if (i == k || bones[i].Parent == bones[k] || bones[i].Parent?.Parent == bones[k])
                {
                    jointed[i, k] = jointed[k, i] = true;
                }
            }
        }

        return jointed;
    }

    private readonly record struct Split(Matrix4x4 Stretch, Quaternion Real, Quaternion Dual)
    {
        /// <summary>The stretch takes up whatever the turn leaves, so the two are exact even for a sheared or mirrored bone.</summary>
        public static Split Of(Matrix4x4 matrix, Vector3 pivot)
        {
            var turn = Rotations.Looking(Vector3.TransformNormal(Vector3.UnitZ, matrix), Vector3.TransformNormal(Vector3.UnitY, matrix));
            var move = Vector3.Transform(pivot, matrix) - turn.Rotate(pivot);
            var stretch = matrix * Matrix4x4.CreateTranslation(-move) * Matrix4x4.CreateFromQuaternion(turn.Inverse());
            return new Split(stretch, turn, new Quaternion(move / 2, 0) * turn);
        }
    }
}
