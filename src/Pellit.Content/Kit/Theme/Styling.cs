using System.Diagnostics.CodeAnalysis;

namespace Halvorne.Pellit.Content.Kit;

/// <summary>Dresses and wires the objects that <see cref="Theme"/> builds. Each returns the object, so that they chain.</summary>
public static class Styling
{
    const float FadeInTime = 0.12f;

    extension(SceneObject item)
    {
        public SceneObject Named(string name)
        {
            item.Name = name;
            return item;
        }

        public SceneObject Hidden()
        {
            item.Active = false;
            return item;
        }

        /// <summary>Changes the first component of a kind on or below the object.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            change(item.Part<T>());
            return item;
        }

        /// <summary>Hands the object itself, or the first component of a kind on or below it, to a script's field or a variable.</summary>
        public SceneObject Into<T>([NotNull] out T? target) where T : class
        {
            target = item as T ?? item.Part<T>();
            return item;
        }

        /// <summary>Wires a listener that copies of the screen keep.</summary>
        public SceneObject OnClick(Action listener) => item.Set<Button>(button => button.Clicked.Wire(listener));

        /// <inheritdoc cref="OnClick"/>
        public SceneObject OnSlide(Action<float> listener) => item.Set<Slider>(slider => slider.Changed.Wire(listener));

        /// <summary>Lets the escape key press a button too.</summary>
        public SceneObject OrEscape() => item.Set<Button>(button => button.Shortcut = Key.Escape);

        public SceneObject Disabled() => item.Set<Control>(control => control.Interactable = false);

        public SceneObject Coloured(Colour colour) => item.Set<Widget>(widget => widget.Colour = colour);

        /// <summary>Shows a label's text as it stands, tags and all: for names that people have typed.</summary>
        public SceneObject Verbatim() => item.Set<Label>(label => label.ReadsTags = false);

        public SceneObject Shadowed() => item.With(new Edging { IsShadow = true, Width = 3, Colour = Theme.Night with { A = 0.6f } });

        public SceneObject Edged(float width = 1.5f) => item.With(new Edging { Width = width, Colour = Theme.Night with { A = 0.6f } });

        /// <summary>Fades in whenever it is shown.</summary>
        public SceneObject FadingIn() => item.With(new Translucency { FadeInTime = FadeInTime });

        /// <summary>Puts one of the sliced <see cref="Sprites"/> behind the object's children.</summary>
        public SceneObject Backed(Sprite sprite, Colour colour, float radius) =>
            item.With(new Image { Sprite = sprite, Colour = colour, Mode = ImageMode.Sliced, BorderScale = radius / Sprites.CornerPixels });

        /// <summary>Puts the dark glass of panels behind the object's children.</summary>
        public SceneObject OnGlass(float radius = Theme.PanelRadius) => item.Backed(Sprites.Framed, Theme.Glass, radius);

        T Part<T>() where T : class =>
            item.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"\"{item}\" holds no {typeof(T).Name}.");
    }
}
