/*
 * Plays the real heroes in a small scene of a floor and a game manager, for tests that measure
 * movement and views. The constructor hands the scene from Build to a playthrough and lets the
 * game run until the pistol is drawn. The properties look things up through Play at each read, so
 * after a switch they tell of the character played then. Velocity, Watch and NextView move the
 * game's time on, so the order in which a test calls them matters.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Playtest;

namespace Halvorne.Pellit.Scripts.Tests.Core;

/// <summary>The real heroes, with their pistols, bindings and interface, on an empty concrete floor. They start facing north.</summary>
sealed class ProvingGround : IDisposable
{
    const float PartySpacing = 6, TimeToDraw = 2;
    const int SlotsUpToPistol = 2;

    public ProvingGround(Hero[]? party = null, bool isPhone = false, int weaponsBought = SlotsUpToPistol)
    {
        // The weapon preference is written before the world starts, so that it is already there
        // when the characters are set up.
        var options = new PlayOptions
        {
            IsPhone = isPhone,
            BeforeStart = world => world.Preferences.SetInt(PreferenceKeys.Weapon, weaponsBought),
        };
        Play = Playthrough.Of(() => Build(party ?? [Heroes.Ranger]), options);
        Play.Wait(TimeToDraw);
    }

    public Playthrough Play { get; }
    public GameManager Manager => Play.Find<GameManager>();
    public Controller Player => Manager.PlayedCharacter!;
    public CameraController Rig => Player.CameraController;
    public Vector3 Position => Player.Object.Position;
    public Vector2 Screen => Play.World.Application.ScreenSize;

    /// <summary>Plays one frame and tells how fast the character went in it.</summary>
    public Vector3 Velocity()
    {
        // One frame's displacement times the frames in a second gives units a second, so a move of
        // 0.1 at 50 frames a second would read as 5.
        var before = Position;
        Play.Step();
        return (Position - before) * GameTime.FramesPerSecond;
    }

    /// <summary>Plays on, and reads a value after every frame.</summary>
    public List<T> Watch<T>(float seconds, Func<T> read) =>
    [
        .. Enumerable.Range(0, (int)(seconds * GameTime.FramesPerSecond)).Select(_ =>
        {
            // The step comes before the read, so the first value is that after one frame. A part
            // of a frame in the asked time is dropped.
            Play.Step();
            return read();
        }),
    ];

    public void NextView()
    {
        Play.Tap(Key.V);
        Play.Wait(1.1f);
    }

    public SceneObject AddBlock(Vector3 centre, Vector3 size, float pitch = 0) =>
        Play.World.Add(new SceneObject("Block") { new BoxCollider { Size = size } }.At(centre, new Vector3(pitch, 0, 0)));

    public void Dispose() => Play.Dispose();

    static IEnumerable<SceneObject> Build(Hero[] party)
    {
        // The box is 1 thick and centred half a unit down, which puts its top at height 0.
        var floor = new SceneObject("Floor") { new BoxCollider { Size = new Vector3(200, 1, 200) } }.At(Vector3.Down / 2);
        var manager = new GameManager
        {
            projectSettings = GameSettings.Current,
            UIManager = GameInterface.Template.Get<UIManager>(),
            Characters = [.. party.Select((hero, place) => Entry(hero, BareLevel.ZoneAt(place * PartySpacing)))],
        };
        return [floor.With(new Surface { Material = Surfaces.Of(Substance.Concrete) }), new SceneObject("Level") { manager }];
    }

    static Helper.CharacterInGameManager Entry(Hero hero, SpawnZone zone) =>
        new() { characterPrefab = hero.Template.Value, spawnZone = zone };
}
