namespace Halvorne.Pellit.Shell;

/// <summary>Opens the pages of the publisher's other games.</summary>
public sealed class MoreGames : Component
{
    public const int Count = 11;

    /// <param name="number">From 1 to <see cref="Count"/>.</param>
    public void OpenGame(int number) => WebLink.Game(number).Open(World);
}
