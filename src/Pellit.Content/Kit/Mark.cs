namespace Halvorne.Pellit.Content.Kit;

/// <summary>A note that travels with a piece, such as "this is solid", with the place where that piece ended up.</summary>
public readonly record struct Mark(object Value, Matrix4x4 Frame);
