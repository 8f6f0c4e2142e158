namespace Halvorne.Pellit.Props;

/// <summary>Enters its piece in the catalogue's list of placed pieces.</summary>
public sealed class Add_PA : Component
{
    protected override void BeforeFirstFrame() => Area_tmp.Find(World)?.areas.Add(Object);
}
