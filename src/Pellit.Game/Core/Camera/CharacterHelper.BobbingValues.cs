namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>How the first-person camera sways with the character's steps.</summary>
    public sealed class BobbingValues
    {
        /// <summary>On a weapon: ignore these values and use the character's.</summary>
        public bool useCommonParameters = true;
        public Helper.RotationAxes bobbingRotationAxis = Helper.RotationAxes.Z;

        /// <summary>Degrees each way at a walk.</summary>
        public float bobbingAmplitude = 0.7f;

        /// <summary>Seconds for one full swing at a walk.</summary>
        public float bobbingDuration = 1.3f;
    }
}
