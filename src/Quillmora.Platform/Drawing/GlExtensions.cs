/*
 * Shorthands for OpenGL calls that act on the texture bound to the active unit or on a capability
 * of the context, so the caller's bindings decide what they change.
 */
using Silk.NET.OpenGL;

namespace Quillmora.Platform;

internal static unsafe class GlExtensions
{
    /// <summary>Makes and binds an empty texture that is filtered linearly.</summary>
    public static uint MakeTexture(this GL gl, InternalFormat format, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is uploaded or drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrap)
    {
        // OpenGL's default for shrinking reads mipmaps, and a texture with only level 0 would then
        // be incomplete. Enlarging is linear by default and is left alone.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Fills the bound texture with RGBA bytes.</summary>
    public static void Upload(this GL gl, int width, int height, ReadOnlySpan<byte> pixels) =>
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
