namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>A level's pause menu.</summary>
    public sealed class singlePlayerGamePause
    {
        public SceneObject? MainObject;
        public Button? Exit, Resume, Options;

        /// <summary>Where the gamepad's focus was left, so that the menu opens there again.</summary>
        public Button? currentSelectedButton;

        public void ActivateAll() => Show(MainObject, Exit, Resume, Options);

        public void DisableAll() => Hide(MainObject, Exit, Resume, Options);

        public List<Button> GetAllButtons() => Present(Resume, Options, Exit);
    }
}
