namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Each soldier's gun, how it is carried and how it kicks. Each is baked when first needed.</summary>
static class Drills
{
    public static Drill Rifle => field ??= new(Guns.Rifle, Carry.Rifle, kick: 0.06f, reloadTime: 2f);

    public static Drill MachineGun => field ??= new(Guns.Minigun, Carry.Hip, kick: 0.025f, reloadTime: 2.4f);

    public static Drill Launcher => field ??= new(Guns.RocketLauncher, Carry.Tube, kick: 0.1f, reloadTime: 2.6f);

    public static Drill Torch => field ??= new(Guns.Flamethrower, Carry.Hip, kick: 0, reloadTime: 1.6f);
}
