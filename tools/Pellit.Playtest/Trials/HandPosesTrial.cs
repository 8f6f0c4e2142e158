/*
 * Photographs each weapon of the shop in the hero's hands, in each pose of the debug mode, on one
 * sheet with a row for each weapon and a column for each pose. Build sets up a game manager that
 * spawns the hero, Show goes through weapons and poses, and Hand puts a weapon into a free slot
 * and makes it current.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>The adjustment scene: a hero stands at the origin and holds each weapon in each of its stored poses.</summary>
sealed class HandPosesTrial : Trial
{
    const float SettlingTime = 0.6f;

    public override void Show(Playthrough play, string folder)
    {
        var hero = play.Find<Controller>();
        // The hero's own camera and interface are put out of the way, leaving the picture to the
        // studio's camera.
        hero.CameraController.Camera.Enabled = false;
        hero.UIManager.Object.Active = false;

        var poses = Enum.GetValues<IKHelper.IkDebugMode>();
        var pictures = new List<Texture>();
        foreach (var weapon in Arsenal.Shop)
        {
            var held = Hand(hero, weapon);
            foreach (var pose in poses)
            {
                held.DebugMode = pose;
                // Gives the hands time to reach the new pose before the picture.
                play.Wait(SettlingTime);
                FigureStudio.Frame(play, centre: new Vector3(0.2f, 1.35f, 0), height: 1.1f);
                pictures.Add(play.Picture());
            }
        }

        Pictures.SaveSheet(pictures, poses.Length, Path.Combine(folder, $"{Name}.png"));
    }

    protected override IEnumerable<SceneObject> Build()
    {
        // Scaled to nothing, the zone leaves a single point to spawn at, the origin, where the
        // camera is aimed. Direction 90 shows the hero from the side.
        var sideOn = new SceneObject("Stand") { LocalScale = Vector3.Zero }.Add(new SpawnZone { spawnDirection = 90 });
        var manager = new GameManager
        {
            projectSettings = GameSettings.Current,
            UIManager = GameInterface.Template.Get<UIManager>(),
            Characters = [new() { characterPrefab = Heroes.Ranger.Template.Value, spawnZone = sideOn }],
        };
        return [.. FigureStudio.Set(), new SceneObject("Adjustment") { new Adjustment(), manager }];
    }

    // In this scene a character starts with nothing, and a weapon does not choose its poses by the view.
    static WeaponController Hand(Controller hero, Weapon weapon)
    {
        var inventory = hero.WeaponManager;
        // FindIndex gives -1 when no slot is empty, and the indexing below would throw, so there
        // must be a free slot for each weapon handed over.
        var slot = Array.FindIndex(inventory.slots, each => each.weaponSlotInGame.Count == 0);
        WeaponsHelper.InstantiateWeapon(weapon.Template.Value, slot, inventory, hero);

        var held = inventory.slots[slot].Current!.Controller!;
        WeaponsHelper.SetHandsSettingsSlot(ref held.settingsSlotIndex, hero.characterTag, hero.TypeOfCamera, held);
        held.ActiveDebug = true;
        inventory.currentSlot = slot;
        inventory.Switch(slot, isGrenade: false, sendToNetwork: false);
        return held;
    }
}
