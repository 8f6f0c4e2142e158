using static Halvorne.Pellit.Scripts.NetworkHelper;

namespace Halvorne.Pellit.Scripts;

// How another player's character looks on this client.
public sealed partial class CharacterSync
{
    const float IntroductionDelay = 1;

    // An opponent shows on the minimap only while attacking.
    const float BlipFadeInRate = 8, BlipFadeOutRate = 2;

    bool opponent, canUseMinimap;

    void SetUpCopy()
    {
        // The camera's object stays, as the place that replayed attacks are aimed from.
        Camera.Active = false;
        if (Owner.Properties[PlayerKeys.Health] is { Kind: ValueKind.Float, IsFinite: true } health) controller.PlayerHealth = health.Float;

        Inventory.LeftHandCollider?.Enabled = false;
        Inventory.RightHandCollider?.Enabled = false;
        Helper.ChangeLayersRecursively(Object, Layers.Default);
        controller.noiseCollider?.Object.Layer = Layers.NoiseCollider;
        if (!Rig.LayerCamera.Exists())
        {
            Rig.LayerCamera = Helper.NewCamera("LayerCamera", Object, "Sync").Object;
            Rig.LayerCamera.Active = false;
        }

        StartRoutine(Introduce());
    }

    /// <summary>Shows whether the character is a friend or a foe.</summary>
    Routine Introduce()
    {
        yield return Wait.Seconds(IntroductionDelay);
        if (!Enabled) yield break;

        var (isOtherTeam, hasNoTeam) = (controller.MyTeam != Room.OwnPlayer.Team, controller.MyTeam == Teams.Null);
        ShowHealthBar(isOtherTeam || hasNoTeam);
        if (controller.blipRawImage is not { Texture: not null } blip) yield break;

        opponent = isOtherTeam || (hasNoTeam && Room.KillMethod != CanKillOthers.NoOne);
        blip.Colour = opponent ? controller.opponentColor with { A = 0 } : controller.teammateColor;
        canUseMinimap = true;
    }

    void ShowHealthBar(bool shown)
    {
        UIHelper.SetActive(controller.PlayerHealthBarBackground, shown);
        UIHelper.SetActive(controller.PlayerHealthBar, shown);
    }

    void FadeBlip()
    {
        if (!canUseMinimap || controller.blipRawImage is not { } blip) return;

        var rate = controller.anim.IsOn(CharacterParams.Attack) ? BlipFadeInRate : -BlipFadeOutRate;
        blip.Alpha = opponent ? Scalar.Clamp01(blip.Alpha + rate * Time.FrameTime) : 1;
    }

    void PoseCopy()
    {
        if (controller.IsFirstPerson) controller.BodyObjects.TopBody.LocalEulerAngles = controller.BodyLocalEulerAngles;
        else controller.BodyLookAt(Rig.BodyLookAt);

        controller.PlayerHealthBar?.FillAmount = currentHealth / controller.PlayerHealthPercent;
        if (RoomManager?.CharacterCamera.OrNull() is { } eye) controller.PlayerHealthBarBackground?.Object.Face(eye.Position);

        // Drawing a weapon puts it on the layer of the local character, which is drawn over walls and stops no shot.
        if (controller.HeldWeapon?.Object is { Layer: Layers.Character } weapon) Helper.ChangeLayersRecursively(weapon, Layers.Default);
    }
}
