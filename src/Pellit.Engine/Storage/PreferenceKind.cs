namespace Halvorne.Pellit.Engine.Storage;

/// <summary>What a key holds: a whole number, a float or a text.</summary>
enum PreferenceKind { Whole, Real, Text }
