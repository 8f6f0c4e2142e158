using Jitter2;
using Jitter2.Collision;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>
/// Steps the falling bodies. The solver is shown only them and what lies right around them, so a level's scenery and its
/// animated figures cost it nothing.
/// </summary>
sealed partial class BodySimulation(ColliderIndex colliders, LayerTable layers, ContactPairs contacts) : IBroadPhaseFilter, IDisposable
{
    // What has fallen or flown out of the level is left alone from here on.
    const float Abyss = 5000f;

    readonly List<BodyMotion> motions = [];
    readonly List<StandIn> standIns = [];
    readonly HashSet<ColliderPiece> wanted = [], lent = [];
    readonly List<ColliderPiece> nearby = [];
    Solver? solver;
    bool areJointsChanged;

    Solver Solver => solver ??= new Solver
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 2,
        SolverIterations = (6, 2),
        BroadPhaseFilter = this,
        NarrowPhaseFilter = null,
        CcdRelaxationFactor = 1f,
    };

    public BodyMotion Add(RigidBody body)
    {
        var motion = new BodyMotion(body, Solver.CreateRigidBody());
        motion.SolverBody.Tag = motion;

        // Parents come first, since writing a parent's pose carries its children along.
        int depth = Depth(body);
        // With depths 0, 1, 1, 2 a new body of depth 1 goes in at index 3; if none is as shallow,
        // FindLastIndex gives -1 and it goes first.
        motions.Insert(motions.FindLastIndex(other => Depth(other.Body) <= depth) + 1, motion);
        areJointsChanged |= body.Object.Get<BodyJoint>() is not null || body.Object.GetInChildren<BodyJoint>() is not null;
        return motion;
    }

    public void MarkJointsChanged() => areJointsChanged = true;

    public void Step(float stepTime, Vector3 gravity)
    {
        if (solver is null) return;

        RemoveEnded();
        if (areJointsChanged) FindFigures();
        // The |= does not short-circuit, so Prepare runs for each motion even once the flag is
        // set.
        foreach (var motion in motions) areJointsChanged |= motion.Prepare(stepTime) && motion.Figure is not null;
        if (areJointsChanged) AttachJoints();
        LendSurroundings(stepTime);
        if (motions.Count == 0) return;

        solver.Gravity = gravity;
        solver.Step(stepTime, multiThread: false);
        foreach (var motion in motions) motion.WritePose();
        foreach (var motion in motions) motion.NotePose();
        foreach (var motion in motions) contacts.Note(motion);
    }

    public void ShowAhead(float seconds)
    {
        foreach (var motion in motions)
            if (motion.Body.IsSmoothed) motion.ShowAhead(seconds);
    }

    public void Dispose() => solver?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // The casts throw for a proxy of another type, so only a SolverShape may be added to this
        // solver.
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        return !IsInFigureOf(a, b) && !IsInFigureOf(b, a) && CanBump(a.Owner.Collider, b.Owner.Collider);
    }

    bool CanBump(Collider a, Collider b) => layers.Meet(a.Object.Layer, b.Object.Layer) && !Carries(a, b) && !Carries(b, a);

    static bool IsInFigureOf(SolverShape limb, SolverShape other) =>
        limb.RigidBody.Tag is BodyMotion { Figure: { } figure } && figure == other.Owner.Body?.Object.Root;

    static bool Carries(Collider mover, Collider other) => mover is CapsuleMover && other.Object.IsUnder(mover.Object);

    void RemoveEnded()
    {
        for (int i = motions.Count - 1; i >= 0; i--)
        {
            var motion = motions[i];
            // Turning kinematic ends the motion through RigidBody.UpdateMotion, so the check below
            // removes it in this same pass.
            if (!motion.HasEnded && motion.Body.Object.Position.Length() > Abyss) motion.Body.IsKinematic = true;
            if (!motion.HasEnded) continue;

            areJointsChanged |= motion.Figure is not null;
            Remove(motion.SolverBody);
            motions.RemoveAt(i);
        }
    }

    void Remove(SolverBody body)
    {
        // Neighbours are woken while the links still exist, or a sleeping body that rested on this
        // one would hang in the air.
        foreach (var neighbour in body.Connections) neighbour.SetActivationState(true);
        Solver.Remove(body);
    }

    void LendSurroundings(float stepTime)
    {
        wanted.Clear();
        foreach (var motion in motions)
        {
            if (motion.Body.Solids.Count == 0) continue;

            // A sleeping body asks only for things that move and might disturb it; the scenery it
            // touches stays lent through its contacts. Setting a velocity makes it ask for scenery
            // again.
            bool isAtRest = !motion.IsAwake && motion.Body.Velocity == Vector3.Zero;
            colliders.Find(motion.Surroundings(stepTime), nearby, LayersMetBy(motion.Body), mobileOnly: isAtRest);
            foreach (var piece in nearby)
                if (!piece.Owner.IsTrigger && !piece.Owner.IsFalling) Lend(piece);
        }

        // Backwards, because TakeBack removes the entry and may append a replacement, which is
        // placed afresh and needs no Follow yet.
        for (int i = standIns.Count - 1; i >= 0; i--)
        {
            var standIn = standIns[i];
            standIn.IsWanted = wanted.Contains(standIn.Piece);
            if (standIn.IsOutdated || !standIn.IsNeeded) TakeBack(i);
            else standIn.Follow(stepTime);
        }
    }

    LayerMask LayersMetBy(RigidBody body)
    {
        int bits = 0;
        foreach (var solid in body.Solids) bits |= layers.MetBy(solid.Collider.Object.Layer).Bits;
        return new LayerMask(bits);
    }

    void Lend(ColliderPiece piece)
    {
        wanted.Add(piece);
        if (lent.Add(piece)) standIns.Add(new StandIn(piece, Solver.CreateRigidBody()));
    }

    void TakeBack(int index)
    {
        var standIn = standIns[index];
        Remove(standIn.SolverBody);
        standIns.RemoveAt(index);
        lent.Remove(standIn.Piece);
        if (standIn.IsWanted) Lend(standIn.Piece);
    }

    static int Depth(RigidBody body)
    {
        int depth = 0;
        for (var above = body.Object.Parent; above is not null; above = above.Parent) depth++;
        return depth;
    }
}
