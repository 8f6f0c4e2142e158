namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The events that the players of a match send one another. The numbers are part of the protocol.</summary>
    /// <remarks>The first item of an event is the view of the character that it is about.</remarks>
    public enum NetworkEventCodes : byte
    {
        ChangeHealth, ChangeWeapon, PickUp, Grenade, DropWeapon, Bullets, Fire, Rocket, BulletHit, ChangeCameraType, ChangeEnemyHealth,
        PlayerDeath, Reload, Aim, ChangeAttack, Crouch, MeleeAttack, UpdatePlayerList, SetKillAssistants, UpdateKillAssistants,
        ChangeTDMode, CreateHitMark, ResetMinimap, Rearm,
    }
}
