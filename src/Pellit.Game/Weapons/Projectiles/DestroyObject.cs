namespace Halvorne.Pellit.Scripts;

/// <summary>Removes its object, and the object's minimap icon, some time after it starts.</summary>
public sealed class DestroyObject : Component
{
    public float DestroyTime;

    protected override void BeforeFirstFrame() => StartRoutine(CheckIfAlive(), nameof(CheckIfAlive));

    // A muzzle flash is hidden with its weapon, which ends the routine; it must not be there when the weapon is drawn again.
    protected override void OnDisabled()
    {
        if (!Object.IsActiveInScene) Vanish();
    }

    Routine CheckIfAlive()
    {
        yield return Wait.Seconds(DestroyTime);
        Vanish();
    }

    void Vanish()
    {
        Get<Blip>()?.blipImage.OrNull()?.Object.Destroy();
        Object.Destroy();
    }
}
