namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>How fast a character moves in one view, in units a second before the weight of its weapon counts.</summary>
    public sealed class Speeds
    {
        public float NormForwardSpeed = 4, NormBackwardSpeed = 3, NormLateralSpeed = 3;
        public float RunForwardSpeed = 8, RunBackwardSpeed = 6, RunLateralSpeed = 6;
        public float CrouchForwardSpeed = 2, CrouchBackwardSpeed = 1.5f, CrouchLateralSpeed = 1.5f;

        /// <summary>Ten times the rate at which a jump eases toward its height.</summary>
        public float JumpSpeed = 50;
        public float JumpHeight = 2;
    }
}
