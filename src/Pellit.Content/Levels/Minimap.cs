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
    /// Paints, one after another, the map of every listed layout that the profile lacks, so that even a level's first visit opens with its
    /// map. Slow, and for a thread of its own; once the profile holds them all, it only looks at the files.
    /// </summary>
    public static void KeepAll(PictureCache cache)
    {
        // In the background's share of the cores, like the painting of any other slow picture.
        foreach (var name in LayoutCatalogue.Names)
            Keep(cache, name, () => Pictures.GetValue(LayoutCatalogue.Get(name), Picture).Pixels).PaintingInBackground().Wait();
    }

    /// <summary>
    /// In a game that keeps files, the map is read back from the profile, or else painted while the rest of the level is still being
    /// built. The level's first picture does not wait for it.
    /// </summary>
    static Texture Kept(Layout layout)
    {
        var picture = Pictures.GetValue(layout, Picture);
        if (World.Current.Application.Pictures is not { } cache || LayoutCatalogue.NameOf(layout) is not { } name) return picture;

        var kept = Keep(cache, name, () => picture.Pixels);
        kept.PaintInBackground();
        return kept;
    }

    // Under the name that the layout is listed by, which is known before the layout is built. The map is never drawn much smaller than
    // it was painted, so the level's first picture is spared the making of smaller copies.
    static Texture Keep(PictureCache cache, string layoutName, Func<byte[]> paint)
    {
        var picture = new Texture(PictureSide, PictureSide, paint) { Name = $"{layoutName} map", Repeats = false, HasMipmaps = false };
        return cache.Keep(picture, typeof(Minimap).Module.ModuleVersionId);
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
