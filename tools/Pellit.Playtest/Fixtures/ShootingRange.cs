using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Fixtures;

/// <summary>The real hero with one real weapon drawn, at the origin of a paved yard, facing a wall.</summary>
public static class ShootingRange
{
    public const float WallDistance = 14;

    /// <summary>Opens the range, and waits until the weapon is ready.</summary>
    public static Playthrough Open(Weapon weapon, CharacterHelper.CameraType view, PlayOptions? options = null, Func<SceneObject[]>? extras = null)
    {
        var play = Playthrough.Of(() => [.. Scene(weapon, view), .. extras?.Invoke() ?? []], options);
        play.WaitUntil(() => play.Hero is { HeldWeapon.canAttack: true } hero && hero.anim.IsOn(CharacterParams.HasWeaponTaken));
        play.Wait(0.5f);
        return play;
    }

    public static IEnumerable<SceneObject> Scene(Weapon weapon, CharacterHelper.CameraType view)
    {
        // Two slots, of which the second is drawn first.
        World.Current.Preferences.SetInt(PreferenceKeys.Weapon, 2);
        var hero = Heroes.Ranger.Build();
        hero.Require<Controller>().TypeOfCamera = view;
        hero.Require<InventoryManager>().slots[1].weaponSlotInInspector[0].weapon = weapon.Template.Value;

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
