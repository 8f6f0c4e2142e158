namespace Halvorne.Pellit.Scripts;

/// <summary>Keeps a name plate or an icon in the world turned toward the local player's camera.</summary>
public sealed class LookAtCamera : Component
{
    public SceneObject? characterCamera;

    Controller? LocalCharacter => World.FindAll<Controller>().FindLast(character => !character.isMultiplayerCharacter);

    protected override void OnFrame()
    {
        if (characterCamera.Exists()) Object.Face(characterCamera.Position);
        else characterCamera = LocalCharacter?.CameraController?.MainCamera;
    }
}
