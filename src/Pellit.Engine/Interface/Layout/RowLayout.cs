namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout : StackLayout
{
    private protected override int Along => 0;
}
