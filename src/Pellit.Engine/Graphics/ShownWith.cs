namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Keeps its object's mesh switched off for as long as another mesh is.</summary>
public sealed class ShownWith : Component
{
    public MeshRenderer? Leader;

    bool isHiding;

    protected internal override void AfterAnimation()
    {
        var hides = Leader is { Enabled: false };
        if (hides || isHiding) Get<MeshRenderer>()?.Enabled = !hides;
        isHiding = hides;
    }
}
