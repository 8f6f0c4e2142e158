namespace Halvorne.Pellit.Scripts;

/// <summary>A spent casing: it flies from the weapon, clinks where it lands, settles and is cleared away.</summary>
public sealed class ShellControll : Component, ITriggerListener
{
    const float SlowestSpeed = 1, FastestSpeed = 3;
    const int MostPitch = 30, MostYaw = 20;
    const float SettleSeconds = 0.5f, RestSeconds = 10;

    // The trigger is much larger than the casing, so that a fast one still notices the ground.
    const float FeelerScale = 5;

    /// <summary>The casing leaves along its forward axis.</summary>
    public SceneObject? ShellPoint;

    AudioSource? _audio;
    RigidBody? _rigidbody;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<Surface>() is not { } surface || _rigidbody is null) return;

        Get<BoxCollider>()?.Remove();
        _rigidbody.IsKinematic = false;
        StartRoutine(RigidbodyTimeout(_rigidbody));
        _audio?.PlayOnce(WeaponsHelper.PickButLast(surface.ShellDropSounds));
        Object.Destroy(RestSeconds);
    }

    protected override void BeforeFirstFrame()
    {
        Object.Parent = null;
        Object.TurnAbout(Object.Right, Random.Between(-MostPitch, MostPitch));
        Object.TurnAbout(Object.Up, Random.Between(-MostYaw, MostYaw));

        _audio = Object.Add(new AudioSource { SpatialBlend = 1, Volume = 0.5f, MinDistance = 1, MaxDistance = 100 });
        Object.Add(new BoxCollider { IsTrigger = true }).Size *= FeelerScale;
        _rigidbody = Object.Add<RigidBody>();
        _rigidbody.Velocity = (ShellPoint ?? Object).Forward * Random.Between(SlowestSpeed, FastestSpeed);
    }

    static Routine RigidbodyTimeout(RigidBody body)
    {
        yield return Wait.Seconds(SettleSeconds);
        body.IsKinematic = true;
    }
}
