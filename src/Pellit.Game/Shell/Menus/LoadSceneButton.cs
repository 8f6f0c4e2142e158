namespace Halvorne.Pellit.Shell.Menus;

/// <summary>The handlers of a button that starts a level or opens another scene.</summary>
public sealed class LoadSceneButton : Component
{
    /// <summary>The scene to load, unless the pack of <see cref="gameName"/> has its own.</summary>
    public string SceneName = "";

    /// <summary>The index of the level that a press last drew, among a pack's several; a pack of one leaves it.</summary>
    public int Scene;

    /// <summary>The title of the tile's <see cref="GamePack"/>.</summary>
    public string gameName = "";

    public void LoadSinglePlayer() => Launch(isSurvival: false);

    public void LoadSingleSurvival() => Launch(isSurvival: true);

    /// <summary>Without the transition.</summary>
    public void LoadTargetScene() => Leave(World.Scenes.Load);

    public void SwitchToTargetScene() => Leave(SceneTransition.SwitchToScene);

    /// <summary>Back to the first level and the first weapon. Money, kills and best scores stay.</summary>
    public void ResetBtn()
    {
        Preferences.SetInt(PreferenceKeys.Level, 1);
        Preferences.SetInt(PreferenceKeys.Weapon, 1);
    }

    void Launch(bool isSurvival)
    {
        if (SceneTransition.IsSwitchPending) return;

        if (GamePack.Titled(gameName) is { Levels.Count: > 0 } pack) SceneName = Choose(pack, isSurvival);
        Preferences.Switch(PreferenceKeys.LevelStart, true);
        SwitchToTargetScene();
    }

    string Choose(GamePack pack, bool isSurvival)
    {
        var level = pack.IsDrawn ? Scene = pack.DrawIndex(Random) : 0;
        return pack.Variant(level, isSurvival, World.Application.IsPhone);
    }

    void Leave(Action<string> load)
    {
        if (SceneTransition.IsSwitchPending) return;

        load(SceneName);
        Time.Scale = 1;
        World.Audio.MasterVolume = 1;
        Preferences.SetText(PreferenceKeys.SceneName, SceneName);
    }
}
