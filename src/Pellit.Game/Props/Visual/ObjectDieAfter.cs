namespace Halvorne.Pellit.Props;

/// <summary>Removes its object some time after its first frame.</summary>
public sealed class ObjectDieAfter : Component
{
    public float dieAfterSeconds = 3f;

    protected override void BeforeFirstFrame() => Object.Destroy(dieAfterSeconds);
}
