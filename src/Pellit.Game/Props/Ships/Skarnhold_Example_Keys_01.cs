using static Halvorne.Pellit.Props.Skarnhold_SwitchEngine_01;

namespace Halvorne.Pellit.Props;

/// <summary>The small ship's keys: F works the wings, C the canopy, G the landing gear and R the afterburner.</summary>
public sealed class Skarnhold_Example_Keys_01 : Component
{
    Skarnhold_SwitchEngine_01 compReactor = null!;

    // 1 for open: the wings, the canopy, the gear.
    int AnimASwitch, AnimBSwitch, AnimCSwitch;

    protected override void OnCreated() => compReactor = Object.Require<Skarnhold_SwitchEngine_01>();

    protected override void OnFrame()
    {
        if (Toggles(Key.F, compReactor.skarnholdAnimARunning, ref AnimASwitch, WingsOpen, WingsClose)) compReactor.SkarnholdWingAnimStart();
        if (Toggles(Key.C, compReactor.skarnholdAnimBRunning, ref AnimBSwitch, CockpitOpen, CockpitClose))
            compReactor.SkarnholdCockpitAnimStart();
        if (Toggles(Key.G, compReactor.skarnholdAnimCRunning, ref AnimCSwitch, GearOpen, GearClose)) compReactor.SkarnholdGearAnimStart();
        if (Input.WentDown(Key.R)) compReactor.skarnholdAfterburnerOn = 1 - compReactor.skarnholdAfterburnerOn;
    }

    bool Toggles(Key key, int isRunning, ref int isOpen, int opening, int closing)
    {
        if (!Input.WentDown(key) || isRunning != 0) return false;

        isOpen = 1 - isOpen;
        compReactor.skarnholdAnimSwitch = isOpen == 1 ? opening : closing;
        return true;
    }
}
