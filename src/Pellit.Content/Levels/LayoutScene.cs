/*
 * Builds new scene objects from a shared layout on each call, leaving the layout itself unchanged.
 * Objects makes the full set for a loaded scene, with colliders, roofs, smoke and fire, while
 * Still makes only what can be seen; both begin with Backdrop, which supplies the daylight,
 * scenery, lamps and machines. Body gives a solid its collider and surface, Posed places it, and
 * Look makes the renderer that roofs and loose props add to it.
 */
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Turns a layout into the inert root objects of a scene: all that is seen and touched there, but nothing that plays.</summary>
public static class LayoutScene
{
    const float LooseMass = 14, AmbientVolume = 0.5f, SmokeOpacity = 0.5f;

    // A plume grows to this many times its size as it rises.
    const float PlumeGrowth = 3.6f;

    /// <summary>For a scene that is being loaded. A light one leaves out the trimmings, for phones.</summary>
    public static IEnumerable<SceneObject> Objects(this Layout layout, bool isLight = false) =>
    [
        .. Backdrop(layout, isLight),
        new("Ambience") { new AudioSource { Clip = layout.AmbientSound, Loops = true, PlaysWhenEnabled = true, Volume = AmbientVolume } },
        new("Navigation") { new NavigationGround { Settings = new() { Area = layout.Area }, Cache = layout.Navigation } },
        .. layout.Solids.Select(solid => Body("Solid", solid)),
        .. layout.Covers.Select(cover => Body("Cover", cover, isCover: true)),
        .. layout.TallGrass.Select(grass => Body("Tall grass", grass, isGrass: true)),
        .. Roofs(layout),
        .. layout.LooseProps.Select(LooseProp),
        .. layout.Smoke.Where(smoke => !isLight || smoke.Item.BlocksSight).Select(Smoke),
        .. layout.Fires.Select(fire => new SceneObject("Fire") { Position = fire.Position }.With(Effects.Blaze(fire.Item.Size))),
    ];

    /// <summary>Only what a still picture shows, for a <see cref="Snapshot"/>. It needs no world.</summary>
    public static IEnumerable<SceneObject> Still(this Layout layout) =>
    [
        .. Backdrop(layout, isLight: false),
        .. layout.Roofs.Concat(layout.LooseProps).Select(fixture => Posed("Fixture", fixture.Solid).With(Look(fixture.Model))),
    ];

    /// <summary>A camera that only looks on.</summary>
    public static SceneObject ToCamera(this Viewpoint view, string name) =>
        new SceneObject(name) { Position = view.Position, Rotation = view.Rotation }.With(new Camera { FieldOfView = view.FieldOfView });

    /// <summary>
    /// A light backdrop drops the Detail parts and nothing else. Machines are built anew here, so
    /// two scenes of one layout do not share a door or a ship.
    /// </summary>
    static IEnumerable<SceneObject> Backdrop(Layout layout, bool isLight) =>
    [
        Daylight(layout.Atmosphere),
        .. layout.Scenery.Where(part => !isLight || part.Kind != SceneryKind.Detail).Select(Scenery),
        .. layout.Lamps.Select(Lamp),
        .. layout.Machines.Select(machine => machine.Build().At(machine.Position, new(0, machine.Yaw, 0))),
    ];

    /// <summary>
    /// The sun's bearing says where it stands, but the light must point away from there, hence the
    /// half turn: a sun at 160 shines along 340. Its height serves as the downward pitch.
    /// </summary>
    static SceneObject Daylight(Atmosphere air) =>
        new SceneObject("Daylight") { EulerAngles = new(air.SunHeight, air.SunBearing + 180, 0) }.With(
            new Light { Kind = LightKind.Sun, Colour = Colour.Hex(air.Sunlight), Intensity = air.SunIntensity },
            new Sky
            {
                Zenith = Colour.Hex(air.Zenith),
                Horizon = Colour.Hex(air.Horizon),
                SkyLight = Colour.Hex(air.SkyLight),
                GroundLight = Colour.Hex(air.GroundLight),
                CloudColour = Colour.Hex(air.Clouds),
                CloudCover = air.CloudCover,
                FogStart = air.FogStart,
                FogEnd = air.FogEnd,
                IsNight = air.IsNight,
            });

    static SceneObject Scenery(SceneryPart part) => new(part.Model.Mesh.Name)
    {
        new MeshRenderer(part.Model.Mesh, part.Model.Materials)
        {
            // Detail parts ask for at least medium quality, so they also disappear at the lowest
            // setting in a scene that was not built light.
            IsStatic = true,
            Shadows = part.Kind is SceneryKind.Ground or SceneryKind.Distant ? ShadowCasting.Off : ShadowCasting.On,
            ReceivesShadows = part.Kind != SceneryKind.Distant,
            LeastQuality = part.Kind == SceneryKind.Detail ? Quality.Medium : Quality.Low,
        },
    };

    static SceneObject Body(string name, Solid solid, bool isCover = false, bool isGrass = false)
    {
        // Only the box collider takes the trigger flag, so tall grass has to be a solid without a
        // mesh if bodies are to pass through it.
        var body = Posed(name, solid);
        if (solid.Mesh is { } mesh) body.Add(new MeshCollider { Mesh = mesh });
        else body.Add(new BoxCollider { Size = solid.Size, IsTrigger = isGrass });

        // A solid without a substance gets a collider but no Surface, and with it loses its cover
        // and grass marks.
        if (solid.Substance is { } substance) body.Add(new Surface { Material = Surfaces.Of(substance), Cover = isCover, Grass = isGrass });
        return body;
    }

    // The camera overhead hides only the first ceiling over the player's head, so each one takes those above it along, and the roofs
    // that stand beside it over the same rooms.
    static IEnumerable<SceneObject> Roofs(Layout layout)
    {
        // Sorted from low to high, so that the roofs before an index are never above it. The list
        // is filled at once because the links below compare and share these very renderers,
        // including those of roofs not yet yielded.
        List<(Fixture Fixture, MeshRenderer Look)> roofs =
            [.. layout.Roofs.OrderBy(roof => roof.Solid.Centre.Y).Select(roof => (roof, Look(roof.Model, isStatic: true)))];
        for (int i = 0; i < roofs.Count; i++)
        {
            var (fixture, look) = roofs[i];
            // Takes the nearest lower roof whose centre lies within this one's outline. With
            // ceilings at heights 4, 8 and 12 over one room, the third follows the second and the
            // second the first, so hiding the lowest reaches them all. If none matches, the
            // default tuple gives a null renderer.
            var below = roofs.Take(i).LastOrDefault(other => fixture.Solid.Spans(other.Fixture.Solid.Centre)).Look;
            // Roofs of one group lead each other in both directions. The null check keeps
            // ungrouped roofs from being joined, and the last test keeps a roof from following
            // itself.
            var beside = roofs.Where(other => fixture.Together is { } together && together.Equals(other.Fixture.Together) && other.Look != look);
            var follows = new ShownWith();
            if (below is not null) follows.Leaders.Add(below);
            follows.Leaders.AddRange(beside.Select(other => other.Look));

            var roof = Body("Roof", fixture.Solid).With(look);
            if (follows.Leaders.Count > 0) roof.Add(follows);
            yield return roof;
        }
    }

    /// <summary>
    /// The obstacle's radius is half the diagonal of the footprint, so its circle covers the
    /// corners: a prop of 0.6 by 0.8 gets 0.5.
    /// </summary>
    static SceneObject LooseProp(Fixture prop) => Body("Loose prop", prop.Solid).With(
        Look(prop.Model), new RigidBody { Mass = LooseMass }, new NavigationObstacle { Radius = prop.Solid.Size.XZ.Length() / 2 });

    static SceneObject Lamp(Placed<Lamp> lamp) => new SceneObject("Lamp") { Position = lamp.Position }
        .With(new Light { Colour = lamp.Item.Colour, Range = lamp.Item.Range, Intensity = lamp.Item.Intensity, IsStatic = true });

    static SceneObject Smoke(Placed<Smoke> placed)
    {
        var (colour, size, blocksSight) = placed.Item;
        var smoke = new SceneObject("Smoke") { Position = placed.Position, Layer = Layers.Smoke };
        // The trigger is half as wide as the smoke and reaches from a sixth of the size below its
        // position to five sixths above. For size 6 that is 3 wide, from -1 to 5.
        if (blocksSight)
            smoke.Add(new BoxCollider { Size = new(size / 2, size, size / 2), Centre = Vector3.Up * size / 3, IsTrigger = true });
        // Dividing by the growth makes the plume end, not begin, at the size that was asked for.
        return smoke.With(Effects.Plume(colour with { A = SmokeOpacity }, size / PlumeGrowth));
    }

    static SceneObject Posed(string name, Solid solid) => new(name) { Position = solid.Centre, Rotation = solid.Rotation };

    static MeshRenderer Look(Model model, bool isStatic = false) => new(model.Mesh, model.Materials) { IsStatic = isStatic };
}
