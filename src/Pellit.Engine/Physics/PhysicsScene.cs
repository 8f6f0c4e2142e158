namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A world's colliders and bodies: steps them, and answers casts and overlaps.</summary>
public sealed partial class PhysicsScene : IDisposable
{
    readonly TriggerPairs triggerPairs;
    readonly ContactPairs contactPairs = new();

    internal PhysicsScene()
    {
        triggerPairs = new TriggerPairs(Colliders, Layers);
        Simulation = new BodySimulation(Colliders, Layers, contactPairs);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    public LayerTable Layers { get; } = new();

    internal ColliderIndex Colliders { get; } = new();
    internal BodySimulation Simulation { get; }

    public void Dispose() => Simulation.Dispose();

    /// <summary>Moves the bodies on, then makes the trigger and contact calls.</summary>
    internal void Step(float stepTime)
    {
        Colliders.CatchUp();
        Simulation.Step(stepTime, Gravity);
        Colliders.CatchUp();
        triggerPairs.Step();
        contactPairs.Report();
    }

    /// <summary>Tells the nearest collider along the pointer's ray, looking through silent triggers and all that a mover carries.</summary>
    internal void PointAlong(Ray ray)
    {
        CastRayAll(ray.Origin, ray.Direction, LongestCast, pointerHits);
        foreach (var hit in pointerHits)
        {
            var target = hit.Collider.Object;
            if (target.GetInParents<CapsuleMover>() is not null) continue;
            if (hit.Collider.IsTrigger && target.Get<IPointerOverListener>() is null) continue;

            target.Tell(0, static (IPointerOverListener listener, int _) => listener.OnPointerOver());
            return;
        }
    }
}
