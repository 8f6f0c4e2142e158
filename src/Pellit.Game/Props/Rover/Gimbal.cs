namespace Halvorne.Pellit.Props;

/// <summary>Takes only half of its vehicle's tilt, so that a camera behind it stays above the ground both uphill and downhill.</summary>
public sealed class Gimbal : Component
{
    protected override void OnFrame()
    {
        if (Object.Parent is not { } vehicle) return;

        var upright = Quaternion.Between(vehicle.Up, Vector3.Up) * vehicle.Rotation;
        Object.Rotation = Quaternion.Blend(vehicle.Rotation, upright, 0.5f);
    }
}
