/*
 * Owns a framebuffer with a colour texture and, on request, a depth renderbuffer. The constructor
 * binds the framebuffer before attaching anything, since attachments go to whichever one is bound,
 * and leaves it bound with the viewport set to its size. Callers use Bind before drawing and read
 * the result through Texture or CopyTo.
 */
using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>A picture to draw into. With several samples a pixel its texture is a multisample one, which shaders read by sample.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    public RenderTarget(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool depth = false, uint samples = 0)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        if (samples == 0)
        {
            Texture = gl.MakeTexture(format, width, height);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }
        else
        {
            // The device may keep more samples than were asked for.
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2DMultisample, Texture);
            // The last argument fixes the sample positions, which OpenGL requires when a
            // multisample texture shares a framebuffer with a renderbuffer, as it does here with
            // depth.
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, samples, format, (uint)width, (uint)height, true);
            // FrameRenderer compiles this count into its overlay shader, so it must be the real
            // one: if 4 were asked for and 8 kept, a loop over 4 would miss half the samples.
            gl.GetTexLevelParameter(GLEnum.Texture2DMultisample, 0, GLEnum.TextureSamples, out int kept);
            SampleCount = kept;
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, Texture, 0);
        }

        if (depth)
        {
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    public uint Texture { get; }

    /// <summary>The samples that each pixel of the texture holds; 0 for a plain texture.</summary>
    public int SampleCount { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        // Reading and drawing now go to different framebuffers and the viewport is unchanged, so
        // call Bind before drawing again. The area copied has this target's size, without scaling.
        // Nearest is the only filter OpenGL accepts when depth is copied.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteTexture(Texture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        // A count of 0 gives ordinary storage, so one call serves both kinds of target. The count
        // must agree with the colour texture's for the framebuffer to be complete.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _buffers[^1]);
    }
}
