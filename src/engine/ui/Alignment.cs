namespace Velmora.Engine.Ui;

public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The aligned point of a rectangle, from (0, 0) at its lower left to (1, 1).</summary>
        public Vector2 Point => new((int)alignment % 3 * 0.5f, 1f - (int)alignment / 3 * 0.5f);
    }
}
