namespace Halvorne.Pellit.Props;

/// <summary>The large ship's keys: G switches between landing and cruise, B brakes out of a cruise, and H works the hangar door.</summary>
public sealed class Infinity_Example_Keys_01 : Component
{
    Infinity_SwitchEngine_01 compReactor = null!;

    /// <summary>1 after a request for cruise.</summary>
    int AnimSwitch;

    bool IsIdle => compReactor.infinityReactorAnimRunning == 0;

    protected override void OnCreated() => compReactor = Object.Require<Infinity_SwitchEngine_01>();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.G) && IsIdle) Request(AnimSwitch == 0 ? Infinity_SwitchEngine_01.Cruise : Infinity_SwitchEngine_01.Landing);

        bool hasCruised = compReactor.infinityReactorPreviousAnim == Infinity_SwitchEngine_01.Cruise;
        if (Input.WentDown(Key.B) && IsIdle && hasCruised) Request(Infinity_SwitchEngine_01.Break);

        if (Input.WentDown(Key.H) && compReactor.infinityHangarAnimARunning == 0)
        {
            compReactor.infinityHangarAnimASwitch = 1 - compReactor.infinityHangarAnimASwitch;
            compReactor.InfinityHangarAnimAStart();
        }
    }

    void Request(int mode)
    {
        AnimSwitch = mode == Infinity_SwitchEngine_01.Cruise ? 1 : 0;
        compReactor.infinityReactorAnimSwitch = mode;
        compReactor.InfinityReactorAnimStart();
    }
}
