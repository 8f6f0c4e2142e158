namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    const float ImmortalHealth = 100;

    // The blood overlay is looked at below the first, and begins to show below the second.
    const float WoundedHealth = 40, BleedingHealth = 30;

    public float PlayerHealth = 100;

    /// <summary>Full health: what the character had when it was first enabled.</summary>
    public float healthPercent;

    /// <summary>Others may look between a blow and the health check that undoes it for an immortal character.</summary>
    public bool IsDead => PlayerHealth <= 0 && !IsImmortal;

    bool IsImmortal => Preferences.GetInt(PreferenceKeys.Immortality) == 1;

    /// <summary>Turns the character into a ragdoll with empty hands.</summary>
    public void Collapse()
    {
        ReleaseRagdoll();
        anim.Enabled = false;
        WeaponManager.Enabled = false;
        Enabled = false;
        WeaponManager.StopRoutines();
        HeldWeapon?.Object.Destroy();
    }

    void CheckHealth()
    {
        if (IsImmortal) PlayerHealth = MathF.Max(PlayerHealth, ImmortalHealth);

        if (UIManager.Exists()) ShowHealth(UIManager.CharacterUI);
        if (PlayerHealth <= 0) Die();
    }

    void ShowHealth(UIHelper.CharacterUI hud)
    {
        hud.Health?.Text = MathF.Max(PlayerHealth, 0).ToText();
        hud.HealthBar?.Value = PlayerHealth / healthPercent;

        UIHelper.SetActive(hud.bloodSplatter, true);
        hud.bloodSplatter?.Colour = Colour.White with { A = PlayerHealth < WoundedHealth ? 1 - PlayerHealth / BleedingHealth : 0 };
    }

    void Die()
    {
        Collapse();
        if (blipRawImage.Exists() && blipDeathTexture is not null) blipRawImage.Texture = blipDeathTexture;
        if (UIManager.Exists()) HideInterface();

        CameraController.Camera.LayerCullingShow(Layers.Head);
        foreach (var enemy in World.FindAll<EnemyController>()) enemy.Players.Clear();

        if (CharacterSync.Exists()) CharacterSync.Destroy();
        else CameraController.Enabled = false;

        if (IsPhone) return;

        Input.Cursor.Visible = true;
        Input.Cursor.Mode = CursorMode.Free;
    }

    void ReleaseRagdoll()
    {
        foreach (var bone in BodyParts)
        {
            if (bone.Exists()) bone.Get<RigidBody>()?.IsKinematic = false;
        }
    }

    void HideInterface()
    {
        UIManager.CharacterUI.Inventory.UnmarkSlots();
        UIManager.CharacterUI.DisableAll();
        if (IsPhone) UIHelper.SetActive(UIManager.UIButtonsMainObject, false);
    }
}
