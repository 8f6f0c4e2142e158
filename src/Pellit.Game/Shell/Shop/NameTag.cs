namespace Halvorne.Pellit.Shell;

/// <summary>Shows its object's name in a label.</summary>
public sealed class NameTag : Component
{
    public Label Label = null!;

    protected override void OnFrame() => Label.Text = Object.Name;
}
