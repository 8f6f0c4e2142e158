namespace Halvorne.Pellit.Content.Levels;

/// <summary>Turns a layout into the inert root objects of a scene: all that is seen and touched there, but nothing that plays.</summary>
public static class LayoutScene
{
    const float LooseMass = 14, AmbientVolume = 0.5f;

    // A plume grows to this many times its size as it rises.
    const float PlumeGrowth = 3.6f;

    /// <param name="isLight">Leaves out the trimmings, for phones.</param>
    public static IEnumerable<SceneObject> Objects(this Layout layout, bool isLight = false) =>
    [
        Daylight(layout.Atmosphere),
        new("Ambience") { new AudioSource { Clip = layout.AmbientSound, Loops = true, PlaysWhenEnabled = true, Volume = AmbientVolume } },
        new("Navigation") { new NavigationGround { Settings = new() { Area = layout.Area }, Cache = layout.Navigation } },
        .. layout.Scenery.Where(part => !isLight || part.Kind != SceneryKind.Detail).Select(Scenery),
        .. layout.Solids.Select(solid => Body("Solid", solid)),
        .. layout.Covers.Select(Cover),
        .. layout.TallGrass.Select(TallGrass),
        .. layout.Roofs.Select(Roof),
        .. layout.LooseProps.Select(LooseProp),
        .. layout.Lamps.Select(Lamp),
        .. layout.Smoke.Where(smoke => !isLight || smoke.Item.BlocksSight).Select(Smoke),
        .. layout.Fires.Select(Fire),
    ];

    /// <summary>A camera that only looks on.</summary>
    public static SceneObject ToCamera(this Viewpoint view, string name) => new SceneObject(name)
    {
        Position = view.Position,
        Rotation = view.Rotation,
    }.With(new Camera { FieldOfView = view.FieldOfView });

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
            IsStatic = true,
            Shadows = part.Kind is SceneryKind.Ground or SceneryKind.Distant ? ShadowCasting.Off : ShadowCasting.On,
            ReceivesShadows = part.Kind != SceneryKind.Distant,
        },
    };

    static SceneObject Body(string name, Solid solid, bool isTrigger = false)
    {
        var body = new SceneObject(name) { Position = solid.Centre, Rotation = solid.Rotation };
        body.Add<Collider>(solid.Mesh is { } mesh ? new MeshCollider { Mesh = mesh } : new BoxCollider { Size = solid.Size, IsTrigger = isTrigger });
        return body;
    }

    static SceneObject Cover(Solid solid) => Body("Cover", solid);

    static SceneObject TallGrass(Solid solid) => Body("Tall grass", solid, isTrigger: true);

    static SceneObject Roof(Fixture roof) =>
        Body("Roof", roof.Solid).With(new MeshRenderer(roof.Model.Mesh, roof.Model.Materials) { IsStatic = true });

    static SceneObject LooseProp(Fixture prop) =>
        Body("Loose prop", prop.Solid).With(new MeshRenderer(prop.Model.Mesh, prop.Model.Materials), new RigidBody { Mass = LooseMass });

    static SceneObject Lamp(Placed<Lamp> lamp) => new SceneObject("Lamp") { Position = lamp.Position }
        .With(new Light { Colour = lamp.Item.Colour, Range = lamp.Item.Range, Intensity = lamp.Item.Intensity });

    static SceneObject Smoke(Placed<Smoke> smoke) =>
        new SceneObject("Smoke") { Position = smoke.Position }.With(Effects.Plume(smoke.Item.Colour with { A = 0.5f }, smoke.Item.Size / PlumeGrowth));

    static SceneObject Fire(Placed<Fire> fire) => new SceneObject("Fire") { Position = fire.Position }.With(Effects.Blaze(fire.Item.Size));
}
