namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Whether a mesh blocks the sun.</summary>
public enum ShadowCasting
{
    On,
    Off,

    /// <summary>The mesh is unseen, but its shadow falls.</summary>
    ShadowsOnly,
}
