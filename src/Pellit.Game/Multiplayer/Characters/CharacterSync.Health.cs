using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// Health, death and what they score. The killer's client pays scores; the victim's own counts the death, the kill and the place.
public sealed partial class CharacterSync
{
    // A flame takes a little in every frame, which is told once it has added up.
    const float LeastReportedChange = 0.1f;

    // As many names as fit into one event, however many a peer makes up.
    const int MostAttackers = byte.MaxValue - 1;

    /// <summary>The health that the other clients know of.</summary>
    public float currentHealth;

    /// <summary>Everyone who has hurt the character in this life.</summary>
    public List<string> KillersNames = [];

    /// <summary>Tells the others, and those who join later, that the owner has healed.</summary>
    public void UseHealthKit()
    {
        AcceptHealth(controller.PlayerHealth);
        Send(NetworkEventCodes.ChangeHealth, Caching.Room, currentHealth);
    }

    public void UpdateKillAssists(string name)
    {
        if (AddAttacker(name)) Send(NetworkEventCodes.UpdateKillAssistants, Caching.Room, name);
    }

    /// <summary>Pays the local player for a kill; <paramref name="type"/> is one of <see cref="KillKinds"/>.</summary>
    public void AddScore(int score, string type)
    {
        RoomManager?.ShowScorePopup(score, ReasonFor(type));
        Room.OwnPlayer.Properties.Add(PlayerKeys.Score, score);
        if (RoomManager is { MatchTarget: MatchTarget.Points })
            Room.AddScore(controller.MyTeam == Teams.Red ? Teams.Red : Teams.Blue, score);
    }

    /// <summary>Pays those who hurt this character before its killer did, if the match has teams.</summary>
    public void AddScoreToAssistants()
    {
        if (RoomManager is not { useTeams: true }) return;

        var assistants = KillersNames.FindAll(name => name != controller.KillerName && name != controller.CharacterName);
        foreach (var assistant in Room.OtherPlayers.Where(player => assistants.Contains(player.Nickname)))
            assistant.Properties.Add(PlayerKeys.Score, Preferences.GetInt(PreferenceKeys.KillAssist));

        Send(NetworkEventCodes.SetKillAssistants, Caching.None, [.. assistants]);
    }

    /// <summary>Records and announces the death of the own character.</summary>
    public void Destroy()
    {
        ReportDamage();
        foreach (var zone in ZoneKeys.All) Owner.Properties[zone.Presence] = false;
        Owner.Properties.Add(PlayerKeys.Deaths, 1);
        if (RoomManager is { } match)
        {
            CreditKiller(match);
            if (match.MatchTarget == MatchTarget.Survive) CalculatePlayerPlace(match);
            match.HideCharacterHud();
            match.StartRoutine(match.RestartGame());
        }

        Rig.Enabled = false;
        SendCharacterEvent(NetworkEventCodes.PlayerDeath);
        Retire();
    }

    static string? ReasonFor(string kind) => kind switch
    {
        KillKinds.Bullet => "Normal Kill",
        KillKinds.Headshot => "Headshot",
        KillKinds.Fire => "Toasted",
        KillKinds.Explosion => "Blew up",
        KillKinds.Melee => "Melee Kill",
        _ => null,
    };

    /// <summary>Reports what was decided on this client: a hit on a copy, or the own character's own blast.</summary>
    void ReportDamage()
    {
        var isLethal = currentHealth > 0 && controller.PlayerHealth <= 0;
        if (!isLethal && MathF.Abs(currentHealth - controller.PlayerHealth) <= LeastReportedChange) return;

        AcceptHealth(controller.PlayerHealth);
        Send(NetworkEventCodes.ChangeHealth, Caching.None, currentHealth, controller.KillerName);
    }

    void AcceptHealth(float health)
    {
        currentHealth = controller.PlayerHealth = health;
        if (!IsCopy) Owner.Properties[PlayerKeys.Health] = health;
    }

    bool AddAttacker(string name)
    {
        if (KillersNames.Contains(name) || KillersNames.Count >= MostAttackers) return false;

        KillersNames.Add(name);
        return true;
    }

    void NameKiller(string name)
    {
        controller.KillerName = name;
        foreach (var killer in World.FindAll<Controller>().Where(other => other.CharacterName == name))
            controller.KilledWeaponImage = killer.HeldWeapon?.weaponImage ?? controller.KilledWeaponImage;
    }

    void CreditKiller(RoomManager match)
    {
        if (controller.KillerName == Owner.Nickname) return;

        foreach (var killer in Room.Players.Where(player => player.Nickname == controller.KillerName))
        {
            killer.Properties.Add(PlayerKeys.Kills, 1);
            if (match is { useTeams: true, MatchTarget: MatchTarget.Kills }) Room.AddScore(killer.Team, 1);
        }
    }

    void CalculatePlayerPlace(RoomManager match)
    {
        var rivals = match.useTeams ? Room.OtherPlayers.Of(controller.MyTeam) : Room.OtherPlayers;
        Owner.Properties[PlayerKeys.Place] = LivePlayerCount(rivals) + 1;
    }

    void ReplayDeath()
    {
        // Another attacker's report may have crossed the lethal one, and a corpse with health would pay for a second kill.
        controller.PlayerHealth = MathF.Min(controller.PlayerHealth, 0);
        controller.Collapse();
        ShowHealthBar(false);
        if (controller is { blipRawImage: { } blip, blipDeathTexture: { } cross })
        {
            (blip.Alpha, blip.Texture) = (1, cross);
            Object.Add(new Blip { blipImage = blip, uiManager = controller.UIManager });
        }

        Retire();
    }

    void Retire()
    {
        RoomManager?.AnnounceDeath(Owner, controller.KillerName, controller.KilledWeaponImage);
        View.Enabled = Enabled = false;
    }
}
