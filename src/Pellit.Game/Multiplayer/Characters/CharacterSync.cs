using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>Carries a character's actions, health and death from its owner's client to its copies on the others.</summary>
/// <remarks>A hit goes the other way: the attacker's client decides it on the victim's copy, which then reports its health.</remarks>
public sealed partial class CharacterSync : NetworkComponent
{
    Controller controller = null!;

    /// <summary>None in the lobby, where the character is only a model.</summary>
    RoomManager? RoomManager;

    InventoryManager Inventory => controller.WeaponManager;

    CameraController Rig => controller.CameraController;

    SceneObject Camera => controller.thisCamera;

    RoomPlayer Owner => View.Owner ?? Room.OwnPlayer;

    bool IsCopy => controller.isMultiplayerCharacter;

    /// <summary>The weapons that the character's owner chose, by index.</summary>
    public List<int> GetSelectedWeapons() => ParseIndices(Owner.Properties[PlayerKeys.Weapons].Text);

    protected override void OnCreated()
    {
        controller = Object.Require<Controller>();
        if (World.Find<Lobby>().Exists())
        {
            ShowHealthBar(false);
            Enabled = false;
            return;
        }

        RoomManager = World.Find<RoomManager>();
        controller.CharacterSync = this;
        controller.isMultiplayerCharacter = !View.IsOwn;
    }

    // By now the controller has found its camera rig, which on a copy never runs and so makes no aim point of its own.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Rig.BodyLookAt.Exists()) Rig.BodyLookAt = World.Create("BodyLookAt");
    }

    protected override void BeforeFirstFrame()
    {
        controller.MyTeam = Owner.Team;
        controller.CanKillOthers = Room.IsRoundRunning ? Room.KillMethod : CanKillOthers.NoOne;
        controller.oneShotOneKill = Room.Properties[RoomKeys.OneShotOneKill].Bool;
        controller.CharacterName = Owner.Nickname;
        if (Get<AnimatorSync>() is { } animatorSync) CharacterHelper.SetAnimatorSync(animatorSync);

        ShowHealthBar(false);
        if (IsCopy) SetUpCopy();
        else Camera.Active = true;

        AcceptHealth(controller.PlayerHealth);
    }

    protected override void OnPhysicsStep()
    {
        ReportDamage();
        if (!IsCopy && RoomManager is { MatchTarget: MatchTarget.Domination } match) ReportPresence(match);
    }

    protected override void OnFrame()
    {
        if (!IsCopy) return;

        Camera.SetPose(CameraPosition, Quaternion.FromAngles(CameraRotation));
        FadeBlip();
    }

    protected override void AfterAnimation()
    {
        if (IsCopy) PoseCopy();
        else SendPendingActions();
    }

    // The own camera stays, for the match to spectate with.
    protected override void OnDestroyed()
    {
        if (controller.CharacterSync != this) return;

        Rig.BodyLookAt.OrNull()?.Destroy();
        if (IsCopy) Rig.MainCamera.OrNull()?.Destroy();
    }

    void ReportPresence(RoomManager match)
    {
        var (own, position) = (Owner.Properties, Object.Position);
        own[ZoneKeys.A.Presence] = match.A_Point?.IsWithinRadius(position) ?? false;
        own[ZoneKeys.B.Presence] = match.B_Point?.IsWithinRadius(position) ?? false;
        own[ZoneKeys.C.Presence] = match.C_Point?.IsWithinRadius(position) ?? false;
        if (match.CurrentHardPoint is { } hardPoint) own[ZoneKeys.HardPoint.Presence] = hardPoint.IsWithinBox(position);
    }
}
