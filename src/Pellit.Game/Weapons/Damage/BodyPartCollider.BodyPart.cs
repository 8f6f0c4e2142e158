namespace Halvorne.Pellit.Scripts;

public sealed partial class BodyPartCollider
{
    /// <summary>The part of the body that a hit zone stands for.</summary>
    public enum BodyPart { Head, Hands, Legs, Body }
}
