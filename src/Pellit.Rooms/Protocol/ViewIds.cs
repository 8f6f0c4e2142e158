namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>
/// Each join number has its own block of view identifiers, so a client names a new view at once. A room hands a number out again only
/// after all the others, so a block is reused only when its views are long gone.
/// </summary>
static class ViewIds
{
    const int BlockSize = 100_000;

    public const int LastJoinNumber = int.MaxValue / BlockSize - 1;

    public static int FirstOf(int player) => player * BlockSize + 1;

    public static int OwnerOf(int viewId) => viewId / BlockSize;
}
