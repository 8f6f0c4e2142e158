using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.PickupItem;

namespace Halvorne.Pellit.Playtest;

// Where it goes: for what it is short of, and otherwise for what the level asks.
public sealed partial class Autopilot
{
    const float LowHealth = 55;

    // An item that is taken by looking can be too near: the view does not tilt as far as the character's feet.
    const float LookingReach = 2.2f, LookingRoom = 1;

    // In seconds. An errand that takes too long is set aside, for there may be no way there that a character can walk.
    const float ErrandInterval = 2, ErrandPatience = 45, Grudge = 120;

    /// <summary>A floor up or down is as far off as so many times its height.</summary>
    const float ClimbWeight = 5;

    readonly List<PickupItem> items = [];
    readonly Dictionary<Component, float> shunnedUntil = [];

    /// <summary>An item to take, or an enemy to find.</summary>
    Component? errand;
    float nextErrandAt, errandBeganAt;

    bool IsKitLevel => World.Preferences.GetInt(PreferenceKeys.LevelMode) == LevelModes.PickUps
        && !LevelScenes.Survival.Contains(World.Scenes.Name);

    void ChooseErrand()
    {
        var now = World.Time.Now;
        if (errand is { IsRunning: true } && now < nextErrandAt) return;
        if (errand is not null && now - errandBeganAt > ErrandPatience) shunnedUntil[errand] = now + Grudge;

        World.FindAll(items);
        nextErrandAt = now + ErrandInterval;
        var chosen = Supplies() ?? Objective();
        if (chosen == errand) return;

        (errand, errandBeganAt) = (chosen, now);
        wayfinder.Forget();
    }

    // Kits that would have to be used from the wheel are left lying.
    PickupItem? Supplies()
    {
        if (hero.PlayerHealth < LowHealth && Nearest(items, item => item is { type: TypeOfPickUp.Health, autoApply: true }) is { } kit)
            return kit;
        if (Gun?.ActiveAttack is { } attack && attack.inventoryAmmo >= attack.maxAmmo) return null;

        return Nearest(items, item => item is { type: TypeOfPickUp.Ammo, autoApply: true });
    }

    Component? Objective() => IsKitLevel ? Nearest(items, item => item.type == TypeOfPickUp.Health) : Nearest(enemies, _ => true);

    /// <summary>It keeps to an item that it has set out for, since the way there may well lead past others at first.</summary>
    T? Nearest<T>(List<T> candidates, Func<T, bool> isWanted) where T : Component
    {
        var open = candidates.Where(each => each.IsRunning && isWanted(each) && shunnedUntil.GetValueOrDefault(each) <= World.Time.Now);
        return open.MinBy(each => each == errand ? 0 : DistanceTo(each) + ClimbWeight * MathF.Abs(each.Object.Position.Y - Position.Y));
    }

    bool IsAtHand(Component? goal) => goal is PickupItem { IsRunning: true, IsTakenByTouch: false } && DistanceTo(goal) < LookingReach;

    void Run(Component goal)
    {
        var place = goal.Object.Position;
        if (IsAtHand(goal))
        {
            if ((place - Position).Flat.Length() < LookingRoom) controls.Hold(Key.S);
            controls.LookAt(Camera, goal.Get<BoxCollider>()?.Bounds.Centre ?? place);
            controls.Tap(Key.E);
        }
        else
        {
            Travel(place);
        }
    }
}
