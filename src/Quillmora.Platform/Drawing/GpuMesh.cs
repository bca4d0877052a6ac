using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>Where one of several copies of a mesh stands, and its colour in linear space.</summary>
internal readonly record struct Copy(Matrix4x4 ToWorld, Matrix4x4 NormalsToWorld, Vector4 Color);

/// <summary>A mesh on the graphics device. A skinned one belongs to one renderer, whose pose it follows.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstCopyAttribute = 4;
    private static readonly uint CopyColumns = (uint)(sizeof(Copy) / sizeof(Vector4));

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;

    /// <summary>Positions, normals, colours, texture coordinates, indices, and the placements of copies.</summary>
    private readonly uint[] _buffers = new uint[6];
    private int _poseVersion;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh, _array) = (gl, mesh, gl.GenVertexArray());
        gl.BindVertexArray(_array);
        gl.GenBuffers(_buffers.AsSpan());
        Fill<Vector3>(0, mesh.Positions);
        Fill<Vector3>(1, mesh.Normals);
        Fill<Vector4>(2, [.. mesh.Colors?.Select(LinearColors.FromSrgbLinear) ?? mesh.Positions.Select(_ => Vector4.One)]);
        Fill<Vector2>(3, mesh.Uvs ?? new Vector2[mesh.Positions.Length]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[4]);
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer, [.. mesh.SubMeshes.SelectMany(indices => indices)], BufferUsageARB.StaticDraw);
    }

    public void Draw(in DrawItem item)
    {
        var (count, first) = Prepare(item);
        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * 4));
    }

    /// <summary>Draws copies of the item's slot in one go. They are drawn in their order, as separate draws would be.</summary>
    public void DrawCopies(in DrawItem item, ReadOnlySpan<Copy> copies)
    {
        var (count, first) = Prepare(item);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[5]);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);

        // A matrix attribute takes one location for each column, and a column in the shader is a row of a matrix here.
        for (var column = 0u; column < CopyColumns; column++)
        {
            var attribute = FirstCopyAttribute + column;
            _gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Copy), (void*)(column * 16));
            _gl.VertexAttribDivisor(attribute, 1);
            _gl.EnableVertexAttribArray(attribute);
        }

        _gl.DrawElementsInstanced(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * 4), (uint)copies.Length);
    }

    /// <summary>Binds the mesh, brings a skinned one up to its pose, and finds the slot's indices.</summary>
    private (uint Count, int First) Prepare(in DrawItem item)
    {
        _gl.BindVertexArray(_array);
        var skinned = item.Renderer as SkinnedMeshRenderer;
        if (skinned is not null && skinned.Version != _poseVersion)
        {
            _poseVersion = skinned.Version;
            Fill(0, skinned.Positions);
            Fill(1, skinned.Normals);
        }

        var first = 0;
        for (var slot = 0; slot < item.Slot; slot++)
        {
            first += _mesh.SubMeshes[slot].Length;
        }

        var mirrored = item.Placement.GetDeterminant() < 0 || skinned is { IsMirrored: true };
        _gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return ((uint)_mesh.SubMeshes[item.Slot].Length, first);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers(_buffers);
    }

    private void Fill<T>(uint attribute, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[attribute]);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.DynamicDraw);
        _gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        _gl.EnableVertexAttribArray(attribute);
    }
}
