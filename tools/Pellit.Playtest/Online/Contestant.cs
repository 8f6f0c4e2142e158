using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Online;

/// <summary>One player of a <see cref="Party"/>, who gets into a match and fights it by keyboard and mouse alone.</summary>
/// <remarks>It walks in straight lines, so it needs open ground. While one acts, the others stand still.</remarks>
public sealed class Contestant(Playthrough play)
{
    const float Patience = 20;

    // In metres.
    const float AimTolerance = 0.12f, Arrival = 0.5f;

    readonly Controls controls = new(play);

    /// <summary>The game, with its world made the current one.</summary>
    public Playthrough Play
    {
        get
        {
            play.World.MakeCurrent();
            return play;
        }
    }

    public World World => Play.World;

    public Lobby Lobby => Play.Find<Lobby>();

    public RoomManager Match => Play.Find<RoomManager>();

    public UIManager.multiplayerGameRoom Screens => Match.currentUIManager.MultiplayerGameRoom;

    public JoinedRoom Room => World.Network.Room;

    public RoomPlayer Player => Room.OwnPlayer;

    public Controller Hero => Match.controller ?? throw new PlaythroughException($"{Player} has no character.");

    public bool IsInLobby => World.Find<Lobby>() is { isConnected: true };

    public bool IsPlaying => World.Find<RoomManager>() is { GameStarted: true, controller: { IsRunning: true, isPause: false } };

    string? WeaponInHands => Hero.WeaponManager.hasAnyWeapon ? Hero.HeldWeapon?.Object.Name : null;

    public bool Sees(string text) => Play.ShownTexts().Exists(shown => shown.Trim() == text);

    /// <summary>Another player's character as this one has it, if at all.</summary>
    public Controller? CopyOf(Contestant other) =>
        World.FindAll<CharacterSync>().Find(sync => sync.View.Owner?.Number == other.Player.Number)?.Get<Controller>();

    public void ChooseMode(string mode)
    {
        Play.Click("Mode and map");
        Play.Click(mode);
        Play.Click("Back");
    }

    /// <summary>Presses the lobby's play button, and waits for the map.</summary>
    public void QuickPlay()
    {
        Play.Click("Play");
        Play.WaitUntil(() => World.Find<RoomManager>() is not null);
    }

    /// <summary>Goes through the weapons until the named one is in the hands and ready.</summary>
    public void Draw(string weapon)
    {
        Act(() => WeaponInHands == weapon, () => controls.Tap(Key.Q), $"draw the {weapon}");
        Play.WaitUntil(() => Hero.HeldWeapon is { canAttack: true });
        Play.Wait(1);
    }

    public void WalkTo(Vector3 goal) => WalkTo(goal, () => (goal - Hero.Object.Position).Flat.Length() < Arrival);

    /// <summary>Heads for a place until something is true.</summary>
    public void WalkTo(Vector3 goal, Func<bool> until) => Act(until, () =>
    {
        var way = (goal - Hero.Object.Position).Flat;
        controls.LookAt(Hero.thisCamera, Hero.thisCamera.Position + way.Unit);
        controls.Walk(Hero.thisCamera, way);
    }, $"walk to {goal}");

    public void LookAt(Vector3 point)
    {
        var isOnTarget = false;
        Act(() => isOnTarget, () => isOnTarget = AimAt(point), $"look at {point}");
    }

    /// <summary>Attacks another's chest until something is true.</summary>
    public void Attack(Contestant victim, Func<bool> until) => Act(until, () =>
    {
        if (CopyOf(victim) is not { } copy || !AimAt(copy.BodyObjects.Chest.Position)) return;

        if (Hero.HeldWeapon?.ActiveAttack is { IsAutomatic: true } or { AttackType: WeaponsHelper.TypeOfAttack.Flame })
            controls.Hold(Key.MouseLeft);
        else
            controls.Tap(Key.MouseLeft);
    }, $"hurt {victim.Player}");

    /// <summary>Attacks another until that player's own game has reported the death.</summary>
    public void Kill(Contestant victim)
    {
        Play.WaitUntil(() => victim.IsPlaying && CopyOf(victim) is { IsRunning: true }, Patience);
        var copy = CopyOf(victim)!;
        Attack(victim, until: () => copy.PlayerHealth <= 0);
        Play.WaitUntil(() => !copy.IsRunning);
    }

    bool AimAt(Vector3 point)
    {
        var degreesOff = MathF.Min(controls.LookAt(Hero.thisCamera, point), 45);
        return Scalar.Tan(degreesOff) * Hero.thisCamera.Position.DistanceTo(point) < AimTolerance;
    }

    void Act(Func<bool> until, Action decide, string errand)
    {
        Play.WaitUntil(() => IsDone(), Patience, $"{Player} could {errand}");

        bool IsDone()
        {
            var isDone = until();
            if (!isDone) decide();
            controls.Send();
            return isDone;
        }
    }
}
