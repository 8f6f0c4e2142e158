namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The events that the players of a match send one another.</summary>
    public enum NetworkEventCodes : byte
    {
        ChangeHealth, ChangeWeapon, PickUp, Grenade, DropWeapon, Bullets, Fire, Rocket, BulletHit, ChangeCameraType, ChangeEnemyHealth,
        PlayerDeath, Reload, Aim, ChangeAttack, Crouch, MeleeAttack, UpdatePlayerList, SetKillAssistants, UpdateKillAssistants,
        ChangeTDMode, CreateHitMark, ResetMinimap,
    }
}
