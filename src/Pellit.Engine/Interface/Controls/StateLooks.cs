namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A colour or a sprite for each state of a control.</summary>
public readonly record struct StateLooks<T>(T Normal, T Highlighted, T Pressed, T Disabled);
