/*
 * Runs the port with every hero in the party, where the tests switch characters, pause, jump and
 * look from above. The constructor puts its own port scene in the game's list, clears the enemies
 * and waits for the level to settle. Player is looked up at each use, so it changes with a switch.
 */
using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Scripts.Tests.Flow;

/// <summary>The port as a running level, with the whole crew and no enemies.</summary>
public sealed class LevelSceneTests : IDisposable
{
    const string Port = "Map_v1";

    readonly Playthrough play;
    readonly GameManager manager;

    public LevelSceneTests()
    {
        var level = new LevelScene(Port, Port) { Party = Heroes.All };
        // The stock port is left out, so that the name stands for one scene only, the one with the
        // whole crew.
        var others = Playthrough.Game.Scenes.Where(scene => scene.Name != Port);
        play = new Playthrough(Port, new PlayOptions { Game = Playthrough.Game with { Scenes = [level.Definition, .. others] } });
        manager = play.Find<GameManager>();
        manager.Enemies.Clear();
        play.Wait(2);
    }

    Controller Player => manager.PlayedCharacter!;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Each_of_the_crew_in_turn_walks_hears_and_fires_its_own_weapon()
    {
        Assert.Equal(Port, play.World.Preferences.GetText(PreferenceKeys.SceneName));
        // Read from the first hero before any shot, and compared with all of them at the end, so
        // the weapons must start with equal loads.
        var loaded = Player.HeldWeapon!.ActiveAttack.curAmmo;

        foreach (var hero in Heroes.All)
        {
            var start = Player.Object.Position;
            play.Hold(Key.W, 0.6f);
            play.Tap(Key.MouseRight);
            play.Wait(1);
            // The press is short enough for a single shot, which the count at the end relies on.
            play.Hold(Key.MouseLeft, 0.1f);
            play.Wait(1);

            Assert.Equal(hero.Name, Player.Object.Name);
            Assert.InRange(Player.Object.Position.DistanceTo(start), 1.5f, 3);
            // Just one listener may be enabled in the whole world, and it must sit on the played
            // character's camera.
            Assert.Same(Player.thisCamera, Assert.Single(play.World.FindAll<AudioListener>(), ears => ears.Enabled).Object);

            play.Tap(Key.T);
            // The next round reads Player at once, so the switch must be over by then.
            play.WaitUntil(() => !manager.switchingCamera);
        }

        Assert.All(manager.controllers, character => Assert.Equal(loaded - 1, character.HeldWeapon!.ActiveAttack.curAmmo));
    }

    [Fact]
    public void A_pause_in_the_middle_of_a_switch_can_be_clicked_away()
    {
        play.Wait(1);
        play.Tap(Key.T);
        // No wait comes between the two keys, so the pause falls while the camera is still on its
        // way.
        play.Tap(Key.Escape);
        play.Click("Resume");

        play.WaitUntil(() => !manager.switchingCamera && play.World.Input.Cursor.Mode == CursorMode.Locked);
    }

    [Fact]
    public void A_player_who_is_boxed_in_by_barrels_can_jump_out()
    {
        Player.Object.Position = new(-35.5f, 0.1f, 3.5f);
        play.Wait(1);
        // The player must rest on the ground first, so that the height reached below comes from
        // the jump.
        Assert.InRange(Player.Object.Position.Y, -0.1f, 0.1f);

        play.Tap(Key.Space);

        play.WaitUntil(() => Player.Object.Position.Y > 1.5f, seconds: 1);
    }

    [Fact]
    public void Seen_from_above_a_building_loses_every_ceiling_over_the_player_and_gets_them_back()
    {
        Vector3 outside = Player.Object.Position, downstairs = new(-21, 0.1f, -32), upstairs = downstairs with { Y = 4.7f };
        Player.ChangeCameraType(CharacterHelper.CameraType.TopDown);

        // Downstairs two ceilings lie overhead, upstairs one, and outside none. The places are
        // visited in this order, so the last count also shows that the hidden roofs came back.
        Assert.Equal([2, 1, 0], new[] { downstairs, upstairs, outside }.Select(HiddenRoofsAt).ToList());

        int HiddenRoofsAt(Vector3 place)
        {
            Player.Object.Position = place;
            play.Wait(1);
            return play.World.FindAll<MeshRenderer>().Count(mesh => mesh is { Enabled: false, Object.Name: "Roof" });
        }
    }
}
