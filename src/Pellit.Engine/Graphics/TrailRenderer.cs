using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A ribbon that starts at its object and runs back along the way that it came.</summary>
public sealed class TrailRenderer : Ribbon
{
    const float ShortestStep = 0.05f;

    /// <summary>For how many seconds a point of the trail lasts.</summary>
    public float Duration = 1f;

    /// <summary>Destroys the object once it has stood still for so long that the trail is gone.</summary>
    public bool DestroysWhenFaded;

    // Newest first.
    readonly List<Vector3> points = [];
    readonly List<float> laidAt = [];
    Vector3 lastPoint;
    float clock;

    protected override ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(points);

    /// <summary>Starts afresh from where the object now is, as after a jump to another place.</summary>
    public void Clear()
    {
        points.Clear();
        laidAt.Clear();
        Lay(Object.Position);
    }

    internal override void Advance(float frameTime)
    {
        clock += frameTime;
        if (Object.Position.DistanceTo(lastPoint) >= ShortestStep)
        {
            if (points.Count == 0) Lay(lastPoint);
            Lay(Object.Position);
        }

        while (points.Count > 0 && clock - laidAt[^1] > Duration) DropOldest();
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    void Lay(Vector3 point)
    {
        points.Insert(0, lastPoint = point);
        laidAt.Insert(0, clock);
    }

    void DropOldest()
    {
        points.RemoveAt(points.Count - 1);
        laidAt.RemoveAt(laidAt.Count - 1);
        if (points.Count == 0 && DestroysWhenFaded) Object.Destroy();
    }
}
