/*
 * Makes one picture sheet per weapon, to judge by eye how the hands sit on their targets. Build
 * sets up the adjustment scene, a separate onlooking camera and a range without weapons. For each
 * weapon, Show calls Hand to equip it and reveal its markers, then goes through the viewpoints and
 * poses, and hides the markers again.
 */
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Fixtures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>The adjustment scene: the hands are held on each stored pose of each weapon, and pictured with their targets.</summary>
sealed class AdjustmentTrial : Trial
{
    const string Onlooker = nameof(Onlooker);

    static readonly Vector3 Chest = new(0, 1.3f, 0.2f);
    /// <summary>
    /// The same spot mirrored across the body, so that each hand is seen from its own side.
    /// </summary>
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
                    // The game has to run after DebugMode changes before a picture can show the
                    // new pose.
                    play.Step(2);
                    pictures.Add(play.Picture());
                }
            }

            // Leaves one row per viewpoint and one column per pose: five poses would make ten
            // pictures in five columns.
            Pictures.SaveSheet(pictures, columns: pictures.Count / Viewpoints.Length, Path.Combine(folder, $"{Name}-{weapon.Name}.png"));
            Helper.HideAllObjects(held.IkObjects);
        }
    }

    protected override IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(Adjustment))
        {
            new Adjustment
            {
                Cube = Shape(cube => cube.Box(Colour.White, (1, 1, 1))),
                Sphere = Shape(ball => ball.Sphere(Colour.White, 0.5f)),
            },
        },
        new SceneObject(Onlooker) { new Camera { Depth = 10, FieldOfView = 35 } },
        .. ShootingRange.Scene([], CharacterHelper.CameraType.ThirdPerson),
    ];

    // In this scene the inventory neither fills nor switches by itself.
    static WeaponController Hand(Playthrough play, Weapon weapon)
    {
        var inventory = play.Hero.WeaponManager;
        WeaponsHelper.InstantiateWeapon(weapon.Template.Value, index: 0, inventory, play.Hero);
        // Earlier weapons stay in the slot, so the last entry is chosen to get the one just added.
        inventory.ReplaySelection(slot: 0, entry: inventory.slots[0].weaponSlotInGame.Count - 1, hasWeapon: true);

        var held = play.Weapon;
        (held.ActiveDebug, held.settingsSlotIndex) = (true, held.IkSlots[0].tpsSettingsSlot);
        // Later steps change the pose and the markers, so they wait until the weapon reports that
        // its values can be used.
        play.WaitUntil(() => held.canUseValuesInAdjustment);
        foreach (var marker in held.IkObjects.All) Reveal(marker);
        return held;
    }

    static void Reveal(SceneObject marker)
    {
        Helper.HideIKObjects(hides: false, marker);
        var material = marker.Require<MeshRenderer>().OwnMaterial;
        // Partly transparent, so a marker does not cover the hand that it is the target of.
        material.Colour = material.Colour with { A = 0.35f };
    }

    static Mesh Shape(Action<MeshBuilder> build)
    {
        var shape = new MeshBuilder();
        build(shape);
        return shape.ToModel("Marker").Mesh;
    }
}
