namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>How the <see cref="Copier"/> treats a value that it meets in a field.</summary>
enum CopyKind { Shared, Array, List, Set, Dictionary, Listener, Record }
