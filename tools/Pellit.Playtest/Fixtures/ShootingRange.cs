using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Fixtures;

/// <summary>The real hero with real weapons, at the origin of a paved yard, facing a wall.</summary>
public static class ShootingRange
{
    public const float WallDistance = 14;

    const float SettlingSeconds = 0.6f;

    /// <summary>Opens the range, and waits until the first of the weapons is ready.</summary>
    public static Playthrough Open(
        IEnumerable<Weapon> weapons, CharacterHelper.CameraType view, Func<SceneObject[]>? extras = null, PlayOptions? options = null)
    {
        var play = Playthrough.Of(() => [.. Scene(weapons, view), .. extras?.Invoke() ?? []], options);
        play.WaitForWeapon();
        return play;
    }

    /// <summary>The hero has the knife in the first slot, and these weapons and then fists in the second.</summary>
    public static IEnumerable<SceneObject> Scene(IEnumerable<Weapon> weapons, CharacterHelper.CameraType view)
    {
        World.Current.Preferences.SetInt(PreferenceKeys.Weapon, 2);
        var hero = Heroes.Ranger.Build();
        hero.Require<Controller>().TypeOfCamera = view;
        hero.Require<InventoryManager>().slots[1].weaponSlotInInspector =
        [
            .. weapons.Select(weapon => new WeaponsHelper.WeaponSlotInInventory { weapon = weapon.Template.Value }),
            new() { fistAttack = true },
        ];

        var start = new SceneObject("Start") { LocalScale = new Vector3(0.001f) }.Add<SpawnZone>();
        var manager = new GameManager
        {
            projectSettings = GameSettings.Current,
            UIManager = GameInterface.Template.Get<UIManager>(),
            Characters = [new() { characterPrefab = hero, spawnZone = start }],
        };
        return
        [
            Block(new Paint(0xB9B4A8, Finish.Paving), size: (120, 1, 120), at: (0, -0.5, 0)),
            Block(Palette.Brick, size: (16, 5, 1), at: (0, 2.5, WallDistance + 0.5)),
            new SceneObject("Sky") { new Sky() },
            new SceneObject("Sun") { new Light { Kind = LightKind.Sun } }.At(default, new Vector3(42, 50, 0)),
            start.Object,
            new SceneObject("Level") { manager },
        ];
    }

    extension(Playthrough play)
    {
        public Controller Hero => play.Find<Controller>();

        public WeaponController Weapon => play.Hero.HeldWeapon ?? throw new PlaythroughException("The hero holds no weapon.");

        public WeaponsHelper.Attack Attack => play.Weapon.ActiveAttack;

        /// <summary>Plays on until a weapon has been drawn and the hands have settled on it.</summary>
        public void WaitForWeapon()
        {
            play.WaitUntil(() => play.Hero is { HeldWeapon.canAttack: true } hero && hero.anim.IsOn(CharacterParams.HasWeaponTaken));
            play.Wait(SettlingSeconds);
        }

        /// <summary>Brings the crosshair onto a point with the mouse.</summary>
        public void LookAt(Vector3 point)
        {
            for (var frame = 0; frame < GameTime.FramesPerSecond; frame++)
            {
                var way = play.Hero.thisCamera.DirectionToLocal(point - play.Hero.thisCamera.Position);
                play.MoveMouse(new Vector2(Scalar.Atan2(way.X, way.Z), Scalar.Atan2(way.Y, way.Z)));
            }
        }
    }

    static SceneObject Block(Paint paint, Triple size, Triple at)
    {
        var block = new MeshBuilder();
        block.Box(paint, size);
        var (mesh, materials) = block.ToModel("Block");
        return new SceneObject("Block")
        {
            new MeshRenderer(mesh, materials), new BoxCollider { Size = size }, new Surface { Material = Surfaces.Of(Substance.Concrete) },
        }.At(at);
    }
}
