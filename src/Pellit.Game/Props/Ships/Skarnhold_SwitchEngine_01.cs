/*
 * Swings the small ship's wings, canopy and gear on request and eases its afterburner in and out.
 * The key component stores the wanted motion in skarnholdAnimSwitch and calls the matching start
 * method straight away. That one field serves the three motions, but each start method reads it at
 * once, so a later request can overwrite it while earlier parts still move. Each motion has its
 * own running flag, raised at the start and lowered by the swing's end callback. The afterburner
 * needs no start call, as OnFrame reads its switch.
 */
namespace Halvorne.Pellit.Props;

/// <summary>The small ship's wings, canopy and landing gear, and its afterburner.</summary>
public sealed class Skarnhold_SwitchEngine_01 : ShipEngine
{
    /// <summary>
    /// Each start method compares with its own opening value, and any other value closes the part.
    /// </summary>
    public const int WingsClose = 0, WingsOpen = 1, CockpitClose = 2, CockpitOpen = 3, GearClose = 4, GearOpen = 5;

    const float EngineRate = 0.25f;

    public SceneObject? wingLeft, wingRight, cockpitGlass, gearA, gearB, gearC;
    public SoundClip? wingSound, cockpitSound, gearSound, reactorAfterburnerASound;
    public float wingMoveAngle = 90f, cockpitMoveAngle = 90f, gearMoveAngle = 90f;
    public float wingMoveTime = 6f, cockpitMoveTime = 6f, gearMoveTime = 6f;

    public ParticleEmitter? reactorAfterburnerA, reactorAfterburnerB;

    /// <summary>The flames' lifetime at full strength.</summary>
    public float reactorAfterburnerStrengh = 60f;

    /// <summary>The motion asked for.</summary>
    public int skarnholdAnimSwitch;

    /// <summary>1 while the wings, the canopy or the gear move.</summary>
    public int skarnholdAnimARunning, skarnholdAnimBRunning, skarnholdAnimCRunning;

    public int skarnholdAfterburnerOn;

    float ParticleAfterburnerDeath;

    public void SkarnholdWingAnimStart()
    {
        skarnholdAnimARunning = 1;
        Sound(wingSound);
        wingLeft.Swing(TweenChannel.TurnY, skarnholdAnimSwitch == WingsOpen, wingMoveAngle, wingMoveTime, SkarnholdWingAnimEnd);
        // The negative angle mirrors the left wing. Both wings share a time and an end callback,
        // so the flag is simply set to 0 twice.
        wingRight.Swing(TweenChannel.TurnY, skarnholdAnimSwitch == WingsOpen, -wingMoveAngle, wingMoveTime, SkarnholdWingAnimEnd);
    }

    public void SkarnholdCockpitAnimStart()
    {
        skarnholdAnimBRunning = 1;
        Sound(cockpitSound);
        cockpitGlass.Swing(
            TweenChannel.TurnX, skarnholdAnimSwitch == CockpitOpen, cockpitMoveAngle, cockpitMoveTime, SkarnholdCockpitAnimEnd);
    }

    public void SkarnholdGearAnimStart()
    {
        skarnholdAnimCRunning = 1;
        Sound(gearSound);
        foreach (var leg in new[] { gearA, gearB, gearC })
            leg.Swing(TweenChannel.TurnX, skarnholdAnimSwitch == GearOpen, gearMoveAngle, gearMoveTime, SkarnholdGearAnimEnd);
    }

    protected override void BeforeFirstFrame()
    {
        // The afterburner's clip serves as the engine sound: it is started here, and switching the
        // afterburner only changes its pitch.
        StartEngineSound(reactorAfterburnerASound);
        SetFlames(0f);
    }

    protected override void OnFrame()
    {
        bool isBurning = skarnholdAfterburnerOn != 0;
        // From 0 toward 60, a frame of 0.02 seconds adds 60 * 0.25 * 0.02 = 0.3. The pitch uses
        // the same rate, so sound and flames rise and fall together.
        SetFlames(Toward(ParticleAfterburnerDeath, isBurning ? reactorAfterburnerStrengh : 0f, EngineRate));
        ReactorSoundPitch(isBurning ? FullPitch : IdlePitch, EngineRate);
    }

    void SetFlames(float lifetime)
    {
        ParticleAfterburnerDeath = lifetime;
        reactorAfterburnerA?.StartLifetime = lifetime;
        reactorAfterburnerB?.StartLifetime = lifetime;
    }

    void SkarnholdWingAnimEnd() => skarnholdAnimARunning = 0;

    void SkarnholdCockpitAnimEnd() => skarnholdAnimBRunning = 0;

    void SkarnholdGearAnimEnd() => skarnholdAnimCRunning = 0;
}
