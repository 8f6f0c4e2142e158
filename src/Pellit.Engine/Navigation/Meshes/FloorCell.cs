using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Engine.Navigation;

/// <summary>A small square on which an agent can stand. A column has one for each floor.</summary>
struct FloorCell
{
    public const int None = -1;

    public short X, Z;
    public float Height;
    public int Patch;

    /// <summary>For each side, the cell that an agent can step to.</summary>
    public InlineArray4<int> Links;

    public readonly bool IsLinked => (Links[0] & Links[1] & Links[2] & Links[3]) != None;

    public void Cut() => Links[0] = Links[1] = Links[2] = Links[3] = Patch = None;
}
