namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>A scene that does not ship, with a script that plays it and saves the pictures to judge some part of the game by.</summary>
public abstract class Trial
{
    public static IReadOnlyList<Trial> All { get; } = Discovery.All<Trial>();

    /// <summary>The class's name without "Trial".</summary>
    public string Name => GetType().Name[..^nameof(Trial).Length];

    public SceneDefinition Scene => new(Name, Build);

    /// <summary>Plays the scene, which has just opened in a window, and saves pictures into a folder.</summary>
    public virtual void Show(Playthrough play, string folder)
    {
        play.Wait(1f);
        play.SavePicture(Path.Combine(folder, $"{Name}.png"));
    }

    /// <summary>The scene's inert root objects.</summary>
    protected abstract IEnumerable<SceneObject> Build();
}
