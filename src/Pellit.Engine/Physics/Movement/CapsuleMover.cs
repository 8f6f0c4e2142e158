namespace Halvorne.Pellit.Engine.Physics;

/// <summary>
/// An upright capsule that walks its object through the level: it slides along walls and climbs steps and slopes. It has no
/// gravity of its own, and passes through triggers and whatever its object carries.
/// </summary>
public sealed class CapsuleMover : Capsule
{
    // A script that shifts the object by less than this is walking or jumping, and walls hold. A longer shift is a teleport.
    const float LongestStride = 1.5f;

    CapsuleWalk? walk;
    Vector3? lastCentre;

    /// <summary>The gap that the capsule keeps to everything.</summary>
    public float Skin { get; set; } = 0.01f;

    public float HighestStep { get; set; } = 0.4f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; set; } = 50f;

    /// <summary>Whether the last move ended pressing on walkable ground.</summary>
    [NotCopied]
    public bool IsGrounded { get; private set; }

    /// <summary>Moves as far as the level allows. A shift that a script has made since the last move is walked first.</summary>
    public void Move(Vector3 motion)
    {
        if (Presence is null) return;

        var shape = ShapeAt(0, Object.Scale);
        var centre = Object.Position + Object.Rotation * shape.Centre;
        if (!motion.IsValid || !shape.IsSound)
        {
            Log.WarningOnce($"The move of \"{Object.Name}\" was refused: its size or motion is not a usable number.");
            return;
        }

        var start = lastCentre is { } last && last.DistanceTo(centre) <= LongestStride ? last : centre;
        walk ??= new CapsuleWalk(this, World.Physics);
        walk.Begin(start, shape, reach: start.DistanceTo(centre) + motion.Length());
        walk.Travel(centre - start);
        walk.Travel(motion);

        IsGrounded = walk.IsGrounded;
        if (walk.Centre != centre) Object.Position += walk.Centre - centre;
        lastCentre = Object.Position + Object.Rotation * shape.Centre;
    }

    /// <summary>Puts the object somewhere else, whatever lies between.</summary>
    public void Teleport(Vector3 position)
    {
        Object.Position = position;
        lastCentre = null;
    }

    internal override ConvexShape ShapeAt(int index, Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        float radius = Radius * MathF.Max(size.X, size.Z);
        var half = Vector3.Up * MathF.Max(0f, Height * 0.5f * size.Y - radius);
        return ConvexShape.Capsule(Centre * scale - half, Centre * scale + half, radius);
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        lastCentre = null;
    }
}
