/*
 * Owns the off-screen targets and carries each frame from them to the window. The caller asks
 * SceneTarget where to draw the scene, then calls Draw, which takes one of two ways. With motion
 * blur, Smear mixes the scene into a lasting afterimage and shows that; without it, the scene is
 * copied or smoothed to the window and any halos are laid on top. The afterimage and the last
 * blurred direction carry over between frames.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Takes the scene's picture to the window, with halos, smoothed edges and motion blur.</summary>
sealed class FinishPass(GL gl, ScreenTiles quad, QualityProfile profile) : IDisposable
{
    // Halos are worked out at a fixed height, so that they look alike on every screen.
    const int HaloHeight = 144;
    const int MostSmearSamples = 6;
    const float LongestSmear = 0.08f, MostLingering = 0.85f;

    readonly ShaderProgram gather = ShaderProgram.Load(gl, "Finish", "GATHER"), spread = ShaderProgram.Load(gl, "Finish", "SPREAD");
    readonly ShaderProgram smear = ShaderProgram.Load(gl, "Finish", "SMEAR"), smooth = ShaderProgram.Load(gl, "Finish", "SMOOTH_EDGES");
    readonly ShaderProgram layHalos = ShaderProgram.Load(gl, "Halos");
    readonly ScreenTiles haloTiles = new(gl, columns: 24, rows: 14);
    Targets? targets;
    /// <summary>
    /// Null when there is no earlier blurred frame to measure a turn from.
    /// </summary>
    Vector3? lastBlurredForward;

    /// <summary>Where to draw the scene, for a window of this size.</summary>
    public RenderTarget SceneTarget(int width, int height)
    {
        // The targets are kept while the size stays the same, and all are rebuilt together when it
        // changes.
        if (targets is { Scene: var scene } && scene.Width == width && scene.Height == height) return scene;

        targets?.Dispose();
        targets = new Targets(gl, width, height, profile.Samples);
        return targets.Scene;
    }

    /// <summary>
    /// SceneTarget must have been called before, as it makes the targets.
    /// </summary>
    public void Draw(in View view, bool hasGlow, MotionBlur? blur)
    {
        var (scene, halos) = (targets!.Scene, targets.Halos);
        gl.BeginFlat();
        scene.Resolve();
        if (blur is not null)
        {
            Smear(view, blur, scene, targets.Afterimage);
            return;
        }

        if (hasGlow) BlurGlow(scene, halos, targets.Spare);
        gl.BindWindow(scene.Width, scene.Height);
        if (profile.SmoothsEdges) Run(smooth, scene, Vector2.One);
        else scene.CopyToWindow();

        if (hasGlow) LayHalos(halos);
    }

    /// <summary>Lets the next blur start from a sharp picture.</summary>
    public void ForgetAfterimage() => lastBlurredForward = null;

    public void Dispose()
    {
        targets?.Dispose();
        foreach (var part in new IDisposable[] { gather, spread, smear, smooth, layHalos, haloTiles }) part.Dispose();
    }

    void LayHalos(RenderTarget halos)
    {
        gl.BeginFlat(blends: true);
        // Screen blending, set after BeginFlat because that sets its own function. A halo of 0.5
        // over 0.5 gives 0.5 × 0.5 + 0.5 = 0.75, so light nears white without passing it.
        gl.BlendFunc(BlendingFactor.OneMinusDstColor, BlendingFactor.One);
        layHalos.Use();
        halos.Picture.Bind();
        haloTiles.Draw();
    }

    void BlurGlow(RenderTarget scene, RenderTarget halos, RenderTarget spare)
    {
        halos.Bind();
        // The stride grows with the scene: at a height of 1152 it is 2 pixels, a quarter of the 8
        // that one halo pixel covers.
        Run(gather, scene, new Vector2(scene.Height / (4f * HaloHeight)));
        // Spreads across into the spare and then down back into the halos, as a target cannot be
        // read while it is drawn to.
        spare.Bind();
        Run(spread, halos, Vector2.UnitX);
        halos.Bind();
        Run(spread, spare, Vector2.UnitY);
    }

    void Smear(in View view, MotionBlur blur, RenderTarget scene, RenderTarget afterimage)
    {
        var viewpoint = view.Viewpoint;
        // The last direction as seen from the present view, in picture heights. Without one, the
        // present direction gives no turn.
        var turn = (viewpoint.Rotation.Inverted * (lastBlurredForward ?? viewpoint.Forward)).XY / (2 * viewpoint.HalfHeightAt(1));
        // A shutter angle of 180 keeps half the turn. At a height of 1080 the limit is 86.4 pixels
        // on each axis.
        var sweep = Vector2.Clamp(turn * Scalar.Clamp01(blur.ShutterAngle / 360), new(-LongestSmear), new(LongestSmear)) * scene.Height;

        afterimage.Bind();
        gl.BeginFlat(blends: true);
        smear.Use();
        smear.Set("samples", Math.Clamp(Math.Min(blur.SampleCount, (int)sweep.Length()), 1, MostSmearSamples));
        // Full blending leaves the new picture a share of 0.15. The first frame takes 1, so that
        // no old afterimage shows through.
        smear.Set("share", lastBlurredForward is null ? 1 : 1 - Scalar.Clamp01(blur.FrameBlending) * MostLingering);
        Run(smear, scene, sweep);
        afterimage.CopyToWindow();
        lastBlurredForward = viewpoint.Forward;
    }

    /// <summary>
    /// Draws to whatever target the caller has bound.
    /// </summary>
    void Run(ShaderProgram program, RenderTarget source, Vector2 strideInPixels)
    {
        program.Use();
        program.Set("stride", strideInPixels / new Vector2(source.Width, source.Height));
        source.Picture.Bind();
        quad.Draw();
    }

    sealed class Targets(GL gl, int width, int height, int samples) : IDisposable
    {
        public RenderTarget Scene { get; } = new(gl, width, height, hasDepth: true, samples);
        public RenderTarget Afterimage { get; } = new(gl, width, height);
        /// <summary>
        /// Keeps the window's proportions: 1920 by 1080 gives 256 by 144.
        /// </summary>
        public RenderTarget Halos { get; } = new(gl, HaloHeight * width / height, HaloHeight);
        public RenderTarget Spare { get; } = new(gl, HaloHeight * width / height, HaloHeight);

        public void Dispose()
        {
            foreach (var target in new[] { Scene, Afterimage, Halos, Spare }) target.Dispose();
        }
    }
}
