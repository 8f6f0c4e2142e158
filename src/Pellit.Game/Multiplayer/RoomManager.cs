/*
 * Holds the state of a match on one client: its interface, its rules, its progress and the local
 * player's character. It also serves as the minimap's settings through IMinimapSettings, whose
 * values are plain properties with their defaults set here.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>Runs a match.</summary>
public sealed partial class RoomManager : NetworkComponent, IMinimapSettings
{
    /// <summary>
    /// The null! only quiets the compiler: this is null until assigned, which must happen before
    /// the first use.
    /// </summary>
    public UIManager currentUIManager = null!;
    public NetworkHelper.MatchTarget MatchTarget;
    public bool useTeams;
    public bool isPause, canPause;
    public bool GameStarted, gameOver;

    /// <summary>Seconds left of the countdown before the match.</summary>
    public float preMatchTimer = 10;

    // The local player's character, once it has spawned.
    public SceneObject? Player;
    public Controller? controller;

    public bool useMinimap { get; set; }
    public Texture? mapTexture { get; set; }
    public TextureImage? mapExample { get; set; }
    public float mapScale { get; set; } = 1;
    public bool rotateMinimap { get; set; } = true;
    public bool rotateBlips { get; set; } = true;
    public float blipsScale { get; set; } = 1;
    public bool blipsAreAlwaysVisible { get; set; }
    public bool scaleBlipsByDistance { get; set; }
    public float blipsVisibleDistance { get; set; } = 70;
}
