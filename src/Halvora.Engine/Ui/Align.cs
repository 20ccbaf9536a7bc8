namespace Halvora.Engine.Ui;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Alignments
{
    extension(Align align)
    {
        /// <summary>The place as an anchor: (0, 0) is bottom left and (1, 1) top right.</summary>
        public Vector2 Point => new(align.FromTopLeft.X, 1 - align.FromTopLeft.Y);

        /// <summary>The share of the spare room that lies left of and above something aligned this way.</summary>
        public Vector2 FromTopLeft => new Vector2((int)align % 3, (int)align / 3) / 2;
    }
}
