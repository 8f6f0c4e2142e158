/*
 * Builds the end of a round as three hidden pieces, a team result, a podium and a line on the
 * round, and stores their parts in the game-over menu so that a script can fill and show the one
 * that applies. Results puts them together. TeamResult stacks its possible outcomes in one spot,
 * while Podium makes a step for each entry in the menu's list of podium players, taking place,
 * height and metal from the Steps table.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

// How a round ended: the two teams' scores, or a podium.
static partial class MatchScreens
{
    /// <summary>
    /// PodiumFloor is measured from the middle of the screen, and the steps stand on it with their
    /// lower edges.
    /// </summary>
    const float VerdictType = 110, StepWidth = 380, PodiumFloor = -330;

    /// <summary>From the first place to the third: how far right of the middle, how high, and in what metal.</summary>
    static readonly (float X, float Height, Colour Metal)[] Steps =
        [(0, 280, Accent), (-StepWidth - Gap, 200, Colour.Hex(0xB9C4D4)), (StepWidth + Gap, 140, Colour.Hex(0xC67F4A))];

    static SceneObject Results(NetworkHelper.GameOverMenu menu) => Group("Results",
        TeamResult(menu).Into(out menu.TeamsMainObject).Hidden(),
        Podium(menu).Into(out menu.NotTeamsMainObject).Hidden(),
        Heading("").Named("Round").Aligned(Anchor.Centre).Pinned(Anchor.Centre, 0, -350).Into(out menu.RoundStatusText).Hidden());

    /// <summary>
    /// The three outcomes share one position and each starts hidden, so a script has to show one
    /// and leave the others hidden.
    /// </summary>
    static SceneObject TeamResult(NetworkHelper.GameOverMenu menu) => Group("Team result",
        Scrim(0.72f),
        Outcome(Icons.Trophy, Accent).Into(out menu.VictoryImage),
        Outcome(Icons.Skull, Danger).Into(out menu.DefeatImage),
        Outcome(Icons.Swap, Muted).Into(out menu.DrawImage),
        Banner(Accent, Readout("", VerdictType).Into(out menu.TeamsStatus)).Pinned(Anchor.Centre, 0, 130),
        Row(
                TeamCard(Emblems.RedShield, out menu.RedTeamLogoPlaceholder, out menu.RedTeamName, out menu.RedTeamScore),
                TeamCard(Emblems.BlueShield, out menu.BlueTeamLogoPlaceholder, out menu.BlueTeamName, out menu.BlueTeamScore))
            .Spaced(Padding).Pinned(Anchor.Centre, 0, -140)).FadingIn();

    /// <summary>
    /// The glow is the same colour as the icon at 0.35 opacity. The icon is its child, so showing
    /// or hiding the glow takes the icon with it.
    /// </summary>
    static SceneObject Outcome(Sprite icon, Colour colour) => Picture(Sprites.Glow.Texture, 420, 420).Named(icon.Name)
        .Coloured(colour with { A = 0.35f }).With(Glyph(icon, 170).Coloured(colour)).Pinned(Anchor.Centre, 0, 350).Hidden();

    static SceneObject TeamCard(Texture shield, out TextureImage? logo, out Label? name, out Label? score) => Row(
            Picture(shield, 170, 170).Into(out logo),
            Column(Heading("").Coloured(Muted).Into(out name), Readout("", 96).Into(out score)).Spaced(0).Growing())
        .OnGlass().Padded(Padding).Spaced(Padding).Wide(520);

    static SceneObject Podium(NetworkHelper.GameOverMenu menu) => Group("Podium", [
        Scrim(0.72f),
        Banner(Accent, Readout("", 88).Into(out menu.NotTeamsStatus)).Pinned(Anchor.Centre, 0, 350),
        .. menu.PodiumPlayers.Select(Step),
    ]).FadingIn();

    /// <summary>
    /// The place is the index in the list and counts from 0, so the players must be listed from the
    /// first place down. Steps has three entries, and a fourth player would run past its end.
    /// </summary>
    static SceneObject Step(NetworkHelper.GameOverPlayerInfo player, int place)
    {
        var (x, height, metal) = Steps[place];
        // For place 1 this gives a star of 60, the number 2 and a block 200 high, to the left of
        // the winner by StepWidth + Gap. With the pivot on the bottom edge, columns of different
        // heights share a floor and rise from it.
        return Column(
                Glyph(place == 0 ? Icons.Crown : Icons.Star, place == 0 ? 96 : 60).Coloured(metal),
                Readout("", 40).Verbatim().Aligned(Anchor.Centre).Into(out player.Nickname),
                Row(Glyph(Icons.Skull, 30).Coloured(Muted), Heading("").Into(out player.Score)).Spaced(10).Aligned(Anchor.Centre),
                Row(Readout($"{place + 1}", 96).Coloured(metal)).Aligned(Anchor.Centre).High(height)
                    .Backed(Sprites.Framed, metal, PanelRadius))
            .Named($"Place {place + 1}").Spaced(8).Wide(StepWidth).Pinned(Anchor.Centre, x, PodiumFloor)
            .Set<AnchoredRect>(rect => rect.Pivot = Anchor.Bottom).Into(out player.MainObject);
    }
}
