/*
 * Builds the curtain as an overlay of two half-screen shutters, driven by an animation graph that
 * is made once and shared. Triggers named by SceneTransition start the closing or opening clip,
 * and the closing clip reports back to SceneTransition when it ends.
 */
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>Two shutters that close over a change of scene and open on the next one.</summary>
public static class Curtain
{
    /// <summary>
    /// The slide track finds its target by this name, so the group and the track must share it.
    /// </summary>
    const string Shutters = "Shutters";

    // The shutters rest before the load, so that even a slow machine has drawn them closed.
    const float CloseTime = 0.35f, RestTime = 0.15f, OpenTime = 0.45f;

    static readonly AnimationGraph Graph = BuildGraph();

    /// <summary>
    /// Unscaled time keeps the shutters moving while game time is stopped.
    /// </summary>
    public static SceneObject Build() => Overlay("Curtain", CanvasOrders.Curtain, Group(Shutters,
            Shutter(Title("PELLIT").Pinned(Anchor.Bottom, 0, 24), edge: Anchor.Bottom),
            Shutter(Overline(("LOADING", "ЗАГРУЗКА")).Pinned(Anchor.Top, 0, 32), edge: Anchor.Top)).Hidden())
        .With(new Animator { Graph = Graph, UsesUnscaledTime = true }, new SceneTransition());

    static SceneObject Shutter(SceneObject caption, Vector2 edge) => Patch(null, Night).Stretched()
        .Set<Image>(image => image.BlocksPointer = true).With(caption, Patch(Sprites.Band, Accent).Along(edge, 2));

    static AnimationGraph BuildGraph()
    {
        // The curve is closed at 0.35 s but the clip lasts 0.5 s. The event fires at the end of
        // the rest, not when the shutters meet.
        var closing = Sliding(CloseTime + RestTime, new Curve((0, 0), (CloseTime, 1))) with
        {
            Events = [new(CloseTime + RestTime, nameof(SceneTransition.OnAnimationOver))],
        };

        var graph = new AnimationGraph();
        var layer = graph.Layer();
        layer.State("Open");
        var opening = layer.State("Opening", Sliding(OpenTime, new Curve((0, 1), (OpenTime, 0))));
        layer.FromAnyState(opening, graph.Trigger(SceneTransition.OpeningTrigger).IsOn, fade: 0);
        layer.FromAnyState(layer.State("Closing", closing), graph.Trigger(SceneTransition.ClosingTrigger).IsOn, fade: 0);
        return graph;
    }

    static AnimationClip Sliding(float length, Curve closedShare) => new("Slide", length) { Tracks = [new(Shutters, closedShare, Slide)] };

    static void Slide(SceneObject shutters, float closedShare)
    {
        // Fully open shutters are switched off, as their images would go on blocking the pointer.
        shutters.Active = closedShare > 0;
        // Child 0 is the upper shutter. At share 0 the bottoms are 1 and -0.5, both off screen; at
        // 0.5 they are 0.75 and -0.25; at 1 they are 0.5 and 0, so the halves meet.
        Place(shutters.Children[0], bottom: 1 - closedShare / 2);
        Place(shutters.Children[1], bottom: (closedShare - 1) / 2);

        static void Place(SceneObject shutter, float bottom)
        {
            var rect = shutter.Require<AnchoredRect>();
            (rect.LowerAnchor, rect.UpperAnchor) = (new Vector2(0, bottom), new Vector2(1, bottom + 0.5f));
        }
    }
}
