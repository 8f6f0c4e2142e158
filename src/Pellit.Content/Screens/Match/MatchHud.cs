/*
 * Builds the match HUD as one group and leaves references to its pieces in the fields of the room
 * and its stats, through which scripts can fill, show or hide them. Build calls a method for each
 * kind of standings and capture points, and those methods write their own labels and images into
 * the stats by way of Into. The standings plates have the same place and size and start hidden, so
 * showing two at once would lay one over the other. Positions come from the shared constants, so
 * the plates, their foot and what hangs below them move together.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>What a match adds to the HUD: the standings along the top, the capture points, the kill feed and the score popup.</summary>
static class MatchHud
{
    // Each kind of standings has a plate of its own, on whose foot the target and the clock are written.
    const float PlateWidth = 680, StandingsHeight = 72, FootHeight = 46, Inset = 10;
    /// <summary>
    /// The top edge for whatever hangs under the standings. The plate starts at Margin and is 10 +
    /// 72 + 46 = 128 high, so this comes to Margin + 128 + Gap. When one of the heights changes,
    /// the capture points and the kill feed follow.
    /// </summary>
    const float BelowPlate = Margin + Inset + StandingsHeight + FootHeight + Gap;
    const float DialSize = 76, FeedSeconds = 5;

    /// <summary>
    /// The room must come with its MatchStats and PreMatchMenu already made, because their fields
    /// are written here and a null one would throw.
    /// </summary>
    public static SceneObject Build(UIManager.multiplayerGameRoom room)
    {
        var stats = room.MatchStats;
        stats.PlayerStatsHighlight = Colour.Hex(0xB87A10);
        (stats.A_ScreenTargetTexture, stats.B_ScreenTargetTexture) = (Emblems.PointA, Emblems.PointB);
        (stats.C_ScreenTargetTexture, stats.HardPoint_ScreenTargetTexture) = (Emblems.PointC, Emblems.HardPoint);

        // The foot is the one child that is not hidden as a whole. It is a bare row whose two
        // labels are hidden one by one, so the target and the clock can each be shown alone, with
        // or without a plate.
        return Group("Match HUD",
            ThreePoints(stats).Into(out stats.DominationMain).Hidden(),
            HardPoint(stats).Into(out stats.HardPointMain).Hidden(),
            TeamScores(stats).Into(out stats.TeamsMatchUIMain).Hidden(),
            TeamSurvivors(stats).Into(out stats.TeamsSurvivalMain).Hidden(),
            Places(stats).Into(out stats.NotTeamsMatchUIMain).Hidden(),
            Standings("Survivors", Faces(Anchor.Centre, out stats.PlayersList)).Into(out stats.NotTeamsSurvivalMain).Hidden(),
            Foot(stats).Pinned(Anchor.Top, 0, Margin + Inset + StandingsHeight),
            WarmUp(room.PreMatchMenu).Into(out room.PreMatchMenu.MainObject).Hidden(),
            Column().Named("Kill feed").Spaced(6).Aligned(Anchor.TopRight).Pinned(Anchor.TopRight, Margin, BelowPlate)
                .Into(out stats.KillStatsContent).Hidden(),
            KillRow().Into(out room.matchStatsPlaceholder).Hidden(),
            Notice("Score popup").Coloured(Accent).Pinned(Anchor.Centre, 0, 150).Into(out stats.AddScorePopup).Hidden());
    }

    /// <summary>A line over the bare scene. A script hides only the label itself, so a heavy edge has to do in place of a plate.</summary>
    public static SceneObject Notice(string name) => Title("").Named(name).Set<Label>(label => label.FontSize = 44)
        .With(new Edging { Width = 3, Colour = Night }).FadingIn();

    /// <summary>
    /// The bottom padding keeps a strip free for the foot: of the 128 in height, 46 go to the foot
    /// and 10 to the top edge, which leaves 72 for the cells. The foot is pinned separately at
    /// Margin + 82 and is no child of the plate, so a single foot serves whichever plate is shown.
    /// </summary>
    static SceneObject Standings(string name, params ReadOnlySpan<SceneObject> cells) => Plate(cells).Named(name)
        .Coloured(Night with { A = 0.85f })
        .Padded(new Insets(Inset, FootHeight, Inset, Inset)).Spaced(Inset).Aligned(Anchor.Centre, stretch: true)
        .Sized(PlateWidth, Inset + StandingsHeight + FootHeight).Pinned(Anchor.Top, 0, Margin);

    // The timer is edged, because a match without a target shows it with no plate behind it.
    static SceneObject Foot(NetworkHelper.MatchStats stats) => Row(
            Caption("").Coloured(Bright).Into(out stats.TargetText).Hidden(),
            Caption("").Coloured(Accent).With(new Edging { Width = 2, Colour = Night }).Into(out stats.MatchTimer).Hidden())
        .Spaced(Padding).Aligned(Anchor.Centre).Sized(PlateWidth - 2 * Inset, FootHeight);

    static SceneObject TeamScores(NetworkHelper.MatchStats stats)
    {
        return Standings("Team scores",
            Score(Emblems.RedTeam).Into(out stats.RedTeamMatchStats),
            Picture(null, 110, 0).Into(out stats.TeamImagePlaceholder),
            Score(Emblems.BlueTeam).Into(out stats.BlueTeamMatchStats));

        // Both scores grow alike, which keeps the picture between them in the middle of the plate.
        static SceneObject Score(Colour team) => Row(Readout("0", 52)).Aligned(Anchor.Centre).Backed(Sprites.Raised, team, 8).Growing();
    }

    /// <summary>
    /// Two shields of 60 and three gaps of 10 leave 510 of the 660 inside the plate for the faces.
    /// Each row of faces is aligned towards its own team's shield, red from the left and blue from
    /// the right.
    /// </summary>
    static SceneObject TeamSurvivors(NetworkHelper.MatchStats stats) => Standings("Team survivors",
        Picture(Emblems.RedShield, 60, 0).Into(out stats.RedTeamLogoPlaceholder),
        Faces(Anchor.Left, out stats.RedTeamPlayersList),
        Faces(Anchor.Right, out stats.BlueTeamPlayersList),
        Picture(Emblems.BlueShield, 60, 0).Into(out stats.BlueTeamLogoPlaceholder));

    // The match hangs each face upside down, so the row is turned over to put them right.
    static SceneObject Faces(Vector2 alignment, out SceneObject? list) =>
        Row().Named("Faces").At(Vector3.Zero, new Vector3(180, 0, 0)).Spaced(6).Aligned(alignment).Growing().Into(out list);

    /// <summary>
    /// The place takes a fixed 150 and the two gaps 20, so 490 of the 660 inside the plate are left
    /// for the two lines to share.
    /// </summary>
    static SceneObject Places(NetworkHelper.MatchStats stats)
    {
        return Standings("Places",
            Row(Glyph(Icons.Trophy, 40).Coloured(Accent), Readout("1", 52).Into(out stats.CurrentPlaceText))
                .Aligned(Anchor.Centre).Spaced(10).Wide(150),
            Line(out stats.FirstPlaceStatsBackground, out stats.FirstPlaceStats),
            Line(out stats.PlayerStatsBackground, out stats.PlayerStats));

        // The tint and the text are both stretched over the same box, the text second so that it
        // lies on top, and the mask rounds the corners of both. The picture has no texture of its
        // own to begin with.
        static SceneObject Line(out TextureImage? background, out Label? text) => RoundedMask(8,
            Picture(null, 0, 0).Stretched().Coloured(Slate with { A = 0.7f }).Into(out background),
            Readout("", 38).Stretched().Aligned(Anchor.Centre).Into(out text)).Growing();
    }

    /// <summary>
    /// For each letter the ring goes first and the owner's disc second. Both are images, so the
    /// types do not tell them apart if the two are swapped.
    /// </summary>
    static SceneObject ThreePoints(NetworkHelper.MatchStats stats) => Group("Three points", Row(
            Point(Readout("A", 34), out stats.A_CurrentFill, out stats.A_CapturedFill),
            Point(Readout("B", 34), out stats.B_CurrentFill, out stats.B_CapturedFill),
            Point(Readout("C", 34), out stats.C_CurrentFill, out stats.C_CapturedFill))
        .Pinned(Anchor.Top, 0, BelowPlate));

    /// <summary>
    /// The timer has a fixed width, so the flag beside it does not shift as the digits change.
    /// </summary>
    static SceneObject HardPoint(NetworkHelper.MatchStats stats) => Group("Hard point", Row(
            Point(Glyph(Icons.Flag, 34), out stats.HardPoint_CurrentFill, out stats.HardPoint_CapturedFill),
            Plate(Heading("").Wide(96).Aligned(Anchor.Centre).Into(out stats.HardPointTimer)))
        .Spaced(8).Pinned(Anchor.Top, 0, BelowPlate));

    /// <summary>A disc in the owner's colour, within a ring that fills as the point is being taken.</summary>
    static SceneObject Point(SceneObject sign, out Image progress, out Image? owner)
    {
        // The inset of 11 on each side leaves the disc 76 - 22 = 54 across, clear of the ring. The
        // disc starts transparent and shows nothing until an owner's colour is set on it.
        var dial = Dial(Colour.Clear, DialSize, out progress, Patch(Sprites.Disc, Colour.Clear).Stretched(11).Into(out owner), sign);
        progress.FillAmount = 0;
        return dial;
    }

    static SceneObject WarmUp(NetworkHelper.PreMatchMenu menu)
    {
        var hint = Row(KeyCap("F1"), Caption(("Controls", "Управление"))).Spaced(10);
        // Settled once, while the HUD is being built. On a phone the hint about the F1 key stays
        // in the plate but is inactive.
        hint.Active = !World.Current.Application.IsPhone;
        return Plate(
                Glyph(Icons.Clock, 52).Coloured(Accent),
                Column(Overline(("WARM-UP", "РАЗМИНКА")).Coloured(Accent), Heading("").Into(out menu.Status)).Spaced(0).Growing(),
                hint)
            .Named("Warm-up").Sized(PlateWidth, Hud.PlateHeight).Pinned(Anchor.Top, 0, Margin);
    }

    // A row sees to its own end, as the feed is only ever hidden.
    static SceneObject KillRow()
    {
        // Made before the plate, because the Into calls below write the labels and the icon into
        // its fields; With then attaches it to the finished row. The content type Match sets it
        // apart from the rows of the scoreboards, which use Player.
        var row = new UIPlaceholder { ContentType = NetworkHelper.ContentType.Match };
        return Plate(
                Name(Accent).Into(out row.KillerName),
                Picture(Icons.Skull.Texture, 88, 40).Into(out row.WeaponIcon),
                Name(Bright).Into(out row.VictimName))
            .Named("Kill").Padded(new Insets(Gap, 6)).FadingIn().With(row, new DestroyObject { DestroyTime = FeedSeconds });

        static SceneObject Name(Colour colour) => Heading("").Set<Label>(label => label.FontSize = 26).Verbatim().Coloured(colour);
    }
}
