using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Weapons;

// The hands are only free of their targets from a third of a second in, until 0.3 s before the end.
public sealed partial class GunHandling
{
    const string Visibility = nameof(InventoryManager.ChangeMagazineVisibility), ChangeHands = nameof(InventoryManager.ChangeParent);

    static readonly Bearing Canted = new(-0.03, 0.075, 0.04, pitch: -16, yaw: -20, roll: -26), Slapped = new(0, 0.018, 0, pitch: -4);
    static readonly Bearing Dipped = new(-0.01, 0.03, -0.06, pitch: -6, yaw: -34, roll: -14);
    static readonly Bearing AtBelt = new(-0.14, -0.36, -0.06, pitch: 40, yaw: 40);

    /// <summary>The left hand strips the magazine, fetches another from the belt and slaps it home.</summary>
    public AnimationClip MagazineChange(float seconds)
    {
        var seated = new Bearing(model.MagazineGrip, new Vector3(-6, 24, 8));
        var below = seated + new Bearing(-0.01, -0.1, 0);
        var gun = Presented(Canted, seconds);
        var hand = Over(
            seconds, (0.02f, model.Support), (0.18f, seated), (0.22f, seated), (0.38f, AtBelt), (0.53f, below), (0.6f, seated),
            (0.66f, seated), (0.82f, model.Support));
        return Refilling(Moving(seconds, gun, hand).Raising(0.22f * seconds, nameof(InventoryManager.DropMagazine)));
    }

    /// <summary>The left hand fetches a round from the belt and pushes it back into an opening.</summary>
    public AnimationClip RoundLoading(float seconds, Vector3 opening, bool staysInSight)
    {
        var pushed = new Bearing(opening, new Vector3(-10, 50, 50));
        var gun = Presented(Dipped, seconds);
        var hand = Over(
            seconds, (0.05f, model.Support), (0.3f, AtBelt), (0.52f, pushed + new Bearing(0, -0.02, 0.08)), (0.6f, pushed), (0.66f, pushed),
            (0.82f, model.Support));
        var loading = Moving(seconds, gun, hand);
        return staysInSight ? Refilling(loading) : loading.ToClip($"{model.Name} reload");
    }

    /// <summary>The left hand takes the gun, while the right one thumbs cartridges into its belly.</summary>
    public AnimationClip CartridgeLoading(float seconds)
    {
        var turned = new Bearing(-0.02, 0.11, 0.03, pitch: -12, yaw: -32, roll: -48);
        var (port, pouch) = (new Bearing(-0.015, -0.005, 0.11, pitch: -24, roll: 20), new Bearing(0.08, -0.15, 0, pitch: 20));
        var gun = Over(seconds, (0, default), (0.17f, turned), (0.8f, turned), (0.97f, default));
        var hand = Over(
            seconds, (0.2f, model.Handle), (0.28f, pouch), (0.36f, port), (0.44f, pouch), (0.52f, port), (0.6f, pouch), (0.68f, port),
            (0.76f, model.Handle));
        return Moving(seconds, gun, right: hand)
            .Raising(0.19f * seconds, ChangeHands, "left")
            .Raising(0.78f * seconds, ChangeHands, "rightAndPlace")
            .ToClip($"{model.Name} reload");
    }

    AnimationClip Refilling(Movement reload) => reload
        .Raising(0.58f * reload.Length, Visibility, "show")
        .Raising(0.64f * reload.Length, Visibility, "hideAndCreate")
        .ToClip($"{model.Name} reload");

    /// <summary>The gun is turned toward the loading hand, and jolted as the load goes home.</summary>
    static Func<float, Bearing> Presented(Bearing turned, float seconds) =>
        Over(seconds, (0, default), (0.18f, turned), (0.56f, turned), (0.62f, turned + Slapped), (0.72f, turned), (0.95f, default));

    static Func<float, Bearing> Over(float seconds, params (float Share, Bearing Bearing)[] keys) =>
        Bearing.Through([.. keys.Select(key => (key.Share * seconds, key.Bearing))]);
}
