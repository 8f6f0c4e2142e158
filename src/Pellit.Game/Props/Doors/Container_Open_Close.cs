namespace Halvorne.Pellit.Props;

/// <summary>A container whose door is worked by a <see cref="Container_Example_Keys_01"/>.</summary>
public sealed class Container_Open_Close : Component
{
    public SceneObject? containerDoor;
    public SoundClip? containerSound;
    public float containerMoveAngle = 90f, containerMoveTime = 6f;

    /// <summary>1 while the door moves.</summary>
    public int containerAnimARunning;

    /// <summary>What was last asked for: 1 open, 0 closed.</summary>
    public int containerAnimSwitch;

    public void ContainerAnimStart()
    {
        containerAnimARunning = 1;
        containerDoor.Swing(TweenChannel.TurnX, opens: containerAnimSwitch == 1, containerMoveAngle, containerMoveTime, ContainerAnimEnd);
        Get<AudioSource>()?.PlayOnce(containerSound);
    }

    void ContainerAnimEnd() => containerAnimARunning = 0;
}
