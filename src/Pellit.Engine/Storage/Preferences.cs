namespace Halvorne.Pellit.Engine.Storage;

/// <summary>
/// Whole numbers, floats and texts by key. A key holds one kind at a time; a missing key, or one of another kind, reads as 0 or empty,
/// and the second is logged once for each key. Values live in memory, and the store saves itself to its file, if it has one.
/// </summary>
public sealed class Preferences(PreferenceFile? file = null)
{
    const double SecondsBetweenSaves = 3;

    readonly Dictionary<string, Preference> values = file?.Read() ?? [];
    readonly HashSet<string> misreadKeys = [];
    PreferenceDamage? untoldDamage = file?.Damage;

    // What was left out of the file is then left out of it on disk too, and the player is not told again at the next start.
    bool hasChanges = file?.Damage is not null;
    bool hadFocus = true;
    double nextSave = SecondsBetweenSaves;

    /// <summary>Where a key that is read as another kind than it holds is reported.</summary>
    internal Log? Log { get; set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => Stored(key, PreferenceKind.Whole).Whole ?? 0;

    public float GetFloat(string key) => Stored(key, PreferenceKind.Real).Real ?? 0f;

    public string GetText(string key) => Stored(key, PreferenceKind.Text).Text ?? "";

    public void SetInt(string key, int value) => Set(key, new Preference { Whole = value });

    public void SetFloat(string key, float value) => Set(key, new Preference { Real = value });

    public void SetText(string key, string value) => Set(key, new Preference { Text = value });

    /// <summary>
    /// What the store could not read of its file when it opened. Only the first call has it, so that the player is told once.
    /// </summary>
    public PreferenceDamage? TakeDamage()
    {
        var damage = untoldDamage;
        untoldDamage = null;
        return damage;
    }

    /// <summary>Writes any changes now, and returns when they are on disk.</summary>
    public void Save()
    {
        SaveInBackground();
        file?.WaitForWrites();
    }

    internal void SaveWhenDue(double now, bool hasFocus)
    {
        bool lostFocus = hadFocus && !hasFocus;
        hadFocus = hasFocus;
        if (now < nextSave && !lostFocus) return;

        nextSave = now + SecondsBetweenSaves;
        SaveInBackground();
    }

    Preference Stored(string key, PreferenceKind kind)
    {
        if (!values.TryGetValue(key, out var value)) return default;

        if (value.Kind != kind && misreadKeys.Add(key))
        {
            Log?.Warning($"The preference \"{key}\" holds {Preference.Describe(value.Kind)} and is read as {Preference.Describe(kind)}, " +
                "which reads as 0 or empty.");
        }

        return value;
    }

    void SaveInBackground()
    {
        if (hasChanges) file?.Write(values);
        hasChanges = false;
    }

    void Set(string key, Preference value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;

        values[key] = value;
        hasChanges = true;
    }
}
