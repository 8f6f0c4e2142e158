namespace Halvorne.Pellit.Engine.Interface;

/// <summary>An element that draws something in its rectangle.</summary>
public abstract class Widget : Element
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The alpha of <see cref="Colour"/>, kept between 0 and 1.</summary>
    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = Scalar.Clamp01(value) };
    }

    /// <summary>Whether it stops clicks and touches from reaching what is behind. Controls do so without this.</summary>
    public bool BlocksPointer { get; set; }

    internal override bool TakesPointer => BlocksPointer;

    /// <summary>What the control that this widget stands for multiplies its colour by.</summary>
    internal Colour Tint { get; set; } = Colour.White;

    /// <summary>The picture that a <see cref="ShapeMask"/> on the same object clips by.</summary>
    internal virtual SpriteFrame? Shape => null;

    internal abstract void Paint(Painter painter);
}
