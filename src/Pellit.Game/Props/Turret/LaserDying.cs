namespace Halvorne.Pellit.Props;

/// <summary>A target that blows up once a laser shot has marked it.</summary>
public sealed class LaserDying : Component
{
    public SceneObject? explodeEmitter, objectToKill;
    public bool killMe;

    protected override void OnFrame()
    {
        if (!killMe) return;

        explodeEmitter?.Copy(Object.Position, Object.Rotation);
        objectToKill?.Destroy();
    }
}
