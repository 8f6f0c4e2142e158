namespace Halvorne.Pellit.Scripts;

// What the player is shown of an enemy: its meters, its health and its place on the minimap.
public sealed partial class EnemyController
{
    // Above the head bone.
    const float MetersHeight = 1, HealthBarHeight = 0.5f;

    public Canvas? StateCanvas, HealthCanvas;
    public bool UseHealthBar = true;

    /// <summary>Filled by the warning meter, the attack meter and the health.</summary>
    public Image? yellowImg, redImg, healthBarValue;

    public Texture? blipMainTexture, blipDeathTexture;

    /// <summary>The icon's tint, unless it is wholly clear.</summary>
    public Colour blipColor = Colour.White with { A = 0 };
    public TextureImage? blipRawImage;

    /// <summary>The health at which the bar is full.</summary>
    float healthValuePercent;

    void ShowGauges()
    {
        var watched = Watched;
        yellowImg?.FillAmount = watched?.warningValue ?? 0;
        redImg?.FillAmount = watched?.attackValue ?? 0;
        healthBarValue?.FillAmount = healthValuePercent > 0 ? EnemyHealth / healthValuePercent : 0;

        HangOverhead(StateCanvas, MetersHeight, watched?.controller);
        HangOverhead(HealthCanvas, HealthBarHeight, watched?.controller);
    }

    void HangOverhead(Canvas? canvas, float height, Controller? viewer)
    {
        if (canvas is null) return;

        if (anim.Bone(HumanBone.Head) is { } head) canvas.Object.Position = head.Position + Vector3.Up * height;
        if (viewer is not null) canvas.Object.Face(viewer.thisCamera.Position);
    }

    void CreateBlip()
    {
        if (gameManager?.CurrentUIManager is not { } ui) return;

        if (blipMainTexture is not null) blipRawImage = ui.CreateBlipImage("Enemy Blip", blipMainTexture);
        if (blipColor.A > 0) blipRawImage?.Colour = blipColor;
        ui.allMinimapImages.Add(new UIHelper.MinimapImage { image = blipRawImage, isBlipComponent = true });
    }

    void PlaceBlip()
    {
        if (blipRawImage.Exists()) gameManager?.CurrentUIManager.SetBlip(Object, blipRawImage, BlipModes.PositionAndRotation);
    }
}
