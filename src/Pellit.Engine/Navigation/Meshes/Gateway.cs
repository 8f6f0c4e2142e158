namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>The opening from one patch into another. Left and right are as seen when walking through.</summary>
readonly record struct Gateway(FloorPoint Left, FloorPoint Right, int Patch);
