namespace Halvorne.Pellit.Shell;

/// <summary>Lists that show one item at a time and wrap round at both ends.</summary>
static class Carousel
{
    public static int Stepped<T>(this T[] items, int index, int step) => (index + step + items.Length) % items.Length;

    public static void ShowOnly(this SceneObject[] items, int shown)
    {
        for (int index = 0; index < items.Length; index++) items[index].Active = index == shown;
    }
}
