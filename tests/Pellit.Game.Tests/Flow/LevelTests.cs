/*
 * Checks the rules of a level on a bare one: goals, death, spawning, switching, pausing, on-screen
 * buttons, the menu and the minimap. Many tests steer the game through the world's preferences,
 * which hold the goals, counters and results, then let time pass and read them back. Others send
 * keys, sticks or clicks and look at the manager and its characters. Each test builds its own
 * level, so no counter carries over.
 */
using Halvorne.Pellit.Scripts.Tests.Core;
using static Halvorne.Pellit.Scripts.PreferenceKeys;

namespace Halvorne.Pellit.Scripts.Tests.Flow;

public class LevelTests
{
    [Theory]
    [InlineData(LevelModes.Kills, CountEnemyKill, NeedKill)]
    [InlineData(LevelModes.PickUps, CountPickup, NeedPickup)]
    public void Meeting_the_goal_raises_the_level_once_and_leads_to_the_win_scene(int mode, string counter, string goal)
    {
        using var level = new BareLevel();
        var saved = level.World.Preferences;
        saved.SetText(SceneName, BareLevel.Name);
        saved.SetInt(LevelMode, mode);
        saved.SetInt(goal, 5);
        // One short of the goal, so a second of play must leave the result at Normal.
        saved.SetInt(counter, 4);
        level.Wait(1);
        Assert.Equal("Normal", saved.GetText(Win));

        saved.SetInt(counter, 5);
        // Long enough for the win scene to load. The counter stays at its goal over many frames
        // meanwhile, yet the level may rise only by 1.
        level.Wait(3.2f);

        Assert.Equal(("WinScene", "WinYes", 1), (level.World.Scenes.Name, saved.GetText(Win), saved.GetInt(Level)));
    }

    [Theory]
    [InlineData("Map_v1", "LoseScene", "WinNo", 9)]
    [InlineData("Apocalyptic_WorldSurv", "LoseSurvScene", "WinSurv", 12)]
    public void Death_leads_to_the_lose_scene_whatever_is_killed_afterwards(string launched, string scene, string result, int best)
    {
        using var level = new BareLevel();
        var saved = level.World.Preferences;
        // The name is only a saved text, as the bare level is what runs. It decides which lose
        // scene follows and whether the kills become the new best.
        saved.SetText(SceneName, launched);
        saved.SetInt(NeedKill, 13);
        saved.SetInt(CountEnemyKill, 12);
        saved.SetInt(KillTotal, 9);

        level.Player.PlayerHealth = 0;
        level.Wait(1);
        // This kill would meet the goal of 13, but it comes after the death. The level must stay
        // at 0, and the survival best becomes 12, the count at death, while the other case keeps
        // its 9.
        saved.SetInt(CountEnemyKill, 13);
        level.Wait(1.2f);

        Assert.Equal((scene, result, best, 0), (level.World.Scenes.Name, saved.GetText(Win), saved.GetInt(KillTotal), saved.GetInt(Level)));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Enemies_spawn_at_intervals_up_to_their_count_and_are_replaced_only_if_constant(bool constantly, int spawned)
    {
        // The controller is disabled, so the enemies do nothing and only their number matters.
        var enemy = new SceneObject("Enemy").Add(new EnemyController { Enabled = false });
        using var level = new BareLevel(manager =>
            manager.Enemies = [new() { enemyPrefab = enemy, count = 2, spawnTimeout = 1, spawnConstantly = constantly }]);
        // The first enemy is there from the start, and the interval holds only for those after it.
        Assert.Single(level.World.FindAll<EnemyController>());

        level.Wait(3);
        level.Manager.RemoveEnemyFromScene(0);
        level.Wait(3);

        // The removed enemy's object stays in the world and is counted too: two spawned and one
        // replacement make 3, without a replacement it stays at 2.
        Assert.Equal(spawned, level.World.FindAll<EnemyController>().Count);
    }

    [Theory]
    [InlineData(10, 0, 3)]
    [InlineData(60, 19.8f, 20.1f)]
    public void Switching_flies_to_the_next_character_and_hands_it_view_and_sound(float distance, float lowestPeak, float highestPeak)
    {
        using var level = new BareLevel(BareLevel.WithSecondCharacter(distance));
        var peak = 0f;

        level.Tap(Key.Q);
        // The limit of 600 frames keeps a switch that never ends from hanging the test.
        for (var frame = 0; frame < 600 && level.Manager.switchingCamera; frame++)
        {
            level.World.Step();
            peak = MathF.Max(peak, level.Manager.cameraForSwitching.Object.Position.Y);
        }

        // The flight's height depends on the distance: over 10 units the camera stays below 3,
        // over 60 it climbs to about 20.
        Assert.InRange(peak, lowestPeak, highestPeak);
        Assert.Equal([false, true], level.Manager.controllers.Select(character => character.ActiveCharacter));
        Assert.Same(level.Rig.Camera, Assert.Single(level.World.FindAll<Camera>(), camera => camera.Enabled));
        Assert.Same(level.Rig.Object, Assert.Single(level.World.FindAll<AudioListener>(), ears => ears.Enabled).Object);
    }

    [Fact]
    public void Resuming_frees_the_character_that_was_paused_even_after_a_switch()
    {
        using var level = new BareLevel(BareLevel.WithSecondCharacter(10));
        // Kept from before the switch, as level.Player may be another character afterwards, and it
        // is this one that must be freed.
        var first = level.Player;

        level.Tap(Key.Escape);
        Assert.Equal((0, true, true), (level.World.Time.Scale, first.isPause, level.World.Audio.IsPaused));
        level.Tap(Key.Q);
        level.Tap(Key.Escape, thenWait: 0.2f);

        Assert.Equal((1, false, false), (level.World.Time.Scale, first.isPause, level.World.Audio.IsPaused));
    }

    [Fact]
    public void On_screen_buttons_drive_the_character_being_played_and_one_tap_pauses()
    {
        using var level = new BareLevel(BareLevel.WithSecondCharacter(10), isPhone: true);

        Click(OnScreenButton.Sprint);
        Click(OnScreenButton.SwitchCharacter);
        // The switch has to finish first, so that the crouch reaches the second character and not
        // the one that was set to sprint.
        level.Wait(5);
        Click(OnScreenButton.Crouch);
        Click(OnScreenButton.Pause);

        Assert.Equal([(true, false), (false, true)], level.Manager.controllers.Select(each => (each.isSprint, each.isCrouch)));
        Assert.True(level.Manager.isPause);
        Assert.False(level.Interface.ButtonFor(OnScreenButton.Jump)!.Object.Active);

        // Raises the button's event directly, so neither its place on the screen nor a touch plays
        // a part.
        void Click(OnScreenButton role) => level.Interface.ButtonFor(role)!.Clicked.Invoke();
    }

    // On the threshold itself a stick is neither pushed nor at rest, so the focus stays on Resume.
    [Theory]
    [InlineData(1f, MenuTypes.SinglePlayerSettings)]
    [InlineData(0.3f, MenuTypes.None)]
    public void A_held_stick_moves_the_menu_focus_once_and_the_face_buttons_work_the_menu(float tilt, string opened)
    {
        using var level = new BareLevel();
        level.Tap(Key.Escape, thenWait: 0.1f);

        // The first push only makes the gamepad the current device.
        foreach (var push in new[] { 0.2f, tilt })
        {
            level.World.Input.SendGamepadAxis(GamepadAxis.RightY, push);
            // The stick stays pushed for half a second, in which the focus may move by one entry
            // only.
            level.Wait(0.5f);
        }

        // Presses the entry in focus. A full tilt has moved it from Resume to the settings, while
        // 0.3 leaves it on Resume, which closes the menu.
        level.Tap(Key.Gamepad1);
        Assert.Equal(opened, level.Interface.currentMenuType);

        // From the settings the first tap goes back to the pause menu and the second resumes.
        // Where the game already runs, neither tap may pause it again.
        level.Tap(Key.Gamepad2);
        level.Tap(Key.Gamepad2);
        Assert.False(level.Manager.isPause);
    }

    [Theory]
    [InlineData(0, 0, 40)]
    [InlineData(90, -40, 0)]
    public void The_minimap_keeps_the_player_centred_and_turns_with_the_camera(float heading, float x, float y)
    {
        using var level = new BareLevel(manager => manager.Characters[0].spawnZone = BareLevel.ZoneAt(20, heading));
        // The marker is 10 units north of the player, which makes 40 pixels on the map. Facing
        // north it lies straight up, at (0, 40), and facing east it lies to the left, at (-40, 0).
        var toTheNorth = new SceneObject("Marker").At(new Vector3(20, 0, 10));
        var blip = level.World.Add(toTheNorth).Add(new Blip { icon = new Texture(1, 1) });
        level.Wait(0.1f);

        // 512 pixels show 128 units.
        var centre = level.Interface.CharacterUI.mapMask!.Object.Position;
        Assert.Equal(0, level.Player.blipRawImage!.Object.Position.DistanceTo(centre), 0.5f);
        Assert.Equal(0, blip.blipImage!.Object.Position.DistanceTo(centre + new Vector3(x, y, 0)), 0.5f);
    }
}
