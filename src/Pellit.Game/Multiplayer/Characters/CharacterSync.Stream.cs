namespace Halvorne.Pellit.Scripts;

// What changes all the time, and so travels without events: the aim, the camera and the stance.
public sealed partial class CharacterSync : IObserved
{
    /// <summary>The owner's camera, as a copy last heard of it.</summary>
    public Vector3 CameraPosition, CameraRotation;

    public void OnStream(ObservedStream stream)
    {
        if (stream.IsWriting) Write(stream);
        else Read(stream);
    }

    void Write(ObservedStream stream)
    {
        stream.Write(controller.BodyLocalEulerAngles);
        stream.Write(controller.CurrentRotation);
        stream.Write(controller.SmoothIKSwitch);
        stream.Write(controller.currentGravity);
        stream.Write(Camera.Position);
        stream.Write(Camera.EulerAngles);
        stream.Write(controller.CapsuleCentreHeight);
        stream.Write(Rig.BodyLookAt.Position);
        stream.Write(controller.bodyRotationDownLimit_x);
        stream.Write(controller.bodyRotationDownLimit_y);
        stream.Write(controller.bodyRotationUpLimit_x);
        stream.Write(controller.bodyRotationUpLimit_y);
        if (controller.HeldWeapon is { } weapon) stream.Write(weapon.BarrelRotationSpeed);
    }

    void Read(ObservedStream stream)
    {
        controller.BodyLocalEulerAngles = stream.Read().Vector;
        controller.CurrentRotation = stream.Read().Rotation;
        controller.SmoothIKSwitch = stream.Read().Float;
        controller.currentGravity = stream.Read().Float;
        CameraPosition = stream.Read().Vector;
        CameraRotation = stream.Read().Vector;
        controller.CapsuleCentreHeight = stream.Read().Float;
        Rig.BodyLookAt.Position = stream.Read().Vector;
        controller.bodyRotationDownLimit_x = stream.Read().Float;
        controller.bodyRotationDownLimit_y = stream.Read().Float;
        controller.bodyRotationUpLimit_x = stream.Read().Float;
        controller.bodyRotationUpLimit_y = stream.Read().Float;

        // A change of weapon travels apart from the stream, so for a moment only one end may hold one.
        if (stream.Remaining > 0) controller.HeldWeapon?.BarrelRotationSpeed = stream.Read().Float;
    }
}
