namespace Halvorne.Pellit.Scripts;

/// <summary>The layers of a player character's animator graph.</summary>
public static class CharacterLayers
{
    /// <summary>The whole body: locomotion, jumps, full-body melee and throws.</summary>
    public const int Base = 0;

    /// <summary>The arms and weapon in first person.</summary>
    public const int FirstPerson = 1;

    /// <summary>The upper body and weapon in third person and from above.</summary>
    public const int UpperBody = 2;

    /// <summary>Holds the weapon with whatever weight <see cref="UpperBody"/> gives up.</summary>
    public const int Complement = 3;
}
