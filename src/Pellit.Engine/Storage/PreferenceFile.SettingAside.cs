namespace Halvorne.Pellit.Engine.Storage;

public sealed partial class PreferenceFile
{
    const string DamagedSuffix = ".damaged";

    /// <summary>Copies a file that was read in part, since the next save replaces it.</summary>
    void KeepUnread(string file, List<string> keys)
    {
        unreadKeys.AddRange(keys);
        string names = string.Join(", ", keys.Select(key => $"\"{key}\""));
        if (Keep(file, moves: false) is { } copy)
        {
            warn($"{file}: {names} cannot be read, and the game goes on without them. The file as it was is kept in {copy}.");
        }
        else warn($"{file}: {names} cannot be read, and the file cannot be copied, so progress is not saved over it.");
    }

    /// <summary>Moves a file that cannot be read at all out of the way, so that the one before it is read in its place.</summary>
    void SetAside(string file, string reason)
    {
        if (Keep(file, moves: true) is { } copy) warn($"{file} cannot be read: {reason}. It is set aside in {copy}.");
        else warn($"{file} cannot be read: {reason}. It cannot be set aside either, so progress is not saved over it.");
    }

    /// <returns>Where the file as it was is kept, or nothing when it stays where it is and must not be replaced.</returns>
    string? Keep(string file, bool moves)
    {
        string? copy = null;
        bool isKept = TryWriting(() => copy = Keep(file, CopyName(file), moves));
        isHeldBack |= !isKept;
        kept.Add(copy ?? file);
        return copy;
    }

    static string Keep(string file, string copy, bool moves)
    {
        bool isKeptAlready = File.Exists(copy);
        if (isKeptAlready && moves) File.Delete(file);
        else if (moves) File.Move(file, copy);
        else if (!isKeptAlready) File.Copy(file, copy);
        return copy;
    }

    // An earlier copy may hold entries of its own, so it is only taken for the same file again, as when a start is killed before
    // its first save.
    static string CopyName(string file)
    {
        for (int number = 1; ; number++)
        {
            string copy = number == 1 ? file + DamagedSuffix : $"{file}{DamagedSuffix}-{number}";
            if (!File.Exists(copy) || AreSame(copy, file)) return copy;
        }
    }

    static bool AreSame(string one, string other)
    {
        long length = new FileInfo(one).Length;
        if (length != new FileInfo(other).Length || length > LargestReadable) return false;

        return File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));
    }
}
