using Halvorne.Pellit.Content.Screens;

namespace Halvorne.Pellit.Scripts.Tests.Shell;

/// <summary>Ways into and around the shell's real scenes.</summary>
static class Visits
{
    /// <summary>Opens a scene for a player who has given consent and has these numbers stored.</summary>
    public static Playthrough Open(string scene, params (string Key, int Value)[] stored) =>
        new(scene, new PlayOptions { Preferences = Profile(stored) });

    /// <summary>A level's shell with no level in it, under a level's name.</summary>
    public static Playthrough OpenBareLevel(string scene, params (string Key, int Value)[] stored) => new(scene, new PlayOptions
    {
        Preferences = Profile(stored),
        Game = new GameDefinition { Scenes = [new(scene, () => [LevelShell.Build(scene)])] },
    });

    public static Preferences Profile(params (string Key, int Value)[] stored)
    {
        var preferences = new Preferences();
        preferences.SetInt(PreferenceKeys.Accept, 1);
        foreach (var (key, value) in stored) preferences.SetInt(key, value);
        return preferences;
    }

    extension(Playthrough play)
    {
        public int Stored(string key) => play.World.Preferences.GetInt(key);

        public bool Shows(string text) => play.ShownTexts().Contains(text);

        public Button TileButton(string title, string caption) => play.World.FindNamed(title)!.Find(caption)!.Require<Button>();

        /// <summary>Waits for a scene, and for the curtain to open on it.</summary>
        public void Await(string scene)
        {
            play.WaitUntil(() => play.World.Scenes.Name == scene);
            play.Wait(0.6f);
        }

        public void WatchAdvert(string offer)
        {
            play.Wait(0.5f);
            play.Click(offer);
            play.WaitUntil(() => play.Shows("Take the reward"));
            play.Click("Take the reward");
            play.Step(2);
        }
    }
}
