/*
 * Finds the tagged player once, then switches the light by distance in each frame; without a
 * player at the start the component removes itself.
 */
namespace Halvorne.Pellit.Props;

/// <summary>Keeps its light on only while the player is near.</summary>
public sealed class LightOptimize : Component
{
    public float availableDistance;

    Light Lightcomponent = null!;
    SceneObject? Player;

    protected override void BeforeFirstFrame()
    {
        Lightcomponent = Object.Require<Light>();
        Player = World.FindTagged(Scripts.Tags.Player);
        if (Player is null) Remove();
    }

    protected override void OnFrame()
    {
        if (!Player.Exists()) return;

        float distance = Player.Position.DistanceTo(Object.Position);
        // At exactly availableDistance the light keeps its state; with 20, it is on at 19.9 and
        // off at 20.1.
        if (distance != availableDistance) Lightcomponent.Enabled = distance < availableDistance;
    }
}
