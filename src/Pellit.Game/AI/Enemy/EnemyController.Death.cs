/*
 * Ends an enemy whose health has run out: CheckHealth silences and disarms it, leaves its remains
 * and credits the player, except in the victory scene, where a fall earns nothing. A human's own
 * body becomes the ragdoll, while any other shape is destroyed and replaced by a copy of its
 * template, if it has one.
 */
namespace Halvorne.Pellit.Scripts;

// The fall, and what the player earns by it.
public sealed partial class EnemyController
{
    public const int MoneyPerKill = 5;

    /// <summary>The template of the remains of an enemy that is not human. Without one it vanishes.</summary>
    public SceneObject? ragdoll;

    /// <summary>Seconds for which the remains lie.</summary>
    public float destroyRagdollTime = 10;

    public GameManagerPortal? GameManagerPortal;

    void CheckHealth()
    {
        if (EnemyHealth > 0) return;

        CreateRagdoll();

        // The victory scene has enemies fall for show.
        if (World.Scenes.Name == SceneNames.Win) return;

        PayForKill();
        if (blipDeathTexture is not null) blipRawImage?.Texture = blipDeathTexture;
    }

    void PayForKill()
    {
        // Counted before the score is worked out, so that this kill is included: a stored count of
        // 4 becomes 5, and the record is checked with 5 times ScorePerKill. Without a portal the
        // counts and the money are still kept.
        Preferences.Add(PreferenceKeys.CountEnemyKill, 1);
        Preferences.Add(PreferenceKeys.CountEnemyKillAll, 1);
        Preferences.Add(PreferenceKeys.AllMoney, MoneyPerKill);
        if (!GameManagerPortal.Exists()) return;

        GameManagerPortal.CheckRecord(Preferences.GetInt(PreferenceKeys.CountEnemyKill) * GameManagerPortal.ScorePerKill);
        GameManagerPortal.UpdateText();
        GameManagerPortal.Kill();
    }

    void CreateRagdoll()
    {
        gameManager?.RemoveEnemyFromScene(indexInGameManager);
        // Comes before the agent and the animator are switched off, because DropSearch still works
        // on both through StopMovement.
        FallSilent();
        anim.SetWeight(EnemyLayers.UpperBody, 0);
        DropWeapon();
        StateCanvas?.Object.Active = false;
        HealthCanvas?.Object.Active = false;
        Enabled = anim.Enabled = agent.Enabled = false;

        if (isHuman)
        {
            foreach (var bone in BodyParts) bone?.Get<RigidBody>()?.IsKinematic = false;
            AddRagdollScripts(Object);
            return;
        }

        if (ragdoll is not null) AddRagdollScripts(ragdoll.Copy(Object.Position, Object.Rotation));
        Object.Destroy();
    }

    void FallSilent()
    {
        EnemyAttack.Cease();
        AudioSource.Stop();
        DropSearch();
        DropCoverPoint();
        DropStrafePoint();
    }

    void DropWeapon()
    {
        if (!Weapon.Exists()) return;

        // Unparented, so that it does not vanish along with the body.
        Weapon.Parent = null;
        Weapon.GetOrAdd<RigidBody>();
    }

    void AddRagdollScripts(SceneObject _ragdoll) => _ragdoll.With(
        new DestroyObject { DestroyTime = destroyRagdollTime },
        new Blip { blipImage = blipRawImage, uiManager = gameManager?.CurrentUIManager });
}
