namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Places children from the top down.</summary>
public sealed class ColumnLayout : StackLayout
{
    private protected override int Along => 1;
}
