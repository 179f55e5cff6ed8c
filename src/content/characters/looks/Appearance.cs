namespace Velmora.Content.Characters;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}

/// <summary>What one person looks like. The meshes are made on first use and shared by every figure that wears it.</summary>
public sealed class Appearance(string name, Color skin, Color top, Color bottom)
{
    public string Name => name;

    internal Color Skin => skin;
    internal Color Top => top;
    internal Color Bottom => bottom;
    internal Color? Stripes { get; init; }
    internal Color? Sleeves { get; init; }
    internal Color? Gloves { get; init; }
    internal Color Shoes { get; init; } = Palette.Ink;
    internal Legwear Legs { get; init; }
    internal bool ShortSleeves { get; init; }
    internal bool Boots { get; init; }

    /// <summary>Hair, hat and glasses, about the middle of the head.</summary>
    internal Action<Sculpt> OnHead { get; init; } = _ => { };

    /// <summary>What is worn over the jacket, about the waist.</summary>
    internal Action<Sculpt>? OnChest { get; init; }

    internal BodyMeshes Meshes => field ??= new BodyMeshes(this);
}
