namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Where each weapon is held, and how it kicks. Each is baked when first needed.</summary>
static class Drills
{
    /// <summary>At the shoulder.</summary>
    public static Drill Rifle => field ??= new(Arms.Rifle, aimed: new(0.12f, 0.37f, 0.3f), kick: 0.06f, reloadTime: 2f);

    /// <summary>From the hip.</summary>
    public static Drill MachineGun => field ??= new(Arms.MachineGun, aimed: new(0.15f, 0.17f, 0.22f), kick: 0.03f, reloadTime: 2.4f, rest: 14);

    /// <summary>Over the shoulder, and carried with its mouth up.</summary>
    public static Drill Launcher => field ??= new(Arms.Launcher, aimed: new(0.19f, 0.39f, 0.27f), kick: 0.1f, reloadTime: 2.6f, rest: -10);

    public static Drill Torch => field ??= new(Arms.Torch, aimed: new(0.15f, 0.17f, 0.22f), kick: 0, reloadTime: 1.6f, rest: 16);
}
