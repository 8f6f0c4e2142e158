namespace Halvorne.Pellit.Engine.Interface;

/// <summary>What the masks above a widget leave of it: a box on screen, and the shape of the nearest mask that has a picture.</summary>
public readonly record struct Clipping(Rect Box, SpriteFrame? Shape = null, Matrix4x4 WorldToShape = default)
{
    internal static Clipping None => new(Rect.Everywhere);
}
