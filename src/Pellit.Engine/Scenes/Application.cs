namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>What a world knows of the machine and the window that it runs in. The defaults suit a run without a window.</summary>
public sealed class Application
{
    /// <summary>The platform reads as mobile, and the mouse is a finger.</summary>
    public bool IsPhone { get; init; }

    /// <summary>The English name of the system's language.</summary>
    public string SystemLanguage { get; init; } = "English";

    public Settings Settings { get; init; } = new();

    /// <summary>Null in a run that keeps no files.</summary>
    public PictureCache? Pictures { get; init; }

    /// <summary>Hands a web address to the system's browser.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };

    public Func<string> ReadClipboard { get; init; } = () => "";

    /// <summary>In pixels; never less than one each way.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    public bool HasFocus { get; set; } = true;

    /// <summary>Whether the world is drawn. Without a window, a picture that is only there to be seen need not be painted ahead.</summary>
    public bool HasWindow { get; set; }

    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;

    /// <summary>Whether <see cref="OpenLink"/> would open it: only http and https addresses are.</summary>
    public static bool IsWebLink(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public void OpenLink(string? address)
    {
        if (IsWebLink(address)) Browser(new Uri(address!));
    }
}
