namespace Halvorne.Pellit.Scripts;

/// <summary>Leaves only the shadow of a character and its weapon while a wall presses the third-person camera against its head.</summary>
public sealed class CloseUpGuard : Component
{
    // Two distances, so that a camera that rests at the limit does not make the character flicker.
    const float HideWithin = 0.85f, ShowBeyond = 1.05f;

    public Controller Character = null!;

    readonly List<MeshRenderer> hidden = [];

    protected override void AfterAnimation()
    {
        var hides = Character is { Enabled: true, IsThirdPerson: true, ActiveCharacter: true, isMultiplayerCharacter: false }
            && Character.BodyObjects.Head.Position.DistanceTo(Object.Position) < (hidden.Count > 0 ? ShowBeyond : HideWithin);

        // Afresh in each frame, as weapons come and go.
        Show();
        if (hides) Hide();
    }

    protected override void OnDisabled() => Show();

    void Hide()
    {
        Character.Object.Collect(hidden);
        hidden.RemoveAll(mesh => mesh.Shadows != ShadowCasting.On);
        foreach (var mesh in hidden) mesh.Shadows = ShadowCasting.ShadowsOnly;
    }

    void Show()
    {
        foreach (var mesh in hidden) mesh.Shadows = ShadowCasting.On;
        hidden.Clear();
    }
}
