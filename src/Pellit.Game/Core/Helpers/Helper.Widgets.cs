namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>Makes a canvas that keeps its own scale under the parent, so that on an overlay it measures in screen pixels.</summary>
    public static Canvas NewCanvas(string name, SceneObject parent) =>
        NewUnscaledChild(name, parent).Add(new Canvas { Space = CanvasSpace.World });

    /// <summary>Makes an overlay canvas that is laid out for a screen of the given size.</summary>
    public static Canvas NewCanvas(string name, Vector2 referenceSize, SceneObject parent) =>
        NewUnscaledChild(name, parent).Add(new Canvas { ReferenceSize = referenceSize });

    public static SceneObject NewUIElement(string name, SceneObject parent, Vector2 anchoredPosition, Vector2 size, Vector3 scale)
    {
        var element = World.Current.Create(name, parent);
        element.Add(new AnchoredRect { Offset = anchoredPosition, Size = size });
        element.LocalScale = scale;
        element.Layer = Layers.Interface;
        return element;
    }

    /// <summary>Sets the look of a button at rest: the colour of one that tints, the sprite of one that swaps sprites.</summary>
    public static void ChangeButtonColor(Button button, Colour colour, Sprite? sprite)
    {
        if (button.Feedback == Feedback.Tint) button.Colours = button.Colours with { Normal = colour };
        else if (button.Feedback == Feedback.SpriteSwap && sprite is not null) button.Image?.Sprite = sprite;
    }

    /// <summary>Gives an inventory slot's button its stored look for the type "norm", and its highlighted look for any other.</summary>
    public static void ChangeButtonColor(UIManager uiManager, int slot, string type) =>
        uiManager.CharacterUI.Inventory.MarkSlot(slot, marked: type != "norm");

    static SceneObject NewUnscaledChild(string name, SceneObject parent)
    {
        var child = World.Current.Create(name);
        child.SetParent(parent, keepWorldPose: true);
        return child;
    }
}
