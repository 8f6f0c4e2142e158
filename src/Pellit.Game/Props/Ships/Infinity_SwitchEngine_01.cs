/*
 * Works the hangar door and, frame by frame, the engine's flames, smoke and pitch. The key
 * component writes a mode or the door's switch and then calls the matching start method. OnFrame
 * looks at the mode and not at the running flag, so the effects answer a request at once while the
 * parts are still moving. BeforeFirstFrame has to start the engine sound first, because the pitch
 * and the one-off clips need its audio source.
 */
namespace Halvorne.Pellit.Props;

/// <summary>The large ship's moving parts: its engine modes, its hangar door, and the flames, smoke and sound that go with them.</summary>
public sealed partial class Infinity_SwitchEngine_01 : ShipEngine
{
    public const int Landing = 0, Cruise = 1, Break = 2;

    const float HangarAngle = 90f, PitchRate = 0.15f;
    /// <summary>
    /// Shares of the remaining gap per second: in a frame of 0.02 seconds, flames rising from 0 to
    /// 60 gain 60 * 1.65 * 0.02 = 1.98, and flames falling from 60 lose only 0.06.
    /// </summary>
    const float FlameRiseRate = 1.65f, FlameFallRate = 0.05f, SmokeRiseRate = 0.2f, SmokeFallRate = 0.17f;

    public SoundClip? shipReactorSoundOn, shipReactorSoundOff, shipEngineSound, shipHangarSound;

    public ParticleEmitter? reactorAfterburnerA, reactorAfterburnerB, reactorAfterburnerC, reactorAfterburnerD;
    public ParticleEmitter? reactorSmokeA, reactorSmokeB, reactorSmokeC, reactorSmokeD;

    /// <summary>The particles' start speeds at full strength.</summary>
    public float reactorAfterburnerStrengh = 60f, reactorSmokeStrengh = 60f;

    public SceneObject? shipHangarDoorA;
    public float shipHangarMoveATime = 10f;

    /// <summary>The mode asked for, and the mode of the sequence that finished last.</summary>
    public int infinityReactorAnimSwitch, infinityReactorPreviousAnim;

    /// <summary>1 while a sequence runs, or the door moves.</summary>
    public int infinityReactorAnimRunning, infinityHangarAnimARunning;

    /// <summary>1 open, 0 closed.</summary>
    public int infinityHangarAnimASwitch;

    float ParticleAfterburnerDeath, ParticleSmokeDeath;

    /// <summary>
    /// The caller flips infinityHangarAnimASwitch first, since it gives the direction. The running
    /// flag stays 1 until the swing's end callback, and the H key is ignored meanwhile.
    /// </summary>
    public void InfinityHangarAnimAStart()
    {
        infinityHangarAnimARunning = 1;
        Sound(shipHangarSound);
        shipHangarDoorA.Swing(TweenChannel.TurnX, infinityHangarAnimASwitch != 0, HangarAngle, shipHangarMoveATime, InfinityHangarAnimAEnd);
    }

    protected override void BeforeFirstFrame()
    {
        StartEngineSound(shipEngineSound);
        SetSpeed(0f, reactorAfterburnerA, reactorAfterburnerB, reactorAfterburnerC, reactorAfterburnerD);
    }

    protected override void OnFrame()
    {
        // A break counts as not landed, so the flames keep building until AnimBreakModeEnd resets
        // the mode, while the pitch already falls toward idle.
        bool isLanded = infinityReactorAnimSwitch == Landing;
        ParticleAfterburnerDeath = isLanded
            ? Toward(ParticleAfterburnerDeath, 0f, FlameFallRate)
            : Toward(ParticleAfterburnerDeath, reactorAfterburnerStrengh, FlameRiseRate);
        ParticleSmokeDeath = isLanded
            ? Toward(ParticleSmokeDeath, reactorSmokeStrengh, SmokeRiseRate)
            : Toward(ParticleSmokeDeath, 0f, SmokeFallRate);

        ReactorSoundPitch(infinityReactorAnimSwitch == Cruise ? FullPitch : IdlePitch, PitchRate);
        SetSpeed(ParticleAfterburnerDeath, reactorAfterburnerA, reactorAfterburnerB, reactorAfterburnerC, reactorAfterburnerD);
        SetSpeed(ParticleSmokeDeath, reactorSmokeA, reactorSmokeB, reactorSmokeC, reactorSmokeD);
    }

    static void SetSpeed(float speed, params ReadOnlySpan<ParticleEmitter?> emitters)
    {
        foreach (var emitter in emitters) emitter?.StartSpeed = speed;
    }

    void InfinityHangarAnimAEnd() => infinityHangarAnimARunning = 0;
}
