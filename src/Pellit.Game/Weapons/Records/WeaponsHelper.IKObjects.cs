namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>A weapon's unseen targets. The first pair leads the hands; the aim, crouch and wall pairs mark the stored poses.</summary>
    public sealed class IKObjects
    {
        public SceneObject? RightObject, LeftObject;
        public SceneObject? RightAimObject, LeftAimObject;
        public SceneObject? RightCrouchObject, LeftCrouchObject;
        public SceneObject? RightWallObject, LeftWallObject;
        public SceneObject? RightElbowObject, LeftElbowObject;

        public IEnumerable<SceneObject> All => new[]
        {
            RightObject, LeftObject, RightAimObject, LeftAimObject, RightCrouchObject, LeftCrouchObject, RightWallObject, LeftWallObject,
            RightElbowObject, LeftElbowObject,
        }.Select(target => target.OrNull()).OfType<SceneObject>();
    }
}
