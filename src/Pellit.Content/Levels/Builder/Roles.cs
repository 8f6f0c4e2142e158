namespace Halvorne.Pellit.Content.Levels;

/// <summary>Gives a piece, or every shape of a group, its part in a level. A piece without one is only seen.</summary>
public static class Roles
{
    extension(Piece piece)
    {
        /// <summary>Stops feet and bullets, and sounds like its paint's substance.</summary>
        public Piece Solid() => piece.Mark(Role.Solid);

        /// <summary>A solid that enemies shelter behind and see over. It should be waist-high and at least 2 thick.</summary>
        public Piece Cover() => piece.Mark(Role.Cover);

        /// <summary>Vanishes as a whole when it hides the player from above. Some of its shapes must be solid.</summary>
        public Piece Roof() => piece.Mark(Role.Roof);

        /// <summary>Makes the roofs in it vanish together, when they stand side by side over the same rooms.</summary>
        public Piece Together() => piece.Mark(Role.Together);

        /// <summary>Can be knocked about; its first solid shape is its body.</summary>
        public Piece Loose() => piece.Mark(Role.Loose);

        /// <inheritdoc cref="SceneryKind.Detail"/>
        public Piece Detail() => piece.Mark(Role.Detail);

        /// <summary>Out of reach: it is neither solid nor lit by its lamps, and casts no shadow.</summary>
        public Piece Distant() => piece.Mark(Role.Distant);

        /// <summary>Never drawn: a simple stand-in that collides for a fiddly shape.</summary>
        public Piece Hidden() => piece.Mark(Role.Hidden);
    }
}
