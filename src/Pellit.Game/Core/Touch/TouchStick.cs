namespace Halvorne.Pellit.Scripts;

/// <summary>The two on-screen sticks: one in the lower left quarter of the screen, one in the lower right.</summary>
public enum TouchStick { Move, Camera }
