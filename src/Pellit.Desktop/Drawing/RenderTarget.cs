/*
 * Wraps a framebuffer backed by a texture and, when samples are asked for, a second, multisampled
 * one that takes the drawing instead. Callers bind, draw and resolve, and only then read the
 * picture or copy it to the window. Copying changes which framebuffers are bound, so bind again
 * before drawing more.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>An off-screen picture to draw into, optionally with depth and with several samples a pixel.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint pictureFrame, drawnFrame;
    readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, bool hasDepth = false, int samples = 0)
    {
        this.gl = gl;
        Picture = new GpuTexture(gl, Math.Max(1, width), Math.Max(1, height));
        // Both names mean one framebuffer until samples are asked for, so a plain target draws
        // straight into the picture.
        drawnFrame = pictureFrame = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture.Handle, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        if (samples > 0)
        {
            drawnFrame = gl.GenFramebuffer();
            Bind();
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Goes to whichever framebuffer was bound last, the drawn one. Depth takes the same sample
        // count as colour, without which the framebuffer would be incomplete.
        if (hasDepth) AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public GpuTexture Picture { get; }
    public int Width => Picture.Width;
    public int Height => Picture.Height;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnFrame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings <see cref="Picture"/> up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (drawnFrame != pictureFrame) Copy(drawnFrame, pictureFrame);
    }

    /// <summary>
    /// Reads the picture and not the samples, so a multisampled target shows old content unless it
    /// was resolved first.
    /// </summary>
    public void CopyToWindow() => Copy(pictureFrame, 0);

    public void Dispose()
    {
        // Without samples this passes one name twice, which OpenGL allows: it ignores names that
        // are already deleted.
        gl.DeleteFramebuffers([pictureFrame, drawnFrame]);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Picture.Dispose();
    }

    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
