/*
 * Tests the character's animation graph by stepping a figure in a world and reading back states,
 * travel and bone positions. The constructor adds the figure to the world, and the test framework
 * makes a new instance for each case, so flags and poses do not pass from one case to the next.
 * Tests set parameters through Animator and then step the world, which is what moves the graph on.
 * Layer 0 holds movement, and layer 1 the weapon states.
 */
using System.Reflection;
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Figures;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Tests.Characters;

public sealed class CharacterGraphTests : IDisposable
{
    readonly World world = new();
    readonly Figure figure = new("Character", Outfits.Ranger, CharacterGraph.Graph, hasHitZones: false);

    public CharacterGraphTests() => world.Add(figure.Root);

    Animator Animator => figure.Animator;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_graph_has_every_name_that_the_scripts_use()
    {
        var graph = CharacterGraph.Graph;
        // Except yields the script names missing from the graph; names that only the graph has
        // pass unnoticed.
        Assert.Empty(Names(typeof(CharacterParams)).Except(graph.Parameters.Select(parameter => parameter.Name)));
        Assert.Empty(Names(typeof(CharacterStates)).Except(graph.Layers.SelectMany(layer => layer.States).Select(state => state.Name)));
        Assert.Empty(Names(typeof(CharacterClips)).Except(graph.Clips.Select(clip => clip.Name)));

        // Constants count as static fields too, so they are found here; OfType drops any field
        // that is not a string.
        static IEnumerable<string> Names(Type type) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();
    }

    [Theory]
    [InlineData("PressMoveAxis", "Main Idle", 0f)]
    [InlineData("Move", "Walk_Forward", 4f)]
    [InlineData("Move,Sprint", "Run_Forward", 8f)]
    [InlineData("Crouch", "Crouch_Idle", 0f)]
    [InlineData("Move,Crouch", "Crouch_Walk_Forward", 2f)]
    [InlineData("Move,Crouch,Aim", "Crouch_Aim_Idle", 0f)]
    [InlineData("Move,Aim", "Aim_Walk", 4f)]
    [InlineData("Move,Sprint,TDS", "Aim_Run", 8f)]
    [InlineData("Move,Crouch,Movement in All Directions", "Strafe_Crouch", 2f)]
    [InlineData("Move,Crouch,Jump,FPS", "Walk", 4f)]
    [InlineData("Move,Jump", "Falling Loop", 0f)]
    [InlineData("Crouch,LaunchGrenade", "Grenade_Throw", 0f)]
    public void From_any_state_the_flags_lead_to_their_own_state_and_speed(string flags, string state, float speed)
    {
        // The outcome must depend on the flags alone, so each case is run from every state of the
        // layer.
        foreach (var start in CharacterGraph.Graph.Layers[0].States)
        {
            Animator.Reset();
            Animator.Play(0, start.Name);
            Animator.Set(CharacterParams.Vertical, 1f);
            foreach (var flag in flags.Split(',')) Animator.Set(flag, true);

            world.Step(180);
            // The start's name stands on both sides only so that a failure shows where the path
            // began.
            Assert.Equal((start.Name, state), (start.Name, Animator.StateName(0)));
            // RootTravel is the movement of one step, so it is multiplied by 60 steps a second: a
            // speed of 4 means about 0.067 a step.
            Assert.Equal(speed, Animator.RootTravel.Length() * 60f, 0.02f);
        }
    }

    [Theory]
    [InlineData("Main Idle", "Move", 180f)]
    [InlineData("Main Idle", "Move", 90f)]
    [InlineData("Walk_Forward", "Move", -170f)]
    [InlineData("Run_Forward", "Move,Sprint", 135f)]
    [InlineData("Crouch_Idle", "Move,Crouch", -180f)]
    public void Clips_and_steering_together_turn_the_body_to_where_it_is_sent(string start, string flags, float heading)
    {
        string[] steered =
            ["Walk_Forward", "Walk_Forward_Start", "Walk_Start_90_L", "Walk_Start_90_R", "Run_Forward", "Crouch_Walk_Forward"];
        Animator.Play(0, start);
        foreach (var flag in flags.Split(',')) Animator.Set(flag, true);

        for (var frame = 0; frame < 80; frame++)
        {
            var angle = Scalar.AngleDifference(figure.Root.EulerAngles.Y, heading);
            Animator.Set(CharacterParams.Angle, angle);
            // Steering closes a twentieth of the remaining angle per frame, 4.5 degrees at 90. It
            // stands aside from 135 upward, and in states not listed, where the clips must do the
            // turning.
            if (steered.Contains(Animator.StateName(0)) && MathF.Abs(angle) < 135f) figure.Root.Turn(0f, angle * 3f / 60f, 0f);
            world.Step();
        }

        Assert.InRange(Scalar.AngleDifference(figure.Root.EulerAngles.Y, heading), -8f, 8f);
    }

    [Fact]
    public void No_change_of_flags_makes_the_body_jump()
    {
        // Move is listed twice, so that it is picked in two draws of eight on average.
        string[] flags = ["Move", "Move", "Sprint", "Crouch", "Aim", "Jump", "TDS", "Movement in All Directions"];
        HumanBone[] watched = [HumanBone.Hips, HumanBone.Head];
        world.Step();

        for (var frame = 0; frame < 6000; frame++)
        {
            if (frame % 25 == 0) Animator.Set(world.Random.Pick(flags), world.Random.Chance(0.4f));
            Animator.Ease(CharacterParams.Horizontal, Scalar.Sin(frame), 0.5f, 1f / 60f);
            var before = Array.ConvertAll(watched, InFigure);
            world.Step();
            var step = watched.Zip(before).Max(pair => InFigure(pair.First).DistanceTo(pair.Second));
            Assert.True(step < 0.15f, $"Moved {step} in one frame, leaving \"{Animator.StateName(0)}\".");
        }

        // Measured in the root's space, so that the figure's own travel and turning do not count
        // as a jump.
        Vector3 InFigure(HumanBone bone) => figure.Root.PointToLocal(figure[bone].Position);
    }

    [Fact]
    public void A_weapon_taken_on_the_move_passes_through_idle_and_an_attack_ends_with_its_flag()
    {
        Animator.Set(CharacterParams.Move, true);
        Animator.Set(CharacterParams.CanWalkWithWeapon, true);
        Animator.Set(CharacterParams.HasWeaponTaken, true);
        Animator.Play(1, CharacterStates.TakeWeapon);
        Assert.Equal(["Take Weapon", "Idle", "Walk"], StatesOver(60));

        Animator.Set(CharacterParams.Attack, true);
        Assert.Equal(["Walk", "Attack"], StatesOver(60));

        Animator.Set(CharacterParams.Attack, false);
        Assert.Equal(["Attack", "Idle", "Walk"], StatesOver(30));

        Animator.Set(CharacterParams.Attack, true);
        // Released after 4 frames instead of 60, the attack leaves by way of Follow Through, which
        // is already the state one step later.
        world.Step(4);
        Animator.Set(CharacterParams.Attack, false);
        Assert.Equal(["Follow Through", "Idle", "Walk"], StatesOver(30));

        // Distinct keeps the order of first appearance, so the list reads as a path, but a state
        // entered twice shows only once.
        List<string> StatesOver(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Next()).Distinct()];

        string Next()
        {
            world.Step();
            return Animator.StateName(1);
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, -1f)]
    public void In_first_person_the_upper_body_stays_level_and_faces_ahead(float horizontal, float vertical)
    {
        // Holding one pose in the weapon clip keeps that clip's own motion out of the measurement.
        Animator.Overrides[CharacterClips.WeaponIdle] = Movement.Holding(Poses.Upright).ToClip("Hold");
        Animator.Set(CharacterParams.FirstPerson, true);
        Animator.Set(CharacterParams.Horizontal, horizontal);
        Animator.Set(CharacterParams.Vertical, vertical);
        Animator.SetWeight(CharacterLayers.FirstPerson, 1f);
        world.Step(30);

        var spine = figure[HumanRig.UpperBody];
        var height = spine.Position.Y;
        for (var frame = 0; frame < 60; frame++)
        {
            world.Step();
            Assert.Equal(height, spine.Position.Y, 0.015f);
            Assert.InRange(spine.Forward.AngleTo(Vector3.Forward), 0f, 0.5f);
        }
    }
}
