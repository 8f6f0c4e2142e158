namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    /// <summary>A hit zone of an enemy that has no human skeleton.</summary>
    public sealed class GenericCollider
    {
        public string name = "";
        public Collider? collider;
        public float damageMultiplier;
    }
}
