namespace Velmora.Engine.Graphics;

/// <summary>Colours spread evenly from 0 to 1. Immutable, so clones share it.</summary>
public sealed class Gradient(params Color[] colors) : Asset
{
    public Color Evaluate(float t)
    {
        float place = Scalar.Saturate(t) * (colors.Length - 1);
        int index = (int)place;
        return Color.Mix(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
