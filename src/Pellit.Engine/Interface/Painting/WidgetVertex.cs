using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A corner of a quad. Slot 0 is the glyph atlas, and 1 the picture of the quad's batch.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WidgetVertex(Vector3 Position, Vector2 Uv, uint Colour, float Slot);
