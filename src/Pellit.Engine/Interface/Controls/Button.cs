namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>Invoking this from code fires it even while the button is hidden or disabled.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>A key that presses the button too, for screens on which the pointer is not free.</summary>
    public Key Shortcut { get; set; }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (Interactable && Input.WentDown(Shortcut)) OnClicked();
    }

    private protected override void OnClicked() => Clicked.Invoke();
}
