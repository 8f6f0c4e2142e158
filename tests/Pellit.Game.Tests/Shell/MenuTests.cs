/*
 * Covers the intro menu and what hangs on it: the profile and its repair, the packs' tiles and the
 * scenes they draw, options, records, links, loss of focus, and the fit of labels at several
 * screen sizes. Most tests open the menu through `Visits`; those about the first start, the saved
 * file or special options build a `Playthrough` of their own. Outcomes are read both from what is
 * shown and from the stored preferences, which outlive a scene and, when shared, a playthrough.
 */
using Halvorne.Pellit.Shell;
using Halvorne.Pellit.Shell.Menus;

namespace Halvorne.Pellit.Scripts.Tests.Shell;

public class MenuTests
{
    [Fact]
    public void A_fresh_profile_is_asked_once_hears_music_and_keeps_its_choices()
    {
        // Both playthroughs share this object, so what the first one stores is all that the second
        // knows of it. The first is closed before the second opens.
        var profile = new Preferences();
        using (var first = new Playthrough(options: new() { Preferences = profile }))
        {
            first.Click("Accept");
            Assert.True(first.Shows("Level: 1"));
            Assert.Equal(2, first.Stored(PreferenceKeys.Weapon));
            Assert.Equal((1, 1), (PlayingTrack(first).Volume, first.World.Audio.MasterVolume));

            first.Click("RU");
            first.Click("Options");
            // The click lands halfway along the music slider, which is the 0.5 looked for later.
            // The one at 1% of `All sound` has to come out as exactly 0.
            first.Click("Music");
            first.ClickAt(first.FindControl<Slider>("All sound").Rect.ScreenArea.At(new Vector2(0.01f, 0.5f)));
        }

        using var second = new Playthrough(options: new() { Preferences = profile });
        // Nobody clicks `Accept` this time: the level label is there at once, and in the language
        // chosen before.
        Assert.True(second.Shows("Уровень: 1"));
        Assert.Equal(0, second.World.Audio.MasterVolume);
        Assert.Equal(0.5f, PlayingTrack(second).Volume, tolerance: 0.01f);

        second.Click("Options");
        // The track's volume was checked above; this makes sure that the slider starts from the
        // saved value too.
        Assert.Equal(0.5f, second.FindControl<Slider>("Music").Value, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("English", "Your progress was damaged", "Level: 7")]
    [InlineData("Russian", "Прогресс повреждён", "Уровень: 7")]
    public void A_damaged_profile_keeps_what_it_can_and_the_menu_says_so_once(string language, string notice, string level)
    {
        var folder = Directory.CreateTempSubdirectory("pellit-");
        // A long one, which the notice must wrap.
        string profile = folder.CreateSubdirectory(string.Join('-', Enumerable.Repeat("a-profile-folder-of-a-long-name", 4))).FullName;
        string file = Path.Combine(profile, "preferences.json");
        // The text is valid JSON, but `AllMoney` is a bare number where the other entries are
        // objects naming their kind. That one entry is the damage, and the level of 7 has to
        // survive it.
        File.WriteAllText(file, $$"""
            { "Level": { "whole": 7 }, "Accept": { "whole": 1 }, "LanguageStart": { "whole": 1 },
              "Language": { "text": "{{language}}" }, "AllMoney": 50000 }
            """);
        try
        {
            using (var play = Open())
            {
                Assert.True(play.Shows(notice));
                Assert.True(play.Shows(file + ".damaged"));
                Assert.Empty(play.LabelFaults());

                // The notice covers the menu, so the level shows only once Escape has closed it.
                play.Tap(Key.Escape);
                Assert.Equal((false, true), (play.Shows(notice), play.Shows(level)));

                // Loading the menu again in the same run must not bring the notice back.
                play.World.Scenes.Load(SceneNames.IntroMenu);
                play.Wait(1);
                Assert.Equal((false, true), (play.Shows(notice), play.Shows(level)));
            }

            // Reads the folder afresh. No notice here means that the first run left a sound file
            // behind.
            using var again = Open();
            Assert.Equal((false, true), (again.Shows(notice), again.Shows(level)));
        }
        finally
        {
            // `again` belongs to the `try` block and is disposed before this runs, so no
            // playthrough is still using the folder when it goes.
            folder.Delete(recursive: true);
        }

        // Builds new `Preferences` on each call, so the second playthrough gets its values from
        // the file and not from memory.
        Playthrough Open() => new(options: new() { Preferences = new Preferences(new PreferenceFile(profile, _ => { })) });
    }

    [Fact]
    public void Presses_while_the_curtain_closes_change_nothing()
    {
        using var play = Visits.Open(SceneNames.IntroMenu);
        var (survival, shop) = (play.TileButton("Hollowmere", "Survival"), play.FindControl<Button>("Shop"));
        int loads = 0;
        play.World.Scenes.Loaded += () => loads++;

        play.Click(play.TileButton("Grisdale 2", "Play"));
        // Invoking `Clicked` directly passes by the pointer, so the handlers themselves have to
        // ignore a press once a scene is on its way.
        survival.Clicked.Invoke();
        shop.Clicked.Invoke();
        Assert.Equal("Apocalyptic_World", play.World.Preferences.GetText(PreferenceKeys.SceneName));

        play.WaitUntil(() => loads > 0);
        // The new scene is loaded, yet the curtain still covers it for a while; a second later it
        // has to be gone.
        play.Step();
        Assert.True(play.Shows("LOADING"));

        play.Wait(1);
        Assert.Equal((1, "Apocalyptic_World", false), (loads, play.World.Scenes.Name, play.Shows("LOADING")));
        Assert.True(play.Shows("0/5"));
    }

    /// <summary>
    /// The scenes are the exact set that a tile may draw, in sorted order, because the draws are
    /// sorted before the comparison. Play and survival draw from different names, and some packs
    /// have separate scenes for a phone.
    /// </summary>
    [Theory]
    [InlineData("Varkmoor 2", false, true, "Map_v1 Map_v2 Map_v4")]
    [InlineData("Varkmoor", true, true, "Game1_R82SurvMobile Game2_R82SurvMobile")]
    [InlineData("Fennimay", true, true, "HotelSurv")]
    [InlineData("Brenloch", false, false, "Example_Scene_Night")]
    [InlineData("Brenloch", false, true, "Example_Scene_NightMobile")]
    [InlineData("Quintaro", false, true, "Example_Alone_On_Moon")]
    [InlineData("Hollowmere", true, true, "ShowSurvMobile")]
    [InlineData("Grisdale", true, false, "Game1_ZombieSurv Game2_ZombieSurv")]
    public void A_tile_draws_from_its_own_scenes(string title, bool isSurvival, bool isPhone, string scenes)
    {
        // The fixed seed makes the draws repeatable, and 50 of them are ample to meet each scene
        // of a pack of three.
        var random = new RandomSource(1);
        var drawn = Enumerable.Range(0, 50).Select(_ => GamePack.Titled(title)!.Draw(random, isSurvival, isPhone))
            .Distinct().Order().ToList();

        Assert.Equal(scenes.Split(' '), drawn);
        // A name that the game has no scene for would only fail on loading, so each one is looked
        // up here.
        Assert.All(drawn, name => Assert.Contains(Playthrough.Game.Scenes, scene => scene.Name == name));
    }

    [Theory]
    [InlineData("Varkmoor 2", "Play", true)]
    [InlineData("Grisdale", "Survival", true)]
    [InlineData("Fennimay", "Play", false)]
    public void A_press_keeps_which_of_its_packs_levels_it_drew_and_a_pack_of_one_draws_none(string title, string caption, bool draws)
    {
        // No index can be -1, so finding it still there after the click shows that nothing was
        // drawn.
        const int Untouched = -1;
        using var play = Visits.Open(SceneNames.IntroMenu);
        var button = play.TileButton(title, caption);
        var launcher = button.Object.Require<LoadSceneButton>();
        launcher.Scene = Untouched;

        play.Click(button);

        var levels = GamePack.Titled(title)!.Levels;
        Assert.Equal(draws, launcher.Scene != Untouched);
        // A pack of one uses its only level, at index 0. Just the start is compared, since the
        // scene's name can go on with an ending such as `Surv`.
        Assert.StartsWith(levels[draws ? launcher.Scene : 0], launcher.SceneName, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_focus_the_game_stands_still_and_silent()
    {
        using var play = Visits.Open(SceneNames.IntroMenu);
        var world = play.World;

        world.Application.HasFocus = false;
        play.Step();
        Assert.Equal((0, 0, true), (world.Time.Scale, world.Audio.MasterVolume, world.Audio.IsPaused));

        world.Application.HasFocus = true;
        play.Step();
        Assert.Equal((1, 1, false), (world.Time.Scale, world.Audio.MasterVolume, world.Audio.IsPaused));
    }

    [Fact]
    public void Looking_away_as_the_menu_closes_does_not_freeze_the_next_scene()
    {
        // The second scene has no objects that could set the time going again, so it runs only if
        // the closing menu gives back what it froze. Focus is still away at the end.
        using var play = Playthrough.Of(() => [], new() { Preferences = Visits.Profile() }, name: "Silent");
        play.World.Scenes.Load(SceneNames.IntroMenu);
        play.World.Application.HasFocus = false;
        play.Step(3);
        play.World.Scenes.Load("Silent");
        play.Step(2);

        Assert.Equal((1, false), (play.World.Time.Scale, play.World.Audio.IsPaused));
    }

    [Fact]
    public void A_reset_keeps_the_money()
    {
        // Level and weapon start away from 1, so that the reset has something to change.
        using var play = Visits.Open(SceneNames.IntroMenu,
            (PreferenceKeys.Level, 7), (PreferenceKeys.Weapon, 5), (PreferenceKeys.AllMoney, 90));
        play.Click("Options");
        play.Click("Reset progress");
        play.Click("Reset");

        Assert.Equal((1, 1), (play.Stored(PreferenceKeys.Level), play.Stored(PreferenceKeys.Weapon)));
        Assert.Equal(90, play.Stored(PreferenceKeys.AllMoney));
    }

    [Fact]
    public void Escape_closes_only_the_innermost_panel()
    {
        using var play = Visits.Open(SceneNames.IntroMenu);
        play.Click("Options");
        play.Click("Reset progress");

        play.Tap(Key.Escape);
        // `Reset progress` is a label of the options panel beneath, so seeing it shows that one
        // press closed one panel.
        Assert.Equal((false, true), (play.Shows("Start over?"), play.Shows("Reset progress")));

        play.Tap(Key.Escape);
        Assert.False(play.Shows("Reset progress"));
    }

    [Fact]
    public void The_corner_of_a_round_button_is_not_part_of_it()
    {
        using var play = Visits.Open(SceneNames.IntroMenu);
        var button = play.FindControl<Button>("Records").Rect.ScreenArea;

        // As fractions of the width, this point is 0.45 from the centre both ways, about 0.64 in
        // all and outside a radius of 0.5. The next one is 0.45 away in one direction only, and
        // inside.
        play.ClickAt(button.At(new Vector2(0.05f, 0.05f)));
        Assert.False(play.Shows("PLACE"));

        play.ClickAt(button.At(new Vector2(0.05f, 0.5f)));
        Assert.True(play.Shows("PLACE"));
    }

    [Fact]
    public void Only_web_links_get_a_button()
    {
        List<string> opened = [];
        // `game3` has an address that is not a web link, so its button must be missing while the
        // other two work.
        var links = new Dictionary<string, string>
        {
            ["game2"] = "https://example.org/two", ["game3"] = "file:///etc/passwd", ["developer.com"] = "https://example.org/us",
        };
        // The `Browser` callback only notes each link, so the test can compare what was opened and
        // in which order.
        using var play = new Playthrough(options: new()
        {
            Preferences = Visits.Profile(), Settings = new() { Links = links }, Browser = link => opened.Add(link.ToString()),
        });

        play.Click("More games");
        Assert.Equal(["Game 2"], play.ShownTexts().Where(text => text.StartsWith("Game ", StringComparison.Ordinal)));

        play.Click("Game 2");
        play.Click("Developer's page");
        Assert.Equal([links["game2"], links["developer.com"]], opened);
    }

    [Theory]
    [InlineData(960, 540, "ru", false)]
    [InlineData(1024, 768, "ru", true)]
    [InlineData(2560, 1080, "en", false)]
    public void Every_screen_fits(int width, int height, string language, bool isPhone)
    {
        using var play = new Playthrough(options: new()
        {
            IsPhone = isPhone, BeforeStart = world => world.Application.ScreenSize = new Vector2(width, height),
        });
        // Language and money are set before the first click, so the walk meets its labels in the
        // chosen language and with a five-digit sum.
        play.Find<GameManagerPortal>().SwitchLanguage(language);
        play.World.Preferences.SetInt(PreferenceKeys.AllMoney, 12_500);

        ClickThrough("Accept", "Options", "Reset progress", "Cancel", "Back", "Records", "Back", "Extras", "Garage", "Back", "Shop");
        ClickThrough([.. Enumerable.Repeat("Right", 8), "+25$", "Skip, no reward"]);
        foreach (string result in new[] { SceneNames.Win, SceneNames.Lose, SceneNames.LoseSurvival })
        {
            play.World.Scenes.Load(result);
            // A result scene opens with an advert over it, hence `Close` before its own button.
            ClickThrough("Close", "Main menu");
        }

        void ClickThrough(params string[] buttons)
        {
            foreach (string button in buttons)
            {
                // The wait lets the curtain of a scene change go and an advert come up; checking
                // sooner would look at a screen still in transition.
                play.Wait(1.1f);
                Assert.Empty(play.LabelFaults());
                play.Click(button);
            }
        }
    }

    /// <summary>
    /// `Assert.Single` fails on no playing track as well as on two, so each call also checks that
    /// exactly one is heard.
    /// </summary>
    static AudioSource PlayingTrack(Playthrough play) => Assert.Single(play.Find<MenuMusicScript>().music, track => track.IsPlaying);
}
