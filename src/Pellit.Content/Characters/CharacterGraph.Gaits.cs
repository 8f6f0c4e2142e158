using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

public sealed partial class CharacterGraph
{
    // The script steers only within 135 degrees. The gaits veer through wider angles too, but leave the widest to an about-turn.
    const float WidestVeer = 150f, AboutTurnAngle = 160f;

    // An about-turn gives way to the steered loop as soon as the body is round.
    const float AboutTurnTime = 0.38f;

    // The body is steered during a sideways start too, and between them they make the right angle.
    const float SideStartAngle = 65f, SideStartTurn = 25f;

    // The script alone takes most of a second over a corner. Each second the clips turn by this many times the angle that is left.
    const float VeerRate = 7f;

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
        var loop = Striding(name, Veering(gait.Loop().ToClip(name)));
        var (aboutLeft, aboutRight) = (AboutTurn($"{name}_Turn_180_L", -180f), AboutTurn($"{name}_Turn_180_R", 180f));
        List<GraphState> variants = [aboutLeft, aboutRight];
        List<GraphState> mayTurnAbout = [loop, .. standing];
        if (starts is var (aheadName, leftName, rightName))
        {
            var (ahead, left, right) = (Start(aheadName, 0f), Start(leftName, -SideStartTurn), Start(rightName, SideStartTurn));
            var inFront = when & angle.Within(AboutTurnAngle);
            standing.To(left, inFront & angle.Below(-SideStartAngle), StartFade)
                .To(right, inFront & angle.Above(SideStartAngle), StartFade)
                .To(ahead, inFront, StartFade);
            variants.AddRange(ahead, left, right);
            mayTurnAbout.AddRange(ahead, left, right);
        }

        var behind = when & !angle.Within(AboutTurnAngle);
        mayTurnAbout.To(aboutLeft, behind & angle.Below(0f), ActionFade).To(aboutRight, behind, ActionFade);
        ground.Add((when, loop, [.. variants]));

        GraphState Start(string state, float turn) =>
            Striding(state, Veering(gait.Start(turn).ToClip(state))).To(loop, when, fade: 0.12f, after: 0.8f, inStep: true);

        GraphState AboutTurn(string state, float turn) =>
            Striding(state, gait.Start(turn).ToClip(state)).To(loop, when, ActionFade, AboutTurnTime / gait.CycleTime, inStep: true);
    }

    /// <summary>Bends a clip's path toward where the player steers.</summary>
    Motion Veering(AnimationClip clip) => Motion.Line(angle,
        (-AboutTurnAngle - 1f, clip),
        (-WidestVeer, clip.Veering(-WidestVeer * VeerRate)),
        (0f, clip),
        (WidestVeer, clip.Veering(WidestVeer * VeerRate)),
        (AboutTurnAngle + 1f, clip));

    void AddStrafingStates()
    {
        var (walk, run) = (Gaits.Walk.AllDirections().ToClips("Walk"), Gaits.Run.AllDirections().ToClips("Run"));
        var upright = Aiming & move & !crouch;
        AddRing(upright & !sprint, "Aim_Walk", walk, Poses.Ready, radius: 1f);
        AddRing(upright & sprint, "Aim_Run", run, Poses.Ready, radius: 1f);

        // Here the clips set the pace, so they are at full stride before the eased axes are.
        const float fullStride = 0.6f;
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
}
