using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>What the menu, the shop, the result scenes and the levels are all put together from.</summary>
public static class ShellParts
{
    const float DesignWidth = 1920;

    /// <summary>
    /// The manager, with the music and the curtain under it. It goes first in a scene, as other scripts read the defaults that it writes.
    /// Its labels and popups start as hidden spares: a scene hands it those that it shows.
    /// </summary>
    public static GameManagerPortal Manager()
    {
        var manager = new GameManagerPortal { localization = new Localization() };
        var spares = Group("Spare labels",
            Body("").Into(out manager.playerNameText), Body("").Into(out manager.level),
            Body("").Into(out manager.totalKill), Body("").Into(out manager.countEnemyKill),
            Box("Score popup").Into(out manager.killScore), Box("Money popup").Into(out manager.killMoney));
        return new SceneObject("Shell") { manager.localization, spares.Hidden(), Jukebox(), Curtain.Build() }.Add(manager);
    }

    /// <summary>A canvas whose content keeps to the middle of a wide window, where the backdrop's subject is.</summary>
    public static SceneObject Screen(string name, params ReadOnlySpan<SceneObject> children) =>
        Overlay(name, CanvasOrders.Hud, Box("Frame", children).Sized(DesignWidth - 2 * Margin, -2 * Margin)
            .Set<AnchoredRect>(frame => (frame.LowerAnchor, frame.UpperAnchor) = (Anchor.Bottom, Anchor.Top)));

    /// <summary>Makes a button open a scene through the curtain.</summary>
    public static SceneObject LeadingTo(this SceneObject button, string scene) =>
        button.OnClick(button.Add(new LoadSceneButton { SceneName = scene }).SwitchToTargetScene);

    /// <summary>Makes a button start one of a pack's levels.</summary>
    public static SceneObject Launching(this SceneObject button, Destination destination, bool isSurvival)
    {
        string scene = destination.Level + (isSurvival ? GamePack.SurvivalSuffix : "");
        var launcher = button.Add(new LoadSceneButton { gameName = destination.Title, SceneName = scene });
        return button.OnClick(isSurvival ? launcher.LoadSingleSurvival : launcher.LoadSinglePlayer);
    }

    public static SceneObject ShownIf(this SceneObject item, bool isShown) => isShown ? item : item.Hidden();

    /// <summary>Plays a sound whenever the object is shown.</summary>
    public static SceneObject Sounding(this SceneObject item, SoundClip cue) =>
        item.With(new AudioSource { Clip = cue, PlaysWhenEnabled = true });

    static SceneObject Jukebox()
    {
        AudioSource[] tracks = [.. Music.Tracks.Select(track => new AudioSource { Clip = track, Loops = true })];
        return new SceneObject("Music") { new MenuMusicScript { music = tracks } }
            .With([.. tracks.Select(track => new SceneObject("Track") { track, new MusicVolume() })]);
    }
}
