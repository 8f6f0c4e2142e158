namespace Halvorne.Pellit.Shell;

/// <summary>Reads and writes the preferences that are switches or counters.</summary>
public static class PreferenceFlags
{
    extension(Preferences preferences)
    {
        public bool IsOn(string key) => preferences.GetInt(key) == 1;

        public void Switch(string key, bool isOn) => preferences.SetInt(key, isOn ? 1 : 0);

        public void Add(string key, int amount) => preferences.SetInt(key, preferences.GetInt(key) + amount);

        /// <summary>Gives a counter that reads 0 its first value.</summary>
        public void StartAt(string key, int first)
        {
            if (preferences.GetInt(key) == 0) preferences.SetInt(key, first);
        }
    }
}
