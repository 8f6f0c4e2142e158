namespace Halvorne.Pellit.Scripts;

/// <summary>Keeps an item turning in the air, where it is easily seen, until it is first taken.</summary>
public sealed class PickupDisplay : Component
{
    const float DegreesPerSecond = 70;

    /// <summary>The light under the item, which goes when the item does.</summary>
    public SceneObject? Halo;

    protected override void BeforeFirstFrame() => Get<RigidBody>()?.IsKinematic = true;

    protected override void OnFrame()
    {
        if (Get<PickupItem>() is { target: null }) Object.Turn(0, DegreesPerSecond * Time.FrameTime, 0);
        else End();
    }

    // A weapon that is taken but not drawn is hidden at once.
    protected override void OnDisabled() => End();

    void End()
    {
        Halo.OrNull()?.Destroy();
        Remove();
    }
}
