using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>The meshes and textures on the graphics device. Whatever a drawn scene did not use is released.</summary>
internal sealed class GpuCache(GL gl)
{
    private readonly Dictionary<(Mesh, SkinnedMeshRenderer?), (GpuMesh Mesh, long Used)> _meshes = [];
    private readonly Dictionary<(Texture, int Version, bool Repeats), (uint Handle, long Used)> _textures = [];
    private readonly uint _noVertices = gl.GenVertexArray();
    private long _frame;

    public int Count => _meshes.Count + _textures.Count;

    public void Draw(in DrawItem item)
    {
        var key = (item.Mesh, item.Renderer as SkinnedMeshRenderer);
        var mesh = _meshes.TryGetValue(key, out var entry) ? entry.Mesh : new GpuMesh(gl, item.Mesh);
        _meshes[key] = (mesh, _frame);
        mesh.Draw(item);
    }

    /// <summary>Draws one triangle that covers the target; the shader makes its corners.</summary>
    public void DrawScreen()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public uint TextureOf(Texture texture, bool repeats)
    {
        var key = (texture, texture.Version, repeats);
        var handle = _textures.TryGetValue(key, out var entry) ? entry.Handle : Upload(texture, repeats);
        _textures[key] = (handle, _frame);
        return handle;
    }

    public void ReleaseUnused()
    {
        foreach (var (key, (mesh, used)) in _meshes)
        {
            if (used != _frame && _meshes.Remove(key))
            {
                mesh.Dispose();
            }
        }

        foreach (var (key, (handle, used)) in _textures)
        {
            if (used != _frame && _textures.Remove(key))
            {
                gl.DeleteTexture(handle);
            }
        }

        _frame++;
    }

    private uint Upload(Texture texture, bool repeats)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        var handle = gl.MakeTexture(InternalFormat.Rgba8, texture.Width, texture.Height);
        gl.Upload(texture.Width, texture.Height, texture.Pixels);

        // Pictures that do not repeat are shown at about their own size, and need no smaller copies.
        if (repeats)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            gl.SetSampling(GLEnum.LinearMipmapLinear, GLEnum.Repeat);
        }

        return handle;
    }
}
