using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

public sealed partial class CharacterGraph
{
    const float GaitFade = 0.22f, StartFade = 0.09f, ActionFade = 0.1f;

    const float ShuffleAngle = 30f;

    /// <summary>The states on the ground, and for each when it is the one to be in. No two of the conditions hold together.</summary>
    readonly List<(Condition When, GraphState State, GraphState[] Variants)> ground = [];

    /// <summary>The states whose cycle starts as the left foot lands.</summary>
    readonly HashSet<GraphState> striding = [];

    IEnumerable<GraphState> GroundStates => ground.SelectMany(group => group.Variants.Prepend(group.State));

    Condition Outside => !firstPerson;

    /// <summary>The body faces where it goes, and the clips move it.</summary>
    Condition Steered => Outside & !aim & !topDown & !allDirections;

    /// <summary>The body faces where the player aims, and the script moves it.</summary>
    Condition Aiming => Outside & (aim | topDown);

    void AddBodyStates()
    {
        AddStandingStates();
        AddSteeredStates();
        AddStrafingStates();
        AddFirstPersonStates();

        GraphState[] grounded = [.. GroundStates];
        var (landings, actions) = (AddAirStates(grounded), AddActionStates(grounded));
        ConnectGroundStates();
        foreach (var (when, state, _) in ground)
        {
            landings.To(state, when & move, GaitFade, after: 0.1f, inStep: true);
            landings.Concat(actions).To(state, when, GaitFade, after: 0.85f);
        }
    }

    void AddStandingStates()
    {
        var atEase = Outside & !Aiming & !move;
        var idle = body.State(CharacterStates.MainIdle, Movements.Idle.ToClip("Idle"));
        var rise = body.State(CharacterStates.CrouchToIdle, Movements.Rise.ToClip("Rise")).To(idle, after: 0.9f);
        var crouched = body.State(CharacterStates.CrouchIdle, Movements.CrouchIdle.ToClip("Crouch"));
        crouched.To(rise, atEase & !crouch, ActionFade);
        ground.Add((atEase & !crouch, idle, [rise]));
        ground.Add((atEase & crouch, crouched, []));

        AddAimingStance(Aiming & !crouch & !move, Poses.Ready, "Aim_Idle", "Aim_Turn_90_L", "Aim_Turn_90_R");
        AddAimingStance(Aiming & crouch, Poses.Crouching, CharacterStates.CrouchAimIdle, CharacterStates.CrouchAimTurn90Left,
            CharacterStates.CrouchAimTurn90Right);
    }

    // The script turns the body after the camera; the feet step round so as not to slide.
    void AddAimingStance(Condition when, Pose pose, string idleName, string leftName, string rightName)
    {
        var idle = body.State(idleName, Movement.Breathing(pose, depth: 0.5f).ToClip(idleName));
        var left = body.State(leftName, Gait.Turn(pose, -90f, length: 0.55f).InPlace.ToClip(leftName)).To(idle, after: 0.85f);
        var right = body.State(rightName, Gait.Turn(pose, 90f, length: 0.55f).InPlace.ToClip(rightName)).To(idle, after: 0.85f);
        idle.To(left, when & cameraAngle.Below(-ShuffleAngle), ActionFade).To(right, when & cameraAngle.Above(ShuffleAngle), ActionFade);
        ground.Add((when, idle, [left, right]));
    }

    void ConnectGroundStates()
    {
        foreach (var (when, target, own) in ground)
        {
            foreach (var state in GroundStates.Except([target, .. own]))
                state.To(target, when, GaitFade, inStep: striding.Contains(state) && striding.Contains(target));
        }
    }
}
