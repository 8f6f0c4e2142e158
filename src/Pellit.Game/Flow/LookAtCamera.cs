namespace Halvorne.Pellit.Scripts;

/// <summary>Keeps a name plate or an icon in the world turned toward the local player's camera.</summary>
public sealed class LookAtCamera : Component
{
    public SceneObject? characterCamera;

    protected override void OnFrame()
    {
        if (characterCamera.Exists()) Object.Face(characterCamera.Position);
        else characterCamera = World.FindAll<Controller>().FindLast(character => !character.isMultiplayerCharacter)?.CameraController?.MainCamera;
    }
}
