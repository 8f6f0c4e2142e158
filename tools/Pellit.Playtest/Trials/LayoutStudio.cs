/*
 * Opens a level layout without its game and takes pictures of it from chosen viewpoints. The
 * constructor starts a playthrough and keeps its one camera, which Picture moves for each view.
 * Walkabout only lists viewpoints for the caller to pass to Picture, while Plan changes the scene
 * for good before it calls Picture itself. The playthrough belongs to this object and ends with
 * Dispose.
 */
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>An empty layout in a window, with a camera to move about in it.</summary>
sealed class LayoutStudio : IDisposable
{
    const float EyeHeight = 2, PlanHeight = 400, PlanMargin = 1.08f;

    readonly Layout layout;
    readonly Playthrough play;
    readonly Camera camera;

    public LayoutStudio(Layout layout, GameWindow window)
    {
        this.layout = layout;
        play = Playthrough.Of(() => [.. layout.Objects(), layout.Markers.Showcase.ToCamera("Camera")], new PlayOptions { Window = window });
        camera = play.Find<Camera>();
        play.Wait(1);
    }

    /// <summary>What a player sees from each start and capture point and from each base, and then what spectators see.</summary>
    public IEnumerable<Viewpoint> Walkabout()
    {
        var markers = layout.Markers;
        // Only the first zone of the blue base is visited; the other groups are taken whole.
        Zone[] zones = [.. markers.Starts, .. markers.CapturePoints, .. markers.BlueBase.Take(1), .. markers.EnemyZones];
        return zones.Select(zone => new Viewpoint(zone.Centre + Vector3.Up * EyeHeight, Quaternion.FromAngles(0, zone.Yaw, 0)))
            .Concat(markers.SpectatorViews);
    }

    public Texture Picture(Viewpoint view)
    {
        (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView) = (view.Position, view.Rotation, view.FieldOfView);
        play.Step();
        return play.Picture();
    }

    /// <summary>From straight above with north up, the roofs off and the markers shown. It leaves the scene so: take it last.</summary>
    public Texture Plan()
    {
        // From 400 up, fog starting at 800 leaves the ground clear. The near plane at 320 cuts off
        // whatever stands higher than 80.
        var sky = play.Find<Sky>();
        (sky.FogStart, sky.FogEnd, camera.Near) = (2 * PlanHeight, 3 * PlanHeight, PlanHeight * 0.8f);
        // The list is complete before the first roof is switched off, so the search doesn't run
        // over roots that are changing.
        foreach (var roof in play.World.Roots.Where(root => root.Name == "Roof").ToList()) roof.Active = false;

        var pins = Pins(layout.Markers).ToModel("Pins");
        play.World.Create("Pins").Add(new MeshRenderer(pins.Mesh, pins.Materials) { Shadows = ShadowCasting.Off });
        // The larger of the depth and the depth needed to fit the width. An area 300 wide and 100
        // deep at an aspect of 1.5 needs 200, or 216 with the margin, which gives a field of view
        // of about 30 degrees. The camera stands over the origin, so this fits an area centred
        // there.
        var shownDepth = PlanMargin * MathF.Max(layout.Area.Size.Z, layout.Area.Size.X / camera.Aspect);
        var fieldOfView = 2 * Scalar.Atan2(shownDepth / 2, PlanHeight);
        return Picture(new Viewpoint(Vector3.Up * PlanHeight, Quaternion.FromAngles(90, 0, 0)) { FieldOfView = fieldOfView });
    }

    public void Dispose() => play.Dispose();

    static MeshBuilder Pins(Markers markers)
    {
        var pins = new MeshBuilder();
        Label(markers.Starts.Select(zone => zone.Centre), "S", 0xFFFFFF);
        Label(markers.EnemyZones.Select(zone => zone.Centre), "E", 0xFF40FF);
        Label(markers.RedBase.Select(zone => zone.Centre), "R", 0xFF4040);
        Label(markers.BlueBase.Select(zone => zone.Centre), "B", 0x50A0FF);
        Label(markers.CapturePoints.Select(zone => zone.Centre), "C", 0x40FFFF);
        Label(markers.HealthKits, "+", 0x40FF60);
        Label(markers.Ammunition, "A", 0xFFE040);
        Label(markers.Weapons, "W", 0xFF9020);
        foreach (var route in markers.Patrols)
        {
            // Pairs each waypoint with the next and the last with the first, so A, B, C gives AB,
            // BC and CA. A route needs at least one waypoint, or the index 0 throws.
            foreach (var (from, to) in route.Waypoints.Zip([.. route.Waypoints.Skip(1), route.Waypoints[0]]))
                pins.Beam(0xFF40FF, 0.2f, from, to).At(0, 1, 0);
        }

        return pins;

        void Label(IEnumerable<Vector3> places, string letter, uint rgb)
        {
            foreach (var place in places)
            {
                pins.Cylinder(Colour.Black, 1.1f, 0.1f).At(place + Vector3.Up * 5);
                // Laid flat to face the camera above, and a little higher than its black disc so
                // as not to sink into it.
                pins.Text(rgb, letter, 1.2f, weight: 0.25f).Turn(pitch: -90, yaw: 180).At(place + Vector3.Up * 5.2f);
            }
        }
    }
}
