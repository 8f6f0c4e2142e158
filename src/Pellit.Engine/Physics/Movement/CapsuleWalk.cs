namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Works out one move of a <see cref="CapsuleMover"/> against the solids around it.</summary>
sealed class CapsuleWalk(CapsuleMover mover, PhysicsScene physics)
{
    const int MostSlides = 5, MostPushes = 6;
    const float Negligible = 1e-5f, Graze = 0.002f, ThinnestSkin = 0.005f;

    // Casings and the like are walked through: stepping over each would shake the view.
    const float LitterSize = 0.25f;

    // Paths take no notice of loose things, so a walker must be able to get them out of the way.
    const float HeaviestShoved = 50f, ShoveSpeed = 1.5f;

    readonly List<ColliderPiece> solids = [];
    Vector3 halfAxis;
    float radius, leastGroundNormal;

    public Vector3 Centre { get; private set; }
    public bool IsGrounded { get; private set; }

    float Feet => Centre.Y - halfAxis.Y - radius;
    ConvexShape Capsule => ConvexShape.Capsule(Centre - halfAxis, Centre + halfAxis, radius);

    /// <summary>Starts a move of at most <paramref name="reach"/>, and leaves whatever overlaps the capsule there.</summary>
    public void Begin(Vector3 centre, in ConvexShape shape, float reach)
    {
        (Centre, IsGrounded) = (centre, false);
        halfAxis = (shape.B - shape.A) * 0.5f;
        radius = shape.Radius + MathF.Max(mover.Skin, ThinnestSkin);
        leastGroundNormal = Scalar.Cos(mover.SteepestSlope) - 1e-3f;

        // Climbing makes the way longer than the motion.
        reach = 2f * reach + mover.HighestStep;
        FindSolids(reach);
        for (int push = 0; push < MostPushes && LeaveDeepestOverlap(reach); push++) { }
    }

    public void Travel(Vector3 motion)
    {
        if (motion.Y > Negligible) MoveVertically(motion.Y);
        if (motion.Flat.Length() > Negligible) MoveAcross(motion.Flat);
        if (motion.Y < -Negligible) MoveVertically(motion.Y);
    }

    void FindSolids(float reach)
    {
        physics.Colliders.CatchUp();
        physics.Colliders.Find(Capsule.Bounds.Grown(reach), solids);

        int kept = 0;
        for (int i = 0; i < solids.Count; i++)
            if (IsInTheWay(solids[i])) solids[kept++] = solids[i];
        solids.RemoveRange(kept, solids.Count - kept);
    }

    bool IsInTheWay(ColliderPiece piece) =>
        !piece.Owner.IsTrigger
        && !(piece.Owner.Body is not null && piece.Bounds.Size.Length() < LitterSize)
        && physics.Layers.Meet(mover.Object.Layer, piece.Collider.Object.Layer)
        && !piece.Collider.Object.IsUnder(mover.Object);

    bool LeaveDeepestOverlap(float reach)
    {
        var capsule = Capsule;
        var bounds = capsule.Bounds;
        var (depth, normal) = (Graze * 0.5f, Vector3.Zero);
        ColliderPiece? deepest = null;
        foreach (var piece in solids)
        {
            // A loose body is the one to give way.
            if (piece.Owner.IsFalling || !piece.Bounds.Overlaps(bounds)) continue;

            var gap = piece.Shape.GapTo(capsule.A, capsule.B);
            if (radius - gap.Distance > depth) (depth, normal, deepest) = (radius - gap.Distance, gap.Normal, piece);
        }
        if (deepest is null) return false;

        // Straight up out of the ground, or the capsule would creep down slopes; aside from a moving body that walks into it, or it
        // would be lifted on to it. The push is swept, so it forces no way into a wall.
        FindSolids(reach + 2f * depth);
        var push = !IsFooting(deepest) ? AwayFrom(deepest, normal) * depth
            : normal.Y >= leastGroundNormal ? Vector3.Up * (depth / normal.Y) : normal * depth;
        Slide(push, stopOnGround: false);
        return true;
    }

    void MoveVertically(float rise) => IsGrounded = Slide(Vector3.Up * rise, stopOnGround: rise < 0f);

    /// <summary>Slides freely along whatever is met. Returns whether the ground ended the move.</summary>
    bool Slide(Vector3 motion, bool stopOnGround)
    {
        var wanted = motion;
        var lastNormal = Vector3.Zero;
        for (int slide = 0; slide < MostSlides && Advance(ref motion) is { } touch; slide++)
        {
            if (stopOnGround && IsGround(touch) && !HangsBySkin(touch)) return true;
            if (stopOnGround && !IsFooting(touch.Piece) && touch.Normal.Y > Negligible)
            {
                // Sliding round a rounded top could take for ever where it is level, so the fall carries it straight off.
                motion = AwayFrom(touch.Piece, touch.Normal) * motion.Length();
                (wanted, lastNormal) = (motion, Vector3.Zero);
                continue;
            }

            motion = motion.InPlane(touch.Normal);
            if (Vector3.Dot(motion, lastNormal) < -Negligible) motion = motion.Along(Vector3.Cross(lastNormal, touch.Normal));
            if (Vector3.Dot(motion, wanted) <= Negligible * Negligible) break;

            lastNormal = touch.Normal;
        }
        return false;
    }

    void MoveAcross(Vector3 motion)
    {
        var start = Centre;
        float feet = Feet;
        if (Walk(motion) is not { } wall) return;

        var slid = Centre;
        Centre = start;
        bool isFurther = StepOver(motion, feet) && Vector3.Dot(Centre - slid, motion.Unit) > 0.01f * motion.Length();
        if (isFurther) return;

        Centre = slid;
        if (wall.Piece.Owner.Body is { IsSimulated: true, Mass: <= HeaviestShoved } loose) Shove(loose, -wall.Normal.Flat.Unit);
    }

    static void Shove(RigidBody body, Vector3 direction) =>
        body.Velocity += direction * MathF.Max(0f, ShoveSpeed - Vector3.Dot(body.Velocity, direction));

    bool StepOver(Vector3 motion, float feet)
    {
        var lift = Vector3.Up * mover.HighestStep;
        Advance(ref lift);
        Walk(motion);

        var drop = Vector3.Down * (Feet - feet);
        return Advance(ref drop) is not { } landing || IsGround(landing) && IsWithinStep(landing, feet);
    }

    /// <summary>Covers level distance, up slopes and along walls. Returns the first wall that was met.</summary>
    Touch? Walk(Vector3 motion)
    {
        var wanted = motion;
        var lastWall = Vector3.Zero;
        Touch? firstWall = null;
        for (int slide = 0; slide < MostSlides && Advance(ref motion) is { } touch; slide++)
        {
            if (touch.Normal.Y >= leastGroundNormal && IsFooting(touch.Piece))
            {
                motion.Y = -Vector3.Dot(motion.Flat, touch.Normal) / touch.Normal.Y;
                continue;
            }

            // What is too steep counts as upright, so that pushing against it gains no height.
            firstWall ??= touch;
            var wall = touch.Normal.Flat.Unit;

            motion = motion.Flat.InPlane(wall);
            bool isCornered = wall == Vector3.Zero || Vector3.Dot(motion, lastWall) < -Negligible || Vector3.Dot(motion, wanted) <= 0f;
            if (isCornered) break;

            lastWall = wall;
        }
        return firstWall;
    }

    /// <summary>Moves up to the first solid, and leaves in <paramref name="motion"/> what remains.</summary>
    Touch? Advance(ref Vector3 motion)
    {
        var capsule = Capsule;
        var swept = capsule.Bounds.Including(Bounds.Around(Centre + motion, capsule.Bounds.Size));
        Touch? first = null;
        float nearest = 1f;
        foreach (var piece in solids)
        {
            if (!piece.Bounds.Overlaps(swept) || !piece.Shape.Stops(capsule, motion, Graze, out float fraction, out var contact)) continue;
            if (fraction < nearest) (nearest, first) = (fraction, new Touch(piece, contact.Point, contact.Normal));
        }

        Centre += motion * nearest;
        motion *= 1f - nearest;
        return first;
    }

    // The round foot meets the edge of a step at a steep angle, and yet stands on it.
    bool IsGround(Touch touch) =>
        IsFooting(touch.Piece)
        && (touch.Normal.Y >= leastGroundNormal
            || touch.Normal.Y > 0.02f && touch.Piece.Shape.MostLevelNormalAt(touch.Point).Y >= leastGroundNormal);

    // A kinematic body is moved by its script, as a figure's hit zones are moved by its bones: nothing stands on one, or a player
    // could ride on an enemy's head where it cannot strike back. A walker slips off it as off a slope too steep to stand on.
    static bool IsFooting(ColliderPiece piece) => piece.Owner.Body is not { IsKinematic: true };

    /// <summary>Level and away from the middle of what was met; along the level part of its normal from straight over the middle.</summary>
    Vector3 AwayFrom(ColliderPiece piece, Vector3 normal)
    {
        var away = (Centre - piece.Bounds.Centre).Flat;
        if (away.Length() < Negligible) away = normal.Flat;
        return away.Length() < Negligible ? Vector3.Right : away.Unit;
    }

    // A ground probe as wide as the capsule itself would miss such an edge, and leave a character for ever about to land.
    bool HangsBySkin(Touch touch)
    {
        if (touch.Normal.Flat.Length() * radius < radius - MathF.Max(mover.Skin, ThinnestSkin) - Graze) return false;

        var foot = Centre - halfAxis;
        var (probe, drop) = (ConvexShape.Capsule(foot, foot, radius / 2), Vector3.Down * (radius / 2 + mover.HighestStep));
        foreach (var piece in solids)
        {
            if (piece.Shape.Stops(probe, drop, Graze, out _, out _)) return false;
        }
        return true;
    }

    bool IsWithinStep(Touch touch, float feet) => touch.Point.Y <= feet + mover.HighestStep + Graze;

    readonly record struct Touch(ColliderPiece Piece, Vector3 Point, Vector3 Normal);
}
