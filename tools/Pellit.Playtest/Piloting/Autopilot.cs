using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest;

/// <summary>
/// Plays a single-player level by keyboard and mouse alone, in third or first person. It reads the world as freely as it likes, but
/// changes nothing in it. In a scene without a character to play it only lets time pass.
/// </summary>
public sealed partial class Autopilot(Playthrough play)
{
    const float EyeHeight = 1.5f, LookAhead = 20;

    readonly Controls controls = new(play);
    readonly Wayfinder wayfinder = new(play.World);
    Controller hero = null!;

    /// <summary>It stays where it is, and only turns and fights.</summary>
    public bool HoldsGround { get; init; }

    public Skill Skill
    {
        get;
        init
        {
            field = value;
            controls.FastestTurn = value.FastestTurn;
        }
    } = Skill.Middling;

    World World => play.World;

    SceneObject Camera => hero.thisCamera;

    Vector3 Position => hero.Object.Position;

    /// <summary>Decides on this frame's input, and plays the frame.</summary>
    public void Step()
    {
        if (World.Find<GameManager>()?.PlayedCharacter is { PlayerHealth: > 0, isPause: false } character)
        {
            hero = character;
            Decide();
        }

        controls.Send();
        play.Step();
    }

    public void Play(float seconds) => PlayUntil(() => false, seconds);

    /// <summary>Plays until something is true, or the time is up, and lets go of the keys.</summary>
    /// <returns>Whether it came true.</returns>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        for (int frame = 0; frame < seconds * GameTime.FramesPerSecond && !condition(); frame++) Step();
        controls.Send();
        return condition();
    }

    /// <summary>Plays until the level is won or lost, or the time is up.</summary>
    /// <param name="watch">Is called before each frame, to look on.</param>
    /// <returns>Whether it was won.</returns>
    public bool Win(float seconds, Action? watch = null)
    {
        PlayUntil(
            () =>
            {
                watch?.Invoke();
                return Result != LevelResults.Undecided;
            },
            seconds);
        return Result == LevelResults.Won;
    }

    /// <summary>Brings the crosshair onto a point, which may be moving, and does nothing else.</summary>
    public void AimAt(Func<Vector3> point)
    {
        for (int frame = 0; frame < GameTime.FramesPerSecond; frame++)
        {
            controls.LookAt(play.Find<Controller>().thisCamera, point());
            play.Step();
        }
    }

    string Result => World.Preferences.GetText(PreferenceKeys.Win);

    void Decide()
    {
        NoteHurt();
        ChooseTarget();
        TendWeapon();
        if (!HoldsGround) ChooseErrand();

        if (target is not null && HasReacted && (DistanceTo(target) < Elbowroom || !IsAtHand(errand))) Fight(target);
        else if (errand.Exists()) Run(errand);
    }

    /// <summary>Walks toward a place and looks where it is going.</summary>
    void Travel(Vector3 goal)
    {
        var direction = Approach(goal);
        controls.LookAt(Camera, Position + Vector3.Up * EyeHeight + direction * LookAhead);
    }

    Vector3 Approach(Vector3 goal)
    {
        var direction = wayfinder.Direction(Position, goal);
        controls.Walk(Camera, direction);
        if (wayfinder.IsDodging) controls.Tap(Key.Space);
        return direction;
    }
}
