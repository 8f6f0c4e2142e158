namespace Halvorne.Pellit.Scripts;

public sealed partial class UIManager
{
    /// <summary>The side of the map's picture at a scale of 1.</summary>
    public const float MapSide = 512;

    const float BlipSide = 30;

    // The least alpha at which the mask still clips.
    const float MaskAlpha = 1f / 255;

    // Icons have their nominal size on a screen of 1920 by 1080.
    const float ReferenceDiagonal = 2202.9072f;
    const float ShrinkPerPixel = 0.5f;

    public List<UIHelper.MinimapImage> allMinimapImages = [];

    Vector3 mapCenterPosition, mapCornerPosition;

    /// <summary>Turns +z onto the map's north.</summary>
    Quaternion north = Quaternion.Identity;

    /// <summary>The turn from the camera's heading to north, in degrees.</summary>
    float deltaAngle;

    /// <summary>Pixels of the map to a unit of the world.</summary>
    float mapDistanceScale;

    MinimapSettings? MapSettings => gameManager?.Minimap ?? roomManager?.Minimap;

    /// <summary>Makes an icon on the minimap, if the HUD has one. It is neither registered nor placed.</summary>
    public TextureImage? CreateBlipImage(string name, Texture? texture) => CreateMapImage(name, texture, BlipSide);

    /// <summary>Slides and turns the map so that the character stands at the centre of the window.</summary>
    public void PlaceAndRotateMinimap(SceneObject camera, SceneObject character, float scale, bool rotate)
    {
        var halfDiagonal = mapCenterPosition.DistanceTo(mapCornerPosition);
        if (CharacterUI is not { mapMask: { } mask, mapPlaceholder: { Texture: not null } map } || halfDiagonal == 0) return;

        if (rotate)
        {
            deltaAngle = Scalar.AngleDifference(camera.EulerAngles.Y, north.EulerAngles.Y);
            map.Object.Rotation = Roll(-deltaAngle);
        }

        map.Rect.Size = new Vector2(scale * MapSide);
        mapDistanceScale = map.Object.Position.DistanceTo(map.Rect.Corner(0)) / halfDiagonal;
        map.Object.Position = mask.Object.Position + OntoMap(map, mapCenterPosition - character.Position);
    }

    /// <summary>The point of the screen at which the map shows an object.</summary>
    public Vector3 GetUIPosition(SceneObject target) =>
        CharacterUI.mapPlaceholder is { } map ? map.Object.Position + OntoMap(map, target.Position - mapCenterPosition) : Vector3.Zero;

    /// <summary>Places, sizes and turns an object's icon, in one of the <see cref="BlipModes"/>. Called every frame.</summary>
    public void SetBlip(SceneObject target, TextureImage icon, string type)
    {
        if (MapSettings is not { useMinimap: true } settings)
        {
            icon.Object.Active = false;
            return;
        }

        if (CharacterUI.mapMask is not { } mask) return;

        var turns = type switch
        {
            BlipModes.PositionOnly => false,
            BlipModes.RotationOnly => !settings.rotateMinimap,
            _ => settings.rotateBlips,
        };
        if (turns) SetBlipRotation(target, icon);
        else icon.Object.Rotation = Quaternion.Identity;

        if (type == BlipModes.RotationOnly)
        {
            icon.Rect.Size = BlipSize(settings, distance: 0) / icon.Object.Scale.X;
            icon.Object.LocalPosition = Vector3.Zero;
            return;
        }

        var point = GetUIPosition(target);
        icon.Rect.Size = BlipSize(settings, point.DistanceTo(mask.Object.Position)) / icon.Object.Scale.X;
        SetBlipPosition(icon, point, settings.blipsAreAlwaysVisible);
    }

    public void SetBlipRotation(SceneObject target, TextureImage icon) =>
        icon.Object.Rotation = Roll(north.EulerAngles.Y - target.EulerAngles.Y - deltaAngle);

    /// <summary>Puts an icon under the mask, which clips it, or above the mask and no farther out than its edge.</summary>
    public void SetBlipPosition(TextureImage icon, Vector3 position, bool blipsAreAlwaysVisible)
    {
        if (CharacterUI.mapMask is not { } mask) return;

        var parent = blipsAreAlwaysVisible ? mask.Object.Parent : mask.Object;
        if (icon.Object.Parent != parent) icon.Object.SetParent(parent, keepWorldPose: true);
        icon.Object.Position = blipsAreAlwaysVisible ? KeptWithin(mask.Rect, position) : position;
    }

    public void DisableAllBlips() => SetBlipsActive(false);

    public void EnableAllBlips() => SetBlipsActive(true);

    /// <summary>Removes the icons of player characters that are dead or gone.</summary>
    public void ResetMinimap()
    {
        foreach (var entry in allMinimapImages.Where(IsStale)) entry.image.OrNull()?.Object.Destroy();
        allMinimapImages.RemoveAll(IsStale);

        static bool IsStale(UIHelper.MinimapImage entry) =>
            !entry.isBlipComponent && (!entry.controller.Exists() || (entry.controller.PlayerHealth <= 0 && entry.image.Exists()));
    }

    static Quaternion Roll(float degrees) => Quaternion.FromAngles(0, 0, degrees);

    void BuildMinimap()
    {
        if (CharacterUI.mapMask is not { } mask) return;

        mask.Colour = Colour.White with { A = MaskAlpha };
        // Shown from the first picture, which waits for what is left of the map's painting. A game with a profile begins that as soon as
        // the level is asked for.
        CharacterUI.mapPlaceholder = CreateMapImage("Map Placeholder", MapSettings?.mapTexture, MapSide);
        if (MapSettings?.mapExample is not { } ground) return;

        mapCenterPosition = ground.Object.Position.Flat;
        mapCornerPosition = ground.Rect.Corner(0).Flat;

        var (topLeft, topRight) = (ground.Rect.Corner(1), ground.Rect.Corner(2));
        north = Quaternion.Facing(topLeft + (topRight - topLeft).Unit * ground.Rect.Width / 2 - mapCenterPosition);
    }

    TextureImage? CreateMapImage(string name, Texture? texture, float side)
    {
        if (!CharacterUI.mapMask.Exists()) return null;

        var canvas = Helper.NewCanvas(name, CharacterUI.mapMask.Object);
        canvas.Rect.Size = new Vector2(side);
        return canvas.Object.Add(new TextureImage { Texture = texture });
    }

    void UpdateMinimap()
    {
        var character = gameManager is not null ? gameManager.PlayedCharacter
            : roomManager is { gameOver: false, controller: { PlayerHealth: > 0 } local } && roomManager.Player.Exists() ? local
            : null;
        if (!character.Exists() || MapSettings is not { } settings) return;

        var camera = character.CameraController.MainCamera;
        if (settings.useMinimap) PlaceAndRotateMinimap(camera, character.Object, settings.mapScale, settings.rotateMinimap);
        else UIHelper.Hide(CharacterUI.mapMask);
    }

    // The length is the whole distance, height included, which is why levels keep their ground near height 0.
    Vector3 OntoMap(TextureImage map, Vector3 offset) =>
        (map.Object.Rotation * (north.Inverted * offset).XZ.AtDepth(0)).Unit * offset.Length() * mapDistanceScale;

    /// <summary>In pixels, which an icon's own units stop being once the window is resized.</summary>
    Vector2 BlipSize(MinimapSettings settings, float distance)
    {
        var visibleDistance = settings.blipsVisibleDistance * (gameManager is null ? mapDistanceScale : 1);
        var excess = settings is { blipsAreAlwaysVisible: true, scaleBlipsByDistance: true } ? MathF.Max(distance - visibleDistance, 0) : 0;
        var scale = settings.blipsScale * World.Application.ScreenSize.Length() / ReferenceDiagonal;
        return new Vector2(MathF.Max(BlipSide - ShrinkPerPixel * excess, 0) * scale);
    }

    Vector3 KeptWithin(AnchoredRect window, Vector3 point)
    {
        if (CharacterUI.currentMiniMapType == UIHelper.MiniMapType.Rectangle)
            return Vector2.Clamp(point.XY, window.Corner(0).XY, window.Corner(2).XY).AtDepth(point.Z);

        var (centre, radius) = (window.Object.Position, window.Corner(0).DistanceTo(window.Corner(1)) / 2);
        return centre + (point - centre).LimitedTo(radius);
    }

    void SetBlipsActive(bool active)
    {
        foreach (var entry in allMinimapImages) UIHelper.SetActive(entry.image, active);
    }
}
