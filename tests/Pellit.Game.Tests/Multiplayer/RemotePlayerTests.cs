/*
 * Checks that a hero's copy on other clients follows its owner in health, weapons, stance,
 * movement and death. Most tests let Ann act on her own client and then read her copy on Bob's
 * through CopyOf. Describe turns a character's state into one line of text, so owner and copy can
 * be compared at once, and Carrying chooses the weapons Ann brings. Most scenes use a mode named
 * by NoTarget, and some change the line's loss midway or send raw events.
 */
using Halvorne.Pellit.Playtest.Online;
using Code = Halvorne.Pellit.Scripts.NetworkHelper.NetworkEventCodes;

namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

public class RemotePlayerTests
{
    const string NoTarget = "Practice";

    [Fact]
    public void A_late_joiner_finds_the_match_as_it_stands_and_the_time_runs_out_for_all_at_once()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin(NoTarget, mode => mode.targetTime = 1);
        bob.Attack(ann, until: () => bob.CopyOf(ann)!.PlayerHealth < 100);
        ann.Play.Wait(1);
        // Read after a second's wait, so that Bob's hit has reached Ann's own client. The kit must
        // then add exactly 35 to this value.
        var wounded = ann.Hero.PlayerHealth;
        ann.WalkTo(Tournament.HealthKit);
        ann.WalkTo(Tournament.FoundWeapon);
        ann.Draw("Shotgun");
        ann.Play.Tap(Key.G);
        ann.WalkTo(new Vector3(-6, 0, -16));
        ann.Draw("Rifle");
        ann.Play.Tap(Key.F);
        ann.Play.Tap(Key.C);
        Assert.Equal(wounded + 35, ann.Hero.PlayerHealth);

        var cat = tournament.Join("Cat");
        tournament.WaitForRound();
        Assert.All([bob, cat], each =>
        {
            Assert.Equal(Describe(ann.Hero), Describe(each.CopyOf(ann)!));
            // The kit and the weapon lying on the square are used up and Ann has dropped the
            // Shotgun, so it must be the one item left, even for Cat, who saw none of this happen.
            Assert.Equal(["Shotgun"], each.World.FindAll<PickupItem>().Where(item => item.Enabled).Select(item => item.Object.Name));
        });

        ann.Play.WaitUntil(() => ann.Match.gameOver, seconds: 60);
        // The clients' clocks may differ slightly, so the others get a tenth of a second to end as
        // well.
        ann.Play.Wait(0.1f);
        Assert.True(bob.Match.gameOver && cat.Match.gameOver);
        tournament.WaitForResults();
        tournament.AssertAllCount("Ann 0/0 0 #1", "Bob 0/0 0 #1", "Cat 0/0 0 #1");

        // With the server gone there is nobody left to answer, and each client must find its own
        // way back to the lobby.
        tournament.Party.Network.Server.Dispose();
        tournament.WaitUntilAll(each => each.World.Find<Lobby>() is not null, seconds: 15);
    }

    [Theory]
    [InlineData(3, "Rifle", 12, "+ 100 (Normal Kill)")]
    [InlineData(0, "Knife", 1, "+ 150 (Melee Kill)")]
    [InlineData(5, "Flamethrower", 3, "+ 100 (Toasted)")]
    [InlineData(7, "Rocket launcher", 12, "+ 80 (Blew up)")]
    public void Each_kind_of_attack_is_replayed_to_its_victim_and_scored(int index, string weapon, float range, string popup)
    {
        using var tournament = new Tournament();
        // The index puts the weapon in Ann's loadout, while the range below says how close she
        // must stand for it to reach.
        var (ann, bob) = tournament.Begin(NoTarget, preferences: Carrying(index));
        ann.Draw(weapon);
        Assert.Equal(weapon, bob.CopyOf(ann)!.HeldWeapon!.Object.Name);
        var target = bob.Hero.Object.Position;
        ann.WalkTo(target, until: () => ann.Hero.Object.Position.DistanceTo(target) < range);

        // Reads Bob's client, because the attack must be seen on the copy. Melee plays on another
        // layer than the other attacks, so either one will do.
        ann.Attack(bob, until: () => bob.CopyOf(ann)!.IsInState(CharacterLayers.FirstPerson, CharacterStates.Attack)
            || bob.CopyOf(ann)!.IsInState(CharacterLayers.Base, CharacterStates.Melee));
        // The attack may have been deadly already, and Ann must score one kill only.
        if (ann.CopyOf(bob)!.PlayerHealth > 0) ann.Kill(bob);
        ann.Play.Wait(0.2f);

        Assert.True(ann.Sees(popup));
        Assert.Equal((1, 1), (ann.Player.Kills, bob.Player.Deaths));
    }

    [Fact]
    public void A_copy_keeps_an_even_pace_over_a_slow_line_and_ends_in_the_right_place_despite_loss()
    {
        using var tournament = new Tournament(isLossy: true);
        var (ann, bob) = tournament.Begin(NoTarget);
        var copy = bob.CopyOf(ann)!.Object;
        // Loss is off while the pace is measured, so a lost update cannot pass for an uneven one.
        // It comes back for the stop, where the final position has to get through regardless.
        tournament.Party.Network.Proxy!.Loss = 0;
        ann.Play.Press(Key.W);
        ann.Play.Wait(1.5f);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = copy.Position;
            ann.Play.Step();
            // The distance covered in one frame times the frames per second gives metres per
            // second, here 4 give or take 0.4 in each single frame.
            Assert.Equal(4, copy.Position.DistanceTo(before) * GameTime.FramesPerSecond, 0.4f);
        }

        tournament.Party.Network.Proxy.Loss = 0.1;
        ann.Play.Release(Key.W);
        ann.Play.Wait(1.5f);
        Assert.Equal(0, copy.Position.DistanceTo(ann.Hero.Object.Position), 0.02f);
    }

    [Fact]
    public void Blowing_oneself_up_is_heard_of_by_all_and_credits_nobody()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin(NoTarget, preferences: Carrying(7));
        ann.Draw("Rocket launcher");
        ann.Play.Tap(Key.V);
        ann.Play.Wait(1.5f);
        ann.Play.MoveMouse(new Vector2(0, -600), seconds: 0.5f);

        ann.Play.Tap(Key.MouseLeft);
        bob.Play.WaitUntil(() => bob.CopyOf(ann) is { IsRunning: false });

        // Ann is named as her own killer, yet the count shows one death with no kill and no score
        // for anybody.
        Assert.Equal("Ann", bob.CopyOf(ann)!.KillerName);
        tournament.AssertAllCount("Ann 0/1 0 #0", "Bob 0/0 0 #0");
    }

    // The others hear of a change of stance only while a weapon is held, so those made with bare fists wait for the first weapon.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Crouching_or_standing_up_with_bare_fists_reaches_the_copies_with_the_first_weapon(int changes)
    {
        using var tournament = new Tournament();
        // No weapon has index 99, so Ann starts with bare fists, as the check on HeldWeapon
        // confirms.
        var (ann, bob) = tournament.Begin(NoTarget, preferences: Carrying(99));
        for (var change = 0; change < changes; change++)
        {
            ann.Play.Tap(Key.C);
            ann.Play.Wait(1);
        }

        // One change leaves her crouching and two bring her upright again, so the copy must learn
        // the resulting stance and not merely that it changed.
        Assert.Equal((null, changes % 2 == 1), (ann.Hero.HeldWeapon, ann.Hero.isCrouch));
        ann.WalkTo(Tournament.FoundWeapon);
        ann.Draw("Flash grenade");
        Assert.Equal(Describe(ann.Hero), Describe(bob.CopyOf(ann)!));
    }

    [Fact]
    public void Forged_and_malformed_events_change_nothing()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin(NoTarget);
        // Ann sends events in the name of both heroes. Each entry breaks some rule, such as health
        // that is not a number, text in place of a number, a missing item or a weapon index of 99.
        var (own, other) = (ann.Hero.CharacterSync!.View.Id, bob.Hero.CharacterSync!.View.Id);
        (Code Code, RoomValue[] Items)[] events =
        [
            (Code.ChangeHealth, [other, float.NaN, "Ann"]),
            (Code.ChangeHealth, [other, "none", "Ann"]),
            (Code.ChangeHealth, [other, 1f]),
            (Code.PlayerDeath, [other, RoomValue.Empty]),
            (Code.ChangeWeapon, [own, 99, 0, true]),
            (Code.ChangeWeapon, [own, 1, -1, true]),
            (Code.ChangeCameraType, [own, 7]),
            (Code.Grenade, [own, Vector3.Zero, Quaternion.Identity, true]),
            (Code.Bullets, [own, "here", 3]),
            (Code.MeleeAttack, [own, true, 50, -50]),
            (Code.PickUp, [own, 5]),
        ];

        foreach (var (code, items) in events) ann.Room.Raise((byte)code, items);
        // Ann opened the room and is its master, so this write by Bob must not stop the round.
        bob.Room.Properties[RoomKeys.IsRunning] = false;
        ann.Play.Wait(2);

        Assert.True(bob.IsPlaying && bob.Room.IsRoundRunning);
        Assert.Equal(100, bob.Hero.PlayerHealth);
        Assert.Equal(Describe(ann.Hero), Describe(bob.CopyOf(ann)!));
    }

    static Preferences Carrying(int weapon)
    {
        var preferences = new Preferences();
        preferences.SetText(PreferenceKeys.SelectedWeapons, $"{weapon}");
        return preferences;
    }

    /// <summary>
    /// Leaves out the position, which would differ in transit. The character must hold a weapon, so
    /// callers have to arm it first. Empty slots appear as empty entries, so the order of the slots
    /// counts too.
    /// </summary>
    static string Describe(Controller character)
    {
        var carried = character.WeaponManager.slots.SelectMany(slot => slot.weaponSlotInGame).Select(entry => entry.weapon?.Name);
        var held = character.HeldWeapon!;
        return $"{character.PlayerHealth} health, {character.TypeOfCamera}, crouching: {character.isCrouch}, "
            + $"holds {held.Object.Name} in mode {held.currentAttack}.{held.ActiveAttack.currentBulletType} "
            + $"of {string.Join(", ", carried)}";
    }
}
