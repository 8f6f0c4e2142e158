using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>The adjustment scene: the hands are held on each stored pose of each weapon, and pictured from both sides.</summary>
sealed class AdjustmentTrial : Trial
{
    const string Onlooker = nameof(Onlooker);

    static readonly Vector3 Chest = new(0, 1.3f, 0.2f);
    static readonly Vector3[] Viewpoints = [new(1.9f, 1.5f, 1.2f), new(-1.9f, 1.5f, 1.2f)];

    public override void Show(Playthrough play, string folder)
    {
        foreach (var weapon in Arsenal.All)
        {
            var held = Hand(play, weapon);
            List<Texture> pictures = [];
            foreach (var viewpoint in Viewpoints)
            {
                play.World.FindNamed(Onlooker)!.At(viewpoint).Face(Chest);
                foreach (var pose in Enum.GetValues<IKHelper.IkDebugMode>())
                {
                    held.DebugMode = pose;
                    play.Step(2);
                    pictures.Add(play.Picture());
                }
            }

            Pictures.SaveSheet(pictures, columns: pictures.Count / Viewpoints.Length, Path.Combine(folder, $"{Name}-{weapon.Name}.png"));
        }
    }

    protected override IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(Adjustment)) { new Adjustment() },
        new SceneObject(Onlooker) { new Camera { Depth = 10, FieldOfView = 35 } },
        .. ShootingRange.Scene([], CharacterHelper.CameraType.ThirdPerson),
    ];

    // In this scene the inventory neither fills nor switches by itself.
    static WeaponController Hand(Playthrough play, Weapon weapon)
    {
        var inventory = play.Hero.WeaponManager;
        WeaponsHelper.InstantiateWeapon(weapon.Template.Value, index: 0, inventory, play.Hero);
        inventory.ReplaySelection(slot: 0, entry: inventory.slots[0].weaponSlotInGame.Count - 1, hasWeapon: true);

        var held = play.Weapon;
        (held.ActiveDebug, held.settingsSlotIndex) = (true, held.IkSlots[0].tpsSettingsSlot);
        play.WaitUntil(() => held.canUseValuesInAdjustment);
        return held;
    }
}
