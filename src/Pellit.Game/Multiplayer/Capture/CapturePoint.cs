namespace Halvorne.Pellit.Scripts;

/// <summary>A place in a map that the teams fight over. The image on its object marks it on the ground and on the minimap.</summary>
public sealed partial class CapturePoint : Component
{
    public Type type;

    /// <summary>How far A, B or C reaches, in metres.</summary>
    public int Radius = 3;

    /// <summary>The whole extent of a hard point along the world's axes.</summary>
    public Vector3 Size = new(3);

    public TextureImage? image;
    public Blip? blip;

    public bool IsWithinRadius(Vector3 position) => position.DistanceTo(Object.Position) < Radius;

    public bool IsWithinBox(Vector3 position) => Vector3.LessThanAll(Vector3.Abs(position - Object.Position), Size / 2);

    public void DisableBlip() => UIHelper.Hide(blip?.blipImage);

    public void EnableBlip() => UIHelper.SetActive(blip?.blipImage, true);

    // Taken at once, since a point is given its colour in the frame that it is switched on.
    protected override void OnCreated() => image = Get<TextureImage>();

    protected override void OnEnabled() => EnableBlip();

    protected override void BeforeFirstFrame()
    {
        if (image is not null) blip = Object.Add(new Blip { icon = image.Texture });
    }

    protected override void AfterAnimation()
    {
        if (image is not null) blip?.blipImage?.Colour = image.Colour;
    }

    // Showing all of the minimap's icons switches this one on again, so it is made invisible too.
    protected override void OnDisabled()
    {
        DisableBlip();
        blip?.blipImage?.Colour = Colour.Clear;
    }
}
