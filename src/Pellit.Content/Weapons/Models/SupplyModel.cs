namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A kit or a box as it lies in a level, and its picture for the inventory.</summary>
sealed record SupplyModel(Model Model)
{
    const int PicturePixels = 160;

    public Texture Picture { get; } = new Snapshot(PicturePixels, PicturePixels) { Name = Model.Mesh.Name, HasShadows = false }
        .Of(() => WeaponModel.Part(Model.Mesh.Name, Model));
}
