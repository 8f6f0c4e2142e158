namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>Invoking this from code fires it even while the button is hidden or disabled.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>
    /// A key that presses the button too, for screens on which the pointer is not free. Like a click, it reaches only a button
    /// that nothing covers, so that of panels stacked on each other only the innermost answers it.
    /// </summary>
    public Key Shortcut { get; set; }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        World.Interface.AddButton(this);
    }

    protected internal override void OnDisabled() => World.Interface.RemoveButton(this);

    internal void PressByKey() => OnClicked();

    private protected override void OnClicked() => Clicked.Invoke();
}
