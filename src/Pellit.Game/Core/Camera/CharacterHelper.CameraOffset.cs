namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>Where the camera sits under its pivot in each view. Distances push it forward, toward the character.</summary>
    public sealed class CameraOffset
    {
        // Third person as it is now, easing toward the normal or the aiming values.
        public float tpCameraOffsetX, tpCameraOffsetY, Distance;

        public float normCameraOffsetX, normCameraOffsetY, normDistance;
        public float aimCameraOffsetX, aimCameraOffsetY, aimDistance;

        public float tdCameraOffsetX, tdCameraOffsetY, TD_Distance;
        public float TopDownAngle = 80;

        // The locked camera looks down from an unturned pivot, so its distance is a height and its y offset runs along z.
        public float tdLockCameraOffsetX, tdLockCameraOffsetY, TDLockCameraDistance;
        public float tdLockCameraAngle = 90;

        // The first-person anchor's pose under the head bone.
        public Vector3 cameraObjPos, cameraObjRot;

        public void Clone(CameraOffset source)
        {
            (tpCameraOffsetX, tpCameraOffsetY, Distance) = (source.tpCameraOffsetX, source.tpCameraOffsetY, source.Distance);
            (normCameraOffsetX, normCameraOffsetY) = (source.normCameraOffsetX, source.normCameraOffsetY);
            normDistance = source.normDistance;
            (aimCameraOffsetX, aimCameraOffsetY, aimDistance) = (source.aimCameraOffsetX, source.aimCameraOffsetY, source.aimDistance);
            (tdCameraOffsetX, tdCameraOffsetY, TD_Distance) = (source.tdCameraOffsetX, source.tdCameraOffsetY, source.TD_Distance);
            (tdLockCameraOffsetX, tdLockCameraOffsetY) = (source.tdLockCameraOffsetX, source.tdLockCameraOffsetY);
            (TDLockCameraDistance, tdLockCameraAngle) = (source.TDLockCameraDistance, source.tdLockCameraAngle);
            TopDownAngle = source.TopDownAngle;
            (cameraObjPos, cameraObjRot) = (source.cameraObjPos, source.cameraObjRot);
        }
    }
}
