namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    // The minimap icon of a local character, of another player's, and of a dead one.
    public Texture? blipMainTexture, blipMultiplayerTexture, blipDeathTexture;
    public Colour opponentColor = Colour.Red, teammateColor = Colour.Green;
    public TextureImage? blipRawImage;

    void CreateNewBlip()
    {
        if (blipMainTexture is null || blipRawImage.Exists() || !UIManager.Exists()) return;

        blipRawImage = UIManager.CreateBlipImage("Character Cursor", isMultiplayerCharacter ? blipMultiplayerTexture : blipMainTexture);
        if (blipRawImage is null) return;

        // The sync component decides when another player may be seen.
        if (isMultiplayerCharacter) blipRawImage.Colour = blipRawImage.Colour with { A = 0 };
        UIManager.allMinimapImages.Add(new UIHelper.MinimapImage { controller = this, image = blipRawImage });
    }

    void PlaceBlip(SceneObject subject)
    {
        if (blipRawImage.Exists()) UIManager.SetBlip(subject, blipRawImage, BlipModes.RotationAndPosition);
    }
}
