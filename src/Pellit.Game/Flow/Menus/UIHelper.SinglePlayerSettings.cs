namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>A level's options menu, which sets the graphics quality.</summary>
    public sealed class SinglePlayerSettings
    {
        public SceneObject? MainObject;
        public Button? Back;
        public List<GraphicsButtons> graphicsButtons = [];

        /// <summary>Where the gamepad's focus was left, so that the menu opens there again.</summary>
        public Button? currentSelectedGraphicButton;

        public void ActivateAll() => Show([.. GetAllOptionButtons(), Back, MainObject]);

        public void DisableAll() => Hide([.. GetAllOptionButtons(), Back, MainObject]);

        public List<Button> GetAllOptionButtons() => Present(graphicsButtons.Select(entry => entry.Button));

        /// <summary>The button of one quality level.</summary>
        public sealed class GraphicsButtons
        {
            public Button? Button;
            public int QualityIndex;

            // The button's look while another level is chosen.
            public Colour normColor;
            public Sprite? normSprite;

            public void StoreNormalLook()
            {
                if (Button?.Feedback == Feedback.Tint) normColor = Button.Colours.Normal;
                else if (Button?.Feedback == Feedback.SpriteSwap) normSprite = Button.Image?.Sprite;
            }
        }
    }
}
