namespace Halvorne.Pellit.Engine.Input;

/// <summary>What a finger did in this frame. An ended or cancelled one is listed for that one frame.</summary>
public enum TouchPhase { Began, Moved, Resting, Ended, Cancelled }
