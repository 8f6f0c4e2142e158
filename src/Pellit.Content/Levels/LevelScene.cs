using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Enemies;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>A single-player level: a layout with its manager, its characters and all that they meet there.</summary>
/// <param name="Name">The scene's name, by which the scripts also tell a survival level from a normal one.</param>
/// <param name="LayoutName">Its layout in the <see cref="LayoutCatalogue"/>.</param>
public sealed record LevelScene(string Name, string LayoutName)
{
    // Small enough that nobody starts against a wall or over an edge.
    const float StartWidth = 0.5f;

    /// <summary>Leaves out the trimmings, for phones.</summary>
    public bool IsLight { get; init; }

    /// <summary>The characters to switch between, one at each of the layout's starts.</summary>
    public IReadOnlyList<Hero> Party { get; init; } = [Heroes.Ranger];

    public bool IsSurvival => LevelScenes.Survival.Contains(Name);

    // A fresh profile has no level yet: the goal sets it to the first when the level starts.
    static int Level => Math.Max(World.Current.Preferences.GetInt(PreferenceKeys.Level), 1);

    public SceneDefinition Definition => new(Name, Build) { Prepare = () => Minimap.Prepare(LayoutName) };

    IEnumerable<SceneObject> Build()
    {
        // The menu writes this too, but a level that is opened directly has to be one that can be won.
        World.Current.Preferences.SetText(PreferenceKeys.SceneName, Name);

        var layout = LayoutCatalogue.Get(LayoutName);
        var starts = layout.Markers.Starts.Take(Party.Count).Select(Start).ToList();
        var manager = new GameManager
        {
            projectSettings = GameSettings.Current,
            UIManager = GameInterface.Template.Get<UIManager>(),
            Characters = [.. Party.Zip(starts, (hero, start) => Character(hero, start))],
        };

        return
        [
            LevelShell.Build(Name),

            // Ahead of the layout, whose sensor lights look for the player once, before their first frame.
            new SceneObject("Level") { manager },
            .. layout.Objects(IsLight),
            .. Pickups.For(layout, IsSurvival || EnemyCount.IsEven(Level) ? 0 : Level * EnemyCount.KillsPerLevel),
            new Garrison(layout.Markers, Force.Of(LayoutName)).Man(manager, IsSurvival, Level),
            .. starts.Select(start => start.Object),
            Minimap.For(manager.Minimap, layout),
            HelpBoards.ForLevel(),
        ];
    }

    static Helper.CharacterInGameManager Character(Hero hero, SpawnZone start) =>
        new() { characterPrefab = hero.Template.Value, spawnZone = start };

    static SpawnZone Start(Zone zone) =>
        new SceneObject("Start") { Position = zone.Centre, LocalScale = new Vector3(StartWidth) }
            .Add(new SpawnZone { spawnDirection = zone.Yaw });
}
