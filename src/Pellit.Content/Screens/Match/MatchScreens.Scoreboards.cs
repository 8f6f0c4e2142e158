/*
 * Builds the scoreboards, a pair of boards for team matches and one wide board for the rest, and
 * stores their labels and scroll views in the pause menu. All the boards go through Board, which
 * stacks an optional team heading, the column headings and a scrolling list. PlayerRow makes the
 * pattern of a single line, and its columns take their widths from the same constants as the
 * headings.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

// The scoreboards, which double as the pause screen.
static partial class MatchScreens
{
    /// <summary>
    /// The headings and the rows both read these widths, so a column is resized for both at once.
    /// RowHeight also sets the height of the list in the waiting screen.
    /// </summary>
    const float RowHeight = 64, RankWidth = 40, FaceSize = 52, TallyWidth = 120, PointsWidth = 110;

    static readonly Vector2 TeamBoardSize = new(896, 640), OpenBoardSize = new(1200, 760);

    static SceneObject Scoreboards(NetworkHelper.PauseMenu menu) => Group("Scoreboards",
        Scoreboard("Team scoreboard", RedBoard(menu), BlueBoard(menu)).Into(out menu.TeamsPauseMenuMain).Hidden(),
        Scoreboard("Open scoreboard", Board(OpenBoardSize, [], out menu.NotTeamsScrollView)).Into(out menu.NotTeamsPauseMenuMain).Hidden(),
        Caption("").Named("Room").Verbatim().Pinned(Anchor.TopRight, Margin, Margin + 26).Into(out menu.CurrentGameAndPassword).Hidden());

    /// <summary>
    /// The scrim comes first so that it lies beneath the title and the boards. Each scoreboard has
    /// a scrim of its own, since the two are shown and hidden separately.
    /// </summary>
    static SceneObject Scoreboard(string name, params ReadOnlySpan<SceneObject> boards) => Group(name,
        Scrim(0.8f),
        Masthead(("Scoreboard", "Таблица")).Pinned(Anchor.TopLeft, Margin, Margin),
        Row(boards).Spaced(Padding)).FadingIn();

    static SceneObject RedBoard(NetworkHelper.PauseMenu menu) => Board(TeamBoardSize,
        [TeamHeading(Emblems.RedTeam, Emblems.RedShield, out menu.RedTeamName, out menu.RedTeamTotalWins, out menu.RedTeamScore)],
        out menu.RedTeamScrollView);

    static SceneObject BlueBoard(NetworkHelper.PauseMenu menu) => Board(TeamBoardSize,
        [TeamHeading(Emblems.BlueTeam, Emblems.BlueShield, out menu.BlueTeamName, out menu.BlueTeamTotalWins, out menu.BlueTeamScore)],
        out menu.BlueTeamScrollView);

    /// <summary>
    /// The list grows into the height that the headings leave. The open board passes no team
    /// heading, so it begins with the column headings.
    /// </summary>
    static SceneObject Board(Vector2 size, SceneObject[] heading, out ScrollView? rows) =>
        Panel([.. heading, ColumnHeadings(), ScrollColumn().Growing().Into(out rows)]).Padded(24).Sized(size.X, size.Y);

    static SceneObject TeamHeading(Colour colour, Texture shield, out Label? name, out Label? roundsWon, out Label? score) => Row(
            Picture(shield, 72, 72),
            Readout("", 44).Growing().Into(out name),
            Overline("").Coloured(Bright).Into(out roundsWon),
            Readout("").Wide(150).Aligned(Anchor.Right).Into(out score))
        .Backed(Sprites.Raised, colour.Shaded(0.72f), ControlRadius).Padded(new Insets(20, 4, 28, 0)).High(100);

    /// <summary>
    /// There is no heading for the face, so PLAYER starts above the face and not above the name.
    /// The right inset is 44 against the 20 of a row, as the rows lie inside the scroll column and
    /// these headings outside it.
    /// </summary>
    static SceneObject ColumnHeadings() => Row(
            Overline("#").Wide(RankWidth).Aligned(Anchor.Centre),
            Overline(("PLAYER", "ИГРОК")).Growing(),
            Overline(("K / D", "У / С")).Wide(TallyWidth).Aligned(Anchor.Centre),
            Overline(("SCORE", "ОЧКИ")).Wide(PointsWidth).Aligned(Anchor.Right))
        .Padded(new Insets(20, 0, 44, 0));

    static SceneObject PlayerRow()
    {
        // Made first because the Into calls fill its fields, then attached to the row at the end.
        var row = new UIPlaceholder { ContentType = NetworkHelper.ContentType.Player, HighlightedColor = Colour.Hex(0x9A6A14, 0.85f) };
        // The width of 0 leaves it to the list to set how wide a row is.
        return Row(
                Heading("").Wide(RankWidth).Aligned(Anchor.Centre).Into(out row.Rank),
                RoundedMask(8, Picture(null, 0, 0).Stretched().Into(out row.Icon)).Sized(FaceSize, FaceSize),
                Body("").Verbatim().Growing().Into(out row.Name),
                Body("").Wide(TallyWidth).Aligned(Anchor.Centre).Into(out row.KD),
                Heading("").Wide(PointsWidth).Aligned(Anchor.Right).Into(out row.Score))
            .Named("Player row").Padded(new Insets(20, 0)).Sized(0, RowHeight)
            .Backed(Sprites.Rounded, Slate with { A = 0.38f }, ControlRadius).With(row);
    }
}
