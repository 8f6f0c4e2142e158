using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Guns, shotguns and miniguns.
public sealed partial class WeaponController
{
    const string MissingAttackAudio = "(Weapon) <color=yellow>Missing component</color> [Attack Audio].";
    const float MuzzleFlashSeconds = 1;
    const int FewestPellets = 4, MostPellets = 6;

    /// <summary>Each shot adds pellets to its bullet.</summary>
    public bool isShotgun;

    /// <summary>Where the last bullet or rocket was sent.</summary>
    [NotCopied] public Shot Hit;

    /// <summary>The direction of the last aimed shot, which need not be of length 1.</summary>
    public Vector3 Direction;

    /// <summary>The last way to the cursor that the body could follow, in the character's own frame.</summary>
    public Vector3 LastDirection;

    /// <summary>The scatter of the next shot, which aiming halves.</summary>
    public float _scatter;

    /// <summary>The impact effects that are still showing, so that new ones are not piled on them.</summary>
    [NotCopied] public List<SceneObject> bulletHitsDecals = [];

    public void BulletAttack()
    {
        if (!IsNextAttackDue) return;

        var attack = ActiveAttack;
        if (!attack.IsAutomatic) uiButtonAttack = false;
        rateOfAttackTimer = 0;
        PlayOrWarn(attack.AttackAudio, MissingAttackAudio);
        Controller.PlayArmAttack();
        if (!isMultiplayerWeapon) MultiplayerBulletAttack = true;

        if (attack.AttackSpawnPoint is not { } muzzle)
        {
            Log.Error("(Weapon) <color=red>Missing component</color> [AttackSpawnPoint]");
            return;
        }

        attack.curAmmo--;
        ShowMuzzleFlash(muzzle);
        if (attack.spawnShellsImmediately) EjectShell();
        FireBullet(muzzle);
        if (isShotgun) FirePellets(muzzle);
    }

    public void EjectShell()
    {
        if (ActiveAttack is not { Shell: { } template, ShellPoint: { } port }) return;

        var shell = template.Copy(port.Position, port.LocalRotation);
        Helper.ChangeLayersRecursively(shell, Layers.Character);
        shell.Add(new ShellControll { ShellPoint = port });
    }

    void ShowMuzzleFlash(SceneObject muzzle)
    {
        if (ActiveAttack.MuzzleFlash is not { } template) return;

        var flash = template.Copy(muzzle.Position, muzzle.Rotation);
        flash.SetParent(Object, keepWorldPose: true);
        flash.Add(new DestroyObject { DestroyTime = MuzzleFlashSeconds });
        Helper.ChangeLayersRecursively(flash, Layers.Character);
    }

    void FireBullet(SceneObject muzzle)
    {
        if (!UpdateAttackDirection(this, out Hit)) return;

        if (ActiveAttack.visualizeBullets) CreateTrail(muzzle, Hit.Point, WeaponManager.trailMaterial);
        if (Hit.Impact is { } impact) CheckBulletRaycast(impact, this);
    }

    void FirePellets(SceneObject muzzle)
    {
        // The bound is drawn anew for every pellet, which makes five the likeliest count.
        for (var fired = 0; fired < Random.Between(FewestPellets, MostPellets + 1); fired++)
        {
            if (!UpdateAttackDirection(this, out var pellet)) continue;

            var spread = pellet.Impact is null ? DrawScatter().AtDepth(0) * MissDistance : Vector3.Zero;
            CreateTrail(muzzle, pellet.Point + spread, WeaponManager.trailMaterial);
            if (pellet.Impact is { } impact) CheckBulletRaycast(impact, this);
        }
    }

    internal float DrawDeviation() => Random.Between(-_scatter, _scatter);

    internal Vector2 DrawScatter() => new(DrawDeviation(), DrawDeviation());
}
