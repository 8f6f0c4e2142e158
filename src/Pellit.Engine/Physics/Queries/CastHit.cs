namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Where a cast met a collider. The distance is how far the ray, or the centre of the shape, travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider?.Body;

    /// <summary>The object of the collider's body, if it has one, or else its own. Like the collider, it is null after a miss.</summary>
    public SceneObject Object => Body?.Object ?? Collider?.Object!;
}
