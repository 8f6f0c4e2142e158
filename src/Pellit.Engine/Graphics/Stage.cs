namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Everything in a world that can be seen or that sees, as plain data for a window to draw.</summary>
public sealed class Stage
{
    readonly Sky defaultSky = new();

    public Stage() => Scenery = new Scenery(this);

    public Scenery Scenery { get; }
    public Roster<Camera> Cameras { get; } = new();
    public Roster<Light> Lights { get; } = new();
    public Roster<MeshRenderer> Meshes { get; } = new();
    public Roster<Effect> Effects { get; } = new();
    public Roster<ProjectedDecal> ProjectedDecals { get; } = new();

    public Quality Quality { get; set => field = (Quality)Math.Clamp((int)value, (int)Quality.Low, (int)Quality.High); } = Quality.Medium;

    /// <summary>The quality as a number from 0; one out of range is clamped.</summary>
    public int QualityIndex { get => (int)Quality; set => Quality = (Quality)value; }

    public Sky Sky => Skies.Members is [.., var latest] ? latest : defaultSky;

    public Light? Sun
    {
        get
        {
            foreach (var light in Lights)
            {
                if (light.Kind == LightKind.Sun) return light;
            }

            return null;
        }
    }

    /// <summary>Of the enabled cameras that fill the screen, the one tagged as main or else the one that is drawn last.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? last = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is not null || camera.Backdrop == Backdrop.DepthOnly) continue;
                if (camera.Object.Tag == Camera.MainTag) return camera;
                if (last is null || camera.Depth >= last.Depth) last = camera;
            }

            return last;
        }
    }

    /// <summary>The game time that has passed, by which the clouds drift.</summary>
    public float Clock { get; private set; }

    internal Roster<Sky> Skies { get; } = new();

    /// <summary>Apart from the game's numbers, so that a change to an effect never changes how a game plays out.</summary>
    internal RandomSource Random { get; } = new(seed: 1);

    /// <summary>Ages the effects. It runs once objects have their final pose for the frame.</summary>
    internal void Step(float frameTime)
    {
        Clock += frameTime;
        foreach (var effect in Effects) effect.Advance(frameTime);

        // Without a window nobody reads these, and they would keep the departed for ever.
        Cameras.Compact();
        Lights.Compact();
        Meshes.Compact();
        ProjectedDecals.Compact();
        Skies.Compact();
    }
}
