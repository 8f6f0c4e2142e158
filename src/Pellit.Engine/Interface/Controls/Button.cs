namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>Invoking this from code fires it even while the button is hidden or disabled.</summary>
    public Signal Clicked { get; } = new();

    private protected override void OnClicked() => Clicked.Invoke();
}
