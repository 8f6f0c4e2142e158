namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The rules of one kind of match. Rooms name their mode by index, so every client needs the same list.</summary>
    public sealed class GameMode
    {
        /// <summary>The codes of <see cref="matchTarget"/>. <see cref="Normalise"/> sets the last.</summary>
        public const int WithoutPurpose = 0, Kills = 1, Score = 2, PointRetention = 3, Survival = 4;

        /// <summary>The codes of <see cref="KillMethod"/>.</summary>
        public const int Everyone = 0, NoOne = 1, OnlyOpponents = 2;

        public string Name = "";
        public string Description = "\n\n\n";
        public Texture? Image;

        public bool Teams, Enemies, oneShotOneKill;
        public int KillMethod;

        /// <summary>Off makes it a match of survival, whatever the target.</summary>
        public bool CanRespawn = true;

        /// <summary>The code of a <see cref="SpawnMethod"/>.</summary>
        public int spawnMethod;

        /// <summary>For each team, if there are teams.</summary>
        public int minPlayerCount = 2, maxPlayersCount = 20;

        public int matchTarget;
        public int targetPoints = 200, targetKills = 20;
        public int Rounds = 1;
        public bool TimeLimit;

        /// <summary>In minutes.</summary>
        public int targetTime = 10;

        /// <summary>0 for the three points A, B and C; anything else for one hard point.</summary>
        public int pointsCount;
        public bool captureImmediately;

        /// <summary>Each point pays its owner <see cref="captureScore"/> every so many seconds.</summary>
        public float capturePointTimeout = 3;
        public int captureScore = 2;

        /// <summary>Seconds until the hard point moves on.</summary>
        public int hardPointTimeout = 60;

        public MethodOfUse weaponsMethodOfUse, mapsMethodOfUse;
        public List<WeaponSlot> WeaponsForThisMode = [];
        public List<NetworkLevel> mapsForThisMode = [new()];

        public int Sides => Teams ? 2 : 1;

        public int Capacity => Sides * maxPlayersCount;

        public MatchTarget Target => matchTarget switch
        {
            Kills => MatchTarget.Kills,
            Score => MatchTarget.Points,
            PointRetention => MatchTarget.Domination,
            Survival => MatchTarget.Survive,
            _ => MatchTarget.WithoutTarget,
        };

        public int TargetValue => matchTarget switch
        {
            Kills => targetKills,
            Score or PointRetention => targetPoints,
            _ => 0,
        };

        public CanKillOthers Victims => KillMethod switch
        {
            NoOne => CanKillOthers.NoOne,
            OnlyOpponents when Teams => CanKillOthers.OnlyOpponents,
            _ => CanKillOthers.Everyone,
        };

        /// <summary>Settles the choices that contradict one another.</summary>
        public void Normalise()
        {
            if (!CanRespawn) matchTarget = Survival;
            if (!Teams && matchTarget == PointRetention) matchTarget = Kills;
            if (!Teams || matchTarget == WithoutPurpose) Rounds = 1;
        }
    }
}
