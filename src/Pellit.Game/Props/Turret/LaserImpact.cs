namespace Halvorne.Pellit.Props;

/// <summary>A laser shot. At its first contact it leaves an impact effect, marks a destructible target, and is gone.</summary>
public sealed class LaserImpact : Component, IContactListener
{
    const float EffectLifetime = 7f;

    /// <summary>The templates of the impact effect and of the effect that flies along.</summary>
    public SceneObject? laserImpact, laserEmitter;

    /// <summary>Parts of the flying effect that are removed by name at the contact.</summary>
    public SceneObject[] laserTrails = [];

    /// <summary>Of the surface aimed at; zero leaves the impact effect unturned.</summary>
    public Vector3 collisionNormal;

    bool oneTime;

    protected override void BeforeFirstFrame() => laserEmitter = laserEmitter?.Copy(Object.Position, Object.Rotation, Object);

    void IContactListener.OnContact(Contact contact)
    {
        if (oneTime) return;

        oneTime = true;
        var struck = contact.Other.Body?.Object ?? contact.Other.Object;
        if (struck.Tag == PropTags.Destructible && struck.Get<LaserDying>() is { } target)
            (target.killMe, target.objectToKill) = (true, struck);

        laserImpact?.Copy(Object.Position, Quaternion.Between(Vector3.Up, collisionNormal)).Destroy(EffectLifetime);
        foreach (var trail in laserTrails) laserEmitter?.Find(trail.Name)?.Destroy();
        Object.Destroy();
    }
}
