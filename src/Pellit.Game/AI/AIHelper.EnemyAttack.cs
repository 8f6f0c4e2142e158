namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    /// <summary>One of an enemy's attacks.</summary>
    public sealed class EnemyAttack
    {
        /// <summary>For each hit, or for each second of flame.</summary>
        public int Damage;
    }
}
