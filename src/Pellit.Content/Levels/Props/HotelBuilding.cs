/*
 * Assembles a hotel from nested props centred on the lobby, with -z to the south and storeys of
 * height Gallery. Whole places the parts; Wall turns a string of letters into a row of bays by way
 * of Blank, Doorway and Glazing. Lobby builds no east or west side: the wings' inner walls close
 * it below, and GuestRooms does so above. Floors, stairs and walls meet because they are computed
 * from the same constants. Placements in a chain apply in order, so a Turn before At spins a part
 * in place, and one after At swings it round the centre.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// The shell of a seaside hotel: a square lobby under a glass vault, with a gallery round it and a balcony to the south, between two
/// wings whose ground floors are open.
/// </summary>
public static class HotelBuilding
{
    /// <summary>
    /// Reach is half the lobby's side and Gallery the height of a storey. With bays of 4, a side of
    /// 2 * Reach takes seven letters and WingWidth takes four, so changing these means changing the
    /// strings given to Wall.
    /// </summary>
    public const float Gallery = 5.2f, Reach = 14, WingWidth = 16, BalconyDepth = 5;

    public static readonly Paint Stucco = 0xF4B8A4, Ivory = 0xFAF2E0, Mint = 0x4CB8A8, Plush = new(0xA82C3C, Finish.Carpet);

    /// <summary>
    /// Well is half the side of the opening in the gallery floor, and Flight the full width of a
    /// staircase.
    /// </summary>
    const float Bay = 4, Well = 9, Flight = 3.2f, GuestStorey = 4.2f;
    const int GuestStoreys = 4;

    static readonly Paint Wallpaper = 0xF0DCB4, Wainscot = new(0x2C6C68, Finish.Wood), Pane = new(0x5CA4C4, Finish.Gloss);

    /// <summary>
    /// East and west are mirror images, so the wing and its guest rooms are built once, for the
    /// east. Parts marked Roof are kept as separate props from the ground floor that they cover.
    /// </summary>
    public static Prop Whole()
    {
        var hotel = new Prop();
        hotel.Add(Lobby());
        hotel.Add(Wing()).At(Reach + WingWidth / 2, 0, 0).MirrorX();
        hotel.Add(GalleryFloor()).At(0, Gallery, 0).Roof();
        hotel.Add(Balcony()).At(0, Gallery, -Reach - BalconyDepth / 2).Roof();

        // From above, the lobby's crown would cover much of the view of a player under a wing beside it, so they vanish together.
        var upper = new Prop();
        upper.Add(GuestRooms()).At(Reach + WingWidth / 2, Gallery, 0).MirrorX().Roof();
        upper.Add(Crown()).At(0, 2 * Gallery, 0).Roof();
        hotel.Add(upper).Together();
        return hotel;
    }

    static Prop Lobby()
    {
        var (lobby, run) = (new Prop(), Structures.RunOf(Gallery));
        // Walls face +z until turned. A half turn also reverses the order of the letters, which
        // does not show here because the strings read the same both ways.
        lobby.Add(Wall("WDWDWDW")).Turn(yaw: 180).At(0, 0, -Reach);
        lobby.Add(Wall("WWDWDWW")).Turn(yaw: 180).At(0, Gallery, -Reach);
        lobby.Add(Wall("PPSSSPP")).At(0, 0, Reach);
        lobby.Add(Wall("WPWPWPW")).At(0, Gallery, Reach);
        // A flight climbs toward +z, so starting one run before Well brings its top step to the
        // edge of the gallery.
        lobby.Add(Staircase()).At(Well - Flight / 2, 0, Well - run).MirrorX();
        // Turned by 270 degrees, the flight climbs toward -x and ends at x Reach, the side of the
        // balcony, with its outer edge level with the balcony's front.
        lobby.Add(Staircase()).Turn(yaw: 270).At(Reach + run, 0, -Reach - BalconyDepth + Flight / 2).MirrorX();

        // Each pillar is two, one on the other, so that its upper half stands on the gallery and, from above, vanishes with it over a
        // player under the gallery, rather than rise beside the camera.
        lobby.Add(Pillar(Gallery)).At(Well + 0.5, 0, Well + 0.5).Repeat(2, (0, Gallery, 0)).Around(4);
        // The balcony is 0.4 thick and its top is at Gallery, so these pillars end at its
        // underside.
        lobby.Add(Pillar(Gallery - 0.4f)).At(0, 0, -Reach - BalconyDepth + 0.6).Spread(4, (8.8, 0, 0));
        return lobby;
    }

    static Prop GalleryFloor()
    {
        const float Width = Reach - Well;
        var floor = new Prop();
        // The slab runs from x -9 to 14 and z 9 to 14. It covers one corner but not the other, so
        // four turned copies close the ring round the well without overlapping.
        floor.Box(Plush, (Reach + Well, 0.2, Width)).At(Width / 2, -0.1, Well + Width / 2).Around(4).Solid();
        floor.Box(Ivory, (Reach + Well, 0.3, Width)).At(Width / 2, -0.35, Well + Width / 2).Around(4);
        floor.Sheet(Brass, 2 * Well + 2, 0.15f).At(0, 0.02, Well + 1).Around(4);
        floor.Box(Lamplight, (0.6, 0.1, 0.6)).At(0, -0.52, Well + Width / 2).Spread(4, (5, 0, 0)).Around(4);
        // This side is shorter by a Flight at each end, which leaves the tops of the two
        // staircases open.
        floor.Add(Resort.Balustrade(2 * (Well - Flight))).At(0, 0, Well + 0.15);
        foreach (var yaw in new[] { 90, 180, 270 }) floor.Add(Resort.Balustrade(2 * Well)).At(0, 0, Well + 0.15).Turn(yaw: yaw);
        floor.Add(Furniture.Sofa(Mint)).Turn(yaw: 180).At(0, 0, Reach - 1).Spread(3, (8, 0, 0));
        floor.Add(Furniture.PottedPlant(1)).At(Reach - 1, 0, Reach - 1).Around(4);
        return floor;
    }

    static Prop Balcony()
    {
        var balcony = new Prop();
        balcony.Box(Ivory.In(Finish.Tiles), (2 * Reach, 0.4, BalconyDepth)).At(0, -0.2, 0).Solid();
        balcony.Box(Mint, (2 * Reach + 0.1, 0.6, 0.2)).At(0, -0.35, -BalconyDepth / 2);
        // Just the front has a balustrade, as the outer stairs arrive at the two ends.
        balcony.Add(Resort.Balustrade(2 * Reach)).At(0, 0, 0.15 - BalconyDepth / 2);
        // The plants stand at x -9, 0 and 9, clear of the doors at -4 and 4.
        balcony.Add(Furniture.PottedPlant(2)).At(0, 0, 1.5).Spread(3, (9, 0, 0));
        return balcony;
    }

    static Prop Crown()
    {
        const float Width = Reach - Well;
        var crown = new Prop();
        // The same ring as the gallery floor, but 0.4 larger on the outside, so that it overhangs
        // the walls while its inner edge stays at the well.
        crown.Block(Ivory, (Reach + Well + 0.4, 0.7, Width + 0.4)).At(Width / 2 + 0.2, 0.02, Well + Width / 2 + 0.2).Around(4).Solid();
        crown.Add(Vaults.Hall(Ivory, Paint.Sheer(0xBCECF4, 0.2f), Mint, 2 * Well, 2 * Well, wallHeight: 0.8f, rise: 4)).Turn(yaw: 90);
        // The steps narrow from 22 to 15 to 8 while they grow taller. Each is also 0.2 thinner, so
        // its front lies 0.1 behind the one before and the faces do not coincide.
        foreach (var step in new[] { 0, 1, 2 })
            crown.Block(step == 1 ? Mint : Stucco, (22 - 7 * step, 4.4 + 1.8 * step, 1.2 - 0.2 * step)).At(0, 0.7, 0.6 - Reach);
        crown.Add(Street.Board("HOTEL FENNIMAY", 1.2f, 0x1C4C58, Paint.Glow(0xFFD890))).Turn(yaw: 180).At(0, 2.9, -Reach - 0.1);
        // Twelve bars fan out round a point, and are then shrunk and raised. The tips reach 3.1 *
        // 0.55 = 1.7 from the centre at 7, level with the top of the tallest step.
        crown.Box(Brass, (0.16, 2.6, 0.1)).At(0, 1.8, 0).Around(12, Vector3.Forward).Scale(0.55).At(0, 7, 0.1 - Reach);
        crown.Add(HotelFurniture.Chandelier(drop: 4)).At(0, 3.6, 0);
        return crown;
    }

    /// <summary>The east wing, with the lobby on its west.</summary>
    static Prop Wing()
    {
        var wing = new Prop();
        // The half turn reverses the letters: the door, second in the string, would be at x -2 and
        // lands at 2.
        wing.Add(Wall("WDWW")).Turn(yaw: 180).At(0, 0, -Reach);
        wing.Add(Wall("PWWP")).At(0, 0, Reach);
        wing.Add(Wall("WPWDWPW")).Turn(yaw: 90).At(WingWidth / 2, 0, 0);
        // This wall is also the lobby's side, so it is an inner one, with wallpaper and pictures
        // on both faces.
        wing.Add(Wall("PDPPPDP", isInner: true)).Turn(yaw: 270).At(-WingWidth / 2, 0, 0);
        wing.Block(Ivory, (1, Gallery, 1)).At(WingWidth / 2, 0, Reach).MirrorX().MirrorZ().Solid();
        wing.Light(0xFFCF90, range: 13.5f, intensity: 1.4f).At(0, 3.4, 0);
        return wing;
    }

    /// <summary>
    /// The origin is at the level of the gallery, so what lies below 0 is the ceiling of the open
    /// ground floor. One room front is built and then copied over the faces.
    /// </summary>
    static Prop GuestRooms()
    {
        const float Height = GuestStoreys * GuestStorey;
        var (rooms, room, door) = (new Prop(), new Prop(), new Prop());
        room.Panel(Ivory, 2.7f, 2.9f).At(0, 1.85, 0.03);
        room.Panel(Pane, 1.1f, 2.5f).FadeFrom(Colour.Hex(0x2C5C7C)).At(0.6, 1.8, 0.06).MirrorX();
        room.Block(Mint, (3, 1, 0.9)).At(0, 0.3, 0.45);
        door.Block(Ivory, (2, 3, 0.2));
        door.Block(Timber, (1.6, 2.8, 0.26));
        door.Box(Brass, (0.4, 0.22, 0.3)).At(0, 2.1, 0);
        door.Box(Brass, (0.1, 0.1, 0.4)).At(0.6, 1.2, 0);
        door.Box(Lamplight, (0.25, 0.5, 0.3)).At(2, 2.8, 0);

        rooms.Block(Stucco, (WingWidth, Height, 2 * Reach)).Solid();
        rooms.Block(Ivory, (WingWidth + 0.6, 0.3, 2 * Reach + 0.6)).At(0, -0.33, 0);
        rooms.Block(Wainscot, (WingWidth - 0.6, 0.3, 0.4)).At(0, -0.62, 0).Spread(6, (0, 0, Bay));
        rooms.Block(Ivory, (WingWidth + 1.2, 0.7, 2 * Reach + 1.2)).At(0, Height, 0);
        rooms.Block(Ivory, (1, Height, 1)).At(WingWidth / 2, 0, Reach).MirrorX().MirrorZ();
        rooms.Block(Mint, (8, 2, 14), bevel: 0.3f).At(0, Height + 0.6, 0);
        // Rooms are laid out on the +z face first and turned afterwards, which carries the whole
        // grid to the south side.
        rooms.Add(room).At(0, 0, Reach).Spread(4, (3.7, 0, 0)).Repeat(GuestStoreys, (0, GuestStorey, 0)).Turn(yaw: 180);
        rooms.Add(room).At(0, 0, WingWidth / 2).Spread(6, (4.3, 0, 0)).Repeat(GuestStoreys, (0, GuestStorey, 0)).Turn(yaw: 90);
        // Toward the lobby the windows start two storeys up, at 8.4, because the lobby's upper
        // storey and roof edge cover the wall below.
        rooms.Add(room).At(0, 2 * GuestStorey, WingWidth / 2).Spread(6, (4.3, 0, 0)).Repeat(2, (0, GuestStorey, 0)).Turn(yaw: 270);
        // From here to the doors, the side toward the lobby is dressed as the inside of the
        // gallery. The wainscot stands 0.02 in front of the wallpaper.
        rooms.Panel(Wallpaper, 2 * Reach, Gallery).At(0, Gallery / 2, WingWidth / 2 + 0.02).Turn(yaw: 270);
        rooms.Panel(Wainscot, 2 * Reach, 1.2f).At(0, 0.6, WingWidth / 2 + 0.04).Turn(yaw: 270);
        rooms.Add(door).At(0, 0, WingWidth / 2).Spread(6, (4, 0, 0)).Turn(yaw: 270);
        rooms.Add(HotelFurniture.Chandelier(drop: 0.6f)).Scale(0.45).At(0, -0.3, 0).Spread(3, (0, 0, 8));
        return rooms;
    }

    /// <summary>One storey along x, with its outside toward +z. A letter for each bay: Doorway, Window, Picture or Solid.</summary>
    static Prop Wall(string bays, bool isInner = false)
    {
        var wall = new Prop();
        foreach (var (i, kind) in bays.Index())
        {
            var bay = new Prop();
            // Any letter other than D gets a blank wall; W and P then add to it, and S leaves it
            // plain.
            bay.Add(kind == 'D' ? Doorway(isInner) : Blank(Bay, isInner));
            // The window is no hole: panes are laid on both faces of the solid wall.
            if (kind == 'W') bay.Add(Glazing()).Around(2);
            if (kind == 'W') bay.Add(HotelFurniture.Curtains()).At(0, 1.3, 0.42).Turn(yaw: 180);
            // Turning by 180 degrees puts the lamps on the inside. An inner wall has a room on
            // both sides, so it gets a second set.
            if (kind == 'P') bay.Add(HotelFurniture.Sconce()).At(1.65, 3, 0.3).MirrorX().Turn(yaw: 180).Around(isInner ? 2 : 1);
            if (kind == 'P') bay.Add(HotelFurniture.Painting(i + bays.Length)).At(0, 2.9, 0.3).Turn(yaw: 180).Around(isInner ? 2 : 1);
            // Centres the row: seven bays run from -12 to 12, and four stand at -6, -2, 2 and 6.
            // Dividing by 2f keeps the half that an even count needs.
            wall.Add(bay).At((i - (bays.Length - 1) / 2f) * Bay, 0, 0);
        }

        return wall;
    }

    static Prop Blank(float length, bool isInner)
    {
        var wall = new Prop();
        // Ending 0.01 short of the storey keeps the top from coinciding with what stands on it.
        wall.Block(isInner ? Wallpaper : Stucco, (length, Gallery - 0.01, 0.5)).Solid();
        if (!isInner) wall.Panel(Wallpaper, length, Gallery).At(0, Gallery / 2, 0.27).Turn(yaw: 180);
        wall.Block(Wainscot, (length, 1.2, 0.6));
        wall.Block(Ivory, (length, 0.12, 0.68)).At(0, 1.2, 0);
        return wall;
    }

    static Prop Doorway(bool isInner)
    {
        const float Opening = 3, Head = 4;
        var doorway = new Prop();
        // With a bay of 4 and an opening of 3, each jamb is 0.5 wide and centred at 1.75, so it
        // fills the bay from 1.5 to its edge at 2.
        doorway.Block(Ivory, ((Bay - Opening) / 2, Head, 0.8)).At((Bay + Opening) / 4, 0, 0).MirrorX().Solid();
        doorway.Block(isInner ? Wallpaper : Ivory, (Bay, Gallery - Head - 0.01, 0.54)).At(0, Head, 0).Solid();
        doorway.Block(Brass, (Bay + 0.1, 0.3, 0.9)).At(0, Head - 0.02, 0);
        return doorway;
    }

    static Prop Glazing()
    {
        var window = new Prop();
        window.Block(Ivory, (2.8, 3, 0.1)).At(0, 1.4, 0.3);
        // The two spreads multiply into a grid three panes wide and two high, centred on 2.9 and
        // 0.01 in front of the frame.
        window.Panel(Pane, 0.75f, 1.25f).FadeFrom(Colour.Hex(0x9CD4E4)).At(0, 2.9, 0.36).Spread(3, (0.83, 0, 0)).Spread(2, (0, 1.35, 0));
        return window;
    }

    /// <summary>
    /// Starts at the origin and climbs toward +z over the run for Gallery. Lobby computes the same
    /// run to place the top, so the two must agree.
    /// </summary>
    static Prop Staircase()
    {
        var (stairs, run) = (new Prop(), Structures.RunOf(Gallery));
        stairs.Add(Structures.Steps(Plush, Gallery, Flight - 0.5f));
        stairs.Extrude(Ivory, 0.3f, [(0, 0), (run, 0), (run, Gallery + 1), (0, 1.1)]).At(Flight / 2 - 0.15, 0, 0).MirrorX().Solid();
        // Slightly thicker than the side wall it is sunk in, so it shows 0.03 proud on both faces.
        stairs.Extrude(Wainscot, 0.36f, [(1.6, 0.3), (run - 0.5, 0.3), (run - 0.5, Gallery - 0.5)]).At(Flight / 2 - 0.15, 0, 0).MirrorX();
        stairs.Beam(Brass, 0.38f, (Flight / 2 - 0.15, 1.12, 0), (Flight / 2 - 0.15, Gallery + 1.02, run), height: 0.1f).MirrorX();
        stairs.Sphere(Lamplight, 0.25f, sides: 6).At(Flight / 2 - 0.15, 1.45, 0.1).MirrorX();
        return stairs;
    }

    static Prop Pillar(float height)
    {
        var pillar = new Prop();
        pillar.Post(Ivory, 0.45f, height, sides: 10).Solid();
        // The upper collar ends 0.02 below the pillar's top, so it does not coincide with the
        // floor above.
        pillar.Post(Brass, 0.58f, 0.4f, sides: 10).Repeat(2, (0, height - 0.42, 0));
        return pillar;
    }
}
