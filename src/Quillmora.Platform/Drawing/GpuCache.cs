using System.Runtime.CompilerServices;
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

    public void Draw(in DrawItem item) => MeshOf(item).Draw(item);

    /// <inheritdoc cref="GpuMesh.DrawCopies"/>
    public void DrawCopies(in DrawItem item, ReadOnlySpan<Copy> copies) => MeshOf(item).DrawCopies(item, copies);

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

    private GpuMesh MeshOf(in DrawItem item)
    {
        var key = (item.Mesh, item.Renderer as SkinnedMeshRenderer);
        var mesh = _meshes.TryGetValue(key, out var entry) ? entry.Mesh : new GpuMesh(gl, item.Mesh);
        _meshes[key] = (mesh, _frame);
        return mesh;
    }

    private uint Upload(Texture texture, bool repeats)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        var handle = gl.MakeTexture(InternalFormat.Rgba8, texture.Width, texture.Height);
        gl.Upload(texture.Width, texture.Height, texture.Pixels);

        // Pictures that do not repeat are shown at about their own size, and need no smaller copies.
        if (repeats)
        {
            MakeSmallerCopies(texture);
            gl.SetSampling(GLEnum.LinearMipmapLinear, GLEnum.Repeat);
        }

        return handle;
    }

    /// <summary>
    /// Halving a picture whose sides are powers of two averages each square of four pixels, which is quicker here than on a
    /// device that draws in software, where every level costs a pass and a wait. Other sizes are left to the device.
    /// </summary>
    private void MakeSmallerCopies(Texture texture)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);
        if (!BitOperations.IsPow2(width) || !BitOperations.IsPow2(height))
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            return;
        }

        for (var level = 1; width > 1 || height > 1; level++)
        {
            (pixels, width, height) = (Halved(pixels, width, height), Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels);
        }
    }

    /// <summary>The mean of each square of four pixels, rounded. A side one pixel long stays so, and only the other is halved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Halved(byte[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, down) = (width > 1 ? 4 : 0, height > 1 ? width * 4 : 0);
        var half = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var source = (y * (down == 0 ? 1 : 2) * width + x * (right == 0 ? 1 : 2)) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var at = source + channel;
                    half[(y * halfWidth + x) * 4 + channel] =
                        (byte)((pixels[at] + pixels[at + right] + pixels[at + down] + pixels[at + down + right] + 2) >> 2);
                }
            }
        }

        return half;
    }
}
