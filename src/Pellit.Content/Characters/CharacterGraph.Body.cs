using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

public sealed partial class CharacterGraph
{
    const float GaitFade = 0.22f, StartFade = 0.14f, ActionFade = 0.1f;

    // The script steers the body only while the way to go is within 135 degrees. Beyond that, a clip has to turn it.
    const float AboutTurnAngle = 134f;

    // The script goes on steering during a sideways start, and between them they make the right angle.
    const float SideStartAngle = 65f, SideStartTurn = 55f;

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

    void AddSteeredStates()
    {
        GraphState[] standing = [.. GroundStates];
        var (walking, running) = (Steered & move & !crouch & !sprint, Steered & move & !crouch & sprint);

        AddSteeredGait(walking, Gaits.Walk, CharacterStates.WalkForward, standing,
            (CharacterStates.WalkForwardStart, CharacterStates.WalkStart90Left, CharacterStates.WalkStart90Right));
        AddSteeredGait(running, Gaits.Run, CharacterStates.RunForward, standing,
            (CharacterStates.RunStart, CharacterStates.RunStart90Left, CharacterStates.RunStart90Right));
        AddSteeredGait(Steered & move & crouch, Gaits.Crouch, CharacterStates.CrouchWalkForward, standing, starts: null);
    }

    void AddSteeredGait(Condition when, Gait gait, string name, GraphState[] standing, (string Ahead, string Left, string Right)? starts)
    {
        var loop = Striding(name, gait.Loop().ToClip(name));
        var (aboutLeft, aboutRight) = Starts($"{name}_Turn_180_L", $"{name}_Turn_180_R", turn: 180f);
        List<GraphState> variants = [aboutLeft, aboutRight];
        List<GraphState> mayTurnAbout = [loop, .. standing];
        if (starts is var (aheadName, leftName, rightName))
        {
            var ahead = Start(aheadName, gait.Start());
            var (left, right) = Starts(leftName, rightName, SideStartTurn);
            var inFront = when & angle.Within(AboutTurnAngle);
            standing.To(left, inFront & angle.Below(-SideStartAngle), StartFade)
                .To(right, inFront & angle.Above(SideStartAngle), StartFade)
                .To(ahead, inFront, StartFade);
            variants.AddRange(ahead, left, right);
            mayTurnAbout.Add(ahead);
        }

        var behind = when & !angle.Within(AboutTurnAngle);
        mayTurnAbout.To(aboutLeft, behind & angle.Below(0f), ActionFade).To(aboutRight, behind, ActionFade);
        ground.Add((when, loop, [.. variants]));

        (GraphState Left, GraphState Right) Starts(string left, string right, float turn) =>
            (Start(left, gait.Start(-turn)), Start(right, gait.Start(turn)));

        GraphState Start(string state, Movement movement) =>
            Striding(state, movement.ToClip(state)).To(loop, when, fade: 0.12f, after: 0.8f, inStep: true);
    }

    void AddStrafingStates()
    {
        var (walk, run) = (Gaits.Walk.AllDirections().ToClips("Walk"), Gaits.Run.AllDirections().ToClips("Run"));
        var upright = Aiming & move & !crouch;
        AddRing(upright & !sprint, "Aim_Walk", walk, Poses.Ready, radius: 1f);
        AddRing(upright & sprint, "Aim_Run", run, Poses.Ready, radius: 1f);

        // Here the clips set the pace, so they are at full stride long before the slowly eased axes are.
        const float fullStride = 0.45f;
        var strafing = Outside & !Aiming & allDirections & move;
        AddRing(strafing & !crouch & !sprint, "Strafe_Walk", walk, Poses.Standing, fullStride);
        AddRing(strafing & !crouch & sprint, "Strafe_Run", run, Poses.Standing, fullStride);
        AddRing(strafing & crouch, "Strafe_Crouch", Gaits.Crouch.AllDirections().ToClips("Crouch"), Poses.Crouching, fullStride);
    }

    // The camera rides on the upper body, so there is no sway, jump or crouch to play: the script sinks the whole figure.
    void AddFirstPersonStates()
    {
        var (walk, run) = (Gaits.Level(Gaits.Walk), Gaits.Level(Gaits.Run));
        var still = Poses.Upright with { Hips = walk.Posture.Hips };
        AddRing(firstPerson & !sprint, CharacterStates.Walk, walk.AllDirections().ToClips("Level walk"), still, radius: 1f);
        AddRing(firstPerson & sprint, CharacterStates.Run, run.AllDirections().ToClips("Level run"), still, radius: 1f);
    }

    void AddRing(Condition when, string name, AnimationClip[] around, Pose still, float radius)
    {
        var centre = Movement.Holding(still, around[0].Length).ToClip($"{name} still");
        ground.Add((when, Striding(name, Motion.Ring(horizontal, vertical, around, centre, radius)), []));
    }

    GraphState Striding(string name, Motion motion)
    {
        var state = body.State(name, motion);
        striding.Add(state);
        return state;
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
