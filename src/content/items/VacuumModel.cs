namespace Velmora.Content.Items;

/// <summary>The hostess's vacuum cleaner: a round body on the floor, a hose, and a bag that swells as it swallows.</summary>
public static class VacuumModel
{
    /// <summary>Where litter disappears, from the cleaner's origin at the hostess's feet.</summary>
    public static Vector3 Nozzle => new(0f, 0.08f, 0.75f);

    public static Mesh Body => field ??= Sculpt.Make("VacuumBody", s => s
        .Cylinder(new Vector3(0f, 0.06f, 0.35f), 0.22f, 0.26f, Palette.Livery, sides: 14, bevel: 0.05f)
        .Tube([new(0f, 0.3f, 0.35f), new(0f, 0.45f, 0.5f), new(0f, 0.2f, 0.7f), Nozzle], 0.035f, Palette.Ink, 6)
        .Box(Nozzle, new Vector3(0.3f, 0.05f, 0.1f), Palette.Ink, bevel: 0.02f));

    /// <summary>Blend shape 0, at weight 100, puffs the bag out by a third.</summary>
    public static Mesh Bag => field ??= Swelling(Sculpt.Make("VacuumBag", s => s.Ball(new Vector3(0f, 0.42f, 0.35f), 0.14f, Palette.Cream, sides: 12)));

    private static Mesh Swelling(Mesh bag)
    {
        Vector3 middle = new(0f, 0.42f, 0.35f);
        Vector3[] swell = [.. bag.Vertices.ToArray().Select(vertex => (vertex.Position - middle) * 0.35f)];
        return new Mesh(bag.Vertices.ToArray(), bag.Indices.ToArray()) { Name = bag.Name, BlendShapes = [swell] };
    }
}
