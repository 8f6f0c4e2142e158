namespace Halvorne.Pellit.Scripts;

/// <summary>Shows whose a character is, to everyone but its owner, for as long as it lives.</summary>
public sealed class NamePlate : Component
{
    public Controller Character = null!;
    public Label Name = null!;

    // Far off the plate would be too small to read, and would give away a player who is hard to see.
    public float VisibleDistance = 30;

    protected override void BeforeFirstFrame()
    {
        if (!Character.isMultiplayerCharacter) Object.Active = false;
    }

    protected override void AfterAnimation()
    {
        var eye = Camera.Main?.Object;
        Name.Enabled = Character.Enabled && eye?.Position.DistanceTo(Object.Position) < VisibleDistance;
        if (!Name.Enabled || eye is null) return;

        var isTeammate = Character.MyTeam != NetworkHelper.Teams.Null && Character.MyTeam == Network.Room.OwnPlayer.Team;
        ListRows.WritePlain(Name, Character.CharacterName);
        Name.Colour = isTeammate ? Character.teammateColor : Colour.White;
        Object.Face(eye.Position);
    }
}
