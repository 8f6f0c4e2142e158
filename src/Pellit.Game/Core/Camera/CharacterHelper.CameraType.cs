namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The three views.</summary>
    public enum CameraType { ThirdPerson, FirstPerson, TopDown }
}
