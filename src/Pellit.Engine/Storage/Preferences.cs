namespace Halvorne.Pellit.Engine.Storage;

/// <summary>
/// Whole numbers, floats and texts by key. A key holds one kind at a time; a missing key, or one of another kind, reads as 0 or empty.
/// Values live in memory, and the store saves itself to its file, if it has one.
/// </summary>
public sealed class Preferences(PreferenceFile? file = null)
{
    const double SecondsBetweenSaves = 3;

    readonly Dictionary<string, Preference> values = file?.Read() ?? [];
    bool hasChanges, hadFocus = true;
    double nextSave = SecondsBetweenSaves;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => values.GetValueOrDefault(key).Whole ?? 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key).Real ?? 0f;

    public string GetText(string key) => values.GetValueOrDefault(key).Text ?? "";

    public void SetInt(string key, int value) => Set(key, new Preference { Whole = value });

    public void SetFloat(string key, float value) => Set(key, new Preference { Real = value });

    public void SetText(string key, string value) => Set(key, new Preference { Text = value });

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
