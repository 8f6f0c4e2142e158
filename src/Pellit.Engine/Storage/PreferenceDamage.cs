namespace Halvorne.Pellit.Engine.Storage;

/// <summary>What the store could not read of its file when it opened.</summary>
/// <param name="Kept">Where each file that could not be read whole is kept as it was.</param>
/// <param name="UnreadKeys">The entries that were left out; a file that could not be read at all adds none.</param>
public sealed record PreferenceDamage(IReadOnlyList<string> Kept, IReadOnlyList<string> UnreadKeys);
