using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Every weapon in the game, and how a character comes by them.</summary>
public static class Arsenal
{
    // Tracers are thin and orange, and their owner sees them end on. Glowing, and tinted to gold, they show against brick and sand too.
    static readonly Material Tracer = new()
    {
        Name = nameof(Tracer), Texture = EffectTextures.Beam, Colour = new(1, 1.3f, 1), Glow = 1, Blending = Blending.Fade, IsLit = false,
    };

    public static Blade Knife { get; } = new Knife();
    public static Blade Axe { get; } = new Axe();
    public static Firearm Pistol { get; } = new Pistol();
    public static Firearm MachinePistol { get; } = new MachinePistol();
    public static Firearm Shotgun { get; } = new Shotgun();
    public static Firearm Rifle { get; } = new Rifle();
    public static Firearm Carbine { get; } = new Carbine();
    public static Firearm SniperRifle { get; } = new SniperRifle();
    public static Firearm Flamethrower { get; } = new Flamethrower();
    public static Firearm Minigun { get; } = new Minigun();
    public static Firearm RocketLauncher { get; } = new RocketLauncher();
    public static Firearm GrenadeLauncher { get; } = new GrenadeLauncher();

    /// <summary>One for each slot, in the order in which they are bought.</summary>
    public static IReadOnlyList<Weapon> Shop { get; } = [Knife, Pistol, Shotgun, Rifle, SniperRifle, Flamethrower, Minigun, RocketLauncher];

    /// <summary>Those that can only be found.</summary>
    public static IReadOnlyList<Weapon> Finds { get; } =
        [MachinePistol, Grenade.Fused, Carbine, Grenade.Sticky, Axe, GrenadeLauncher, Grenade.Flash, Grenade.Contact];

    public static IReadOnlyList<Weapon> All { get; } = [.. Shop, .. Finds];

    /// <summary>Gives a character template its fists and the shop's weapons, of which it will carry those bought.</summary>
    public static InventoryManager Equip(InventoryManager inventory, Figure figure)
    {
        foreach (var weapon in Shop) inventory.slots[weapon.Slot].weaponSlotInInspector = [new() { weapon = weapon.Template.Value }];

        // Play starts on the entry after the knife, so that has to be the pistol.
        inventory.slots[Pistol.Slot].weaponSlotInInspector.Add(new() { fistAttack = true });
        Fists.GiveTo(inventory, figure);
        inventory.trailMaterial = Tracer;
        inventory.BloodProjector = Effects.BloodStain().Require<ProjectedDecal>();
        return inventory;
    }

    /// <summary>Weapons as a match offers them.</summary>
    public static List<NetworkHelper.WeaponSlot> MatchLoadout(params IEnumerable<Weapon> weapons) =>
    [
        .. weapons.Select(each => new NetworkHelper.WeaponSlot { weapon = each.Template.Get<WeaponController>(), slot = each.Slot }),
    ];
}
