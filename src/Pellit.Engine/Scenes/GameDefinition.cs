namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>All that the engine knows of a game. Immutable, so that any number of worlds can run it.</summary>
public sealed record GameDefinition
{
    /// <summary>In the order of their indices.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The scene that the game opens on.</summary>
    public string FirstScene { get; init; } = "";

    /// <summary>What scripts and peers may ask for by name, such as templates and textures.</summary>
    public IReadOnlyDictionary<string, IAsset> Resources { get; init; } = new Dictionary<string, IAsset>();

    /// <summary>Runs once in each world, before its first scene.</summary>
    public Action<World>? OnStart { get; init; }
}
