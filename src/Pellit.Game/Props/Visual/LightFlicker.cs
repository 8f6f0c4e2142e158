/*
 * Blends the light from a fixed start to a random target in each physics step, and begins a new
 * leg on arrival. The start, the target and the elapsed time describe the current leg and are
 * renewed together.
 */
namespace Halvorne.Pellit.Props;

/// <summary>Lets its light wander from one random intensity to the next.</summary>
public sealed class LightFlicker : Component
{
    const double Tolerance = 0.0001;

    public float MinLightIntensity = 0.6f, MaxLightIntensity = 1f;

    /// <summary>The seconds from one intensity to the next.</summary>
    public float AccelerateTime = 0.15f;

    float _targetIntensity = 1f, _lastIntensity = 1f, _timePassed;
    Light _lt = null!;

    protected override void BeforeFirstFrame()
    {
        _lt = Object.Require<Light>();
        _lastIntensity = _lt.Intensity;
        OnPhysicsStep();
    }

    protected override void OnPhysicsStep()
    {
        _timePassed += GameTime.PhysicsStep;
        // Halfway through a leg from 1 to 0.6, at 0.075 of 0.15 seconds, the intensity is 0.8.
        _lt.Intensity = Scalar.Blend(_lastIntensity, _targetIntensity, _timePassed / AccelerateTime);
        if (Math.Abs(_lt.Intensity - _targetIntensity) >= Tolerance) return;

        _lastIntensity = _lt.Intensity;
        _targetIntensity = Random.Between(MinLightIntensity, MaxLightIntensity);
        _timePassed = 0f;
    }
}
