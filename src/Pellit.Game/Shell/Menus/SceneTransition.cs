namespace Halvorne.Pellit.Shell;

/// <summary>Closes the screen with its animator before a change of scene, and opens it again in the next one.</summary>
public sealed class SceneTransition : Component
{
    public const string ClosingTrigger = "sceneClosing", OpeningTrigger = "sceneOpening";

    Animator componentAnimator = null!;
    HeldLoad? loadingSceneOperation;

    /// <summary>Another scene is on its way, so buttons that would ask for one must do nothing.</summary>
    public static bool IsSwitchPending => World.Current.Scenes.IsLoading || Instance?.loadingSceneOperation is not null;

    static SceneTransition? Instance => World.Current.Find<SceneTransition>();

    public static void SwitchToScene(string sceneName)
    {
        if (Instance is { } transition) transition.Close(sceneName);
        else World.Current.Log.Error($"This scene has no {nameof(SceneTransition)} through which to reach \"{sceneName}\".");
    }

    /// <summary>The event at the end of the closing clip.</summary>
    public void OnAnimationOver()
    {
        World.Shared<HandOver>().shouldPlayOpeningAnimation = true;
        loadingSceneOperation?.Release();
    }

    protected override void BeforeFirstFrame()
    {
        componentAnimator = Object.Require<Animator>();
        var handOver = World.Shared<HandOver>();
        if (handOver.shouldPlayOpeningAnimation) componentAnimator.Fire(OpeningTrigger);
        handOver.shouldPlayOpeningAnimation = false;
    }

    void Close(string sceneName)
    {
        loadingSceneOperation = World.Scenes.LoadHeld(sceneName);
        if (loadingSceneOperation is not null) componentAnimator.Fire(ClosingTrigger);
    }

    sealed class HandOver
    {
        public bool shouldPlayOpeningAnimation;
    }
}
