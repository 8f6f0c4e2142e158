namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    // The borders between the eight directions, in degrees off the enemy's facing.
    const float Ahead = 23, Slanting = 68, Abreast = 113, Astern = 158;
    const float Diagonal = 0.75f;

    /// <summary>Shows a step in a direction, given in degrees to the right of the enemy's facing.</summary>
    public static void AllSidesMovement(float angle, Animator anim)
    {
        var (direction, horizontal, vertical) = angle switch
        {
            > Astern => (EnemyParams.Backward, 0, -1),
            > Abreast => (EnemyParams.BackwardRight, Diagonal, -Diagonal),
            > Slanting => (EnemyParams.Right, 1, 0),
            > Ahead => (EnemyParams.ForwardRight, Diagonal, Diagonal),
            > -Ahead => (EnemyParams.Forward, 0, 1),
            > -Slanting => (EnemyParams.ForwardLeft, -Diagonal, Diagonal),
            > -Abreast => (EnemyParams.Left, -1, 0),
            > -Astern => (EnemyParams.BackwardLeft, -Diagonal, -Diagonal),
            _ => (EnemyParams.Backward, 0f, -1f),
        };

        NullDirectionAnimations(anim);
        SetAnimsAxes(anim, horizontal, vertical);
        anim.Set(direction, true);
    }

    /// <summary>Eases the two axes of the side-step blend toward their values.</summary>
    public static void SetAnimsAxes(Animator anim, float horizontalValue, float verticalValue)
    {
        var share = anim.World.Time.FrameTime;
        anim.Set(EnemyParams.Horizontal, Scalar.Blend(anim.Number(EnemyParams.Horizontal), horizontalValue, share));
        anim.Set(EnemyParams.Vertical, Scalar.Blend(anim.Number(EnemyParams.Vertical), verticalValue, share));
    }

    public static void NullDirectionAnimations(Animator anim)
    {
        for (var index = 0; index < EnemyParams.Directions.Count; index++) anim.Set(EnemyParams.Directions[index], false);
    }

    /// <summary>Sets the speed of an enemy whose clips do not, by the way that it is going.</summary>
    public static void GetCurrentSpeed(EnemyController controller) => controller.currentSpeed = MathF.Abs(controller.StepAngle) switch
    {
        < Slanting => controller.State == EnemyStates.Attack ? controller.runForwardSpeed : controller.walkForwardSpeed,
        < Abreast => controller.runLateralSpeed,
        _ => controller.runBackwardSpeed,
    };
}
