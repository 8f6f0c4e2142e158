namespace Halvorne.Pellit.Content.Kit;

public static partial class Effects
{
    static readonly Colour BloodRed = Colour.Hex(0xA81616);

    /// <summary>A star, a tongue of fire, a wisp of smoke and a flash of light. Size 1 suits a rifle.</summary>
    public static SceneObject MuzzleFlash(float size = 1) => OneOff(
        "Muzzle flash",
        Layer("Wisp", EffectMaterials.Smoke, speed: 1.6f, lifetime: 0.5f, Burst(2) with
        {
            Drag = 4,
            Acceleration = Vector3.Up,
            Size = (0.08f * size, 0.4f * size),
            Colours = ColourRamp.Fading(Colour.Hex(0xD8D4CE, 0.16f), fadeIn: 0.1f),
        }),
        Flare(FireLight with { A = 0.4f }, 0.9f * size, lifetime: 0.07f),
        Layer("Tongue", EffectMaterials.Fire, speed: 4 * size, lifetime: 0.06f, Burst(4) with
        {
            Spread = 9,
            Size = (0.13f * size, 0.17f * size),
            Streak = 0.1f,
            FollowsEmitter = true,
            Colours = new((0, Colour.Hex(0xFFF6C0)), (1, Colour.Hex(0xFFC040, 0.8f))),
        }).At(Vector3.Forward * (0.22f * size)),
        Layer("Star", EffectMaterials.Flash, speed: 0, lifetime: 0.06f, Burst(1) with
        {
            Variety = 0.25f,
            Size = (0.55f * size, 0.7f * size),
            FollowsEmitter = true,
            Colours = Solid(Colour.White),
        }).At(Vector3.Forward * (0.05f * size)),
        LightFlash(FireLight, intensity: 1.8f, range: 4.5f * MathF.Sqrt(size), duration: 0.09f).At(Vector3.Forward * 0.2f));

    /// <summary>A bullet striking metal.</summary>
    public static SceneObject Sparks() => OneOff(
        "Sparks",
        DustLayer(Colour.Hex(0x9A9894, 0.35f), count: 2, size: 0.45f),
        SparkLayer(count: 14, speed: 8, lifetime: 0.5f, spread: 65, width: 0.045f),
        Flare(Colour.Hex(0xFFD890), size: 0.5f, lifetime: 0.08f));

    /// <summary>A bullet striking stone, wood, sand or snow of a colour.</summary>
    public static SceneObject Dust(Colour colour) => OneOff(
        "Dust",
        DustLayer(Colour.Blend(colour, Colour.White, 0.35f) with { A = 0.75f }, count: 5, size: 1),
        DebrisLayer(colour.Shaded(0.6f), count: 9, speed: 5, lifetime: 0.7f, spread: 45, size: 0.06f));

    /// <summary>The mark that a bullet leaves. Its forward axis points into the surface.</summary>
    public static SceneObject BulletHole(float size = 0.17f) =>
        new("Bullet hole") { new Decal { Material = EffectMaterials.Hole, Size = size, Lifetime = 15 } };

    /// <summary>A spray that waits on a body for <see cref="ParticleEmitter.Play"/>, as often as it is hit.</summary>
    public static SceneObject BloodSpray(float size = 1)
    {
        SceneObject[] layers =
        [
            DustLayer(BloodRed with { A = 0.75f }, count: 4, size: 0.6f * size, spread: 120, lifetime: 0.4f),
            DebrisLayer(BloodRed, count: 14, speed: 3.5f * size, lifetime: 0.6f, spread: 110, size: 0.06f * size),
        ];
        foreach (var layer in layers) layer.Require<ParticleEmitter>().PlaysWhenEnabled = false;
        return Group("Blood", layers);
    }

    /// <summary>The stain on a body. Give each copy one of <see cref="EffectTextures.Splashes"/>.</summary>
    public static SceneObject BloodStain() => new("Blood stain") { new ProjectedDecal { Material = EffectMaterials.Blood } };

    static SceneObject DustLayer(Colour colour, int count, float size, float spread = 28, float lifetime = 0.8f) =>
        Layer("Dust", EffectMaterials.Smoke, speed: 3.2f, lifetime, Burst(count) with
        {
            Spread = spread,
            Variety = 0.6f,
            Drag = 5,
            Spin = 70,
            Size = (size / 4, size),
            Colours = ColourRamp.Fading(colour),
        });
}
