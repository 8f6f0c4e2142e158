namespace Halvorne.Pellit.Content.Figures;

/// <summary>Everything that tells one human from another: build, colours and gear.</summary>
public sealed record Outfit
{
    /// <summary>The thickness of trunk and limbs, from about 0.85 (gaunt) to 1.25 (burly). The skeleton stays the same.</summary>
    public float Build { get; init; } = 1f;

    public Headgear Headgear { get; init; } = Headgear.ShortHair;
    public Face Face { get; init; }
    public Vest Vest { get; init; }
    public Pack Pack { get; init; }
    public Sleeves Sleeves { get; init; }
    public bool HasKneePads { get; init; }
    public bool HasHolster { get; init; }

    public Paint Skin { get; init; } = 0xD9A27Cu;
    public Paint Hair { get; init; } = 0x3B2A20u;
    public Paint Shirt { get; init; } = 0x6B7556u;
    public Paint Trousers { get; init; } = 0x59604Au;
    public Paint Boots { get; init; } = 0x3D332Cu;

    /// <summary>Null for bare hands.</summary>
    public Paint? Gloves { get; init; } = (Paint)0x6E5A44u;

    /// <summary>The hat or helmet.</summary>
    public Paint Hat { get; init; } = 0x555E47u;

    /// <summary>The vest, pack and pads.</summary>
    public Paint Gear { get; init; } = 0x474C42u;

    /// <summary>The collar, armbands and stripes: the colour that the figure is known by from afar.</summary>
    public Paint Accent { get; init; } = 0xF2A531u;

    /// <summary>Visors, goggles and undead eyes.</summary>
    public Paint Lenses { get; init; } = new(0x1D2733u, Finish.Gloss);
}
