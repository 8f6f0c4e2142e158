/*
 * Builds the rows of tiles for modes, maps, weapons and avatars, and shows which are chosen.
 * CreateTiles fills three of the lists at start-up, while UpdateMapsPlaceholders can rebuild the
 * maps at any time. Both use Tiles, which copies a template per entry and makes a click pass the
 * entry's index to a setter. Mark and TintWeaponTiles later find tiles by that index, so tiles and
 * entries must stay in the same order.
 */
namespace Halvorne.Pellit.Scripts;

// The lists to choose from. A tile stands for the entry with the same index.
public sealed partial class Lobby
{
    public List<UIPlaceholder> AllWeaponsPlaceholders = [], AllGameModesPlaceholders = [];
    public List<UIPlaceholder> AllMapsPlaceholders = [], AllAvatarsPlaceholders = [];

    public void UpdateMapsPlaceholders()
    {
        // The old tiles must leave the scene before the list is replaced, or they would stay in
        // the scroll view with no list to remove them by.
        foreach (var tile in AllMapsPlaceholders) ListRows.Remove(tile.Object);
        AllMapsPlaceholders = Tiles(Screens.mapPlaceholder, Screens.MapsMenu, currentMaps.Select(map => (map.Name, map.Image)), SetMap);
    }

    void CreateTiles()
    {
        var modes = GameModes.Select(mode => (mode.Name, mode.Image));
        // An entry without a weapon still gets a tile, with an empty name and no picture. Dropping
        // it would shift the index of the tiles after it.
        var weapons = AllWeapons.Select(entry => (entry.weapon?.ShownName ?? "", entry.weapon?.weaponImage));
        var avatars = DefaultAvatars.Select(avatar => (avatar?.Name ?? "", avatar));
        AllGameModesPlaceholders = Tiles(Screens.gameModePlaceholder, Screens.GameModesMenu, modes, SetMode);
        AllWeaponsPlaceholders = Tiles(Screens.weaponPlaceholder, Screens.LoadoutMenu, weapons, SetWeapon);
        AllAvatarsPlaceholders = Tiles(Screens.avatarPlaceholder, Screens.AvatarsMenu, avatars, SetAvatar);
    }

    static List<UIPlaceholder> Tiles(
        UIPlaceholder? template, UIHelper.ListScreen screen, IEnumerable<(string Name, Texture? Picture)> entries, Action<int> choose)
    {
        List<UIPlaceholder> tiles = [];
        foreach (var (index, (name, picture)) in entries.Index())
        {
            // Stopping, rather than skipping an entry, keeps each tile's place in the list equal
            // to its entry's index.
            if (ListRows.Add(template, ListRows.In(screen.scrollView)) is not { } tile) break;

            tile.Object.Name = name;
            tile.Name?.Text = name;
            // An entry without a picture keeps the one from the template.
            if (picture is not null) tile.ImagePlaceholder?.Texture = picture;
            UIHelper.Hide(tile.SelectionIndicator);
            // The index is a fresh variable in each pass, so the third tile keeps choosing 2 after
            // the loop has moved on.
            tile.Button?.Clicked.Add(() => choose(index));
            tiles.Add(tile);
        }

        return tiles;
    }

    /// <summary>
    /// Takes one index, several or a list. Tiles not named lose their mark, so an empty list clears
    /// them all.
    /// </summary>
    static void Mark(List<UIPlaceholder> tiles, params List<int> chosen)
    {
        foreach (var (index, tile) in tiles.Index()) UIHelper.SetActive(tile.SelectionIndicator, chosen.Contains(index));
    }

    // The mark of a weapon's tile says that it is equipped, so the one on show is told by its colour.
    void TintWeaponTiles()
    {
        foreach (var (index, tile) in AllWeaponsPlaceholders.Index())
        {
            if (tile is not { Background: { } background, Button.Colours: var colours }) continue;

            // Only the hue comes from the button's colours; the background keeps its own
            // transparency.
            background.Colour = (index == WeaponIndex ? colours.Pressed : colours.Normal) with { A = background.Alpha };
        }
    }
}
