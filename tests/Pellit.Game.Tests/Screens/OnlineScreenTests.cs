/*
 * Plays the online lobby and online matches in simulated sessions and checks what reaches the
 * screen. The lobby tests start players from a `Party` and click through the windows; most match
 * tests take two contestants from a `Tournament` and let them fight. An input needs a wait or a
 * step before its effect is read, so the order of lines within a test matters. Several tests first
 * make sure that the thing in question is on the screen, because their main assertion would also
 * hold on an empty one.
 */
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Playtest.Online;
using Halvorne.Pellit.Scripts.Tests.Multiplayer;
using static Halvorne.Pellit.Scripts.Tests.Screens.LevelScreenTests;

namespace Halvorne.Pellit.Scripts.Tests.Screens;

/// <summary>What the lobby and a match put on the screen.</summary>
public class OnlineScreenTests
{
    [Fact]
    public void No_label_of_the_lobby_is_clipped_or_overlaps()
    {
        // The host's room must exist before the second player looks at the list, which needs an
        // entry whose name can be checked and clicked.
        using var party = new Party();
        var host = new Contestant(party.Start(LobbyScene.Name));
        host.Play.WaitUntil(() => host.IsInLobby);
        host.Play.Click("Create room");
        host.Play.TypeInto("Room name", "Friday, all are welcome");
        host.Play.TypeInto("Optional", "secret");
        host.Play.Click("Create");

        // The modes take their names from the language that the lobby opens in, and the Russian ones are the longer.
        var play = party.Start(LobbyScene.Name, new PlayOptions
        {
            ShowsHelp = true,
            BeforeStart = world => world.Preferences.SetText(PreferenceKeys.Language, Languages.Russian),
        });
        play.PlugInGamepad();
        play.WaitUntil(() => play.Find<Lobby>().AllRooms.Count > 0);

        // Each name has to be on the screen that the click before it opened, with `Back` leaving
        // what was entered. Taking one out strands those after it.
        string[] clicks =
        [
            "Next", "Mode and map", "Maps", "Back", "Loadout", "Back", "Change avatar", "Back", "Character", "Back",
            "Create room", "Back", "Rooms", "Friday, all are welcome", "Back",
        ];
        foreach (var click in clicks) play.AssertLegible(thenClick: click);

        play.Click("Main menu");
        play.WaitUntil(() => play.World.Scenes.Name == SceneNames.IntroMenu);
    }

    [Fact]
    public void On_a_phone_the_lobbys_note_asks_for_no_key()
    {
        using var party = new Party();
        var play = party.Start(LobbyScene.Name, new PlayOptions { IsPhone = true, ShowsHelp = true });
        play.WaitUntil(() => play.Find<Lobby>() is not null);
        play.Click("Next");
        play.Wait(1);

        // Finding the note first keeps the check for F1 from passing merely because no note is
        // shown.
        Assert.Contains(play.ShownTexts(), text => text.StartsWith("Choose your weapons", StringComparison.Ordinal));
        Assert.DoesNotContain(play.ShownTexts(), text => text.Contains("F1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_gamepad_reaches_every_button_of_the_lobbys_menu_on_any_screen()
    {
        using var party = new Party();
        var play = party.Start(LobbyScene.Name);
        var ui = play.Find<UIManager>();
        play.PlugInGamepad();
        Push(GamepadAxis.RightX, 0.2f);

        foreach (var window in (Vector2[])[new(1024, 768), new(2560, 1080)])
        {
            play.World.Application.ScreenSize = window;
            // Starts empty for each window size, so a button reached at 4:3 does not count for the
            // wide screen. A null in it does no harm to the subtraction below.
            HashSet<Button?> reached = [];
            foreach (var side in (float[])[-1, 1])
            {
                Push(GamepadAxis.RightX, side);
                // Three pushes one way and three back, on each of two sides, make twelve stops per
                // window, and each adds the button selected after it.
                foreach (var way in (float[])[-1, -1, -1, 1, 1, 1]) reached.Add(Push(GamepadAxis.RightY, way));
            }

            Assert.Empty(ui.MultiplayerGameLobby.MainMenu.GetAllButtons().Except(reached));
        }

        // Brings the stick back to the middle after each push, so that equal pushes in a row are
        // separate tilts and not one long one, then returns the button selected at the end.
        Button? Push(GamepadAxis axis, float tilt)
        {
            play.Tilt(axis, tilt);
            play.Step(2);
            play.Tilt(axis, 0);
            play.Step(2);
            return ui.currentButton;
        }
    }

    [Fact]
    public void The_weapon_on_show_stays_in_the_clear_part_of_the_loadout_screen()
    {
        using var party = new Party();
        var play = party.Start(LobbyScene.Name);
        var lobby = play.Find<Lobby>();
        play.Click("Loadout");

        foreach (var tile in lobby.AllWeaponsPlaceholders)
        {
            play.Click(tile.Button!);
            play.Wait(0.5f);
            // The centre of the weapon's collider is projected to the screen and divided by the
            // screen's size, so the ranges are fractions: at a width of 1000, X has to lie from
            // 600 to 900.
            var point = play.Find<Camera>().WorldToScreen(lobby.CurrentWeapon!.Require<BoxCollider>().Bounds.Centre);
            Assert.InRange(point.X / play.World.Application.ScreenSize.X, 0.6f, 0.9f);
            Assert.InRange(point.Y / play.World.Application.ScreenSize.Y, 0.55f, 0.85f);
        }
    }

    [Fact]
    public void A_match_has_its_map_painted_before_it_is_shown_in_a_game_that_keeps_no_files()
    {
        using var party = new Party();
        var host = new Contestant(party.Start(LobbyScene.Name, new PlayOptions { BeforeStart = world => world.Application.HasWindow = true }));
        host.Play.WaitUntil(() => host.IsInLobby);
        host.QuickPlay();

        // Nothing is really drawn, so only a painting that the match set going gets the pixels done, where the frame that first showed the
        // map used to paint it, and stalled.
        var map = host.Match.Minimap.mapTexture!;
        // The test steps no frames while it polls, so the painting has to finish without them. The
        // limit of a minute turns a painting that never comes into a failure instead of a hang.
        Assert.True(SpinWait.SpinUntil(() => map.IsPainted, TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("Free for all")]
    [InlineData("Hard point")]
    [InlineData("Last team standing")]
    public void No_label_of_a_match_is_clipped_or_overlaps(string mode)
    {
        using var tournament = new Tournament();
        // Targets this low let one kill, a short stay at the hard point or a single round bring on
        // the results.
        var (ann, bob) = tournament.Meet(mode, rules => (rules.targetKills, rules.targetPoints, rules.Rounds) = (1, 5, 1));
        var play = ann.Play;
        play.PlugInGamepad();
        // These checks follow the order in which the match shows things. One placed after its
        // moment has passed would wait out its 30 seconds and fail.
        Check(once: () => ann.Sees("Bob"));
        Check(once: () => ann.Sees("Start in 5"));
        play.Press(Key.F1);
        Check(once: () => ann.Sees("Move"));
        play.Release(Key.F1);
        Check(once: () => ann.Sees("03"));
        Check(once: () => ann.IsPlaying && bob.IsPlaying);
        play.Tap(Key.Escape);
        play.AssertLegible(thenClick: "Resume");

        play.Wait(1);
        ann.Kill(bob);
        play.AssertLegible();
        // The kill alone is not enough in this mode: Ann also has to stand at the current point
        // until its target is met.
        if (mode == "Hard point") ann.WalkTo(ann.Match.CurrentHardPoint!.Object.Position);

        Check(once: () => ann.Sees("Play again"));
        play.Click("Scoreboard");
        play.AssertLegible();

        void Check(Func<bool> once)
        {
            play.WaitUntil(once, seconds: 30);
            play.AssertLegible();
        }
    }

    [Fact]
    public void A_mark_of_harm_leaves_with_the_hud_for_the_respawn_screen_and_the_results()
    {
        using var tournament = new Tournament();
        // With two kills needed, the first leaves the match running for a respawn and the second
        // ends it.
        var (ann, bob) = tournament.Begin("Free for all", rules => rules.targetKills = 2);
        // The attack goes on until a mark is up. Without one before the kill, the zero after it
        // would prove nothing.
        ann.Attack(bob, until: () => MarksShown(bob.World) > 0);
        ann.Kill(bob);
        Assert.Equal(0, MarksShown(bob.World));
        bob.Play.WaitUntil(() => bob.Sees("Start in 04 sec..."));
        Assert.Equal(0, MarksShown(bob.World));

        bob.Play.Click("Respawn");
        tournament.WaitForRound();
        // This time the winner carries the mark, so the end of the match has to clear it and not a
        // death.
        bob.Attack(ann, until: () => MarksShown(ann.World) > 0);
        ann.Kill(bob);
        ann.Play.WaitUntil(() => ann.Match.gameOver);
        ann.Play.Step();
        Assert.Equal(0, MarksShown(ann.World));
        tournament.WaitForResults();
        Assert.Equal(0, MarksShown(ann.World));
    }

    [Fact]
    public void A_mark_of_harm_from_ahead_lies_over_the_standings_along_the_top()
    {
        using var tournament = new Tournament();
        var (ann, bob) = tournament.Begin("Free for all");
        // Ann faces Bob's chest where her own copy of him stands, so that the harm comes from
        // ahead.
        ann.LookAt(ann.CopyOf(bob)!.BodyObjects.Chest.Position);
        bob.Attack(ann, until: () => MarksShown(ann.World) > 0);
        ann.Play.Step();

        var mark = Assert.Single(ann.Hero.hitMarkers).Object;
        var area = mark.Require<AnchoredRect>().ScreenArea;
        // The rest means something only if this holds: a mark away from the standings could not be
        // covered by them.
        Assert.True(Overlaps(ann.Screens.MatchStats.NotTeamsMatchUIMain!), "The mark should lie where the standings are.");

        var drawing = ann.World.Interface.DrawingOrder();
        // Whatever comes later in the drawing order lies over the mark. Only widgets with some
        // opacity that meet its area count, and the assertion compares names so that a failure
        // tells what covers it.
        var over = drawing.Skip(drawing.IndexOf(mark) + 1).Where(item => item.Get<Widget>() is { Alpha: > 0 } && Overlaps(item));
        Assert.Empty(over.Select(item => item.Name));

        // An item without an `AnchoredRect` has no area on the screen and counts as not
        // overlapping.
        bool Overlaps(SceneObject item) => item.Get<AnchoredRect>() is { } rect && !rect.ScreenArea.Intersection(area).IsEmpty;
    }
}
