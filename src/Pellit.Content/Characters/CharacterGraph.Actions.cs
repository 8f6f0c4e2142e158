/*
 * Adds to the body layer the states for jumping, falling, landing, throwing and melee.
 * AddBodyStates calls both methods once ground is filled, because the hard landing and the throw
 * take their exits from that list. The states that are returned get their ways back to the ground
 * from the caller.
 */
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

public sealed partial class CharacterGraph
{
    const float HardLandingHeight = 5f;

    // The scripts time a full-body swing at this speed.
    const float MeleeSpeed = 1.7f;

    /// <summary>Returns the landings.</summary>
    GraphState[] AddAirStates(GraphState[] grounded)
    {
        var hop = body.State(CharacterStates.JumpIdle, Movements.Jump.ToClip("Jump"));
        var leap = body.State(CharacterStates.JumpMovement, Movements.Leap.ToClip("Leap"));
        var stepOff = body.State(CharacterStates.StartFalling, Movements.StartFalling.ToClip("Start falling"));
        var runOff = body.State("Run Off", Movements.RunOff.ToClip("Run off"));
        var fall = body.State(CharacterStates.FallingLoop, Movements.Fall.ToClip("Fall"));
        var soft = body.State("Jump_Land", Movements.Land.ToClip("Land"));
        var running = body.State(CharacterStates.JumpLandWalkLoop, Veering(Movements.LandRunning.ToClip("Land running")));
        var hard = body.State(CharacterStates.JumpLandHard, Movements.LandHard.ToClip("Land hard"));

        // Ground close ahead means a stair or a kerb, which is walked down.
        grounded.Concat([soft, running, hard])
            .To(leap, Outside & jump & move, ActionFade)
            .To(hop, Outside & jump, ActionFade)
            .To(runOff, Outside & !onFloor & !onFloorAhead & move)
            .To(stepOff, Outside & !onFloor & !onFloorAhead);

        // Jump may still be set with the feet on the floor at take-off, so it must clear first, or
        // the jump would end as it begins. First person counts as landed even in mid-air.
        var landed = (onFloor & !jump) | firstPerson;
        // Comes before the softer landings, whose conditions hold here too: a fall of 6 passes the
        // 5 and lands hard, one of 3 does not.
        new[] { runOff, fall }.To(hard, landed & fallingHeight.Above(HardLandingHeight), fade: 0.06f);
        new[] { hop, leap, stepOff, runOff, fall }
            .To(running, landed & move, fade: 0.05f).To(soft, landed, fade: 0.08f).To(fall, after: 1f);
        // A moving character may leave halfway through the clip, one at rest only at 0.85 of it.
        foreach (var (when, state, _) in ground) hard.To(state, when & move, GaitFade, after: 0.5f).To(state, when, GaitFade, after: 0.85f);
        return [soft, running];
    }

    /// <summary>Returns the actions that end by themselves.</summary>
    GraphState[] AddActionStates(GraphState[] grounded)
    {
        var throwing = body.State(CharacterStates.GrenadeThrow, Motion.Line(crouchShare,
            (0f, FullBodySlot(CharacterClips.GrenadeFullBody, Poses.Ready)),
            (1f, FullBodySlot(CharacterClips.GrenadeCrouchFullBody, Poses.Crouching))));
        grounded.To(throwing, launchGrenade, ActionFade);
        // The flag alone holds the throw. Returned with the melee states, it would also be left at
        // 0.85 of its clip with the flag still set.
        foreach (var (when, state, _) in ground) throwing.To(state, when & !launchGrenade, GaitFade);

        return
        [
            body.State(CharacterStates.Melee, FullBodySlot(CharacterClips.FullbodyMeleeAttack, Poses.Ready), MeleeSpeed),
            body.State(CharacterStates.CrouchMelee, FullBodySlot(CharacterClips.FullbodyCrouchMeleeAttack, Poses.Crouching), MeleeSpeed),
        ];
    }

    /// <summary>
    /// One pose held for 0.6, which a melee state at speed 1.7 plays in about 0.35.
    /// </summary>
    static AnimationClip FullBodySlot(string name, Pose pose) => Movement.Through((0f, pose), (0.6f, pose)).ToClip(name);
}
