namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The corrections that fit one character's skeleton to the aiming code.</summary>
    public sealed class CharacterOffset
    {
        public Vector3 directionObjRotation;
        public Vector3 handsDirectionObjRotation;

        // Turns the upper body, in degrees, after it has taken the first-person camera's rotation.
        public float xRotationOffset, yRotationOffset, zRotationOffset;

        /// <summary>The height of the capsule's centre, negated.</summary>
        public float CharacterHeight = -0.51f;

        public void Clone(CharacterOffset source)
        {
            directionObjRotation = source.directionObjRotation;
            handsDirectionObjRotation = source.handsDirectionObjRotation;
            (xRotationOffset, yRotationOffset, zRotationOffset) = (source.xRotationOffset, source.yRotationOffset, source.zRotationOffset);
            CharacterHeight = source.CharacterHeight;
        }
    }
}
