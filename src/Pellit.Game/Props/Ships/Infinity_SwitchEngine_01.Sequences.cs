/*
 * Plays the landing, cruise and break sequences as sets of delayed tweens on supports, pods and
 * flaps. The caller stores a mode in infinityReactorAnimSwitch and then calls
 * InfinityReactorAnimStart, which raises the running flag and picks the sequence. Each sequence
 * hands out its tweens at once and returns, so the delays alone stagger the parts. The left
 * forward pod's completion lowers the flag and records the mode, and a break goes on to
 * AnimBreakModeEnd from the left backward pod.
 */
namespace Halvorne.Pellit.Props;

public sealed partial class Infinity_SwitchEngine_01
{
    const float FlapAngle = 90f, BreakAngle = 80f;

    public SceneObject? reactorSupportLeft, reactorSupportRight;
    public SceneObject? reactorLeftForward, reactorLeftBackward, reactorRightForward, reactorRightBackward;

    public SceneObject? reactorLeftForwardFlapA, reactorLeftForwardFlapB, reactorLeftForwardFlapC, reactorLeftForwardFlapD;
    public SceneObject? reactorLeftBackwardFlapA, reactorLeftBackwardFlapB, reactorLeftBackwardFlapC, reactorLeftBackwardFlapD;
    public SceneObject? reactorRightForwardFlapA, reactorRightForwardFlapB, reactorRightForwardFlapC, reactorRightForwardFlapD;
    public SceneObject? reactorRightBackwardFlapA, reactorRightBackwardFlapB, reactorRightBackwardFlapC, reactorRightBackwardFlapD;

    /// <summary>The turn of the supports, and of the pods on them.</summary>
    public float reactorSupportMoveAngle = 35f;

    /// <summary>
    /// Seconds for a whole move, which Hurried halves. The delays in the sequences are fixed
    /// seconds and don't stretch with these, so a longer time changes which parts overlap.
    /// </summary>
    public float reactorSupportMoveTime = 6f, reactorLeftMoveTime = 6f, reactorRightMoveTime = 6f;
    public float reactorLeftFlapMoveTime = 6f, reactorRightFlapMoveTime = 6f;

    /// <summary>Runs the sequence of the mode asked for.</summary>
    public void InfinityReactorAnimStart()
    {
        infinityReactorAnimRunning = 1;
        switch (infinityReactorAnimSwitch)
        {
            case Landing: AnimLandingModeStart(); break;
            case Cruise: AnimCruiseModeStart(); break;
            case Break: AnimBreakModeStart(); break;
        }
    }

    void AnimLandingModeStart()
    {
        Sound(shipReactorSoundOff);
        // Supports, pods and flaps go back to 0 from the angles by which a cruise turns them: -35,
        // -35 and -90 by default.
        MoveSupports(Return(-reactorSupportMoveAngle));
        MovePods(Return(-reactorSupportMoveAngle), forwardDelay: 0f, backwardDelay: 0f);
        MoveFlaps(Return(-FlapAngle),
            rightForward: [7, 5, 7, 6], rightBackward: [6, 7, 5, 7], leftForward: [7, 6, 5, 7], leftBackward: [5, 7, 6, 5]);
    }

    void AnimCruiseModeStart()
    {
        Sound(shipReactorSoundOn);
        // At the default times the supports move from second 3 to 9, the forward pods from 8 to
        // 14, the backward pods from 9 to 15, and the flaps between 11 and 19.
        MoveSupports(By(-reactorSupportMoveAngle) with { Delay = 3f });
        MovePods(By(-reactorSupportMoveAngle), forwardDelay: 8f, backwardDelay: 9f);
        MoveFlaps(By(-FlapAngle), [13, 12, 11, 13], [12, 11, 13, 12], [12, 13, 11, 12], [11, 13, 11, 12]);
    }

    void AnimBreakModeStart()
    {
        Sound(shipReactorSoundOff);
        MoveSupports(Hurried(By(BreakAngle)));
        MovePods(Hurried(By(reactorSupportMoveAngle)), forwardDelay: 0f, backwardDelay: 0f, afterLeftBackward: AnimBreakModeEnd);
        // The flaps keep their full time and wait 3 or 4 seconds; by default the hurried pods take
        // 6 / 2 = 3 seconds, so the forward flaps start as the pods stop.
        MoveFlaps(By(FlapAngle), [3, 3, 3, 3], [4, 4, 4, 4], [3, 3, 3, 3], [4, 4, 4, 4]);
    }

    void AnimBreakModeEnd()
    {
        MoveSupports(Hurried(By(-reactorSupportMoveAngle)));
        // This comes before the reset to Landing because it copies infinityReactorAnimSwitch: the
        // finished mode is recorded as Break, and only then do the flames in OnFrame begin to die
        // down.
        InfinityReactorAnimEnd();
        infinityReactorAnimSwitch = Landing;
    }

    void InfinityReactorAnimEnd() => (infinityReactorAnimRunning, infinityReactorPreviousAnim) = (0, infinityReactorAnimSwitch);

    // A move is described once for all the parts that make it, with its time as a share of each part's own.
    static Tween By(float angle) => new(TweenChannel.TurnX, angle, Seconds: 1f) { IsRelative = true, Ease = Ease.InOutBack };

    /// <summary>
    /// Starts at the given angle and ends at the absolute angle 0, whereas By adds to the angle
    /// that the part has.
    /// </summary>
    static Tween Return(float from) => By(0f) with { From = from, IsRelative = false };

    static Tween Hurried(Tween move) => move with { Seconds = move.Seconds / 2f };

    static void Move(SceneObject? part, Tween move, float partTime) => part.Play(move with { Seconds = move.Seconds * partTime });

    void MoveSupports(Tween move)
    {
        Move(reactorSupportLeft, move, reactorSupportMoveTime);
        Move(reactorSupportRight, move, reactorSupportMoveTime);
    }

    void MovePods(Tween move, float forwardDelay, float backwardDelay, Action? afterLeftBackward = null)
    {
        // This pod's end lowers the running flag, without waiting for the supports or flaps.
        Move(reactorLeftForward, move with { Delay = forwardDelay, OnComplete = InfinityReactorAnimEnd }, reactorLeftMoveTime);
        Move(reactorLeftBackward, move with { Delay = backwardDelay, OnComplete = afterLeftBackward }, reactorLeftMoveTime);
        Move(reactorRightForward, move with { Delay = forwardDelay }, reactorRightMoveTime);
        Move(reactorRightBackward, move with { Delay = backwardDelay }, reactorRightMoveTime);
    }

    /// <summary>Each group has the delays of its flaps A to D.</summary>
    void MoveFlaps(Tween move, float[] rightForward, float[] rightBackward, float[] leftForward, float[] leftBackward)
    {
        MoveGroup(reactorRightFlapMoveTime, rightForward,
            reactorRightForwardFlapA, reactorRightForwardFlapB, reactorRightForwardFlapC, reactorRightForwardFlapD);
        MoveGroup(reactorRightFlapMoveTime, rightBackward,
            reactorRightBackwardFlapA, reactorRightBackwardFlapB, reactorRightBackwardFlapC, reactorRightBackwardFlapD);
        MoveGroup(reactorLeftFlapMoveTime, leftForward,
            reactorLeftForwardFlapA, reactorLeftForwardFlapB, reactorLeftForwardFlapC, reactorLeftForwardFlapD);
        MoveGroup(reactorLeftFlapMoveTime, leftBackward,
            reactorLeftBackwardFlapA, reactorLeftBackwardFlapB, reactorLeftBackwardFlapC, reactorLeftBackwardFlapD);

        void MoveGroup(float time, float[] delays, params SceneObject?[] flaps)
        {
            // Zip pairs flaps and delays in order and stops at the shorter list, so a flap without
            // a delay would not move. The bounce replaces the ease set in By.
            foreach (var (flap, delay) in flaps.Zip(delays)) Move(flap, move with { Delay = delay, Ease = Ease.OutBounce }, time);
        }
    }
}
