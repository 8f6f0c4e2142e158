namespace Halvorne.Pellit.Scripts;

/// <summary>What each kind of weapon query can meet.</summary>
static class WeaponMasks
{
    /// <summary>What a weapon pulls back from.</summary>
    public static readonly LayerMask Walls = Layers.Solid.Without(Layers.Enemy);

    /// <summary>All but the spheres by which characters are heard, which would set a rocket off far from its target.</summary>
    public static readonly LayerMask Tangible = LayerMask.AllBut(Layers.NoiseCollider);

    public static readonly LayerMask GrenadeStoppers = LayerMask.AllBut(Layers.Grass, Layers.NoiseCollider, Layers.Smoke);

    /// <summary>What shields an enemy's eyes from a flash.</summary>
    public static readonly LayerMask FlashShields = GrenadeStoppers.Without(Layers.Enemy);
}
