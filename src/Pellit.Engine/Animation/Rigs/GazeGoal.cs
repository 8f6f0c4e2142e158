/*
 * Turns the head, and the neck by a smaller share, toward a target. The goal is set between
 * BeginPass and EndPass, and Solve later uses it once and forgets it.
 */
namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A point for the head to look at. The weight lasts for one inverse-kinematics call and clamps to [0, 1].</summary>
public sealed class GazeGoal
{
    const float WidestTurn = 70f, NeckShare = 0.35f;

    readonly SceneObject? neck, head;
    (Vector3 Target, float Weight) kept;

    internal GazeGoal(SceneObject? neck, SceneObject? head) => (this.neck, this.head) = (neck, head);

    public Vector3 Target { get; set; }

    public float Weight { get; set => field = Scalar.Clamp01(value); }

    internal void BeginPass() => Weight = 0f;

    internal void EndPass()
    {
        // A pass that gives no weight leaves an earlier pass's wish standing.
        if (Weight > 0f) kept = (Target, Weight);
        Weight = 0f;
    }

    internal void Solve()
    {
        var (target, weight) = kept;
        kept = default;
        if (weight <= 0f || head is null || !target.IsValid) return;

        // Read before the neck turns: a head that hangs under the neck would otherwise be carried
        // along and turn by the neck's share as well.
        var posed = head.Rotation;
        var fullTurn = Quaternion.StepToward(Quaternion.Identity, Quaternion.Between(head.Forward, target - head.Position), WidestTurn);
        neck?.Rotation = Quaternion.Blend(Quaternion.Identity, fullTurn, weight * NeckShare) * neck.Rotation;
        head.Rotation = Quaternion.Blend(Quaternion.Identity, fullTurn, weight) * posed;
    }
}
