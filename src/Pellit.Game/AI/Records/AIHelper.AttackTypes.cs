namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    /// <summary>The ways in which an enemy can hurt.</summary>
    public enum AttackTypes { Bullets, Rockets, Fire, Melee }
}
