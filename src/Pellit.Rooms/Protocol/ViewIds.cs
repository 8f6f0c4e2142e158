namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>Each join number has its own block of view identifiers, so a client names a new view at once and none is ever reused.</summary>
static class ViewIds
{
    const int BlockSize = 100_000;

    public const int LastJoinNumber = int.MaxValue / BlockSize - 1;

    public static int FirstOf(int player) => player * BlockSize + 1;

    public static int OwnerOf(int viewId) => viewId / BlockSize;
}
