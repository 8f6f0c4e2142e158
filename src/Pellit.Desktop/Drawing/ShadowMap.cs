using System.Drawing;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>The sun's view of a square around the player, twice over: scenery alone, and scenery with everything that moves.</summary>
sealed class ShadowMap : IDisposable
{
    public const int Unit = 1;

    const float Extent = 140f, Depth = 500f;

    // The square stays put until the player has strayed this far from its middle, since moving it redraws all the scenery.
    const float Slack = 22f;

    readonly GL gl;
    readonly int size;
    readonly GpuTexture still, live;
    readonly uint stillFrame, liveFrame;
    Vector3 middle;
    Quaternion rotation;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, this.size) = (gl, size);
        (still, stillFrame) = CreateLayer();
        (live, liveFrame) = CreateLayer();
    }

    public bool IsInUse { get; set; }
    public Matrix4x4 WorldToClip { get; private set; }
    public Matrix4x4 WorldToTexture => WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    public float TexelSize => Extent / size;
    public Rectangle Whole => new(0, 0, size, size);

    /// <summary>Keeps the square around a point and facing the sun. True when it had to move, which makes all of it stale.</summary>
    public bool Follow(Vector3 focus, Quaternion sunRotation)
    {
        if (IsInUse && sunRotation == rotation && focus.DistanceTo(middle) < Slack) return false;

        // Moving by whole texels leaves the edges of shadows exactly where they were.
        var texels = Vector3.Round(sunRotation.Inverted * focus / TexelSize);
        (middle, rotation, IsInUse) = (sunRotation * (texels * TexelSize), sunRotation, true);
        WorldToClip = new Viewpoint(middle, rotation) { ParallelHeight = Extent, Near = -Depth / 2, Far = Depth / 2 }.WorldToClip(1);
        return true;
    }

    /// <summary>The texels that a box covers.</summary>
    public Rectangle Cover(in Bounds box)
    {
        if (box.IsEmpty) return Rectangle.Empty;

        var (min, max) = box.Transformed(WorldToTexture);
        return Rectangle.Intersect(Whole, Rectangle.FromLTRB(Texel(min.X) - 1, Texel(min.Y) - 1, Texel(max.X) + 2, Texel(max.Y) + 2));

        int Texel(float along) => (int)(Scalar.Clamp01(along) * size);
    }

    /// <summary>Clears part of the scenery's layer and confines drawing to it.</summary>
    public void BeginScenery(Rectangle area)
    {
        Bind(stillFrame);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        if (area == Whole) gl.Disable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Wipes the shadows of moving things from an area.</summary>
    public void Restore(Rectangle area)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFrame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, liveFrame);
        var (left, bottom, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void BeginMovers() => Bind(liveFrame);

    public void BindForReading() => live.Bind(Unit);

    public void Dispose()
    {
        gl.DeleteFramebuffers([stillFrame, liveFrame]);
        still.Dispose();
        live.Dispose();
    }

    void Bind(uint frame)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)size, (uint)size);
    }

    (GpuTexture, uint) CreateLayer()
    {
        var texture = new GpuTexture(gl, size, size, InternalFormat.DepthComponent16);
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        uint frame = gl.GenFramebuffer();
        Bind(frame);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, frame);
    }
}
