namespace Halvorne.Pellit.Scripts;

/// <summary>Tosses crates, litter and the fallen around an explosion's effect. It hurts nobody, and so runs on every client.</summary>
public sealed class Shockwave : Component
{
    // Time for whoever the blast has killed to go limp.
    const float Delay = 0.05f;

    // The blast's own push is level, which only slides things along the ground.
    const float UpwardSpeed = 8, OutwardSpeed = 4, TumbleSpeed = 6;

    /// <summary>Anything heavier is thrown the less for it.</summary>
    const float HeaviestTossed = 20;

    public float Radius = 4;

    protected override void BeforeFirstFrame() => StartRoutine(Spread());

    Routine Spread()
    {
        yield return Wait.Seconds(Delay);
        foreach (var body in Physics.OverlapSphere(Object.Position, Radius).Select(collider => collider.Body).Distinct())
        {
            if (body is { IsKinematic: false }) Toss(body);
        }
    }

    void Toss(RigidBody body)
    {
        var way = body.Object.Position - Object.Position;
        var nearness = MathF.Max(1 - way.LengthSquared() / (Radius * Radius), 0);
        var strength = nearness * MathF.Min(HeaviestTossed / body.Mass, 1);
        var outward = way.Flat.Unit;

        body.Velocity += (Vector3.Up * UpwardSpeed + outward * OutwardSpeed) * strength;
        body.AngularVelocity += Vector3.Cross(Vector3.Up, outward) * (TumbleSpeed * strength);
    }
}
