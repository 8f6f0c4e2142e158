namespace Halvorne.Pellit.Playtest;

/// <summary>How a <see cref="Playthrough"/> starts. The defaults are a desktop without a window, and a fresh profile in memory.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;
    public bool IsPhone { get; init; }

    /// <summary>Lets the help boards of a first run show. They hold the game up until they are clicked away.</summary>
    public bool ShowsHelp { get; init; }
    public Settings Settings { get; init; } = new();

    /// <summary>Is handed the links that the game opens.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };

    /// <summary>Pass an earlier run's to play on after a restart.</summary>
    public Preferences? Preferences { get; init; }

    /// <summary>Where slow pictures are kept between runs, as in a profile. None by default, so that each run paints its own.</summary>
    public PictureCache? Pictures { get; init; }

    /// <summary>Needed for pictures. It stays the caller's to close.</summary>
    public GameWindow? Window { get; init; }

    public GameDefinition? Game { get; init; }

    /// <summary>Prepares the world before its first scene, for instance by writing preferences.</summary>
    public Action<World>? BeforeStart { get; init; }
}
