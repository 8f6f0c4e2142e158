using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>A computer-controlled enemy. It patrols, notices the player, searches, attacks and dies.</summary>
public sealed partial class EnemyController : Component
{
    const float FirstLookDelay = 2;

    /// <summary>Only the first is used.</summary>
    public List<AIHelper.EnemyAttack> Attacks = [new()];

    /// <summary>Its eyes: sight starts here, and angles are measured from this object's forward.</summary>
    public SceneObject directionObject = null!;

    /// <summary>What it holds, and drops when it dies.</summary>
    public SceneObject? Weapon;

    /// <summary>The tracer of its bullets.</summary>
    public Material? trailMaterial;

    /// <summary>Its entry in the level's spawn table.</summary>
    public int indexInGameManager;

    public EnemyStates State;

    /// <summary>The living characters that it knows of. It only ever watches the first.</summary>
    public List<Player> Players = [];

    // Found or made at creation.
    public Animator anim = null!;
    public NavigationAgent agent = null!;
    public AudioSource AudioSource = null!;
    public EnemyAttack EnemyAttack = null!;
    public GameManager? gameManager;

    float findPlayersTimer;

    /// <summary>The record of the watched character, while that character exists.</summary>
    public Player? Watched => Players is [var first, ..] && first.player.Exists() ? first : null;

    public AIHelper.EnemyAttack OwnAttack => Attacks[0];

    protected override void OnCreated()
    {
        gameManager = World.Find<GameManager>();
        anim = Object.GetOrAdd<Animator>();
        agent = Object.GetOrAdd<NavigationAgent>();
        AudioSource = Object.GetOrAdd<AudioSource>();
        EnemyAttack = Object.Add(new EnemyAttack { EnemyController = this });
        Weapon?.GetOrAdd<AudioSource>();

        SetUpAnimator();
        SetUpAttack();
        StateCanvas?.Object.Active = UseStates;
        HealthCanvas?.Object.Active = UseHealthBar;

        Helper.ChangeLayersRecursively(Object, Layers.Enemy);
        if (isHuman) Helper.ManageBodyColliders(BodyParts, this);
        else Helper.ManageBodyColliders(genericColliders, this);
    }

    protected override void BeforeFirstFrame()
    {
        GameManagerPortal = GameManagerPortal.Instance;
        healthValuePercent = EnemyHealth;
        if (Behaviour.Exists()) anim.Set(EnemyParams.Move, true);
        CreateBlip();
    }

    protected override void OnFrame()
    {
        GateAgent();
        GetDamageInBodyColliders();
        findPlayersTimer += Time.FrameTime;
        if (findPlayersTimer > FirstLookDelay && Players.Count == 0) FindPlayers();
        currentDamageAnimationTime += Time.FrameTime;
        playerOnNavMesh = Watched?.controller.onNavMesh ?? false;
        ShowGauges();

        CheckHealth();
        if (!Enabled) return;

        CheckArea();
        ReduceValuesFromWeapon();
        ActOnState();
        CoverBehaviour();
        RandomMovementBehaviour();
        if (State != EnemyStates.Attack) LeaveAttack();
    }

    protected override void AfterAnimation()
    {
        PlaceBlip();
        if (isHuman) AimUpperBody();
    }

    void FindPlayers()
    {
        var characters = EnemyScratch.Current.Characters;
        World.FindAll(characters);
        Players.Clear();
        foreach (var character in characters)
        {
            if (character.PlayerHealth > 0) Players.Add(new Player { player = character.Object, controller = character });
        }
    }

    void ActOnState()
    {
        if (State == EnemyStates.Waypoints) WayPointsMoving();
        if (Watched is not { } watched) return;

        switch (State)
        {
            case EnemyStates.Warning: CheckSomePoints(watched); break;
            case EnemyStates.FindAfterAttack: FindAfterAttack(watched); break;
            case EnemyStates.Attack: Attack(watched); break;
        }
    }

    float DistanceTo(SceneObject other) => Object.Position.DistanceTo(other.Position);

    static void Drop(ref SceneObject? point)
    {
        point?.Destroy();
        point = null;
    }
}
