namespace Halvorne.Pellit.Scripts;

/// <summary>Shows whose a character is, to everyone but its owner, for as long as it lives.</summary>
public sealed class NamePlate : Component
{
    // Beyond the first the plate grows, to stay readable. Beyond the second it would give away a player who is hard to see.
    const float NaturalSizeDistance = 8, VisibleDistance = 30;

    public Controller Character = null!;
    public Label Name = null!;

    protected override void BeforeFirstFrame()
    {
        if (!Character.isMultiplayerCharacter) Object.Active = false;
    }

    protected override void AfterAnimation()
    {
        if (Camera.Main?.Object is not { } eye) return;

        var distance = eye.Position.DistanceTo(Object.Position);
        var isTeammate = Character.MyTeam != NetworkHelper.Teams.Null && Character.MyTeam == Network.Room.OwnPlayer.Team;
        Name.Enabled = Character.Enabled && distance < VisibleDistance;
        Name.Colour = isTeammate ? Character.teammateColor : Colour.White;
        ListRows.WritePlain(Name, Character.CharacterName);

        // Left to itself it would go on facing the camera of a character that has died.
        Get<LookAtCamera>()?.characterCamera = eye;
        Object.LocalScale = new Vector3(MathF.Max(distance / NaturalSizeDistance, 1));
    }
}
