using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

public sealed partial class Hero
{
    // The eyes come close to a weapon's sights, while the scope's camera has to see past the barrel.
    const float FieldOfView = 65, NearPlane = 0.04f, ScopeNearPlane = 1.2f;

    // A wall narrows this to 0.3, and only open ground widens it again. At 0.5 or more the camera would count as crowded
    // until then, and no shot would hit for the whole length of an alley or a corridor.
    const float Shoulder = 0.49f;

    /// <summary>Where the head sits on the upper body.</summary>
    static readonly Vector3 HeadSeat = new(0, 0.55f, 0);

    // The cameras look at this, and out of it, in place of the head bone, which nods with every step and turns with every clip.
    static SceneObject SteadyHead() => new SceneObject("Steady head") { LocalPosition = HeadSeat }.With(new Stabiliser());

    static SceneObject CameraRig(Controller character)
    {
        var rig = new SceneObject("Camera rig") { Tag = Camera.MainTag };
        return rig.With(new Camera { FieldOfView = FieldOfView, Near = NearPlane }, new AudioListener(), new CameraController
        {
            Controller = character,
            CameraPosition = rig.Add(new SceneObject("Eyes")),
            AimCamera = rig.Add(new SceneObject("Scope camera") { Active = false }).Add(new Camera { Near = ScopeNearPlane, Depth = 2 }),
            CameraOffset = new()
            {
                // Forward from a pivot five units behind the head.
                normDistance = 2.2f, normCameraOffsetX = Shoulder, normCameraOffsetY = 0.05f,
                aimDistance = 2.9f, aimCameraOffsetX = Shoulder, aimCameraOffsetY = 0.05f,

                // Nearly overhead, so that few walls hide the character, but tilted to give most of the picture to what lies ahead.
                TopDownAngle = 76, TD_Distance = -2, tdCameraOffsetY = 3.4f,
                TDLockCameraDistance = 3,

                cameraObjPos = HumanRig.Eyes - HeadSeat,
            },
        });
    }

    // About a sixth of a degree for each pixel of the mouse in every view, and half of that while aiming.
    static CharacterHelper.CameraParameters Looking() => new()
    {
        tpXMouseSensitivity = 1.6f, tpYMouseSensitivity = 1.3f,
        tpAimXMouseSensitivity = 0.8f, tpAimYMouseSensitivity = 0.7f,
        tpSmoothX = 0.02f, tpSmoothY = 0.07f,
        fpXMouseSensitivity = 2.6f, fpYMouseSensitivity = 2.3f,
        fpAimXMouseSensitivity = 1.3f, fpAimYMouseSensitivity = 1.2f,
        fpXSmooth = 1.5f, fpYSmooth = 1.5f, fpAimDepth = 45,
        tdXMouseSensitivity = 1.8f, tdSmoothX = 0.04f,
        bobbingValues = new() { bobbingAmplitude = 0.4f, bobbingDuration = Gaits.Walk.CycleTime * 1.5f },
        CursorImage = new Sprite(MapIcons.Reticle),
    };
}
