namespace Halvorne.Pellit.Scripts;

/// <summary>Gives its object an icon on the minimap.</summary>
public sealed class Blip : Component
{
    public Texture? icon;

    /// <summary>The icon turns with the object.</summary>
    public bool useRotation;

    /// <summary>Made from <see cref="icon"/> unless set.</summary>
    public TextureImage? blipImage;
    public UIManager? uiManager;

    protected override void BeforeFirstFrame()
    {
        uiManager = World.Find<UIManager>();
        if (uiManager is null) return;

        if (icon is not null && !blipImage.Exists()) blipImage = uiManager.CreateBlipImage("Blip Item", icon);
        if (World.Scenes.Name != SceneNames.Win)
            uiManager.allMinimapImages.Add(new UIHelper.MinimapImage { image = blipImage, isBlipComponent = true });
    }

    protected override void AfterAnimation()
    {
        if (blipImage.Exists() && uiManager.Exists())
            uiManager.SetBlip(Object, blipImage, useRotation ? BlipModes.PositionAndRotation : BlipModes.PositionOnly);
    }
}
