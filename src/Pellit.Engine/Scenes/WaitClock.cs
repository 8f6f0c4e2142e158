namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>The clock that a <see cref="Wait"/> is measured on.</summary>
public enum WaitClock { Frames, Game, Real }
