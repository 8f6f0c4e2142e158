using System.Runtime.CompilerServices;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Charts a layout for the HUD, by picturing it from above with its roofs off.</summary>
public static class Minimap
{
    const int PictureSide = 640;

    // Ground shown beyond the edge of play, and the height that the picture is taken from.
    const float Surround = 36, Altitude = 60;

    // Units of the HUD to a unit of the world, which puts the window's rim about 36 units from the player.
    const float Zoom = 3.7f;

    static readonly ConditionalWeakTable<Layout, Texture> Pictures = [];
    static readonly ConditionalWeakTable<PictureCache, Dictionary<string, WeakReference<Texture>>> KeptPictures = [];
    static readonly Dictionary<string, WeakReference<Texture>> UnkeptPictures = [];

    /// <summary>Gives a level or a match its map.</summary>
    /// <returns>The reference image that ties the picture to the ground, as a root for the scene.</returns>
    public static SceneObject For(MinimapSettings settings, Layout layout)
    {
        var area = Charted(layout);
        var reference = Theme.Picture(null, area.Size.X, area.Size.Z).Named("Map reference").Into(out TextureImage image)
            .At(area.Centre.Flat, new Vector3(90, 0, 0));

        settings.useMinimap = true;
        settings.mapTexture = Kept(layout);
        settings.mapExample = image;
        settings.mapScale = area.Size.X * Zoom / UIManager.MapSide;
        return reference;
    }

    static Bounds Charted(Layout layout)
    {
        var side = MathF.Max(layout.Area.Size.X, layout.Area.Size.Z) + 2 * Surround;
        return Bounds.Around(layout.Area.Centre.Flat, new Vector3(side, 2 * Altitude, side));
    }

    /// <summary>
    /// Starts on the map of a level or a match that is about to be built, as soon as it is asked for: in a game that keeps files, it is read
    /// from the profile, or else the layout is built and pictured, so that the map is there by the time it is first drawn. A game that draws
    /// but keeps no files paints it all the same.
    /// </summary>
    /// <param name="isSeenAtOnce">
    /// The scene's first picture shows the map and waits for it, so the painting may have all the cores. Otherwise it takes the background's
    /// share and leaves the rest to the build.
    /// </param>
    public static void Prepare(string layoutName, bool isSeenAtOnce = true)
    {
        var application = World.Current.Application;
        if (IsPaintedAhead(application)) Kept(application.Pictures, layoutName).PaintingInBackground(isAwaited: isSeenAtOnce);
    }

    /// <summary>
    /// Paints, one after another, the map of every listed layout that the profile lacks, so that even a level's first visit opens with its
    /// map. Slow, and for a thread of its own; once the profile holds them all, it only looks at the files.
    /// </summary>
    public static void KeepAll(PictureCache cache)
    {
        // In the background's share of the cores, like the painting of any other slow picture. A map that a level has asked for in the
        // meantime is not painted twice.
        foreach (var name in LayoutCatalogue.Names) Kept(cache, name).PaintingInBackground().Wait();
    }

    /// <summary>
    /// In a game that keeps files, the map is read back from the profile, or else painted while the rest of the scene is still being built,
    /// if that did not begin when the scene was asked for. Whoever draws it first waits for what is left.
    /// </summary>
    static Texture Kept(Layout layout)
    {
        var application = World.Current.Application;
        if (!IsPaintedAhead(application) || LayoutCatalogue.NameOf(layout) is not { } name) return Pictures.GetValue(layout, Picture);

        var kept = Kept(application.Pictures, name);
        kept.PaintingInBackground(isAwaited: true);
        return kept;
    }

    // A game that neither keeps files nor draws leaves a map unpainted until something reads it, which may never happen.
    static bool IsPaintedAhead(Application application) => application.Pictures is not null || application.HasWindow;

    // One for each profile and layout while anyone holds it, so that whoever asks first paints it for all: a level, a match, or the warm-up.
    // Under the name that the layout is listed by, which is known before the layout is built. A game that draws but keeps no files has one for
    // each layout all the same. The map is never drawn much smaller than it was painted, so the first picture that shows it is spared the
    // making of smaller copies.
    static Texture Kept(PictureCache? cache, string layoutName)
    {
        var kept = cache is null ? UnkeptPictures : KeptPictures.GetOrCreateValue(cache);
        lock (kept)
        {
            if (kept.TryGetValue(layoutName, out var held) && held.TryGetTarget(out var picture)) return picture;

            var painted = new Texture(PictureSide, PictureSide, () => Pictures.GetValue(LayoutCatalogue.Get(layoutName), Picture).Pixels)
            {
                Name = $"{layoutName} map",
                Repeats = false,
                HasMipmaps = false,
            };
            picture = cache?.Keep(painted, typeof(Minimap).Module.ModuleVersionId) ?? painted;
            kept[layoutName] = new WeakReference<Texture>(picture);
            return picture;
        }
    }

    static Texture Picture(Layout layout) =>
        new Snapshot(PictureSide, PictureSide) { Name = $"{layout.Name} map", Viewpoint = Snapshot.MapView(Charted(layout)) }
            .Of(() => [DimDaylight(), .. layout.Scenery.Where(part => part.Kind != SceneryKind.Detail).Select(part => Look(part.Model))]);

    // The same for every hour, and dim, so that the icons stand out.
    static SceneObject DimDaylight() => new SceneObject("Daylight") { EulerAngles = new(62, 135, 0) }.With(
        new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xDCE6FF), Intensity = 0.55f },
        new Sky { SkyLight = Colour.Hex(0x46587E), GroundLight = Colour.Hex(0x46587E) });

    static SceneObject Look(Model model) => new(model.Mesh.Name) { new MeshRenderer(model.Mesh, model.Materials) };
}
