using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>
/// Walks the player over every level's floor in both top-down cameras and measures how much of the character shows, with and
/// without the hole that the camera cuts over it. Pictures each place where it is hidden, without the hole and with it.
/// </summary>
sealed class OverheadTrial : Trial
{
    // A place counts as hidden when less than half of the character shows. Tolerance is in levels of red, green and blue together.
    const float Spacing = 8, SettleSeconds = 1, HiddenBelow = 0.5f;
    const int SmallestSilhouette = 200, Tolerance = 12;

    public override void Show(Playthrough play, string folder)
    {
        foreach (var level in LayoutCatalogue.Names)
        {
            play.World.Scenes.Load(level);
            play.Wait(1);
            play.Draw();
            var manager = play.Find<GameManager>();
            manager.Enemies.Clear();
            var hero = manager.PlayedCharacter!;
            hero.ChangeCameraType(CharacterHelper.CameraType.TopDown);
            play.Wait(SettleSeconds);
            Survey(play, hero, folder, level, "free");
            play.Tap(Key.O);
            Survey(play, hero, folder, level, "locked");
        }
    }

    protected override IEnumerable<SceneObject> Build() => [];

    static void Survey(Playthrough play, Controller hero, string folder, string level, string mode)
    {
        var glimpses = new List<Glimpse>();
        foreach (var spot in Spots(play.World, hero.Object.Position.Y))
        {
            hero.Object.Position = spot;
            hero.PlayerHealth = 1000;
            play.Wait(SettleSeconds);
            if (Measure(play, hero.CameraController.Camera, spot) is not { } glimpse) continue;

            glimpses.Add(glimpse);
            if (glimpse.Before < HiddenBelow)
                Picture(play, hero.CameraController.Camera, glimpse, Path.Combine(folder, $"{level}-{mode}-{glimpses.Count}.png"));
        }

        if (glimpses.Count == 0) return;

        double HiddenShare(Func<Glimpse, float> shown) => 100.0 * glimpses.Count(glimpse => shown(glimpse) < HiddenBelow) / glimpses.Count;
        Console.WriteLine(
            $"{level} {mode}: {glimpses.Count} places, hidden {HiddenShare(glimpse => glimpse.Before):0.0} % without the hole, "
            + $"{HiddenShare(glimpse => glimpse.After):0.0} % with it; shown on average {glimpses.Average(glimpse => glimpse.Before):0.00} "
            + $"and {glimpses.Average(glimpse => glimpse.After):0.00}");
    }

    /// <summary>The view without the hole and with it, side by side.</summary>
    static void Picture(Playthrough play, Camera camera, Glimpse glimpse, string path)
    {
        var cut = camera.CutAway;
        camera.CutAway = null;
        var before = play.Picture();
        camera.CutAway = cut;
        Pictures.SaveSheet([before, play.Picture()], columns: 2, path);
        Console.WriteLine($"  {Path.GetFileName(path)}: at {glimpse.Spot}, shown {glimpse.Before:0.00} then {glimpse.After:0.00}");
    }

    /// <summary>Floors near the height of the start, on a grid over the level's scenery.</summary>
    static IEnumerable<Vector3> Spots(World world, float height)
    {
        var area = Bounds.Empty;
        foreach (var chunk in world.Graphics.Scenery.Chunks) area = area.Including(chunk.Mesh.Bounds);

        var seen = new HashSet<(int, int)>();
        var grid = from x in Steps(area.Min.X, area.Max.X) from z in Steps(area.Min.Z, area.Max.Z) select new Vector3(x, height, z);
        foreach (var point in grid)
        {
            if (world.Navigation.NearestPoint(point, range: Spacing / 2) is not { } spot) continue;
            if (seen.Add(((int)MathF.Round(spot.X / Spacing), (int)MathF.Round(spot.Z / Spacing)))) yield return spot;
        }

        static IEnumerable<float> Steps(float from, float to) =>
            Enumerable.Range(0, (int)((to - from) / Spacing) + 1).Select(step => from + step * Spacing);
    }

    /// <summary>
    /// How much of the character's silhouette, drawn alone, still changes when it is left out of the whole scene, without the hole
    /// and with it. Null where it is too small to judge.
    /// </summary>
    static Glimpse? Measure(Playthrough play, Camera camera, Vector3 spot)
    {
        List<Camera> cameras = [];
        foreach (var each in play.World.Graphics.Cameras) cameras.Add(each);
        var masks = cameras.Select(each => each.CullingMask).ToList();
        var character = LayerMask.Of(Layers.Character, Layers.Head);
        var cut = camera.CutAway;
        try
        {
            var silhouette = Changed(character);
            int size = silhouette.Count(isSet => isSet);
            if (size < SmallestSilhouette) return null;

            float after = Shared(silhouette, Changed(LayerMask.All));
            camera.CutAway = null;
            float before = Shared(silhouette, Changed(LayerMask.All));
            return new Glimpse(spot, before / size, after / size);
        }
        finally
        {
            camera.CutAway = cut;
            foreach (var (each, mask) in cameras.Zip(masks)) each.CullingMask = mask;
        }

        // The pixels that change when the character is left out.
        bool[] Changed(LayerMask within)
        {
            Mask(within);
            var with = play.Picture();
            Mask(new LayerMask(within.Bits & ~character.Bits));
            return Differing(with.Pixels, play.Picture().Pixels);
        }

        void Mask(LayerMask within)
        {
            foreach (var (each, mask) in cameras.Zip(masks)) each.CullingMask = new LayerMask(mask.Bits & within.Bits);
        }
    }

    // Only within the silhouette, since the character's shadow on the ground shows too.
    static int Shared(bool[] one, bool[] other) => one.Zip(other).Count(pair => pair is (true, true));

    static bool[] Differing(byte[] one, byte[] other)
    {
        var differs = new bool[one.Length / Texture.BytesPerPixel];
        for (int i = 0; i < differs.Length; i++)
        {
            int at = i * Texture.BytesPerPixel;
            int change = Math.Abs(one[at] - other[at]) + Math.Abs(one[at + 1] - other[at + 1]) + Math.Abs(one[at + 2] - other[at + 2]);
            differs[i] = change > Tolerance;
        }

        return differs;
    }

    readonly record struct Glimpse(Vector3 Spot, float Before, float After);
}
