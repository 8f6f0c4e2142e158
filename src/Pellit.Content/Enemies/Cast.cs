using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.AIHelper.AttackTypes;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>The seven enemies. Each asks something else of the player, who has 100 health.</summary>
public static class Cast
{
    /// <summary>Keeps its distance and fires from cover: flank it, or catch it as it rises.</summary>
    public static Template Rifleman { get; } = new(() => Humans.Soldier(
        "Rifleman", Outfits.Rifleman, Phrases.Rifleman, Carriages.Rifleman, Drills.Rifle,
        Enemy(health: 70, sight: 40, reach: 27, new()
        {
            AttackType = Bullets, Damage = 6, RateOfAttack = 0.9f, Scatter = 0.32f, UseReload = true, InventoryAmmo = 6,
            MuzzleFlash = Effects.MuzzleFlash(1.4f), AttackAudio = WeaponSounds.EnemyRifle,
        }, enemy => enemy.useCovers = true)));

    /// <summary>Comes close and sprays on the move, but is a long time reloading.</summary>
    public static Template Gunner { get; } = new(() => Humans.Soldier(
        "Gunner", Outfits.Gunner, Phrases.Gunner, Carriages.Gunner, Drills.MachineGun,
        Enemy(health: 100, sight: 32, reach: 16, new()
        {
            AttackType = Bullets, Damage = 2, RateOfAttack = 0.16f, Scatter = 0.45f, UseReload = true, InventoryAmmo = 12,
            MuzzleFlash = Effects.MuzzleFlash(1.2f), AttackAudio = WeaponSounds.EnemyGun,
        }, enemy => enemy.allSidesMovement = true)));

    /// <summary>Punishes standing still.</summary>
    public static Template Rocketeer { get; } = new(() => Humans.Soldier(
        "Rocketeer", Outfits.Rocketeer, Phrases.Rocketeer, Carriages.Rocketeer, Drills.Launcher,
        Enemy(health: 70, sight: 40, reach: 24, new()
        {
            AttackType = Rockets, Damage = 24, RateOfAttack = 4, Scatter = 0.25f, UseReload = true, InventoryAmmo = 2,
            Rocket = Rocket(), Explosion = Blasts.Fiery(), AttackAudio = WeaponSounds.Rocket,
        })));

    /// <summary>Slow and tough, and deadly once it is near.</summary>
    public static Template FlameTrooper { get; } = new(() => Humans.Soldier(
        "Flame trooper", Outfits.FlameTrooper, Phrases.FlameTrooper, Carriages.FlameTrooper, Drills.Torch,
        Enemy(health: 150, sight: 24, reach: 5, new()
        {
            AttackType = Fire, Damage = 18, UseReload = true, InventoryAmmo = 3,
            Fire = Effects.FlameJet(reach: 6), AttackAudio = WeaponSounds.Flame,
        })));

    /// <summary>Easy to outwalk, hard to stop.</summary>
    public static Template Shambler { get; } = new(() => Humans.Undead(
        "Shambler", Outfits.Shambler, Phrases.Shambler, Carriages.Shambler, stoop: 15,
        Enemy(health: 110, sight: 32, reach: 1.55f, new()
        {
            AttackType = Melee, Damage = 16, RateOfAttack = 1.4f,
            MeleeAttackAnimations = [Blows.Smash, Blows.Clout], AttackAudio = WeaponSounds.HeavySwing,
        }, enemy => enemy.peripheralHorizontalAngle = 170)));

    /// <summary>Frail, but faster than a walk, and it charges without a moment's doubt. It forgets whom it cannot see or hear.</summary>
    public static Template Runner { get; } = new(() => Humans.Undead(
        "Runner", Outfits.Runner, Phrases.Runner, Carriages.Runner, stoop: 28,
        Enemy(health: 45, sight: 26, reach: 1.65f, new()
        {
            AttackType = Melee, Damage = 8, RateOfAttack = 1.15f,
            MeleeAttackAnimations = [Blows.Claw, Blows.Bite], AttackAudio = Phrases.Snarl,
        }, enemy => (enemy.UseStates, enemy.peripheralHorizontalAngle) = (false, 220))));

    /// <summary>Stands its ground behind two guns. One shot in the eye is worth ten in the hull.</summary>
    public static Template Robot { get; } = new(() => Robots.Walker(
        "Robot",
        Enemy(health: 110, sight: 34, reach: 17, new()
        {
            AttackType = Bullets, Damage = 3, RateOfAttack = 0.85f, Scatter = 0.4f,
            MuzzleFlash = Effects.EnergyBurst(Palette.Warning.Colour, size: 0.2f), AttackAudio = WeaponSounds.Laser,
        })));

    public static IReadOnlyList<Template> All { get; } = [Rifleman, Gunner, Rocketeer, FlameTrooper, Shambler, Runner, Robot];

    /// <summary>Sight, and the reach at which it stops to attack, are in metres.</summary>
    static EnemyController Enemy(float health, float sight, float reach, AIHelper.EnemyAttack attack, Action<EnemyController>? trait = null)
    {
        var enemy = new EnemyController
        {
            EnemyHealth = health,
            Attacks = [attack],
            DistanceToSee = sight,
            attackDistancePercent = 100 * reach / sight,

            // About 50 degrees up and down, which takes in a player on a roof, or at its feet.
            HeightToSee = 1.5f * sight,
            peripheralHorizontalAngle = 130,
            centralHorizontalAngle = 50,
            damageAnimationTimeout = 1,
        };
        trait?.Invoke(enemy);
        return enemy;
    }

    static SceneObject Rocket() => new("Rocket")
    {
        new MeshRenderer(Rounds.Rocket.Mesh, Rounds.Rocket.Materials),
        new TrailRenderer
        {
            Material = EffectMaterials.Tracer, Duration = 0.5f, Width = 0.7f, WidthCurve = new Curve((0, 0.3f), (1, 1)),
            StartColour = Colour.Hex(0x55504A, 0.8f), EndColour = Colour.Hex(0x9A958E, 0),
        },
        Effects.RocketFlame().At(Vector3.Back * 0.25f, new(0, 180, 0)),
    };
}
