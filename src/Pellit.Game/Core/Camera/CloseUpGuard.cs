namespace Halvorne.Pellit.Scripts;

/// <summary>Leaves only a character's shadow while a wall presses the third-person camera against its head, which would fill the view.</summary>
public sealed class CloseUpGuard : Component
{
    // Two distances, so that a camera that rests at the limit does not make the character flicker.
    const float HideWithin = 0.85f, ShowBeyond = 1.05f;

    public Controller Character = null!;
    public List<MeshRenderer> Meshes = [];

    bool isHiding;

    protected override void AfterAnimation()
    {
        var hides = Character is { Enabled: true, IsThirdPerson: true, ActiveCharacter: true, isMultiplayerCharacter: false }
            && Character.BodyObjects.Head.Position.DistanceTo(Object.Position) < (isHiding ? ShowBeyond : HideWithin);
        if (hides != isHiding) Hide(hides);
    }

    protected override void OnDisabled() => Hide(false);

    void Hide(bool hides)
    {
        isHiding = hides;
        foreach (var mesh in Meshes) mesh.Shadows = hides ? ShadowCasting.ShadowsOnly : ShadowCasting.On;
    }
}
