namespace Halvorne.Pellit.Content.Levels;

/// <summary>Every layout, under the name of the scene that first uses it. Each is built when asked for, and shared.</summary>
public static class LayoutCatalogue
{
    // A layout takes some twenty megabytes, and a third of a second to build again.
    const int MostKept = 2;

    static readonly List<Layout> Recent = [];

    static readonly OrderedDictionary<string, Entry> Layouts = new()
    {
        ["Map_v1"] = new(ContainerPort.Build),
        ["Map_v2"] = new(RailDepot.Build),
        ["Map_v4"] = new(Refinery.Build),
        ["Game1_R82"] = new(DesertTown.Build),
        ["Game2_R82"] = new(RadarStation.Build),
        ["Hotel"] = new(SeasideHotel.Build),
        ["Apocalyptic_World"] = new(RuinedCity.Build),
        ["Example_Scene_Night"] = new(NeonTown.Build),
        ["Example_Alone_On_Moon"] = new(MoonBase.Build),
        ["Show"] = new(Fairground.Build),
        ["Game1_Zombie"] = new(GraveyardVillage.Build),
        ["Game2_Zombie"] = new(DuskFarm.Build),
    };

    public static IEnumerable<string> Names => Layouts.Keys;

    public static Layout Get(string name)
    {
        var layout = Layouts[name].Get();
        lock (Recent)
        {
            Recent.Remove(layout);
            Recent.Add(layout);
            if (Recent.Count > MostKept) Recent.RemoveAt(0);
        }

        return layout;
    }

    /// <summary>The name that a layout is listed under, or null for one that was built apart.</summary>
    public static string? NameOf(Layout layout) => Layouts.FirstOrDefault(entry => entry.Value.Holds(layout)).Key;

    sealed class Entry(Func<Layout> build)
    {
        readonly WeakReference<Layout?> built = new(null);

        public bool Holds(Layout layout)
        {
            lock (built) return built.TryGetTarget(out var held) && held == layout;
        }

        public Layout Get()
        {
            lock (built)
            {
                if (!built.TryGetTarget(out var layout)) built.SetTarget(layout = build());
                return layout;
            }
        }
    }
}
