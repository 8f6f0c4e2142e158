using System.Diagnostics.CodeAnalysis;

namespace Halvorne.Pellit.Scripts;

/// <summary>An arrow on the HUD that keeps pointing to where damage came from, and then fades. Its picture points along −x.</summary>
public sealed class HitMarker : Component
{
    public const int OnScreenEdge = -1;

    const float AppearAfter = 0.1f, FadeAfter = 2.5f;
    const float GoneAlpha = 0.1f, FaintAlpha = 0.3f;
    const float MergeAngle = 50;

    // The bearings of the screen's corners.
    const float FrontCorner = 60, RearCorner = 120;

    public Controller? player;
    public SceneObject? enemy;
    public Vector3 targetPosition;

    /// <summary>In pixels from the screen's centre, or <see cref="OnScreenEdge"/>.</summary>
    public int circleRadius;

    /// <summary>The bearing of the source: 0 ahead, positive to the right.</summary>
    public float angleBetweenEnemyAndPlayer;

    /// <summary>The marker is listed with its character.</summary>
    bool setPosition;

    TextureImage Image => Object.Require<TextureImage>();

    // A mark is of use to a character that can still turn toward it. Death, the end of a round and the screens that follow them all
    // hide the HUD, and a mark that waited out its fade there would linger over them. A HUD without a root of its own is never hidden.
    [MemberNotNullWhen(true, nameof(player))]
    bool IsOnShownHud =>
        player.Exists() && !player.IsDead && player.UIManager.OrNull()?.CharacterUI.MainObject is not { IsActiveInScene: false };

    /// <summary>Where on the screen a marker with this bearing sits.</summary>
    public static Vector2 Place(float angle, Vector2 screen, int circleRadius)
    {
        var centre = Vector2.Truncate(screen / 2);
        var direction = new Vector2(Scalar.Sin(angle), Scalar.Cos(angle));
        var radius = circleRadius != OnScreenEdge ? circleRadius
            : MathF.Abs(angle) is > FrontCorner and <= RearCorner ? centre.X / MathF.Abs(direction.X)
            : centre.Y / MathF.Abs(direction.Y);
        return Vector2.Clamp(centre + direction * radius, Vector2.Zero, screen);
    }

    /// <summary>Shows the marker afresh, for another hit from about its direction.</summary>
    public void Restart()
    {
        StopRoutines();
        StartRoutine(DestroyTimeout());
        if (Image.Alpha < FaintAlpha) CalculateSize();
        Image.Alpha = 1;
    }

    protected override void BeforeFirstFrame()
    {
        StartRoutine(DestroyTimeout());
        StartRoutine(EnableColor());
    }

    protected override void OnFrame()
    {
        if (!IsOnShownHud)
        {
            Object.Destroy();
            return;
        }

        angleBetweenEnemyAndPlayer = Bearing(player);
        if (!setPosition) JoinOthers(player.hitMarkers);

        var screen = World.Application.ScreenSize;
        var place = Place(angleBetweenEnemyAndPlayer, screen, circleRadius);
        var inward = screen / 2 - place;
        Object.SetPose(place.AtDepth(0), Quaternion.About(Vector3.UnitZ, Scalar.Atan2(inward.Y, inward.X)));
    }

    protected override void OnDestroyed() => player?.hitMarkers.Remove(this);

    float Bearing(Controller character)
    {
        var camera = character.CameraController.Camera.Object;
        var ahead = character.IsLockedTopDown ? camera.Up : camera.Forward;
        return Helper.AngleBetween(ahead.Flat, (targetPosition - character.Object.Position).Flat);
    }

    void JoinOthers(List<HitMarker> markers)
    {
        setPosition = true;
        if (markers.Find(PointsTheSameWay) is { } earlier)
        {
            earlier.Restart();
            Object.Destroy();
            return;
        }

        markers.Add(this);
        CalculateSize();
    }

    bool PointsTheSameWay(HitMarker other) =>
        MathF.Abs(Scalar.AngleDifference(other.angleBetweenEnemyAndPlayer, angleBetweenEnemyAndPlayer)) < MergeAngle;

    void CalculateSize()
    {
        if (!enemy.Exists() || !player.Exists()) return;

        Object.LocalScale = enemy.Position.DistanceTo(player.Object.Position) switch
        {
            < 10 => new Vector3(1.5f),
            < 30 => new Vector3(1.3f),
            > 60 => new Vector3(0.8f),
            _ => Object.LocalScale,
        };
    }

    Routine EnableColor()
    {
        yield return Wait.Seconds(AppearAfter);
        Image.Alpha = 1;
    }

    Routine DestroyTimeout()
    {
        yield return Wait.Seconds(FadeAfter);
        while ((Image.Alpha = Scalar.Blend(Image.Alpha, 0, Time.FrameTime)) > GoneAlpha) yield return Wait.Frame;
        Object.Destroy();
    }
}
