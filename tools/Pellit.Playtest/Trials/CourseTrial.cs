/*
 * Films figures walking through the character graph and saves a sheet of eight pictures for each
 * change. Show brings in three figures at separate places along x; its local Strip starts a change
 * and then calls Follow eight times, which steps the game and takes a picture. The strips of one
 * figure build on each other, since its animator keeps its parameters from one to the next until
 * Reset. Follow also keeps the feet on the ramp, so the figures' height comes from arithmetic and
 * not from collisions.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>The character's graph at work: changes of gait, a ramp climbed with a bar in both hands, and a fall from mid-stride.</summary>
sealed class CourseTrial : Trial
{
    const float RampStart = 60f, RampAngle = 16f;

    public override void Show(Playthrough play, string folder)
    {
        var runner = Enter(play, Outfits.Ranger, from: -10f);
        var animator = runner.Animator;
        Strip("start", runner, 0.1f, () => animator.Set(CharacterParams.Move, true));
        Strip("sprint", runner, 0.1f, () => animator.Set(CharacterParams.Sprint, true));
        Strip("about-turn", runner, 0.07f, () => TurnAbout(play, animator));
        Strip("crouch", runner, 0.08f, () => animator.Set(CharacterParams.Crouch, true));
        Strip("stop", runner, 0.06f, () => animator.Set(CharacterParams.Move, false));

        // Clears sprint and crouch left by the strips above, so that the jump starts from a plain
        // walk.
        animator.Reset();
        animator.Set(CharacterParams.Move, true);
        play.Wait(1f);
        Strip("jump", runner, 0.08f, () => animator.Set(CharacterParams.Jump, true));
        Strip("land", runner, 0.06f, () => animator.Set(CharacterParams.Jump, false));

        var faller = Enter(play, Outfits.Rifleman, from: 20f);
        faller.Animator.Set(CharacterParams.Move, true);
        play.Wait(1f);
        Strip("ragdoll", faller, 0.2f, () => Release(faller));

        var carrier = Enter(play, Outfits.Scout, from: RampStart - 1f);
        GiveBar(carrier);
        Strip("ramp", carrier, 0.15f, () => carrier.Animator.Set(CharacterParams.Move, true));

        void Strip(string name, Figure figure, float secondsApart, Action begin)
        {
            begin();
            Texture[] pictures = [.. Enumerable.Range(0, 8).Select(_ => Follow(play, figure, secondsApart))];
            Pictures.SaveSheet(pictures, columns: 4, Path.Combine(folder, $"{Name}-{name}.png"));
        }
    }

    protected override IEnumerable<SceneObject> Build()
    {
        var slope = new MeshBuilder();
        // Centred at (6, -0.5), the box has its origin at the low end of its top face. Turning the
        // ramp by RampAngle therefore leaves that edge on the floor at RampStart.
        slope.Box(0xB08D57u, (12, 1, 3)).At(6, -0.5, 0);
        var (mesh, materials) = slope.ToModel("Ramp");
        var ramp = new SceneObject("Ramp") { new MeshRenderer(mesh, materials), new BoxCollider() };
        return FigureStudio.Set().Append(ramp.At(Vector3.Right * RampStart, new Vector3(0f, 0f, RampAngle)));
    }

    static Figure Enter(Playthrough play, Outfit outfit, float from)
    {
        var figure = new Figure("Figure", outfit, CharacterGraph.Graph);
        play.World.Add(figure.Root.At(Vector3.Right * from, new Vector3(0f, 90f, 0f)));
        return figure;
    }

    static Texture Follow(Playthrough play, Figure figure, float seconds)
    {
        // A part of a frame counts as a whole one: at 60 frames a second, 0.07 seconds is 4.2
        // frames and takes 5 steps.
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            var place = figure.Root.Position;
            // Before the ramp the height is 0; three units past its start it is 3 * tan 16°, about
            // 0.86.
            figure.Root.Position = place with { Y = MathF.Max(0f, place.X - RampStart) * Scalar.Tan(RampAngle) };
            play.Step();
        }

        // Follows the hips sideways but the root in height, so a crouch, a jump or a fall shows in
        // the picture instead of being cancelled by the camera.
        FigureStudio.Frame(play, figure[HumanBone.Hips].Position with { Y = figure.Root.Position.Y + 0.9f }, height: 2.2f);
        return play.Picture();
    }

    static void TurnAbout(Playthrough play, Animator animator)
    {
        // The angle is held for one step only, enough for the graph to see it, and then cleared so
        // that the turn is not asked for again.
        animator.Set(CharacterParams.Angle, 180f);
        play.Step();
        animator.Set(CharacterParams.Angle, 0f);
    }

    static void Release(Figure figure)
    {
        // The animator goes off first, or it would go on posing the bones that physics is to move.
        figure.Animator.Enabled = false;
        foreach (var zone in figure.HitZones) zone.Require<RigidBody>().IsKinematic = false;
    }

    static void GiveBar(Figure figure)
    {
        var model = new MeshBuilder();
        model.Cylinder(0xD63A2Fu, 0.02f, 1f).Turn(roll: 90);
        var (mesh, materials) = model.ToModel("Bar");
        var fists = Poses.Upright.WithHands(ArmPose.Hanging(BodySide.Right, grip: 0.75f));
        figure.Root.Add(new BarCarrier { Bar = figure.Root.Add(new SceneObject("Bar") { new MeshRenderer(mesh, materials) }) });
        figure.Animator.Overrides[CharacterClips.WeaponIdle] = Movement.Holding(fists).ToClip("Grip");
        figure.Animator.SetWeight(CharacterLayers.UpperBody, 1f);
    }
}
