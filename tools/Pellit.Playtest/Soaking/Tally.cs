using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Soaking;

/// <summary>What random input got its characters to do. A run without a fault proves little if they only stood at the spawn.</summary>
public sealed class Tally
{
    // A longer step in one frame is a respawn.
    const float LongestStep = 2;

    Dictionary<Controller, Glimpse> lastSeen = [];

    public float Metres { get; private set; }
    public int Shots { get; private set; }
    public int PickUps { get; private set; }
    public int Drops { get; private set; }
    public int Deaths { get; private set; }

    public override string ToString() => $"{Metres:0} m, {Shots} shots, {PickUps} pick-ups, {Drops} drops, {Deaths} deaths";

    /// <summary>Call once a frame.</summary>
    internal void Watch(IEnumerable<World> worlds)
    {
        var seen = worlds.SelectMany(world => world.FindAll<Controller>())
            .Where(hero => hero is { isMultiplayerCharacter: false, isCharacterInLobby: false })
            .ToDictionary(hero => hero, hero => new Glimpse(hero));

        // One who has died may be gone within the frame, so each is compared with what it is now, found or not.
        foreach (var (hero, before) in lastSeen)
        {
            if (before.IsAlive && hero.PlayerHealth <= 0) Deaths++;
            if (seen.TryGetValue(hero, out var now)) Compare(before, now);
        }

        lastSeen = seen;
    }

    void Compare(Glimpse before, Glimpse now)
    {
        float step = (now.Position - before.Position).Flat.Length();
        if (step < LongestStep) Metres += step;
        if (now.Attack == before.Attack && now.Rounds < before.Rounds) Shots++;
        if (now.LastPickUp != before.LastPickUp) PickUps++;
        if (now.Weapons < before.Weapons) Drops++;
    }

    sealed class Glimpse(Controller hero)
    {
        public Vector3 Position { get; } = hero.Object.Position;
        public bool IsAlive { get; } = hero.PlayerHealth > 0;
        public WeaponsHelper.Attack? Attack { get; } = hero.HeldWeapon?.ActiveAttack;
        public int Rounds { get; } = (int)(hero.HeldWeapon?.ActiveAttack.curAmmo ?? 0);
        public string LastPickUp { get; } = hero.WeaponManager.currentPickUpId;
        public int Weapons { get; } = hero.WeaponManager.slots.Sum(slot => slot.weaponSlotInGame.Count);
    }
}
