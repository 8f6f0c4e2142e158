using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Playtest.Fixtures;

/// <summary>The container port with nothing playing in it.</summary>
public static class Port
{
    public static Layout Layout => LayoutCatalogue.Get("Map_v1");
    public static NavigationSettings Settings => new() { Area = Layout.Area };

    /// <summary>The upper floor of the office.</summary>
    public static Vector3 Upstairs => new(-22, 4.6f, -34);

    public static void AddTo(World world) => world.Add(new SceneObject("Port").With([.. Layout.Objects()]));

    /// <summary>A point at ground level, which may lie in a solid.</summary>
    public static Vector3 Anywhere(RandomSource random) => new(random.Between(-52f, 52f), 0f, random.Between(-45f, 28f));
}
