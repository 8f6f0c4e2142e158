/*
 * Turns a seed into a stream of input for one game. Act is called once a frame: it first runs the
 * releases that have fallen due, then perhaps draws a new whim, keeps up the chase and the mouse
 * drift, and sends the controls. A whim starts something and queues its own undoing through Later,
 * so held keys, touches, window size and focus come back by themselves. LetGo runs whatever is
 * still queued and belongs at the end of a round, before other code takes over the input.
 */
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Soaking;

/// <summary>Works every device at random. By pure chance it would only jitter, so it also chases things and clicks real widgets.</summary>
sealed class Monkey(Playthrough play, int seed)
{
    /// <summary>
    /// As a float, WhimsPerSecond divides by the frame rate without being cut to zero. Act uses
    /// that quotient as the chance of a whim in one frame, which averages six a second.
    /// </summary>
    const float WhimsPerSecond = 6, Reach = 40, LongestChase = 25, FiringRange = 25, ThumbTravel = 100;
    const int Fingers = 3;

    static readonly Key[] AnyKey = Enum.GetValues<Key>();

    // Dropping is drawn apart and more rarely, or the hands would be empty most of the time.
    static readonly Key[] PlayKeys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.C, Key.V, Key.O, Key.T, Key.R, Key.F, Key.Q, Key.Z, Key.E,
        Key.Tab, Key.MouseLeft, Key.MouseLeft, Key.MouseRight,
    ];

    static readonly Vector2[] Windows = [new(1280, 720), new(960, 540), new(2560, 1080), new(1024, 768), new(64, 48), Vector2.Zero];
    static readonly string[] Texts = ["a", "Ann", "<b>", "<color=", "Привет", "∞ \U0001F600", "\0\n", new('x', 500)];

    /// <summary>
    /// The choices made here draw on this one source in turn, so an added or reordered draw changes
    /// what a known seed does from there on.
    /// </summary>
    readonly RandomSource random = new(seed);
    readonly Controls controls = new(play);
    readonly Wayfinder wayfinder = new(play.World);

    /// <summary>What it still has to let go of, by the frame in which it will.</summary>
    readonly PriorityQueue<Action, int> releases = new();
    readonly bool[] isTouching = new bool[Fingers];
    Component? quarry;
    Vector2 mouseDrift;
    int frame;

    World World => play.World;

    /// <summary>Every other one keeps off Escape and the widgets for a minute, or a scene with one way out would be left at once.</summary>
    bool IsStaying => seed % 2 == 0 && frame < 60 * GameTime.FramesPerSecond;

    InputState Input => World.Input;

    /// <summary>
    /// Null when no local character is active and running, as Find then has no match. Chasing and
    /// Resume do nothing in that case.
    /// </summary>
    Controller? Hero =>
        World.FindAll<Controller>().Find(hero => hero is { ActiveCharacter: true, isMultiplayerCharacter: false, IsRunning: true });

    Vector2 AnyPoint => World.Application.ScreenSize * new Vector2(random.Between(0f, 1f), random.Between(0f, 1f));

    /// <summary>Sends this frame's input.</summary>
    public void Act()
    {
        // A match runs several monkeys in turn, each on its own world, so this one switches to its
        // world before it touches anything.
        World.MakeCurrent();
        // This counter is the clock for the queue. It moves on before the queue is checked, so a
        // release queued for frame + 1 runs in the next Act, ahead of any new whim.
        frame++;
        while (releases.TryPeek(out _, out int due) && due <= frame) releases.Dequeue()();
        if (random.Chance(WhimsPerSecond / GameTime.FramesPerSecond)) DrawWhim()();

        if (quarry is { IsRunning: true } && Hero is { isPause: false } hero) Chase(hero, quarry);
        if (mouseDrift != Vector2.Zero) Input.SendMouseMotion(mouseDrift);
        controls.Send();
    }

    /// <summary>
    /// A release may queue another, as the move in Drag queues its lift. The loop runs until the
    /// queue is empty, so those are carried out too.
    /// </summary>
    public void LetGo()
    {
        while (releases.TryDequeue(out var release, out _)) release();
        controls.Send();
    }

    /// <summary>
    /// Returns the whim without performing it. The bounds are cumulative, so the width of a step is
    /// its weight: 1 to 89 press a play key, 90 to 99 any key, and only 0 drops the weapon.
    /// </summary>
    Action DrawWhim() => random.Between(0, 200) switch
    {
        < 1 => () => Press(Key.G),
        < 90 => () => Press(random.Pick(PlayKeys)),
        < 100 => () => Press(random.Pick(AnyKey)),
        < 110 => Resume,
        < 125 => DriftMouse,
        < 140 => ChooseQuarry,
        < 155 => Tilt,
        < 160 => PushThumbStick,
        < 175 => Swipe,
        < 187 => () => Click(random.Chance(0.7f) ? AnyWidget() : AnyPoint),
        < 191 => () => Input.SendWheel(random.Between(-3f, 3f)),
        < 195 => () => Input.SendText(random.Pick(Texts)),
        < 197 => () => Press(Key.Escape),
        < 198 => () => Input.Gamepads = random.Chance(0.7f) ? ["Playtest pad"] : [],
        < 199 => Resize,
        _ => LoseFocus,
    };

    /// <summary>
    /// The extra frame puts the release in a later Act than the press, so the press is sent at
    /// least once even when the random time is cut down to zero frames.
    /// </summary>
    void Later(Action release, float mostSeconds) =>
        releases.Enqueue(release, frame + 1 + (int)(random.Between(0f, mostSeconds) * GameTime.FramesPerSecond));

    void Press(Key key)
    {
        // Key presses drawn from AnyKey or made by Resume come through here as well, so this one
        // check covers Escape for them all.
        if (key == Key.Escape && IsStaying) return;

        play.Press(key);
        Later(() => play.Release(key), random.Chance(0.5f) ? 0.1f : 2);
    }

    // Left to chance, half of all the time would be spent in the pause menu.
    void Resume()
    {
        if (Hero is { isPause: true }) Press(Key.Escape);
    }

    void Click(Vector2 point)
    {
        play.PointAt(point);
        play.Press(Key.MouseLeft);
        Later(() => play.Release(Key.MouseLeft), 0.1f);
    }

    void DriftMouse()
    {
        mouseDrift = new Vector2(random.Between(-30f, 30f), random.Between(-8f, 8f));
        Later(() => mouseDrift = Vector2.Zero, 1);
    }

    void Tilt()
    {
        var axis = random.Pick(Enum.GetValues<GamepadAxis>());
        play.Tilt(axis, random.Between(-1f, 1f));
        Later(() => play.Tilt(axis, 0), 1.5f);
    }

    void PushThumbStick()
    {
        // Starts between 10 and 40 percent of the way along both axes. On a 1280 by 720 screen
        // that is 128 to 512 across and 72 to 288 in height.
        var from = World.Application.ScreenSize * new Vector2(random.Between(0.1f, 0.4f), random.Between(0.1f, 0.4f));
        Drag(from, from + ThumbTravel * new Vector2(random.Between(-1f, 1f), random.Between(-0.5f, 1f)), mostSeconds: 6);
    }

    void Swipe()
    {
        var from = random.Chance(0.5f) ? AnyWidget() : AnyPoint;
        Drag(from, random.Chance(0.5f) ? from : AnyPoint, mostSeconds: 1.5f);
    }

    void Drag(Vector2 from, Vector2 to, float mostSeconds)
    {
        // A finger stays taken from here until Lift frees it. With all three in use the drag is
        // dropped.
        int finger = Array.IndexOf(isTouching, false);
        if (finger < 0) return;

        isTouching[finger] = true;
        play.Touch(finger, TouchPhase.Began, from);
        // The lift is queued from within the move, not beside it, so it cannot come first however
        // the random times fall.
        Later(() =>
        {
            play.Touch(finger, TouchPhase.Moved, to);
            Later(Lift, mostSeconds);
        }, 0.2f);

        void Lift()
        {
            play.Touch(finger, random.Chance(0.9f) ? TouchPhase.Ended : TouchPhase.Cancelled, to);
            isTouching[finger] = false;
        }
    }

    void Resize()
    {
        World.Application.ScreenSize = random.Pick(Windows);
        Later(() => World.Application.ScreenSize = Windows[0], 4);
    }

    void LoseFocus()
    {
        World.Application.HasFocus = false;
        Later(() => World.Application.HasFocus = true, 2);
    }

    /// <summary>
    /// The list pattern makes sure there is something to pick from. With no widget shown it falls
    /// back to a random point.
    /// </summary>
    Vector2 AnyWidget() => !IsStaying && World.FindAll<Control>() is [_, ..] shown ? random.Pick(shown).Rect.ScreenArea.Centre : AnyPoint;

    void ChooseQuarry()
    {
        if (quarry is { IsRunning: true } || Camera.Main?.Object is not { } eye) return;

        List<Component> things = random.Chance(0.4f)
            ? [.. World.FindAll<PickupItem>()]
            : [.. World.FindAll<EnemyController>(), .. World.FindAll<Controller>().Where(other => other.isMultiplayerCharacter)];
        // Only items are limited by distance. Enemies and other players are followed from however
        // far away they are.
        things.RemoveAll(thing => thing is PickupItem && thing.Object.Position.DistanceTo(eye.Position) > Reach);
        if (things.Count == 0) return;

        quarry = random.Pick(things);
        Later(() => quarry = null, LongestChase);
    }

    void Chase(Controller hero, Component target)
    {
        var (from, to) = (hero.Object.Position, target.Object.Position);
        var isItem = target is PickupItem;
        // Items are looked at directly, characters one unit above their position.
        controls.LookAt(hero.thisCamera, to + (isItem ? Vector3.Zero : Vector3.Up));
        controls.Walk(hero.thisCamera, wayfinder.Direction(from, to));
        if (from.DistanceTo(to) < FiringRange) controls.Tap(isItem ? Key.E : Key.MouseLeft);
    }
}
