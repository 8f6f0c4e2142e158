namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>A level's game-over menu. Nothing shows it, but an interface without one can neither win nor lose a level.</summary>
    public sealed class SinglePlayerGameOver
    {
        public SceneObject? MainObject;
        public Button? Restart, Exit;

        public void ActivateAll() => Show(Restart, Exit, MainObject);

        public void DisableAll() => Hide(Restart, Exit, MainObject);

        public List<Button> GetAllOptionButtons() => Present(Restart, Exit);
    }
}
