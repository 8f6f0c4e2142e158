using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A piece of scenery, or of something that scripts move, lent to the solver while a falling body is near it.</summary>
sealed class StandIn
{
    // Anything faster has been put somewhere else, and must not bat away what it lands beside.
    const float TopSpeed = 8f, TopSpin = 15f;
    const float Stillness = 1e-4f, SurfaceFriction = 0.3f;

    readonly Vector3 centre;
    readonly int shapeVersion;
    readonly bool isMobile;

    public StandIn(ColliderPiece piece, SolverBody solverBody)
    {
        (Piece, SolverBody) = (piece, solverBody);
        (centre, shapeVersion, isMobile) = (piece.LocalShape.Centre, piece.Owner.ShapeVersion, piece.Owner.IsMobile);
        solverBody.MotionType = isMobile ? MotionType.Kinematic : MotionType.Static;
        solverBody.Friction = SurfaceFriction;
        solverBody.Damping = (0f, 0f);
        Place();
        var shape = new SolverShape(piece.Owner, piece.LocalShape.Placed(-centre, Quaternion.Identity));
        solverBody.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public ColliderPiece Piece { get; }
    public SolverBody SolverBody { get; }
    public bool IsWanted { get; set; }

    /// <summary>Scenery stays while anything rests on it; sleeping bodies do not ask for it again.</summary>
    public bool IsNeeded => IsWanted || !isMobile && SolverBody.Contacts.Count > 0;

    public bool IsOutdated =>
        Piece.TreeBounds.IsEmpty || Piece.Owner.IsFalling || Piece.Owner.ShapeVersion != shapeVersion || Piece.Owner.IsMobile != isMobile;

    /// <summary>Gives the solver body the velocities that take it to its object within the step, so that it pushes and carries.</summary>
    public void Follow(float stepTime)
    {
        if (!isMobile) return;

        var shift = Piece.Shape.Centre - (Vector3)SolverBody.Position;
        var turn = Piece.Owner.Rotation * ((Quaternion)SolverBody.Orientation).Inverted;
        var angles = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2f, turn.W);
        bool hasJumped = shift.Length() > TopSpeed * stepTime || angles.Length() > TopSpin * stepTime;
        if (hasJumped) Place();

        SolverBody.Velocity = hasJumped || shift.Length() < Stillness ? Vector3.Zero : shift / stepTime;
        SolverBody.AngularVelocity = hasJumped || angles.Length() < Stillness ? Vector3.Zero : angles / stepTime;
    }

    void Place()
    {
        SolverBody.Orientation = Piece.Owner.Rotation.Unit;
        SolverBody.Position = Piece.Shape.Centre;
    }
}
