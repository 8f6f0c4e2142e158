using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.PickupItem;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Health, ammunition and weapons that hover over a glowing ring until they are taken.</summary>
public static class Pickups
{
    const int HealthAmount = 35;
    const uint HealthGlow = 0x3FD968, AmmunitionGlow = 0xFFB82E, WeaponGlow = 0x3FB4FF;

    // Kits heal beyond full health, so a level's whole stock would make whoever gathers it unbeatable in a match.
    const int SpotsPerMatchKit = 3;

    // From the camera, which in third person is well behind the character. No more, as an item in the sights holds fire.
    const int LookingDistance = 6;

    const float HoverHeight = 0.6f, WeaponScale = 1.5f, SmallestWeapon = 0.6f;

    static readonly Vector3 TouchSize = new(1.4f, 1.6f, 1.4f);

    // Most count at once, and most are taken in passing.
    static readonly (PickUpMethod Method, bool IsStored)[] Manners =
    [
        (PickUpMethod.Collider, false), (PickUpMethod.Both, true), (PickUpMethod.Collider, false), (PickUpMethod.Both, false),
        (PickUpMethod.Raycast, true),
    ];

    /// <summary>
    /// The items for a level's spots. Its ammunition is for the guns that the player has bought, and the boxes take turns among them,
    /// so each box holds as much as one of every kind would: a gun bought adds to the rounds of a level rather than sharing them out.
    /// </summary>
    /// <param name="kills">What the level asks for, or none for a level of kits or survival.</param>
    public static IEnumerable<SceneObject> For(Layout layout, int kills)
    {
        var carried = Arsenal.Shop.Take(World.Current.Preferences.GetInt(PreferenceKeys.Weapon));
        return Stock(layout, layout.Markers, carried, isShared: true, KitHealthFor(kills));
    }

    // Every fight costs health, and a newcomer fell after some 30 kills whatever a level asked, with the kits all used up: those of
    // a level of 75 kills held no more than those of one of 5. So beyond 35 kills a kit heals a point for each kill asked.
    static int KitHealthFor(int kills) => Math.Max(HealthAmount, kills);

    /// <summary>The items for a match, which are the same for every player.</summary>
    public static IEnumerable<SceneObject> ForMatch(Layout layout)
    {
        var markers = layout.Markers;
        var thinned = markers with { HealthKits = [.. markers.HealthKits.Where((_, index) => index % SpotsPerMatchKit == 0)] };
        return Stock(layout, thinned, Arsenal.Shop, isShared: false, HealthAmount)
            .Where(item => !markers.MatchSpawns.Any(zone => IsWithinReach(item, zone)));

        // Whoever appeared on it would be handed it.
        static bool IsWithinReach(SceneObject item, Zone zone) => item.Position.DistanceTo(zone.Centre) < zone.Width + TouchSize.X / 2;
    }

    public static SceneObject Health(
        string id, Vector3 spot, PickUpMethod method = PickUpMethod.Collider, bool isStored = false, int amount = HealthAmount) => Offer(
        Supply(SupplyModels.HealthKit), spot, HealthGlow, new PickupItem
        {
            type = TypeOfPickUp.Health,
            pickUpId = id,
            method = method,
            autoApply = !isStored,
            healthAmount = amount,
            inventoryTexture = SupplyModels.HealthKit.Picture,
            blipTexture = MapIcons.Health,
            pickUpAudio = Cues.Health,
        });

    /// <param name="boxes">How many boxes' worth it holds.</param>
    public static SceneObject Ammo(
        string id, Vector3 spot, Ammunition kind, PickUpMethod method = PickUpMethod.Collider, bool isStored = false, int boxes = 1) =>
        Offer(Supply(SupplyModels.Box(kind)), spot, AmmunitionGlow, new PickupItem
        {
            type = TypeOfPickUp.Ammo,
            pickUpId = id,
            method = method,
            autoApply = !isStored,
            ammoName = kind.Name,
            ammoAmount = kind.PerBox * boxes,
            inventoryTexture = SupplyModels.Box(kind).Picture,
            blipTexture = MapIcons.Ammo,
            pickUpAudio = Cues.Ammunition,
        });

    public static SceneObject Weapon(string id, Vector3 spot, Weapon weapon)
    {
        var copy = weapon.Template.Value.InertCopy();
        copy.Name = weapon.Name;

        // Larger than life, to be seen from afar. The hand that takes it gives it its own size again.
        var scale = MathF.Max(WeaponScale, SmallestWeapon / weapon.Model.Bounds.Size.Length());
        copy.LocalScale = new Vector3(scale);
        return Offer(copy, spot, WeaponGlow, new PickupItem
        {
            type = TypeOfPickUp.Weapon,
            pickUpId = id,
            inventorySlot = weapon.Slot + 1,
            blipTexture = MapIcons.Weapon,
        });
    }

    /// <param name="isShared">Each box holds one of every kind's worth, as the kinds take turns at the spots.</param>
    /// <param name="kitHealth">What each kit heals.</param>
    static IEnumerable<SceneObject> Stock(Layout layout, Markers spots, IEnumerable<Weapon> carried, bool isShared, int kitHealth)
    {
        Ammunition[] kinds = [.. carried.OfType<Firearm>().Select(gun => gun.Ammunition).Reverse().DefaultIfEmpty(Ammunition.Pistol)];
        var boxes = isShared ? kinds.Length : 1;

        // So that levels do not all hold the same finds.
        var firstFind = layout.Name.Length;
        return
        [
            .. spots.HealthKits.Select((spot, index) =>
                Health($"Health {index}", spot, Manner(index).Method, Manner(index).IsStored, kitHealth)),
            .. spots.Ammunition.Select((spot, index) =>
                Ammo($"Ammunition {index}", spot, kinds[index % kinds.Length], Manner(index).Method, Manner(index).IsStored, boxes)),
            .. spots.Weapons.Select((spot, index) =>
                Weapon($"Weapon {index}", spot, Arsenal.Finds[(firstFind + index) % Arsenal.Finds.Count])),
        ];

        static (PickUpMethod Method, bool IsStored) Manner(int index) => Manners[index % Manners.Length];
    }

    static SceneObject Supply(SupplyModel supply) => WeaponModel.Part(supply.Model.Mesh.Name, supply.Model)
        .With(new BoxCollider { Centre = supply.Model.Mesh.Bounds.Centre, Size = supply.Model.Mesh.Bounds.Size }, new RigidBody());

    static SceneObject Offer(SceneObject thing, Vector3 spot, uint colour, PickupItem item)
    {
        (item.distance, item.colliderSize) = (LookingDistance, TouchSize / thing.LocalScale.X);
        var halo = SupplyModels.Halo(colour).At(Vector3.Down * HoverHeight / thing.LocalScale.X);
        halo.LocalScale = Vector3.One / thing.LocalScale.X;
        return thing.With(item, new PickupDisplay { Halo = thing.Add(halo) }).At(spot + Vector3.Up * HoverHeight);
    }
}
