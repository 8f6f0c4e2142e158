namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The one or two bones that carry a vertex: <paramref name="Blend"/> is the share of the second.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float Blend = 0);
