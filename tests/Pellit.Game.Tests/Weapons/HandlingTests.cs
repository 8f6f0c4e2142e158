/*
 * Tests how real weapons sit and behave in the real hero's hands: grip, sights, walls, scope and
 * ammunition bar. Most tests open a shooting range, press keys, wait for the movement to finish
 * and then measure positions or read the weapon's state. AssertHeld is the shared check that the
 * left hand is on the grip and the weapon hangs from the right. One test stands apart and checks
 * the copying of pose records without any scene.
 */
using Halvorne.Pellit.Content.Figures;
using Halvorne.Pellit.Content.Weapons;
using Halvorne.Pellit.Playtest.Fixtures;
using static Halvorne.Pellit.Scripts.CharacterHelper;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

/// <summary>The real weapons in the real hero's hands.</summary>
public sealed class HandlingTests
{
    /// <summary>
    /// The largest gap, in world units, between the left palm and the grip that still counts as
    /// holding it.
    /// </summary>
    const float OnTheGrip = 0.025f;

    [Fact]
    public void A_working_copy_of_a_pose_record_lacks_nothing_and_one_pose_can_be_taken_for_another()
    {
        var (source, fields) = (new WeaponsHelper.WeaponInfo(), typeof(WeaponsHelper.WeaponInfo).GetFields());
        // Each field gets a value unlike its default: booleans are flipped, numbers and vectors
        // get their index plus one. A field that Clone forgets then shows up as a difference. A
        // field of some other type makes SetValue throw, which calls for a new case here.
        foreach (var (index, field) in fields.Index())
            field.SetValue(source, field.GetValue(source) switch { bool flag => !flag, float => index + 1f, _ => new Vector3(index + 1) });

        var (whole, part) = (source.Clone(), new WeaponsHelper.WeaponInfo());
        part.CloneToAim(source, "Wall");
        part.CloneToNorm(source, "Side");

        Assert.All(fields, field => Assert.Equal(field.GetValue(source), field.GetValue(whole)));
        // Copying "Wall" to the aim fills Aim with the wall pose, while "Side" leaves Normal at
        // its default. The size comes along as well.
        Assert.Equal((source.Wall, default, source.WeaponSize), (part.Aim, part.Normal, part.WeaponSize));
    }

    /// <summary>
    /// The order counts: the guns are carried in it, and each Q is expected to bring up the next.
    /// </summary>
    static readonly Firearm[] Firearms = [.. Arsenal.All.OfType<Firearm>()];

    [Theory]
    [InlineData(CameraType.FirstPerson, false)]
    [InlineData(CameraType.FirstPerson, true)]
    [InlineData(CameraType.ThirdPerson, false)]
    [InlineData(CameraType.ThirdPerson, true)]
    [InlineData(CameraType.TopDown, false)]
    public void Every_gun_fires_and_reloads_with_the_left_hand_back_on_its_grip(CameraType view, bool crouched)
    {
        using var play = ShootingRange.Open(Firearms, view);
        if (crouched) play.Tap(Key.C);

        foreach (var gun in Firearms)
        {
            play.Wait(1.5f);
            play.WaitForWeapon();
            Assert.Equal(gun.Name, play.Weapon.Object.Name);
            AssertHeld(play, gun, "drawn");

            // One round and no automatic fire: a single shot empties the magazine, and the reload
            // must follow without R being pressed.
            var attack = play.Attack;
            (attack.autoAttack, attack.curAmmo) = (false, 1);
            // The trigger stays down until the round is gone, however many frames the gun needs to
            // fire.
            play.Press(Key.MouseLeft);
            play.WaitUntil(() => attack.curAmmo == 0, what: $"{gun.Name} has fired");
            play.Release(Key.MouseLeft);
            AssertHeld(play, gun, "fired");

            play.WaitUntil(() => attack.curAmmo == attack.maxAmmo, what: $"{gun.Name} has reloaded");
            // The count is full before the hands are done, so they get time to return to the grip.
            play.Wait(1.2f);
            AssertHeld(play, gun, "reloaded");
            // A gun whose model has a magazine must have exactly one in TempMagazine after its one
            // reload, and a gun without must have none.
            Assert.Equal(gun.Model.Magazine is null ? 0 : 1, attack.TempMagazine.Count);
            play.Tap(Key.Q);
        }
    }

    [Fact]
    public void Aiming_lines_the_sights_up_with_the_eye_even_if_the_gun_was_drawn_at_a_run()
    {
        // The knife comes first, so that even the first gun is drawn by a Q pressed at a run.
        using var play = ShootingRange.Open([Arsenal.Knife, .. Firearms], CameraType.FirstPerson);
        foreach (var gun in Firearms)
        {
            // Starting 40 back each time leaves room to run without reaching the wall, which would
            // change the pose.
            play.Hero.Object.Position = Vector3.Back * 40;
            play.Press(Key.W, Key.LeftShift);
            play.Tap(Key.Q);
            play.Wait(2);
            play.Release(Key.W, Key.LeftShift);
            play.Wait(1);
            Assert.True(play.Weapon.Object.Forward.AngleTo(play.Hero.thisCamera.Forward) < 5, $"{gun.Name} is askew");

            play.Tap(Key.MouseRight);
            play.Wait(1);
            var eye = play.Hero.thisCamera;
            // The angle at the eye between the line to the sight and the direction of view; 0
            // means dead centre.
            var offCentre = (play.Weapon.Object.PointToWorld(gun.Model.Sight) - eye.Position).AngleTo(eye.Forward);
            Assert.True(offCentre < 0.5f, $"{gun.Name}'s sight is {offCentre}° off");
        }
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void A_rifle_pulls_back_from_a_wall_and_will_not_reload_there(CameraType view)
    {
        using var play = ShootingRange.Open([Arsenal.Rifle], view);
        if (view == CameraType.ThirdPerson) play.Tap(Key.MouseRight);
        // A magazine that is not full gives R something to do, so a refusal has to come from the
        // wall.
        play.Attack.curAmmo = 10;

        play.Hold(Key.W, 6);
        play.Tap(Key.R);
        Assert.True(play.Weapon is { DetectObject: true, isReloadEnabled: false }, $"at {play.Hero.Object.Position}");
        AssertHeld(play, Arsenal.Rifle, "at the wall");

        // Stepping back must undo the wall pose: nothing detected, hands settled, and the barrel
        // within 10 degrees of straight ahead.
        play.Hold(Key.S, 1);
        play.Wait(1.5f);
        Assert.True(play.Weapon is { DetectObject: false, AreHandsSettled: true });
        Assert.InRange(play.Weapon.Object.Forward.AngleTo(Vector3.Forward), 0, 10);
    }

    [Fact]
    public void A_landing_while_the_hands_go_to_a_wall_pose_leaves_the_gun_free_to_aim_and_reload()
    {
        using var play = ShootingRange.Open([Arsenal.Rifle], CameraType.ThirdPerson);
        play.Attack.curAmmo = 10;

        play.Tap(Key.Space);
        // The jump has to have begun before aiming, or the wait for its end would be over at once.
        play.WaitUntil(() => play.Hero.isJump, seconds: 1);
        play.Tap(Key.MouseRight);
        play.WaitUntil(() => !play.Hero.isJump, seconds: 3);

        // As the wall check does when the muzzle meets a wall just before the hands are put back after the landing.
        play.Wait(0.6f);
        (play.Weapon.DetectObject, play.Weapon.setHandsPositionsObjectDetection) = (true, false);

        play.Wait(2);
        play.Tap(Key.R);
        play.Wait(0.2f);
        // Either outcome will do: hands at rest, or a reload under way. Neither of them, after
        // more than two seconds, means that the hands are stuck.
        Assert.True(play.Weapon is { AreHandsSettled: true } or { isReloadEnabled: true }, "The hands wait on each other for good");
    }

    [Fact]
    public void A_scope_takes_two_presses_from_third_person_and_a_third_returns()
    {
        using var play = ShootingRange.Open([Arsenal.SniperRifle], CameraType.ThirdPerson);
        var picture = play.Hero.UIManager.CharacterUI.aimPlaceholder!.Object;

        // Evaluated lazily, so the presses happen inside the assertion, and each state is read 1.5
        // s after its press.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            play.Tap(Key.MouseRight);
            play.Wait(1.5f);
            return (play.Hero.TypeOfCamera, play.Weapon.isAimEnabled, picture.Active);
        });

        // The first press aims over the shoulder, the second goes to first person with the scope's
        // picture, and the third undoes both.
        Assert.Equal(
            [(CameraType.ThirdPerson, true, false), (CameraType.FirstPerson, true, true), (CameraType.ThirdPerson, false, false)], seen);
    }

    [Fact]
    public void The_hud_shows_how_full_the_magazine_is_and_fists_show_it_empty()
    {
        using var play = ShootingRange.Open([Arsenal.Pistol], CameraType.FirstPerson);
        var bar = play.Hero.UIManager.CharacterUI.WeaponAmmoBar!;
        Assert.Equal((true, 1), (bar.Object.IsActiveInScene, bar.Value));

        play.LookAt(new Vector3(0, 2, ShootingRange.WallDistance));
        for (var shot = 0; shot < 3; shot++)
        {
            play.Tap(Key.MouseLeft);
            play.Wait(0.5f);
        }

        Assert.Equal((9, 12), (play.Attack.curAmmo, play.Attack.maxAmmo));
        // Three shots from 12 leave 9, and 9 / 12 is 0.75.
        Assert.Equal(0.75f, bar.Value);

        // With the only weapon put away the fists come up, and the bar has to drop to 0 although
        // the pistol still holds 9.
        play.Tap(Key.Q);
        play.Wait(1.5f);
        Assert.Equal(0, bar.Value);
    }

    /// <summary>
    /// Compares the palm and the gun's support point in world space, as each is given relative to
    /// its own object. The right hand needs no measuring: the weapon is its child and moves with
    /// it, so the left is the one that can drift.
    /// </summary>
    static void AssertHeld(Playthrough play, Firearm gun, string when)
    {
        var palm = play.Hero.BodyObjects.LeftHand.PointToWorld(HumanRig.Grip(BodySide.Left));
        var gap = palm.DistanceTo(play.Weapon.Object.PointToWorld(gun.Model.Support.At));
        Assert.True(gap < OnTheGrip, $"{gun.Name}, {when}: the left hand is {gap} off its grip");
        Assert.Same(play.Hero.BodyObjects.RightHand, play.Weapon.Object.Parent);
    }
}
