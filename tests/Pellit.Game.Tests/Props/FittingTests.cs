/*
 * Checks doors, lockers, lights and other props, mostly in tiny scenes made on the spot.
 * Playthrough.Of takes a function that returns the scene's objects, and the tests keep references
 * to some of them, to move them and to read them while frames run. LookingAt sets one machine
 * before a camera for the tests that click. Two tests need more: a level with a hero who changes
 * weapon, and a proving ground with a phone's touch controls.
 */
using Halvorne.Pellit.Content.Machines;
using Halvorne.Pellit.Props;
using Halvorne.Pellit.Scripts;
using Halvorne.Pellit.Scripts.Tests.Core;

namespace Halvorne.Pellit.Game.Tests.Props;

public sealed class FittingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_door_ignores_a_noise_sphere_lets_a_walker_through_and_closes_behind_it(bool slides)
    {
        var mover = new CapsuleMover { Centre = Vector3.Up, Height = 1.8f };
        // The sphere goes along with the walker, who starts 8 units from the door, and its radius
        // of 14 reaches the door from the first frame. It lies on the walker's own layer, so a
        // door that went by the layer alone would open for it.
        var noise = new SceneObject { new RigidBody { IsKinematic = true }, new SphereCollider { Radius = 14, IsTrigger = true } };
        using var play = Playthrough.Of(() =>
        [
            slides ? Doors.Sliding(3, 3) : Doors.Swinging(3, 3),
            new SceneObject("Walker") { Layer = Layers.Character }.At(new(0, 0, -8)).With(mover).With(noise),
        ]);
        noise.Layer = Layers.Character;
        play.Wait(1f);
        Assert.True(IsShut());

        // Four seconds at 4 units a second are 16 units, from -8 to 8. The walker moves by a small
        // piece in each frame, so a door that stayed shut would stop him short of the 8 asserted
        // below.
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            mover.Move(Vector3.Forward * 4f * GameTime.RealFrameTime);
            play.Step();
        }

        Assert.Equal(8f, mover.Object.Position.Z, 0.1f);
        play.Wait(1f);
        Assert.True(IsShut());

        // The ray runs from Z -5 to 1, across the doorway, and sees only solid things, so the
        // walker himself cannot pass for a shut door.
        bool IsShut() => play.World.Physics.CastRay(new Vector3(0.3f, 1, -5), Vector3.Forward, out _, 6f, Layers.Solid);
    }

    [Fact]
    public void A_door_stays_open_for_a_hero_who_changes_weapon_in_it()
    {
        using var play = Scripts.Tests.Shell.Visits.Open("Example_Alone_On_Moon", (PreferenceKeys.Immortality, 1));
        var door = play.Find<DoubleDoor>();
        play.Wait(1f);
        // With the enemies off, the door's state hangs on the hero alone.
        play.World.FindAll<EnemyController>().ForEach(enemy => enemy.Object.Active = false);
        play.Find<Controller>().Object.Position = door.Object.Position - door.Object.Forward * 2;
        play.Wait(1f);

        play.Tap(Key.Q);
        // Time enough for a door that lost sight of the hero during the change to begin closing.
        play.Wait(1.5f);
        Assert.True(door.opening);
    }

    [Fact]
    public void A_containers_button_is_red_while_the_door_moves_and_a_second_click_is_ignored()
    {
        using var play = LookingAt(Lockers.Container, new(1.75f, 1.3f, 1.55f));
        var button = play.Find<Container_Example_Keys_01>();
        var glow = button.Object.Require<Renderer>();

        play.Tap(Key.MouseLeft);
        play.Wait(3f);
        // The second click comes half way through the movement. Had it been taken, the door would
        // not stand at 90 degrees after 6.1 seconds.
        play.Tap(Key.MouseLeft);
        Assert.Equal(Colour.Red, glow.Material!.Colour);

        play.Wait(3.1f);
        Assert.Equal(Colour.White, glow.Material.Colour);
        Assert.Equal(90f, button.containerScript.containerDoor!.LocalEulerAngles.X, 0.1f);
        Assert.Equal(-button.pushButtonDist, button.Object.LocalPosition.Y);
    }

    [Fact]
    public void A_crate_opens_in_six_seconds_and_closes_at_the_next_click()
    {
        using var play = LookingAt(Lockers.Crate, Vector3.Up * 0.5f);
        var lid = play.Find<Crate_Open_Close>().crateTop!;

        // The first click opens to 90 degrees and the second closes to 0; both pass 45 half way.
        // At an even 15 degrees a second, the tolerance of 3 degrees there is a fifth of a second.
        foreach (float angle in new[] { 90f, 0f })
        {
            play.Tap(Key.MouseLeft);
            play.Wait(3f);
            Assert.Equal(45f, lid.LocalEulerAngles.Z, 3f);
            play.Wait(3f);
            Assert.Equal(angle, lid.LocalEulerAngles.Z, 0.1f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_phone_a_tap_on_the_view_opens_what_is_seen_there_without_a_shot_or_a_turn_and_a_drag_over_it_opens_nothing(
        bool isContainer)
    {
        using var ground = new ProvingGround(isPhone: true);
        var play = ground.Play;
        // The container turns its button, by its door, to the camera.
        var machine = play.World.Add(isContainer
            ? Lockers.Container().At(new Vector3(3.5f, 0, 7), new Vector3(0, 180, 0))
            : Lockers.Crate().At(new Vector3(1f, 0, 7)));
        // A container is worked by its button and a crate by itself, so the thing to tap and the
        // part that moves are looked up separately.
        var (tapped, lid) = isContainer
            ? (machine.GetInChildren<Container_Example_Keys_01>()!.Object, machine.Require<Container_Open_Close>().containerDoor!)
            : (machine, machine.Require<Crate_Open_Close>().crateTop!);
        play.Step();
        var attack = ground.Player.HeldWeapon!.ActiveAttack;
        var rounds = attack.curAmmo;
        var spot = Camera.Main!.WorldToScreen(tapped.Require<Collider>().Bounds.Centre).XY;
        // The spot must lie under the touch field that turns the view, or the test would not show
        // that a tap there reaches the machine behind it.
        Assert.True(play.World.Interface.ObjectAt(spot)!.Has<FixedTouchField>());

        // Out and back, so that the view ends where it began.
        Lift(Vector2.UnitX * 40, -Vector2.UnitX * 40);
        // A lid set going by the drag would have left its place within this second.
        play.Wait(1f);
        Assert.Equal(0f, Opening());

        // Noted after the drag, so that the comparison below holds the tap alone to account for
        // any turn of the view.
        var heading = (ground.Rig.mouseX, ground.Rig.mouseY);
        Lift();
        play.Wait(6.1f);
        Assert.Equal(90f, Opening(), 0.1f);
        Assert.Equal(rounds, attack.curAmmo);
        Assert.Equal(heading, (ground.Rig.mouseX, ground.Rig.mouseY));

        // The whole angle from rest, whichever axis the lid turns on: the container's door turns
        // about X and the crate's lid about Z.
        float Opening() => lid.LocalRotation.AngleTo(Quaternion.Identity);

        // The moves are offsets, each from the place the last one reached. With none, the finger
        // goes down and up on one spot a frame apart, which makes a tap.
        void Lift(params Vector2[] moves)
        {
            var at = spot;
            play.Touch(1, TouchPhase.Began, at);
            foreach (var move in moves)
            {
                play.Step();
                play.Touch(1, TouchPhase.Moved, at += move);
            }

            play.Step();
            play.Touch(1, TouchPhase.Ended, at);
            play.Step();
        }
    }

    /// <summary>
    /// In a sheet of 2 by 2 a cell covers half the texture each way. The last cell is at the lower
    /// right, and its offset is (0.5, 0) because offsets count from the bottom. A sheet without
    /// columns or rows must leave the offset at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0f)]
    [InlineData(0, 0f, 0f)]
    public void A_sprite_sheet_ends_on_its_last_cell_and_never_touches_the_shared_material(int side, float x, float y)
    {
        var shared = new Material();
        var screen = new MeshRenderer { Material = shared };
        using var play = Playthrough.Of(() =>
            [new() { screen, new AnimateSpriteSheet { Columns = side, Rows = side, RunOnce = side > 0 } }]);
        Assert.Equal((Vector2.Zero, Vector2.One), (shared.TextureOffset, shared.TextureScale));

        play.Wait(1f);

        Assert.Equal(new Vector2(x, y), screen.Material!.TextureOffset);
    }

    [Fact]
    public void A_sensor_light_follows_the_players_distance_and_gives_up_where_there_is_no_player()
    {
        // At 30 units the light must be off, and with the player at the origin it must come on
        // within a frame. Without a player the component has nothing to measure to and must be
        // gone from the scene.
        var player = new SceneObject { Tag = Tags.Player, Position = new(30, 0, 0) };
        using var play = Playthrough.Of(() => [player, Fittings.SensorLight()]);
        Assert.False(play.Find<Light>().Enabled);

        player.Position = Vector3.Zero;
        play.Step();
        Assert.True(play.Find<Light>().Enabled);

        using var empty = Playthrough.Of(() => [Fittings.SensorLight()]);
        Assert.Null(empty.World.Find<LightOptimize>());
    }

    [Fact]
    public void Props_bear_a_missing_camera_or_target_a_weightless_wheel_and_a_time_that_stands_still()
    {
        var wheel = new WheelCollider { Travel = 0.4f };
        var flash = new Light();
        // The objects lack what their components work with, and time stands still from before the
        // first frame, so a division by the frame's time would be one by zero.
        using var play = Playthrough.Of(
            () =>
            [
                new() { new ObjectFacingCamera(), new CameraLookObject(), new ParticleEmitter(), new ParticleAttraction() },
                new() { new RigidBody(), new RoverSuspension { naturalFrequency = 0 }, new SceneObject { wheel } },
                new() { flash, new LaserLight() },
            ],
            new PlayOptions { BeforeStart = world => world.Time.Scale = 0f });

        // A frequency of 0 must leave the wheel's travel as it was set. A NaN in either value
        // would fail here too.
        Assert.Equal((0.4f, 0f), (wheel.Travel, flash.Intensity));
    }

    /// <summary>
    /// Puts the main camera 20 units from the point along Z and turns it by 180 degrees to look
    /// back, so the point lies in the middle of the view. The cursor is locked before the start,
    /// and the tests can click without aiming a pointer.
    /// </summary>
    static Playthrough LookingAt(Func<SceneObject> machine, Vector3 point)
    {
        var eye = new SceneObject { Tag = Camera.MainTag }.At(point + new Vector3(0, 0, 20), new(0, 180, 0)).With(new Camera());
        var options = new PlayOptions { BeforeStart = world => world.Input.Cursor.Mode = CursorMode.Locked };
        return Playthrough.Of(() => [machine(), eye], options);
    }
}
