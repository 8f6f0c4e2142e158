namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Content that a game may change as it runs: built at its first use in each world, and kept there across scenes.</summary>
public class PerWorld<T>(Func<T> build) : IAsset where T : class
{
    /// <summary>The current world's instance.</summary>
    public T Value => World.Current.Shared(this, build);
}
