namespace Halvorne.Pellit.Content.Levels;

/// <summary>Every layout, under the name of the scene that first uses it. Each is built when first asked for, and then shared.</summary>
public static class LayoutCatalogue
{
    static readonly OrderedDictionary<string, Lazy<Layout>> Layouts = new()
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

    public static Layout Get(string name) => Layouts[name].Value;
}
