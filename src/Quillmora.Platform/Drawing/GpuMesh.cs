using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>A mesh on the graphics device. A skinned one belongs to one renderer, whose pose it follows.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint[] _buffers = new uint[5];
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
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)_mesh.SubMeshes[item.Slot].Length, DrawElementsType.UnsignedInt, (void*)(first * 4));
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
