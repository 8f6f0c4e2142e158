/*
 * Builds the tiles and rows that Build in the other half of this class files under its hidden
 * templates. Each method makes a UIPlaceholder, fills its fields with the components of the tree
 * it builds, and attaches it to the root. Whoever holds the root can then reach the picture, name
 * and button through that one component.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

// The templates that the lobby fills its lists from.
static partial class LobbyScreens
{
    const float LockWidth = 32, ModeWidth = 440, MapWidth = 380, CountWidth = 130;

    // A map has to be built before it can be pictured, which would hold up the frame that opens the list.
    static SceneObject PictureTile(NetworkHelper.ContentType kind)
    {
        // The kind is set first, as it also names the tile and decides whether its picture is
        // painted in the background, which is so for maps alone.
        var tile = new UIPlaceholder { ContentType = kind };
        return Tile(null, "").Named($"{kind} tile").Into(out tile.ImagePlaceholder).Into(out tile.Name).Into(out tile.Button)
            .Set<TextureImage>(picture => picture.PaintsInBackground = kind == NetworkHelper.ContentType.Map)
            .With(Tick().Into(out tile.SelectionIndicator)).With(tile);
    }

    // The lobby colours the card itself, from its button's colours, so the button must not tint it as well.
    static SceneObject WeaponTile()
    {
        var tile = new UIPlaceholder { ContentType = NetworkHelper.ContentType.Weapon };
        return Card(
                Picture(null, 0, 0).Growing().Into(out tile.ImagePlaceholder),
                Caption("").Coloured(Bright).Aligned(Anchor.Centre).Into(out tile.Name),
                Tick().Sized(40, 40).Pinned(Anchor.TopRight, 8, 8).Into(out tile.SelectionIndicator))
            .Named("Weapon tile").Padded(12).Spaced(4).Into(out tile.Background).Into(out tile.Button)
            .Set<Button>(button => button.Feedback = Feedback.None).Coloured(Glass).With(tile);
    }

    /// <summary>
    /// An avatar is shown without a caption, so this template assigns no Name to its placeholder.
    /// </summary>
    static SceneObject AvatarTile()
    {
        var tile = new UIPlaceholder { ContentType = NetworkHelper.ContentType.Avatar };
        return Card(
                RoundedMask(11, Picture(null, 0, 0, TextureFit.Cover).Stretched().Into(out tile.ImagePlaceholder)).Growing(),
                Tick().Sized(40, 40).Into(out tile.SelectionIndicator))
            .Named("Avatar tile").Padded(6).Into(out tile.Button).With(tile);
    }

    /// <summary>
    /// Shares its four width constants with RoomRow, and in both the room's name grows into what is
    /// left. Columns added, removed or reordered here must change there too, or headings and values
    /// part.
    /// </summary>
    static SceneObject RoomHeadings() => Row(
            Box("Lock").Sized(LockWidth, 0),
            Overline(("ROOM", "КОМНАТА")).Growing(),
            Overline(("MODE", "РЕЖИМ")).Wide(ModeWidth),
            Overline(("MAP", "КАРТА")).Wide(MapWidth),
            Overline(("PLAYERS", "ИГРОКИ")).Wide(CountWidth).Aligned(Anchor.Right))
        .Padded(new Insets(20, 0, 44, 0));

    static SceneObject RoomRow()
    {
        var row = new UIPlaceholder { ContentType = NetworkHelper.ContentType.Room };
        // The padlock gets a box of fixed width around it, so the name keeps its place even if the
        // picture is hidden.
        var padlock = Picture(Icons.Lock.Texture, LockWidth, LockWidth).Coloured(Accent).Into(out row.ImagePlaceholder);
        return ListRow(
                Box("Lock", padlock).Sized(LockWidth, LockWidth),
                Heading("").Verbatim().Growing().Into(out row.Name),
                Body("").Wide(ModeWidth).Into(out row.Mode),
                Body("").Wide(MapWidth).Into(out row.Map),
                Heading("").Wide(CountWidth).Aligned(Anchor.Right).Into(out row.Count))
            .Named("Room row").High(ControlHeight).Into(out row.Button).With(row);
    }
}
