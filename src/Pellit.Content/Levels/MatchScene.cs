using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>A map for matches: a layout with its manager, spawn zones, capture points, cameras and pick-ups.</summary>
/// <param name="name">The scene's name, which is also the map's name in the lobby.</param>
/// <param name="layout">Builds or fetches the layout, once it is needed.</param>
public sealed class MatchScene(string name, Func<Layout> layout)
{
    const int PictureWidth = 960, PictureHeight = 400;

    public static readonly MatchScene
        Port = From("Container port", "Map_v1"),
        Depot = From("Rail depot", "Map_v2"),
        Desert = From("Desert town", "Game1_R82"),
        Neon = From("Neon town", "Example_Scene_Night");

    /// <summary>Rooms name their map by its place in this list, so add new ones at the end.</summary>
    public static IReadOnlyList<MatchScene> All { get; } = [Port, Depot, Desert, Neon];

    readonly PerWorld<NetworkHelper.NetworkLevel> level = new(() => new() { Name = name, Image = Picture(name, layout) });

    public string Name => name;

    /// <summary>Its layout's name in the <see cref="LayoutCatalogue"/>, if it is listed there, so that its map can be begun ahead.</summary>
    public string? LayoutName { get; init; }

    // The lobby asks for the scene as soon as the room is entered. The map is begun then, once for this and any level on the same layout,
    // and has seconds to be done in: it is shown only with the character, after the wait for players.
    public SceneDefinition Definition => new(name, Build)
    {
        Prepare = LayoutName is { } listed ? () => Minimap.Prepare(listed, isSeenAtOnce: false) : null,
    };

    /// <summary>The map as the lobby lists it.</summary>
    public NetworkHelper.NetworkLevel Level => level.Value;

    /// <summary>
    /// Has the lobby's pictures of the maps painted meanwhile, in a game that keeps pictures, where a first run would otherwise show
    /// its tiles empty for seconds. They wait their turn behind pictures that were asked for before.
    /// </summary>
    public static void PaintPicturesMeanwhile()
    {
        if (World.Current.Application.Pictures is null) return;

        foreach (var map in All) map.Level.Image?.PaintInBackground();
    }

    static MatchScene From(string name, string layoutName) => new(name, () => LayoutCatalogue.Get(layoutName)) { LayoutName = layoutName };

    // Taking the picture builds the whole map, which kept the lobby's tiles empty for seconds each time the game ran.
    static Texture Picture(string name, Func<Layout> layout)
    {
        var picture = new Texture(PictureWidth, PictureHeight, () => Photograph(layout())) { Name = name, Repeats = false };
        return World.Current.Application.Pictures?.Keep(picture, typeof(MatchScene).Module.ModuleVersionId) ?? picture;
    }

    static byte[] Photograph(Layout place) =>
        new Snapshot(PictureWidth, PictureHeight) { Viewpoint = place.Markers.Showcase, ShowsSky = true }.Of(place.Still).Pixels;

    IEnumerable<SceneObject> Build()
    {
        var place = layout();
        var markers = place.Markers;
        var match = new SceneObject("Match");
        var points = markers.CapturePoints.Select((zone, index) => Held(CaptureMarks.FixedPoint(zone, index))).ToList();
        var manager = new RoomManager
        {
            projectSettings = GameSettings.Current,
            UiManager = GameInterface.Template.Get<UIManager>(),
            PlayersSpawnAreas = SpawnZones(markers.FreeZones),
            RedTeamSpawnAreas = SpawnZones(markers.RedBase),
            BlueTeamSpawnAreas = SpawnZones(markers.BlueBase),
            A_Point = points[0],
            B_Point = points[1],
            C_Point = points[2],

            // The middle one first, since it is as far from one base as from the other.
            HardPoints = [.. ((int[])[1, 0, 2]).Select(index => Held(CaptureMarks.HardPoint(markers.CapturePoints[index])))],
            SpectateCameras = [.. markers.SpectatorViews.Select(view => Held(view.ToCamera("Spectator").Hidden().Require<Camera>()))],
            DefaultCamera = Held(markers.Showcase.ToCamera("Overview").Set<Camera>(camera => camera.Depth = -1).Require<Camera>()),
        };

        return
        [
            .. place.Objects(isLight: World.Current.Application.IsPhone),
            .. Pickups.ForMatch(place),
            Minimap.For(manager.Minimap, place),
            match.With(manager, new PickUpManager()),
            HelpBoards.ForMatch(),
        ];

        List<SpawnZone> SpawnZones(IEnumerable<Zone> zones) => [.. zones.Select(zone => Held(SpawnZoneAt(zone)))];

        // Puts a component's object into the scene, under the match's.
        T Held<T>(T component) where T : Component
        {
            match.Add(component.Object);
            return component;
        }
    }

    static SpawnZone SpawnZoneAt(Zone zone) =>
        new SceneObject("Spawn zone") { Position = zone.Centre, LocalScale = new Vector3(zone.Width) }
            .Add(new SpawnZone { spawnDirection = zone.Yaw });
}
