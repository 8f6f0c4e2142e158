namespace Halvorne.Pellit.Content.Kit;

public static partial class Effects
{
    /// <summary>A fireball, smoke, debris, sparks and light. At size 1 the fireball is about 8 units across.</summary>
    public static SceneObject Explosion(float size = 1) => OneOff(
        "Explosion",
        Layer("Smoke", EffectMaterials.Smoke, speed: 9 * size, lifetime: 3, Burst(10) with
        {
            Spread = 180,
            Radius = 0.6f * size,
            Drag = 3,
            Acceleration = Vector3.Up * 7 + Breeze,
            Spin = 30,
            Size = (2.8f * size, 6.5f * size),
            Colours = new(
                (0, Colour.Hex(0x38302C, 0)),
                (0.08f, Colour.Hex(0x38302C, 0.9f)),
                (0.45f, Colour.Hex(0x5A5652, 0.6f)),
                (1, Colour.Hex(0x85827E, 0))),
        }),
        Layer("Fireball", EffectMaterials.Fire, speed: 19 * size, lifetime: 0.9f, Burst(14) with
        {
            Spread = 180,
            Radius = 0.4f * size,
            Variety = 0.55f,
            Drag = 6,
            Acceleration = Vector3.Up * 18,
            Spin = 90,
            Size = (2.6f * size, 4.8f * size),
            Colours = FireColours,
        }),
        DebrisLayer(Colour.Hex(0x2E2A28), count: 22, speed: 15 * size, lifetime: 1.6f, spread: 180, size: 0.24f * size),
        SparkLayer(count: 36, speed: 26 * size, lifetime: 1.1f, spread: 180, width: 0.1f),
        Flare(Colour.Hex(0xFFD9A0), 9 * size, lifetime: 0.16f),
        LightFlash(FireLight, intensity: 6, range: 15 * size, duration: 0.6f));

    /// <summary>The white burst of a flash grenade.</summary>
    public static SceneObject BlindingFlash() => OneOff(
        "Blinding flash",
        DustLayer(Colour.Hex(0xF0F0F0, 0.5f), count: 6, size: 2.6f, spread: 180, lifetime: 1.6f),
        SparkLayer(count: 24, speed: 16, lifetime: 0.5f, spread: 180, width: 0.06f),
        Flare(Colour.White, size: 8, lifetime: 0.3f),
        LightFlash(Colour.White, intensity: 10, range: 18, duration: 0.4f));

    /// <summary>The burst of an energy bolt.</summary>
    public static SceneObject EnergyBurst(Colour colour, float size = 1) => OneOff(
        "Energy burst",
        Layer("Rays", EffectMaterials.Spark, speed: 10 * size, lifetime: 0.45f, Burst(18) with
        {
            Spread = 85,
            Drag = 4,
            Size = (0.07f * size, 0.02f * size),
            Streak = 0.05f,
            Colours = new((0, Colour.White), (0.3f, colour), (1, colour with { A = 0 })),
        }),
        Flare(colour, 2.5f * size, lifetime: 0.25f));
}
