namespace Velmora.Engine.Particles;

/// <summary>A range from which every particle draws its own value. Write a number, or (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
