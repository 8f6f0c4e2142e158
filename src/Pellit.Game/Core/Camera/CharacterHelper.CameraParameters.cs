namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The views that a character offers, and how looking around feels in each.</summary>
    public sealed class CameraParameters
    {
        public bool activeFP = true, activeTP = true, activeTD = true;

        // The field of view while aiming.
        public float tpAimDepth = 40, fpAimDepth = 40;

        public float tpXMouseSensitivity = 5, tpYMouseSensitivity = 5;
        public float tpAimXMouseSensitivity = 2, tpAimYMouseSensitivity = 2;
        public float fpXMouseSensitivity = 2, fpYMouseSensitivity = 2;
        public float fpAimXMouseSensitivity = 1, fpAimYMouseSensitivity = 1;
        public float tdXMouseSensitivity = 5;

        // Pitch limits, in degrees.
        public float tpXLimitMin = -40, tpXLimitMax = 80;
        public float fpXLimitMin = -80, fpXLimitMax = 80;
        public float tdXLimitMin = -30, tdXLimitMax = 40;

        // The pivot's smoothing times, in seconds.
        public float tpSmoothX = 0.05f, tpSmoothY = 0.1f, tdSmoothX = 0.1f;

        // The number of frames over which a first-person look step is spread.
        public float fpXSmooth = 3, fpYSmooth = 3;

        // The top-down mode, which CharacterHelper.ChangeTDMode steps through.
        public bool alwaysTDAim = true;
        public bool lockCamera;
        public bool lookAtCursor;

        /// <summary>Only kept by a character that moves in <see cref="MovementType.AllDirections"/>.</summary>
        public bool alwaysTPAim;

        /// <summary>The cursor of the locked top-down modes.</summary>
        public Sprite? CursorImage;

        public BobbingValues bobbingValues = new();

        public bool Offers(CameraType view) => view switch
        {
            CameraType.FirstPerson => activeFP,
            CameraType.TopDown => activeTD,
            _ => activeTP,
        };
    }
}
