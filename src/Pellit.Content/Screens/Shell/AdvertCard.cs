/*
 * Builds the advert card as a hidden panel over a scrim and ties it to one PlaceholderAdverts.
 * That object is made first, because each part is written into one of its fields while the tree is
 * being put together. The buttons, the card as a whole and the Escape key lead to the same Close.
 */
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The card that stands in for an advert, with the network that shows it.</summary>
static class AdvertCard
{
    const float ButtonWidth = 420;

    public static SceneObject Build()
    {
        var adverts = new PlaceholderAdverts();
        // Made ahead of the tree because its inner parts have fields of their own: the ring goes
        // to ShareLeft and the number to SecondsLeft, while the finished dial goes to Countdown in
        // the row below.
        var countdown = Dial(Accent, ControlHeight, out adverts.ShareLeft,
            Heading("").Aligned(Anchor.Centre).Into(out adverts.SecondsLeft));
        var card = Group("Advert card",
            Scrim(0.8f),
            Panel(
                Glyph(Icons.Video, 180).Coloured(Slate),
                Title(("Advert placeholder", "Место для рекламы")),
                Body(("This build has no advertising network. A personalised advert would play here.",
                    "В этой сборке нет рекламной сети. Здесь показывался бы персональный ролик."))
                    .Coloured(Muted).Into(out adverts.Personalised),
                Body(("This build has no advertising network. An advert that is not personalised would play here.",
                    "В этой сборке нет рекламной сети. Здесь показывался бы ролик без персонализации."))
                    .Coloured(Muted).Into(out adverts.General),
                Row(
                    countdown.Into(out adverts.Countdown),
                    PlainButton(("Skip, no reward", "Закрыть без награды"), Icons.Close)
                        .Into(out adverts.SkipButton).OnClick(adverts.Close),
                    PrimaryButton(("Take the reward", "Забрать награду"), Icons.Gift).Wide(ButtonWidth)
                        .Into(out adverts.CollectButton).OnClick(adverts.Close),
                    PrimaryButton(("Close", "Закрыть"), Icons.Close).Wide(ButtonWidth)
                        .Into(out adverts.CloseButton).OnClick(adverts.Close))
                .Padded(new Insets(0, 0, 0, Padding)))
            .Aligned(Anchor.Centre).Sized(1400, 700));
        // The assignment keeps the very button that the card is given, so PlaceholderAdverts can
        // reach it later.
        card.With(adverts.WholeCard = new Button()).OrEscape().OnClick(adverts.Close);
        // Only the card is hidden. The adverts object goes on the overlay around it, which stays
        // active.
        return Overlay("Adverts", CanvasOrders.Advert, card.FadingIn().Hidden().Into(out adverts.Card)).With(adverts);
    }
}
