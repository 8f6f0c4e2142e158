namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>Finds the shortest line through a row of gateways, by narrowing the view from each corner until it closes.</summary>
static class TautString
{
    public static void Pull(FloorPoint start, List<Gateway> gateways, FloorPoint end, List<FloorPoint> corners)
    {
        corners.Clear();
        corners.Add(start);
        for (int next = 0; NextCorner(corners[^1].XZ, gateways, end, ref next) is { } corner;) corners.Add(corner);
        corners.Add(end);
    }

    /// <summary>The corner that hides the rest of the way from an eye; null when the end is in view.</summary>
    static FloorPoint? NextCorner(Vector2 eye, List<Gateway> gateways, FloorPoint end, ref int next)
    {
        int left = next, right = next;
        for (int i = next + 1; i <= gateways.Count; i++)
        {
            Vector2 leftEdge = gateways[left].Left.XZ - eye, rightEdge = gateways[right].Right.XZ - eye;
            var gateway = i < gateways.Count ? gateways[i] : new Gateway(end, end, FloorCell.None);
            Vector2 newLeft = gateway.Left.XZ - eye, newRight = gateway.Right.XZ - eye;
            bool narrowsRight = Vector2.Cross(rightEdge, newRight) >= 0f, narrowsLeft = Vector2.Cross(leftEdge, newLeft) <= 0f;

            if (narrowsRight && Vector2.Cross(leftEdge, newRight) > 0f)
            {
                next = left + 1;
                return gateways[left].Left;
            }
            if (narrowsLeft && Vector2.Cross(rightEdge, newLeft) < 0f)
            {
                next = right + 1;
                return gateways[right].Right;
            }
            if (narrowsRight) right = i;
            if (narrowsLeft) left = i;
        }
        return null;
    }
}
