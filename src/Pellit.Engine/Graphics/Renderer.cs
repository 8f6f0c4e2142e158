namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A component that draws something with materials.</summary>
public abstract class Renderer : Component
{
    static readonly Material Plain = new() { Name = "Plain" };

    [Copied] Material[] materials = [];
    Material? ownMaterial;

    /// <summary>One for each slot. Others may share them.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => materials;
        set
        {
            materials = [.. value];
            Revision++;
        }
    }

    /// <summary>The material in the first slot. Others may share it: to change this renderer alone use <see cref="OwnMaterial"/>.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => Materials = [value ?? Plain.Copy(), .. materials.Skip(1)];
    }

    /// <summary>The material in the first slot, replaced on first use by a copy that only this renderer has.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial is null || ownMaterial != Material) Material = ownMaterial = MaterialAt(0).Copy();
            return ownMaterial;
        }
    }

    /// <summary>Rises with every change that makes a merged copy of this renderer stale.</summary>
    internal int Revision { get; private protected set; }

    /// <summary>The material that draws a slot. The last one stands in for any that are missing.</summary>
    public Material MaterialAt(int slot) => materials.Length == 0 ? Plain : materials[Math.Min(slot, materials.Length - 1)];
}
