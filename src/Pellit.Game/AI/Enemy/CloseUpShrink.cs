namespace Halvorne.Pellit.Scripts;

/// <summary>Keeps a sign over an enemy from growing on the screen once the enemy is near, where it would cover the view.</summary>
public sealed class CloseUpShrink : Component
{
    const float NaturalSizeDistance = 5;

    Vector3 naturalScale;
    float share = 1;

    protected override void OnCreated() => naturalScale = Object.LocalScale;

    protected override void AfterAnimation()
    {
        if (Camera.Main?.Object is not { } eye) return;

        var wanted = MathF.Min(eye.Position.DistanceTo(Object.Position) / NaturalSizeDistance, 1);
        if (wanted != share) Object.LocalScale = naturalScale * (share = wanted);
    }
}
