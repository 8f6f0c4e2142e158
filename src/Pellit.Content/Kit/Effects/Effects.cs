/*
 * Builds each effect from layers, which are scene objects that mostly carry one particle emitter
 * each. The helpers here make common layers such as flares, sparks and debris, and the public
 * effects pass them to OneOff or Lasting. Both end in Group, which makes the first layer the root
 * and hangs the rest beneath it, so the order of layers decides more than drawing.
 */
namespace Halvorne.Pellit.Content.Kit;

/// <summary>
/// Ready-made effects as inert trees. Each sprays along its forward axis; one that is over after a while destroys its own object.
/// </summary>
public static partial class Effects
{
    static readonly Vector3 Gravity = new(0, -9.8f, 0), Breeze = new(0.35f, 0, 0.15f);
    static readonly Colour FireLight = Colour.Hex(0xFFB45A);

    static readonly ColourRamp SparkColours = new((0, Colour.Hex(0xFFFBE0)), (0.4f, Colour.Hex(0xFFC94A)), (1, Colour.Hex(0xF0661A, 0.2f)));

    static readonly ColourRamp FireColours = new(
        (0, Colour.Hex(0xFFFFE0)),
        (0.15f, Colour.Hex(0xFFE060)),
        (0.4f, Colour.Hex(0xFF9A22, 0.95f)),
        (0.65f, Colour.Hex(0xD8481A, 0.7f)),
        (1, Colour.Hex(0x3A2A26, 0)));

    /// <summary>One layer of an effect: a single round of particles.</summary>
    public static SceneObject Layer(string name, Material material, float speed, float lifetime, ParticleStyle style) =>
        new(name) { new ParticleEmitter { Material = material, StartSpeed = speed, StartLifetime = lifetime, Style = style } };

    /// <summary>Layers, drawn in the order given, that destroy themselves once the last particle is gone.</summary>
    public static SceneObject OneOff(string name, params SceneObject[] layers)
    {
        var root = Group(name, layers);
        // Only the root's emitter gets this, so the first layer must have one; a LightFlash in
        // first place would fail here.
        root.Require<ParticleEmitter>().DestroysOnStop = true;
        return root;
    }

    /// <summary>Layers that run for ever.</summary>
    public static SceneObject Lasting(string name, params SceneObject[] layers)
    {
        // Every layer needs an emitter here, not just the first.
        foreach (var layer in layers) layer.Require<ParticleEmitter>().Loops = true;
        return Group(name, layers);
    }

    /// <summary>
    /// Needs at least one layer. The first is changed in place and loses its own name: Explosion's
    /// "Smoke" layer becomes "Explosion".
    /// </summary>
    static SceneObject Group(string name, SceneObject[] layers)
    {
        layers[0].Name = name;
        return layers[0].With(layers.AsSpan(1));
    }

    static ParticleStyle Burst(int count) => new() { Burst = count, Duration = 0.01f };

    /// <summary>
    /// Confines the fade to the last 30% of a particle's life, with the first key at 0.7.
    /// </summary>
    static ColourRamp Solid(Colour colour) => new((0.7f, colour), (1, colour with { A = 0 }));

    static SceneObject Flare(Colour colour, float size, float lifetime) => Layer("Flare", EffectMaterials.Glow, speed: 0, lifetime,
        Burst(1) with { Size = (size, size), Variety = 0, Colours = ColourRamp.Fading(colour), FollowsEmitter = true });

    /// <summary>
    /// Has no particle emitter, so it can only follow another layer in a OneOff.
    /// </summary>
    static SceneObject LightFlash(Colour colour, float intensity, float range, float duration) =>
        new("Light") { new Light { Colour = colour, Intensity = intensity, Range = range }, new LightFade { Duration = duration } };

    /// <summary>
    /// Sparks narrow to half their width: 0.1 ends at 0.05.
    /// </summary>
    static SceneObject SparkLayer(int count, float speed, float lifetime, float spread, float width) =>
        Layer("Sparks", EffectMaterials.Spark, speed, lifetime, Burst(count) with
        {
            Spread = spread,
            Variety = 0.7f,
            Acceleration = Gravity,
            Drag = 1.5f,
            Size = (width, width / 2),
            Streak = 0.035f,
            Colours = SparkColours,
        });

    static SceneObject DebrisLayer(Colour colour, int count, float speed, float lifetime, float spread, float size) =>
        Layer("Debris", EffectMaterials.Debris, speed, lifetime, Burst(count) with
        {
            Spread = spread,
            Variety = 0.65f,
            Acceleration = Gravity,
            Spin = 600,
            Size = (size, size),
            Colours = Solid(colour),
        });
}
