namespace mirrowen.tarvessa;

/// <summary>Runs its renderer's texture along, as on a conveyor belt.</summary>
public sealed class ScrollTexture : Component
{
    /// <summary>In texture heights a second.</summary>
    public float scrollSpeed = 0.5f;

    Renderer rend = null!;

    protected override void BeforeFirstFrame() => rend = Object.Require<Renderer>();

    protected override void OnFrame() => rend.OwnMaterial.TextureOffset = new Vector2(0f, -Time.Now * scrollSpeed);
}
