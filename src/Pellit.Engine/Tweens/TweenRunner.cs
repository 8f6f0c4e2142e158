/*
 * Moves object positions and angles over game time. Start records a request as a Move, and
 * Advance, meant to run once a frame, writes each move's eased value and drops those that are done
 * or whose target is gone. Read and Write hide whether a channel is a position or an angle; angles
 * go through a kept copy for each object.
 */
using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Engine.Tweens;

/// <summary>Runs a world's tweens. An object holds one on each channel; a new request replaces the running one.</summary>
public sealed class TweenRunner(GameTime time, Log log)
{
    readonly List<Move> moves = [];
    readonly List<Action> completions = [];

    // Angles read back from a rotation flip at a pitch of 90, which is just where doors and flaps rest.
    readonly ConditionalWeakTable<SceneObject, StrongBox<Vector3>> keptAngles = [];

    public void Start(SceneObject target, Tween tween)
    {
        moves.RemoveAll(move => move.Target == target && move.Tween.Channel == tween.Channel);
        // Written before the start is read, so a relative target counts from it: From 2 and To 3
        // end at 5. It shows even while a delay runs.
        if (tween.From is { } from) Write(target, tween.Channel, from);

        float start = Read(target, tween.Channel);
        moves.Add(new Move(target, tween, start, tween.IsRelative ? start + tween.To : tween.To, time.Elapsed + tween.Delay));
    }

    internal void Advance()
    {
        // While no game time passes, nothing is written and no completion runs.
        if (time.FrameTime == 0f) return;

        int kept = 0;
        for (int i = 0; i < moves.Count; i++)
        {
            // Survivors slide down in order over the dropped moves. A target that no longer exists
            // ends its move without a completion.
            if (moves[i].Target.Exists() && Advance(moves[i])) moves[kept++] = moves[i];
        }

        moves.RemoveRange(kept, moves.Count - kept);
        // Completions wait until the list is settled, because one may call Start, which changes
        // it.
        foreach (var completion in completions) log.Guard(completion, static call => call());
        completions.Clear();
    }

    /// <returns>Whether the move goes on.</returns>
    bool Advance(Move move)
    {
        var (target, tween, from, to, begins) = move;
        if (GameTime.HasReached(time.Elapsed, begins + tween.Seconds))
        {
            // The target itself is written, since the elastic curve ends near 1 and not on it.
            Write(target, tween.Channel, to);
            if (tween.OnComplete is { } completion) completions.Add(completion);
            return false;
        }

        float elapsed = (float)(time.Elapsed - begins);
        // During the delay elapsed is not positive, and the channel is left alone.
        if (elapsed > 0f) Write(target, tween.Channel, from + (to - from) * tween.Ease.At(elapsed / tween.Seconds));
        return true;
    }

    /// <summary>
    /// Relies on the enum's order: the moves are 0 to 2, and TurnY less TurnX gives axis 1.
    /// </summary>
    float Read(SceneObject target, TweenChannel channel) =>
        channel < TweenChannel.TurnX ? target.LocalPosition[(int)channel] : AnglesOf(target).Value[channel - TweenChannel.TurnX];

    void Write(SceneObject target, TweenChannel channel, float value)
    {
        if (channel < TweenChannel.TurnX)
        {
            target.LocalPosition = target.LocalPosition.WithElement((int)channel, value);
            return;
        }

        var angles = AnglesOf(target);
        target.LocalEulerAngles = angles.Value = angles.Value.WithElement(channel - TweenChannel.TurnX, value);
    }

    StrongBox<Vector3> AnglesOf(SceneObject target)
    {
        var angles = keptAngles.GetOrAdd(target, static _ => new StrongBox<Vector3>());
        // Compares rotations, since different angles can describe the same one. A new entry starts
        // at zero, so an object already turned has its angles read here.
        bool wasTurnedByOthers = Quaternion.FromAngles(angles.Value).AngleTo(target.LocalRotation) > 0.01f;
        if (wasTurnedByOthers) angles.Value = target.LocalEulerAngles;
        return angles;
    }

    readonly record struct Move(SceneObject Target, Tween Tween, float From, float To, double Begins);
}
