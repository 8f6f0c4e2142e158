namespace mirrowen.tarvessa;

/// <summary>Staggers a row of flashing lamps, so that the flash runs along it.</summary>
public sealed class LedFlash : Component
{
    /// <summary>The lamps, each with a particle emitter.</summary>
    public SceneObject[] Flash = [];

    /// <summary>The seconds from one lamp to the next.</summary>
    public float repeatTime = 0.1f;

    public float delayInc;

    protected override void BeforeFirstFrame() => modifyDelay();

    void modifyDelay()
    {
        foreach (var lamp in Flash)
        {
            lamp.Require<ParticleEmitter>().StartDelay = delayInc;
            delayInc += repeatTime;
        }
    }
}
