namespace Velmora.Content.Planes;

/// <summary>The fittings that each toilet cabin carries beside its walls and bowl, in the cabin's own frame.</summary>
internal static class ToiletModels
{
    /// <summary>Where the rolls stand, over the shelf; rolls are laid in two rows, three high.</summary>
    public const float ShelfTop = 0.42f;

    /// <summary>A little white shelf on a bracket, its top at <see cref="ShelfTop"/>; the mesh is centred on x and z.</summary>
    public static Mesh Shelf { get; } = Sculpt.Make("RollShelf", sculpt => sculpt
        .Box(new Vector3(0f, ShelfTop - 0.025f, 0f), new Vector3(0.3f, 0.05f, 0.62f), Palette.Hull, 0.02f)
        .Box(new Vector3(0f, ShelfTop / 2f, 0f), new Vector3(0.06f, ShelfTop - 0.05f, 0.06f), Palette.Steel, 0.02f)
        .Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.2f, 0.04f, 0.2f), Palette.Steel, 0.015f));

    /// <summary>The post of the free-or-busy sign, rising from its foot to the sign's middle.</summary>
    public static Mesh SignPost { get; } = Sculpt.Make("SignPost", sculpt => sculpt
        .Rod(Vector3.Zero, Vector3.Up * SignHeight, 0.03f, Palette.Steel)
        .Ball(Vector3.Up * SignHeight, 0.05f, Palette.Gold, 6));

    /// <summary>From the top of the cabin's wall.</summary>
    public const float SignHeight = 0.3f;
}
