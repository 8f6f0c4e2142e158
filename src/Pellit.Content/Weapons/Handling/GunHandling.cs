using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Works out a gun's hand poses and clips from its grips and the way it is carried.</summary>
public sealed partial class GunHandling(WeaponModel model, Carry carry)
{
    static readonly Bearing Running = new(-0.015, -0.025, -0.03, pitch: 8, yaw: -20, roll: 10), Hunched = new(0, 0.05, 0.02, pitch: -8);

    public WeaponAnimation Carrying() => Bobbing.Clips(model.Name, shift => Holding(shift), Running);

    public WeaponInfo FirstPerson()
    {
        var sighted = new Bearing(HumanRig.Eyes + Vector3.Forward * carry.EyeRelief - model.Sight, default);
        return Record(carry.InView, sighted, carry.InView);
    }

    public WeaponInfo ThirdPerson() => Record(carry.Lowered, carry.Raised, carry.Lowered + Hunched);

    /// <summary>The gun jumps back and up, and settles.</summary>
    /// <param name="kick">1 suits a rifle.</param>
    /// <param name="seconds">Until it is at rest again.</param>
    public AnimationClip Shot(float kick, float seconds) => Moving(seconds, Recoil(kick, seconds)).ToClip($"{model.Name} shot");

    /// <summary>The shudder of a gun that pushes steadily.</summary>
    public AnimationClip Shudder()
    {
        const float seconds = 0.12f;
        return Moving(seconds, time => Tremor(360 * time / seconds)).Looping.ToClip($"{model.Name} shudder");

        static Bearing Tremor(float phase) => new(0.001 * Scalar.Sin(phase), 0, -0.014 + 0.003 * Scalar.Sin(2 * phase));
    }

    /// <summary>A shot, after which the left hand works the action and throws out the case.</summary>
    public AnimationClip PumpedShot(float kick)
    {
        const float back = 0.48f, seconds = 0.76f;
        var recoil = Recoil(kick, 0.36f);
        var tilt = Bearing.Through((0.3f, default), (back, new(0, 0.004, -0.014, pitch: -3, roll: -5)), (seconds, default));
        var pump = Bearing.Through((0.34f, model.Support), (back, model.Support + new Bearing(0, 0, -0.075)), (0.62f, model.Support));
        return Moving(seconds, time => recoil(time) + tilt(time), pump)
            .Raising(back, nameof(InventoryManager.SpawnShell)).ToClip($"{model.Name} shot");
    }

    static Func<float, Bearing> Recoil(float kick, float seconds)
    {
        var jolt = new Bearing(0.001, 0.002, -0.028, pitch: -1.6f * kick, roll: -0.8f) * kick;
        return Bearing.Through((0, jolt * 0.55f), (0.03f, jolt), (seconds, default));
    }

    /// <summary>The gun shifts from rest, while each hand is on its grip or goes its own way in the gun's frame.</summary>
    Movement Moving(float seconds, Func<float, Bearing> shift, Func<float, Bearing>? left = null, Func<float, Bearing>? right = null) =>
        new(seconds, time => Holding(shift(time), left?.Invoke(time), right?.Invoke(time)));

    Pose Holding(Bearing shift, Bearing? left = null, Bearing? right = null) => Poses.Upright with
    {
        Chest = new(0, carry.ChestTurn, 0),
        LeftHand = model.Arm(BodySide.Left, carry.InView + shift, left),
        RightHand = model.Arm(BodySide.Right, carry.InView + shift, right),
    };

    WeaponInfo Record(Bearing normal, Bearing aim, Bearing crouch) => new()
    {
        WeaponSize = Vector3.One,
        WeaponPosition = model.InRightHand.Position,
        WeaponRotation = model.InRightHand.Rotation.EulerAngles,
        Normal = Hands(normal),
        Aim = Hands(aim),
        Crouch = Hands(crouch),
        Wall = Hands(carry.Blocked),
    };

    HandPose Hands(Bearing gun)
    {
        var (right, left) = (model.Arm(BodySide.Right, gun), model.Arm(BodySide.Left, gun));
        return new HandPose(right.At, right.Angles, left.At, left.Angles);
    }
}
