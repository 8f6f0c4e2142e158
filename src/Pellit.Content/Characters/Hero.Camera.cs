using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

public sealed partial class Hero
{
    const float NearPlane = 0.1f;

    static readonly Sprite Cursor = VectorSprite.Icon(nameof(Cursor), VectorSprite.Circle(12, 12, 0.8), VectorSprite.Circle(12, 12, 7));

    static SceneObject CameraRig(Controller character)
    {
        var rig = new SceneObject("Camera rig") { Tag = Camera.MainTag };
        return rig.With(new Camera { Near = NearPlane }, new AudioListener(), new CameraController
        {
            Controller = character,
            CameraPosition = rig.Add(new SceneObject("Eyes")),
            AimCamera = rig.Add(new SceneObject("Scope camera")).Add(new Camera { Near = NearPlane, Depth = 2 }),
            CameraOffset = new()
            {
                normDistance = 2.5f, normCameraOffsetX = 0.6f,
                aimDistance = 3.5f, aimCameraOffsetX = 0.6f,
                cameraObjPos = new Vector3(0, 0.1f, 0.09f),
            },
        });
    }

    static CharacterHelper.CameraParameters Looking() => new() { CursorImage = Cursor };
}
