/*
 * Runs a whole frame: it refreshes the scenery, sorts the cameras, draws the shadow maps, then the
 * cameras that render into textures, and last those on the screen. Each camera's picture goes
 * through DrawView, which shares one set of uniforms and one mesh painter among the passes. The
 * screen is drawn straight into the window, or into a target of the finish pass when glow, blur or
 * the like must be added afterwards.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>The passes that draw a frame at one quality level.</summary>
sealed class Pipeline : IDisposable
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly IReadOnlyList<IViewPass> extraPasses;
    readonly ScreenTiles quad;
    readonly ViewUniforms uniforms;
    readonly MeshPainter painter;
    readonly ShadowPass? shadows;
    readonly LampShadows? lampShadows;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;
    readonly EffectPass effects;
    readonly FinishPass finish;
    readonly List<Camera> cameras = [];

    public Pipeline(GL gl, TextureCache textures, QualityProfile profile, IReadOnlyList<IViewPass> extraPasses)
    {
        (this.gl, this.textures, Profile, this.extraPasses) = (gl, textures, profile, extraPasses);
        (quad, uniforms, painter) = (new ScreenTiles(gl), new ViewUniforms(gl), new MeshPainter(gl, textures));
        // Null when the profile gives the map no size; later calls on it are then skipped.
        shadows = profile.ShadowMapSize > 0 ? new ShadowPass(gl, painter, uniforms, profile) : null;
        lampShadows = profile.LampShadowSize > 0 ? new LampShadows(gl, painter, uniforms, profile) : null;
        // Takes the lamp shadows, so it must be made after them.
        surfaces = new SurfacePass(gl, painter, profile, lampShadows);
        sky = new SkyPass(gl, textures, quad);
        effects = new EffectPass(gl, textures, profile);
        finish = new FinishPass(gl, quad, profile);
    }

    public QualityProfile Profile { get; }

    public void Draw(World world, int width, int height)
    {
        var stage = world.Graphics;
        // Comes first, because the shadow passes read the scenery.
        stage.Scenery.Refresh();
        SortCameras(stage);

        lampShadows?.Update(stage);
        shadows?.Draw(stage, width, height);
        // Before the screen, so that surfaces there can show this frame's pictures.
        DrawRenderTextures(world);
        DrawScreen(world, width, height);
        painter.EndFrame();
    }

    public void Dispose()
    {
        IDisposable?[] parts = [quad, uniforms, painter, shadows, lampShadows, surfaces, sky, effects, finish];
        foreach (var part in parts) part?.Dispose();
    }

    void SortCameras(Stage stage)
    {
        cameras.Clear();
        foreach (var camera in stage.Cameras)
        {
            // Insertion from the back, past greater depths only, so cameras of equal depth keep
            // the stage's order: depths 0, 5, 0 become first, third, second.
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth) place--;
            cameras.Insert(place, camera);
        }
    }

    void DrawRenderTextures(World world)
    {
        foreach (var camera in cameras)
        {
            // A target that is not being shown costs no drawing.
            if (camera.Target is null || textures.TargetIfShown(camera.Target) is not { } target) continue;

            target.Bind();
            DrawView(world, new View(camera, target.Width, target.Height, Profile.Level), marksGlow: false);
        }
    }

    void DrawScreen(World world, int width, int height)
    {
        var main = world.Graphics.MainCamera;
        var blur = main?.Object.Get<MotionBlur>() is { Enabled: true } enabled ? enabled : null;
        bool isFinished = main is not null && (Profile.NeedsFinishing || blur is not null);
        // Otherwise blur switched on again later would start from an old picture.
        if (blur is null) finish.ForgetAfterimage();

        if (isFinished) finish.SceneTarget(width, height).Bind();
        else gl.BindWindow(width, height);

        // No camera may be there to clear the window, which would then keep stale contents.
        if (main is null) Clear(Colour.Black);
        bool hasGlow = false;

        // A camera that fills the screen hides all those before it.
        int first = cameras.FindLastIndex(static camera => camera is { Target: null, Backdrop: not Backdrop.DepthOnly });
        // The search gives -1 when no camera fills the screen, and then all are drawn.
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
        {
            if (cameras[i].Target is not null) continue;

            DrawView(world, new View(cameras[i], width, height, Profile.Level), marksGlow: isFinished);
            // One view with glow is enough, so the flag gathers over all views.
            hasGlow |= surfaces.HasGlow;
        }

        // The main camera exists here, since isFinished requires it.
        if (isFinished) finish.Draw(new View(main!, width, height, Profile.Level), hasGlow && Profile.HasGlow, blur);
    }

    void DrawView(World world, in View view, bool marksGlow)
    {
        var stage = world.Graphics;
        var daylight = new Daylight(stage.Sky, stage.Sun);
        uniforms.Set(view, daylight, shadows?.Map, marksGlow);
        shadows?.Map.BindForReading();
        lampShadows?.BindForReading();
        // Null clears depth alone. A sky is painted over the old colour later, and a depth-only
        // camera keeps the picture of those before it.
        Clear(view.Camera.Backdrop == Backdrop.Colour ? view.Camera.BackdropColour : null);

        surfaces.Gather(stage, view);
        surfaces.DrawSolid();
        if (view.Camera.Backdrop == Backdrop.Sky) sky.Draw(stage, view);
        // After the solid things and the sky, because blending needs what lies behind already in
        // place.
        surfaces.DrawSeeThrough();
        effects.Draw(stage, view, daylight);

        for (int i = 0; i < extraPasses.Count; i++)
        {
            // Repeated for each pass, since the one before may have changed the state that
            // IViewPass promises on entry.
            gl.BeginSeeThrough();
            extraPasses[i].Draw(world, view);
        }
    }

    void Clear(Colour? colour)
    {
        // A clear obeys the depth mask, and the view before may have ended in the see-through
        // state, where depth is not written.
        gl.BeginSolid();
        if (colour is var (red, green, blue, _)) gl.ClearColor(red, green, blue, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | (colour is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
