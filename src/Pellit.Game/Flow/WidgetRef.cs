namespace Halvorne.Pellit.Scripts;

/// <summary>Anything of an interface that can be shown or hidden, given as its object or as a component on it. It may be missing.</summary>
public readonly record struct WidgetRef(SceneObject? Object)
{
    public static implicit operator WidgetRef(SceneObject? widget) => new(widget.OrNull());

    public static implicit operator WidgetRef(Component? widget) => new(widget.OrNull()?.Object);
}
