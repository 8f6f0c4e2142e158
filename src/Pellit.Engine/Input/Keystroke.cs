namespace Halvorne.Pellit.Engine.Input;

/// <summary>For text editing: either typed text, or a key press, repeats of a held key included.</summary>
public readonly record struct Keystroke(Key Key, string Text);
