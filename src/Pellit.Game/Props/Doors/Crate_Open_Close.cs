namespace Halvorne.Pellit.Props;

/// <summary>A crate whose lid opens or closes when the crate is clicked.</summary>
public sealed class Crate_Open_Close : Component, IPointerOverListener
{
    public SceneObject? crateTop;
    public SoundClip? crateSound;
    public float crateMoveAngle = 90f, crateMoveTime = 6f;

    /// <summary>1 while the lid moves.</summary>
    public int crateAnimARunning;

    /// <summary>What was last asked for: 1 open, 0 closed.</summary>
    public int crateAnimSwitch;

    void IPointerOverListener.OnPointerOver()
    {
        if (!Input.WentDown(Key.MouseLeft) || crateAnimARunning != 0) return;

        crateAnimSwitch = 1 - crateAnimSwitch;
        CrateAnimStart();
    }

    void CrateAnimStart()
    {
        crateAnimARunning = 1;
        crateTop.Swing(TweenChannel.TurnZ, opens: crateAnimSwitch == 1, crateMoveAngle, crateMoveTime, CrateAnimEnd);
        Get<AudioSource>()?.PlayOnce(crateSound);
    }

    void CrateAnimEnd() => crateAnimARunning = 0;
}
