namespace Halvorne.Pellit.Content.Kit;

public static partial class Effects
{
    /// <summary>One frame's worth of a flamethrower's jet, which carries about as far as asked. Make a copy every frame.</summary>
    public static SceneObject FlameJet(float reach = 7) => OneOff(
        "Flame",
        Layer("Flame", EffectMaterials.Fire, speed: reach * 2.6f, lifetime: 0.6f, new ParticleStyle
        {
            Duration = GameTime.RealFrameTime,
            Rate = 2.01f * GameTime.FramesPerSecond,
            Spread = 4,
            Variety = 0.25f,
            Drag = 1.8f,
            Acceleration = Vector3.Up * 3.5f,
            Spin = 200,
            Size = (0.24f, 1.6f),
            Colours = FireColours,
        }));

    /// <summary>One physics step's worth of a rocket's exhaust. Make a copy at every step.</summary>
    public static SceneObject RocketSmoke() => OneOff(
        "Rocket smoke",
        Layer("Smoke", EffectMaterials.Smoke, speed: 0.5f, lifetime: 1.1f, Burst(2) with
        {
            Spread = 180,
            Box = new Vector3(0, 0, 0.6f),
            Acceleration = Vector3.Up * 0.4f,
            Spin = 60,
            Size = (0.16f, 1.1f),
            Colours = ColourRamp.Fading(Colour.Hex(0xF0EDE8, 0.3f), fadeIn: 0.04f),
        }),
        Layer("Exhaust", EffectMaterials.Fire, speed: -3, lifetime: 0.05f, Burst(2) with
        {
            Box = new Vector3(0, 0, 0.4f),
            Size = (0.4f, 0.28f),
            Colours = FireColours,
        }));

    /// <summary>A flame for a rocket to carry. It is solid, so that it shows head on and against a bright sky.</summary>
    public static SceneObject RocketFlame() => Lasting(
        "Rocket flame",
        Layer("Flame", EffectMaterials.Fire, speed: 9, lifetime: 0.16f, new ParticleStyle
        {
            Rate = 120,
            Spread = 5,
            Spin = 200,
            FollowsEmitter = true,
            Size = (0.4f, 0.7f),
            Colours = FireColours,
        }));

    /// <summary>An engine's steady jet. Its length follows the emitter's start speed and lifetime.</summary>
    public static SceneObject Afterburner(Colour colour, float width = 1) => Lasting(
        "Afterburner",
        Layer("Jet", EffectMaterials.Glow, speed: 20, lifetime: 0.2f, new ParticleStyle
        {
            Rate = 90,
            Spread = 2,
            Variety = 0.2f,
            FollowsEmitter = true,
            Size = (1.8f * width, 0.6f * width),
            Colours = new((0, Colour.White), (0.2f, colour), (1, colour with { A = 0 })),
        }));

    /// <summary>A fire that burns on, such as in a barrel. Flames rise whichever way the object faces.</summary>
    public static SceneObject Blaze(float size = 1) => Lasting(
        "Blaze",
        PlumeLayer(Colour.Hex(0x48443F, 0.25f), 0.6f * size, lifetime: 3),
        Layer("Flames", EffectMaterials.Fire, speed: 0.2f, lifetime: 0.8f, new ParticleStyle
        {
            Rate = 20,
            StartsFull = true,
            Spread = 180,
            Radius = 0.2f * size,
            Acceleration = Vector3.Up * (4.5f * size),
            Spin = 120,
            Size = (0.85f * size, 0.3f * size),
            Colours = FireColours,
        }));

    /// <summary>Smoke or steam that rises for ever and leans with the wind.</summary>
    public static SceneObject Plume(Colour colour, float size = 1) => Lasting("Plume", PlumeLayer(colour, size, lifetime: 7));

    static SceneObject PlumeLayer(Colour colour, float size, float lifetime) =>
        Layer("Smoke", EffectMaterials.Smoke, speed: 0.3f * size, lifetime, new ParticleStyle
        {
            Rate = 16 / lifetime,
            StartsFull = true,
            Spread = 180,
            Variety = 0.25f,
            Drag = 1,
            Acceleration = (Vector3.Up * 1.4f + Breeze) * size,
            Spin = 20,
            Size = (0.9f * size, 3.6f * size),
            Colours = ColourRamp.Fading(colour, fadeIn: 0.1f),
        });
}
