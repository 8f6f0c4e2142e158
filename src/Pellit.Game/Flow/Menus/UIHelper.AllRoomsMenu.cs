namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>The lobby's list of rooms. The password field and the join button only show for a locked room.</summary>
    public sealed class AllRoomsMenu : ListScreen
    {
        public TextField? Password;
        public Button? JoinButton;

        public void ActivateAll() => Show(MainObject, scrollView, BackButton);

        public void DisableAll() => Hide(MainObject, scrollView, BackButton, JoinButton, Password);

        public List<Button> GetAllButtons() => Present(BackButton, JoinButton);
    }
}
