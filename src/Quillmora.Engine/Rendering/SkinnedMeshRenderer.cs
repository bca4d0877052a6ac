namespace Quillmora.Engine;

/// <summary>Draws a mesh that bones and blend shapes deform. The deformed vertices are worked out only when either changed.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private Mesh? _prepared;
    private float[] _weights = [];
    private BonePalette _palette = new([]);
    private Vector3[] _shapedPositions = [];
    private Vector3[] _shapedNormals = [];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private bool _shapeChanged;
    private Bounds _bounds;

    public Node[] Bones { get; set; } = [];

    public int BlendShapeCount => Mesh.BlendShapes.Length;

    /// <summary>Rises whenever <see cref="Deform"/> moves the vertices.</summary>
    public int Version { get; private set; }

    /// <summary>As of the last <see cref="Deform"/>; <see cref="Placement"/> takes them to the world.</summary>
    public ReadOnlySpan<Vector3> Positions => _positions;

    public ReadOnlySpan<Vector3> Normals => _normals;

    /// <summary>Bones carry the vertices all the way into world space.</summary>
    public override Matrix4x4 Placement => Bones.Length == 0 ? base.Placement : Matrix4x4.Identity;

    /// <summary>Whether the bones turn the mesh inside out, so that its triangles wind the other way.</summary>
    public bool IsMirrored => _palette.IsMirrored;

    public override Bounds Bounds
    {
        get
        {
            Deform();
            return _bounds.Transform(Placement);
        }
    }

    public float GetBlendShapeWeight(int index)
    {
        Prepare();
        return _weights[index];
    }

    /// <summary>100 is the shape at full strength.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        _shapeChanged |= GetBlendShapeWeight(index) != weight;
        _weights[index] = weight;
    }

    public void Deform()
    {
        Prepare();
        var changed = _palette.Update(Bones) || _shapeChanged;
        if (_shapeChanged)
        {
            ApplyBlendShapes();
        }

        if (changed)
        {
            ApplyBones();
            _bounds = Bounds.Around(_positions);
            Version++;
        }
    }

    private void Prepare()
    {
        if (_prepared != Mesh)
        {
            _prepared = Mesh;
            _weights = new float[BlendShapeCount];
            _palette = new BonePalette(Mesh.InverseBindPoses);
            (_shapedPositions, _shapedNormals) = (Mesh.Positions, Mesh.Normals);
            (_positions, _normals) = ([.. Mesh.Positions], [.. Mesh.Normals]);
            _shapeChanged = true;
        }
    }

    private void ApplyBlendShapes()
    {
        _shapeChanged = false;
        if (_shapedPositions == Mesh.Positions)
        {
            (_shapedPositions, _shapedNormals) = (new Vector3[_positions.Length], new Vector3[_positions.Length]);
        }

        Mesh.Positions.CopyTo(_shapedPositions, 0);
        Mesh.Normals.CopyTo(_shapedNormals, 0);
        for (var i = 0; i < _weights.Length; i++)
        {
            var (shape, strength) = (Mesh.BlendShapes[i], _weights[i] / 100);
            for (var k = 0; strength != 0 && k < shape.Vertices.Length; k++)
            {
                _shapedPositions[shape.Vertices[k]] += shape.Offsets[k] * strength;
                _shapedNormals[shape.Vertices[k]] += shape.NormalOffsets[k] * strength;
            }
        }
    }

    private void ApplyBones()
    {
        if (Bones.Length == 0 || Mesh.Weights is not { } weights)
        {
            _shapedPositions.CopyTo(_positions, 0);
            _shapedNormals.CopyTo(_normals, 0);
            return;
        }

        for (var i = 0; i < weights.Length; i++)
        {
            var blend = _palette.Blend(weights[i]);
            _positions[i] = Vector3.Transform(_shapedPositions[i], blend);
            _normals[i] = Vector3.TransformNormal(_shapedNormals[i], blend);
        }
    }
}
