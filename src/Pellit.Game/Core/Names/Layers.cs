namespace Halvorne.Pellit.Scripts;

/// <summary>The scene layers, and the masks that the game's rays and cameras use.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Interface = 5;
    public const int Character = 8;
    public const int Enemy = 9;
    public const int Grass = 10;
    public const int Head = 11;
    public const int NoiseCollider = 12;
    public const int Smoke = 13;

    /// <summary>What stops a character's rays: everything but player characters and the volumes that can be walked through.</summary>
    public static readonly LayerMask Solid = LayerMask.AllBut(Character, Grass, Head, NoiseCollider, Smoke);

    /// <summary>The level itself, which can crowd the third-person camera out of its place.</summary>
    public static readonly LayerMask Scenery = LayerMask.AllBut(Character, Enemy, Grass, Head, NoiseCollider, Smoke);
}
