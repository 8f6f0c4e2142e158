/*
 * Covers the shop, the adverts that pay or interrupt, and the garage. The shop and garage tests
 * set money, weapon or paint in the profile before the scene opens, click, and compare labels,
 * materials and stored values. An advert freezes the game's time while it is up, so the time scale
 * tells whether one is still there. The retry test puts a `SlowNetwork` in the scene, whose
 * `SlowAdvert` objects report only when the test makes them.
 */
using Halvorne.Pellit.Shell;

namespace Halvorne.Pellit.Scripts.Tests.Shell;

public class ShopTests
{
    /// <summary>
    /// The shop opens at the last item owned, so 2 is the pistol, and negative steps go left. The
    /// rows try the edges: 199 against 200, a weapon whose forerunner is missing, the way round
    /// from knife to rocket launcher and back, and stored counts beyond either end. A null button
    /// means that no label starts with `Buy`.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, "Pistol", "Purchased", null)]
    [InlineData(2, 199, 1, "Shotgun", "Cost: 200$", null)]
    [InlineData(2, 200, 1, "Shotgun", "Cost: 200$", "Buy")]
    [InlineData(2, 500, 2, "Assault rifle", "Cost: 350$", "Buy the one before")]
    [InlineData(1, 100, 1, "Pistol", "Cost: 100$", "Buy")]
    [InlineData(1, 0, -1, "Rocket launcher", "Cost: 2000$", null)]
    [InlineData(99, 0, 1, "Knife", "Purchased", null)]
    [InlineData(-3, 0, 0, "Knife", "Cost: 0$", "Buy")]
    public void An_item_is_offered_by_money_and_order(int owned, int money, int steps, string item, string price, string? button)
    {
        using var play = Visits.Open(SceneNames.Shop, (PreferenceKeys.Weapon, owned), (PreferenceKeys.AllMoney, money));
        for (int step = 0; step < Math.Abs(steps); step++) play.Click(steps > 0 ? "Right" : "Left");

        Assert.True(play.Shows(item) && play.Shows(price));
        // `SingleOrDefault` gives null when there is no such label and throws when there are two.
        Assert.Equal(button, play.ShownTexts().SingleOrDefault(text => text.StartsWith("Buy", StringComparison.Ordinal)));
        // Looking round must not correct the stored count, not even 99 or -3.
        Assert.Equal(owned, play.Stored(PreferenceKeys.Weapon));
    }

    [Fact]
    public void An_advert_holds_the_game_and_its_way_out_and_pays_only_when_watched_to_its_end()
    {
        using var play = Visits.Open(SceneNames.Shop, (PreferenceKeys.AllMoney, 160));
        // The advert's button cannot be pressed right after opening; it needs the half second that
        // follows.
        Assert.False(play.FindControl<Button>("+25$").Interactable);

        play.Wait(0.5f);
        play.Click("Right");
        play.Click("+25$");
        // Playing for 4 seconds is not enough to be let out: neither the click nor Escape may
        // close this advert, as the frozen time shows.
        play.Wait(4);
        play.ClickAt(new Vector2(20, 20));
        play.Tap(Key.Escape);
        Assert.Equal((0, 0), (play.World.Time.Scale, play.World.Audio.MasterVolume));

        play.Click("Skip, no reward");
        play.Step(3);
        Assert.Equal((1, 160), (play.World.Time.Scale, play.Stored(PreferenceKeys.AllMoney)));

        play.WatchAdvert("+25$");
        play.WatchAdvert("+25$");
        play.Click("Buy");
        // Two watched adverts make 160 + 50 = 210, which leaves 10 after the shotgun's 200.
        Assert.True(play.Shows("Total 10$") && play.Shows("Purchased"));
        Assert.Equal(3, play.Stored(PreferenceKeys.Weapon));

        // With no advert up, the same key that did nothing before now leaves the shop.
        play.Tap(Key.Escape);
        play.Step(3);
        Assert.Equal(SceneNames.IntroMenu, play.World.Scenes.Name);
    }

    /// <summary>
    /// W is not a key that closes the advert, so its row waits 3 seconds for the advert to go by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(Key.MouseLeft, 0.1f)]
    [InlineData(Key.Escape, 0.1f)]
    [InlineData(Key.W, 3)]
    public void The_advert_after_a_level_goes_at_a_click_anywhere_at_escape_or_by_itself(Key key, float seconds)
    {
        using var play = Visits.Open(SceneNames.Lose);
        // Gives the advert time to come up; a key pressed earlier would have nothing to close.
        play.Wait(0.6f);
        Assert.Equal(0, play.World.Time.Scale);

        play.PointAt(new Vector2(20, 20));
        play.Tap(key);
        play.Wait(seconds);
        Assert.Equal((false, 1), (play.Shows("Advert placeholder"), play.World.Time.Scale));
    }

    [Theory]
    [InlineData(1, "A personalised advert would play here")]
    [InlineData(0, "An advert that is not personalised would play here")]
    public void The_card_says_whether_the_advert_would_be_chosen_for_the_player(int accepted, string says)
    {
        using var play = Visits.Open(SceneNames.Lose, (PreferenceKeys.Accept, accepted));
        play.Wait(0.6f);

        // Finds the card by the opening that both wordings share, so that a missing or doubled
        // card fails before its wording is compared.
        var shown = play.ShownTexts().Where(text => text.StartsWith("This build has no advertising network.", StringComparison.Ordinal));
        Assert.Contains(says, Assert.Single(shown), StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_load_is_retried_at_once_but_not_after_the_scene_is_gone()
    {
        var network = new SlowNetwork();
        using var play = Playthrough.Of(() => [new("Network") { network }, new("Advert") { new AdvertInterstitial() }]);

        // The advert component has asked for its first advert by now. The failure has to make it
        // ask for a second without any step in between.
        network.Adverts[0].Report(AdvertEventKind.FailedToLoad);
        Assert.Equal((2, false), (network.Adverts.Count, network.HasConsent));

        play.World.Scenes.Load(SceneNames.IntroMenu);
        play.Step(2);
        // The list is copied because a retry would add to `Adverts` during the loop. Late reports
        // must neither create a third advert nor pay a reward.
        network.Adverts.ToList().ForEach(advert => advert.Report(AdvertEventKind.FailedToLoad));
        network.Adverts[1].Report(AdvertEventKind.Shown);
        Assert.Equal((2, 0), (network.Adverts.Count, play.Stored(PreferenceKeys.Reward)));
    }

    [Fact]
    public void The_garage_steps_round_keeps_what_is_saved_and_survives_a_stale_index()
    {
        // A saved index of 40 lies beyond the list of materials, so the first one has to be used.
        using var play = Visits.Open("Garage", (PreferenceKeys.NumberBodyMaterial, 40));
        var racer = play.Find<Customize>();
        Assert.Same(racer.materialSK_LORRI_BODY[0], racer.SK_LORRI_BODY.Material);

        play.Click("Previous Hat");
        play.Click("Previous Suit");
        play.Click("Next Vehicle");
        play.Click("Next Paint");
        // One step back from the first hat goes round to the last, and the other hats are switched
        // off.
        Assert.Same(racer.racerHat[^1], Assert.Single(racer.racerHat, hat => hat.Active));
        Assert.Equal(racer.MAT_Lorrikin_HEAD_Dark, racer.SK_LORRI_HEAD.Materials);
        Assert.Same(racer.MAT_Lorrikin_HEAD[1], racer.Roadster_Body.Material);

        play.Click("Save");
        // The changes after `Save` must be lost on loading. The suit saved was the last in the
        // list, and that is the one to come back.
        play.Click("Next Suit");
        play.Click("Randomise");
        play.World.Scenes.Load("Garage");
        play.Step(2);
        var racers = play.World.FindAll<Customize>();
        Assert.Same(racer.materialSK_LORRI_BODY[^1], racers[0].SK_LORRI_BODY.Material);
        // The first racer wears what was saved; the rest are rivals, each with a name from its own
        // list.
        Assert.All(racers[1..], rival => Assert.Contains(rival.nameAgentSet!.Name, rival.nameAgent));
    }

    /// <summary>Reports only when told to, and outlives the scene as a real network would.</summary>
    sealed class SlowNetwork : Component, IAdvertNetwork
    {
        public List<SlowAdvert> Adverts { get; } = [];
        public bool HasConsent { get; private set; }

        public void GiveConsent() => HasConsent = true;

        /// <summary>
        /// Keeps each advert it hands out, in order, so that a test can count the requests and
        /// report on any one of them.
        /// </summary>
        public IAdvert Create(AdvertPlacement placement, string unit)
        {
            Adverts.Add(new SlowAdvert());
            return Adverts[^1];
        }
    }

    /// <summary>
    /// Loading and showing do nothing and `IsLoaded` stays false, so whoever listens learns of
    /// events only through `Report`.
    /// </summary>
    sealed class SlowAdvert : IAdvert
    {
        public event Action<AdvertEvent>? Reported;

        public bool IsLoaded => false;

        public void Load() { }

        public void Show() { }

        public void Report(AdvertEventKind kind) => Reported?.Invoke(new AdvertEvent(kind));
    }
}
