namespace Halvorne.Pellit.Props;

/// <summary>A container's push button. It dips when clicked, and glows in another colour while the door moves.</summary>
public sealed class Container_Example_Keys_01 : Component, IPointerOverListener
{
    const float TravelTime = 0.2f;

    public Container_Open_Close containerScript = null!;
    public Colour neutralColor = Colour.White, actionColor = Colour.Red;

    /// <summary>The local height of the pressed button. It comes back up as far above 0.</summary>
    public float pushButtonDist = -0.01f;

    Material rend = null!;

    bool IsDoorMoving => containerScript.containerAnimARunning != 0;

    protected override void BeforeFirstFrame() => rend = Object.Require<Renderer>().OwnMaterial;

    protected override void OnFrame()
    {
        if (!IsDoorMoving) rend.Colour = neutralColor;
    }

    void IPointerOverListener.OnPointerOver()
    {
        if (!Input.WentDown(Key.MouseLeft) || IsDoorMoving) return;

        containerScript.containerAnimSwitch = 1 - containerScript.containerAnimSwitch;
        containerScript.ContainerAnimStart();
        Object.Play(new Tween(TweenChannel.MoveY, pushButtonDist, TravelTime) { OnComplete = ButtonAnimEnd });
        rend.Colour = actionColor;
    }

    void ButtonAnimEnd() => Object.Play(new Tween(TweenChannel.MoveY, -pushButtonDist, TravelTime));
}
