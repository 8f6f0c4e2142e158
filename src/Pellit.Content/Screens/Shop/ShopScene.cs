/*
 * Builds the shop scene around one WeaponShop, which is made first and then handed its displays,
 * labels and buttons as they are created. Display turns each ware into a scaled gun on a swinging
 * pivot with a caption of its own, and the counter and the arrows call the shop's methods. The
 * offers are rows that carry their advert scripts, and AdvertCard supplies the card for them. The
 * turntable's animation graph is built once and shared by the displays.
 */
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;
using WeaponShop = Halvorne.Pellit.Shell.Weapon;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The weapon shop: one weapon at a time above a crate, its price below it, and the adverts' offers to the right.</summary>
public static class ShopScene
{
    /// <summary>
    /// ActionWidth is taken out of the counter's width to leave room for the caption, so a change
    /// to either also changes the caption.
    /// </summary>
    const float CounterWidth = 1240, CounterHeight = 200, OffersWidth = 520, ActionWidth = 440;
    /// <summary>
    /// The largest length and height at which a gun is shown, in scene units, and the time of one
    /// swing there and back.
    /// </summary>
    const float ShownLength = 1.45f, ShownHeight = 0.56f, TurnSeconds = 9;

    /// <summary>
    /// The middle of the gun. At the full height of 0.56 it reaches down to about 1.19, clear of
    /// the stand's top at 0.94 even when tilted.
    /// </summary>
    static readonly Vector3 Spotlight = new(0, 1.47f, 0);

    // It pushes the harbour back, so that the weapon's outline reads.
    static readonly Atmosphere Mist = Lookout.Dusk with
    {
        Zenith = 0x111A44,
        Horizon = 0x4C5488,
        Clouds = 0x6A5C8C,
        SunIntensity = 0.7f,
        FogStart = 4,
        FogEnd = 110,
    };

    static readonly AnimationGraph Turntable = BuildTurntable();

    public static SceneDefinition Definition => new(SceneNames.Shop, Build);

    static IEnumerable<SceneObject> Build()
    {
        var manager = ShellParts.Manager();
        // The displays are created here, one for each ware in the order of Ware.All. The same
        // objects are spread into the scene below, so the shop refers to what is really shown.
        var shop = manager.Weapon = new WeaponShop { SceneName = SceneNames.IntroMenu, Prefabs_Weapons = [.. Ware.All.Select(Display)] };
        return
        [
            manager.Object,
            .. Lookout.Objects(Mist, from: (0.6, 1.25, -3), focus: (0.6, 1.3, 0)),
            Stand(),
            .. shop.Prefabs_Weapons,
            ShellParts.Screen("Shop",
                Row(IconButton(Icons.Left).Named("Back").OrEscape().OnClick(shop.Cancel), Masthead(("Shop", "Магазин")), Spacer(),
                    LevelShell.Bonuses(), Chip(Icons.Coin, "").Into(out shop.allMoneyText)).Along(Anchor.Top, ControlHeight),
                Row(Arrow(Icons.Left, shop.Previous), Spacer(), Arrow(Icons.Right, shop.Next))
                    .Wide(CounterWidth).Pinned(Anchor.Left, 0, 90),
                Counter(shop).Pinned(Anchor.BottomLeft),
                Column(Offers(shop), PlainButton(("Main menu", "Главное меню"), Icons.Home).OnClick(shop.Select))
                    .Wide(OffersWidth).Pinned(Anchor.BottomRight)).With(shop),
            AdvertCard.Build(),
        ];
    }

    static SceneObject Arrow(Sprite icon, Action step) => IconButton(icon, size: 96).OnClick(step);

    // Its left half is filled by the ware's own caption.
    static SceneObject Counter(WeaponShop shop) => Panel(
            Heading("").Coloured(Accent).Aligned(Anchor.Centre).Wide(ActionWidth).Into(out shop.weaponCostText),
            PrimaryButton(("Buy", "Купить"), Icons.Cart).Wide(ActionWidth).Into(out shop.buyBtn).OnClick(shop.Buy)
                .OnClick(() => shop.Object.GetOrAdd<AudioSource>().PlayOnce(Cues.Purchase)),
            PlainButton(("Buy the one before", "Сначала предыдущее"), Icons.Lock).Wide(ActionWidth)
                .Into(out shop.noBuyBtn).OnClick(shop.Previous))
        .Aligned(Anchor.Right).Spaced(12).Sized(CounterWidth, CounterHeight);

    /// <summary>
    /// Only the money offer is given the shop. Its label reads the amount from AdvertPay, so the
    /// text follows that constant.
    /// </summary>
    static SceneObject Offers(WeaponShop shop) => Panel(
        Overline(("FOR WATCHING AN ADVERT", "ЗА ПРОСМОТР РЕКЛАМЫ")),
        Offer(new AdvertRewarded { Weapon = shop }, Icons.Coin, $"+{WeaponShop.AdvertPay}$",
            ("As often as you like", "Сколько угодно раз")),
        Offer(new AdvertRewardedImmortality(), Icons.Shield, ("Immortality", "Бессмертие"), ("For one level", "На один уровень")),
        Offer(new AdvertRewardedEndlessAmmo(), Icons.Endless, ("Endless ammo", "Вечные патроны"), ("For one level", "На один уровень")));

    /// <summary>
    /// The whole row is the button that the advert script receives, and the script sits on that
    /// same row.
    /// </summary>
    static SceneObject Offer(RewardedAdvertHost advert, Sprite icon, Phrase name, Phrase terms) =>
        ListRow(
            Glyph(icon, 48).Coloured(Accent),
            Column(Heading(name), Caption(terms)).Spaced(0).Growing(),
            Glyph(Icons.Video).Coloured(Muted))
        .High(104).Into(out advert._showBtn_Rewarded).With(advert);

    static SceneObject Display(Ware ware, int slot)
    {
        var (gun, box) = (ware.Model.ToObject(), ware.Model.Bounds);
        // The smaller ratio wins, so the gun fits both limits and keeps its proportions. A box 0.9
        // long and 0.3 high gives 1.61 and 1.87; at 1.61 it is shown 1.45 long and 0.48 high. The
        // offset is scaled too, which brings the middle of the box onto the pivot; otherwise the
        // gun would swing around its model's origin.
        float scale = MathF.Min(ShownLength / box.Size.Z, ShownHeight / box.Size.Y);
        (gun.LocalScale, gun.LocalPosition) = (new Vector3(scale), -box.Centre * scale);

        // What is left beside the buttons, less a padding at each side and one between. Slots
        // count from 0, so the first ware reads 1.
        var caption = Column(Overline($"{slot + 1} / {Ware.All.Count}"), Title(ware.Name), Body(ware.Pitch).Coloured(Muted)).Spaced(2)
            .Aligned(Anchor.Left, stretch: true).Sized(CounterWidth - ActionWidth - 3 * Padding, CounterHeight)
            .Pinned(Anchor.BottomLeft, Padding).FadingIn();
        // Gun and caption share one parent, so they are shown and hidden together. The caption's
        // canvas is moved from the order that Screen gives it to that of the controls.
        return new SceneObject(ware.Name.English)
        {
            new SceneObject(nameof(Turntable)) { gun, new Animator { Graph = Turntable } }.At(Spotlight),
            ShellParts.Screen("Caption", caption).Set<Canvas>(canvas => canvas.Order = CanvasOrders.Controls),
        };
    }

    static SceneObject Stand()
    {
        var stand = new MeshBuilder();
        // Two boxes with a gap of 0.02: from 0 to 0.42 and from 0.44 to 0.86, where the lid goes
        // on.
        stand.Box(Palette.Iron, (1.5, 0.42, 0.7), bevel: 0.04f).On(0, 0, 0).Repeat(2, (0, 0.44, 0));
        stand.Box(Palette.Gunmetal, (1.56, 0.08, 0.76), bevel: 0.025f).On(0, 0.86, 0);
        // A glowing strip at the middle of the lid's height and on its front face, as half of 0.76
        // is 0.38.
        stand.Box(Paint.Glow(0xC8741A), (1.4, 0.015, 0.02)).At(0, 0.9, -0.38);
        var model = stand.ToModel("Stand");
        return new SceneObject("Stand")
        {
            new MeshRenderer(model.Mesh, model.Materials),
            Lookout.Footlight(intensity: 2.6f),
        };
    }

    static AnimationGraph BuildTurntable()
    {
        // Despite the name, it swings to and fro and never goes full circle. At 90 the gun lies
        // straight across the view; it moves from 112 to 62 in 4.5 s and back, and the equal ends
        // hide the seam of the loop.
        var yaw = new Curve((0, 112), (TurnSeconds / 2, 62), (TurnSeconds, 112));
        var graph = new AnimationGraph();
        // The track looks for an object with the name that Display gives the pivot. It sets the
        // pivot's angles only, so the gun's own scale and offset below it are left alone.
        graph.Layer().State("Turning", new AnimationClip("Turning", TurnSeconds, Loops: true)
        {
            Tracks = [new(nameof(Turntable), yaw, (table, angle) => table.LocalEulerAngles = new(-6, angle, 0))],
        });
        return graph;
    }
}
