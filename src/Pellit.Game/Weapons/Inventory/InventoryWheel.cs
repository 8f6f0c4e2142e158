namespace Halvorne.Pellit.Scripts;

/// <summary>The wheel's layout: slot 0 at the top left, then clockwise from slot 1 at the top.</summary>
public static class InventoryWheel
{
    const float Diagonal = 0.707f;
    const float Tolerance = 0.4f;

    static readonly (int Slot, Vector2 Direction)[] Places =
    [
        (1, new(0, 1)), (2, new(Diagonal, Diagonal)), (3, new(1, 0)), (4, new(Diagonal, -Diagonal)),
        (5, new(0, -1)), (6, new(-Diagonal, -Diagonal)), (7, new(-1, 0)), (0, new(-Diagonal, Diagonal)),
    ];

    /// <summary>The slot that a stick points at, if any. The stick is raw: its y is positive downward.</summary>
    public static int? SlotAt(Vector2 stick)
    {
        var pointed = (stick with { Y = -stick.Y }).Unit;
        foreach (var (slot, direction) in Places)
        {
            if (Vector2.LessThanAll(Vector2.Abs(pointed - direction), new Vector2(Tolerance))) return slot;
        }

        return null;
    }
}
