namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>A lobby screen that is built around a scrolling list.</summary>
    public abstract class ListScreen
    {
        public SceneObject? MainObject;
        public ScrollView? scrollView;
        public Button? BackButton;

        /// <summary>The list has been scrolled to its chosen row, which happens once.</summary>
        public bool firstTimeMenuOpened;

        /// <summary>The button of each row, from first to last.</summary>
        public List<Button> GetRowButtons() =>
            Present(scrollView?.Content?.Object.Children.Select(row => row.Get<UIPlaceholder>()?.Button) ?? []);
    }
}
