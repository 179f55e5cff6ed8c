namespace Velmora.Tests.ContentTests;

/// <summary>
/// The rules of a plane's toilets and supply counters that fail without a word: a visit that takes no roll and pays
/// nothing, an exit that ends at once, a guide step that can never end, and a counter that cannot be shown or refilled.
/// </summary>
internal static class ToiletCheck
{
    /// <summary>A visitor is sent to his spot with this tolerance, and is switched off when he gets there.</summary>
    private const float VisitTolerance = 0.1f;

    /// <summary>A leaver stops this far short of the exit line's end.</summary>
    private const float ExitMargin = 1f;

    /// <summary>The guide's last step ends within this of the cabin's location, while the player still carries paper.</summary>
    private const float LoadReach = 1f;

    /// <summary>The guide's paper step ends within this of the counter's location.</summary>
    private const float PaperReach = 1f;

    /// <summary>A refill pad lies over its counter's own pad.</summary>
    private const float RefillPadOffset = 0.1f;

    public static IEnumerable<string> Faults(LevelCheck level) =>
    [
        .. level.Components.OfType<CPlane>().Where(plane => plane.Toilet is not null).SelectMany(Faults),
        .. level.Components.OfType<CSupplyGenerator>().SelectMany(SupplyFaults),
    ];

    private static IEnumerable<string> SupplyFaults(CSupplyGenerator counter)
    {
        CMarkerBase? pad = counter.Node.Children.Select(child => child.Find<CMarkerBase>()).FirstOrDefault(marker => marker?.MarkerMode == EMarkerMode.Output);
        Vector3? refill = counter.RefillArea?.Node.Children.Select(child => child.Find<CMarkerBase>()).FirstOrDefault(marker => marker is not null)?.Node.Position;
        if (pad is null || refill is not { } input || Vector2.Distance(pad.Node.Position.XZ, input.XZ) > RefillPadOffset)
        {
            yield return $"{counter.Node.Path}: a supply counter needs an output pad and a refill pad over it";
        }
        else if (counter is CToiletSupplyGenerator && !LetsGoOnThePad(pad, counter.Node.Get<CProductSpecificEntity>().GetLocation().Position))
        {
            yield return $"{counter.Node.Path}: the guide lets go of a player walking up to the paper before she stands on its pad";
        }
    }

    /// <summary>Whether someone who walks straight at the location is on the pad when she comes within the guide's reach.</summary>
    private static bool LetsGoOnThePad(CMarkerBase pad, Vector3 location)
    {
        // From the pad's own middle every way out is alike.
        Vector2 towards = (pad.Node.Position.XZ - location.XZ).Normalized is { } way && way != Vector2.Zero ? way : Vector2.UnitX;
        Vector2 letGo = location.XZ + towards * PaperReach;
        Box box = pad.Node.Get<Collider>().WorldBounds;
        return letGo.X > box.Min.X && letGo.X < box.Max.X && letGo.Y > box.Min.Z && letGo.Y < box.Max.Z;
    }

    private static IEnumerable<string> Faults(CPlane plane)
    {
        CToilet toilet = plane.Toilet!;
        string name = toilet.Node.Path;
        if (toilet.MainQ is not [var queue, ..])
        {
            yield return $"{name}: CToilet has no queue";
        }
        else if (queue.ExitQueueLine is not { } exit || exit.Length <= ExitMargin)
        {
            yield return $"{queue.Node.Path}: the exit line must be longer than {ExitMargin} m";
        }

        if (!toilet.PoopEntries.Exists(entry => entry.Toilet == toilet.ToiletEntityProcessor))
        {
            yield return $"{name}: the cabin that the guide leads to is not among its cabins";
        }

        if (plane.SupplyContainerManager.Node.FindBelow<CToiletSupplyGenerator>() is not { } paper)
        {
            yield return $"{plane.Node.Path}: a plane with toilets has no active toilet-paper counter among its supplies";
        }
        else if (paper.Warning.Active || paper.WarningArrow.Active)
        {
            yield return $"{paper.Node.Path}: the empty-paper warning must be authored hidden";
        }

        foreach (string fault in toilet.PoopEntries.SelectMany(entry => CabinFaults(entry.Toilet)))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> CabinFaults(CToiletItemSellEntityProcessor cabin)
    {
        string name = cabin.Node.Path;
        Node[] pads = [.. cabin.Node.Children.Where(child => child.Find<CMarkerBase>() is not null)];
        var input = pads.Select(pad => pad.Get<CMarkerBase>()).FirstOrDefault(marker => marker.MarkerMode == EMarkerMode.Input);
        var output = pads.Select(pad => pad.Get<CMarkerBase>()).FirstOrDefault(marker => marker.MarkerMode == EMarkerMode.Output);
        if (input is not CProductSpecificMarker paperPad || !paperPad.AllowedComponentTypes.Contains(EStackableObjectType.ToiletPaper)
            || input.Node.Find<CObjectPlacerBase>() is null)
        {
            yield return $"{name}: input 0 must take toilet paper onto a placer";
        }
        else if (FarthestReach(input, cabin.Node.Get<CProductSpecificEntity>().GetLocation().Position) + Site.WalkerRadius > LoadReach)
        {
            yield return $"{name}: its paper pad reaches beyond {LoadReach} m of its location, so rolls leave before the guide sees them arrive";
        }

        if (output is not CToiletSpecificMarker { } inside || inside.Owner != cabin || inside.Node.Find<CObjectPlacerBase>() is null)
        {
            yield return $"{name}: output 0 must be its own toilet marker, with a placer";
        }
        else if (!Shrunk(inside.Node.Get<Collider>().WorldBounds, VisitTolerance + Site.WalkerRadius).Contains(AtMiddleHeight(inside, cabin.SellPoint)))
        {
            yield return $"{name}: a visitor must meet output 0 before he reaches his spot";
        }

        if (cabin.MaxCapacity <= 0 || cabin.DefaultToiletPaperCount > cabin.MaxCapacity)
        {
            yield return $"{name}: its shelf must hold at least one roll, and no fewer than it starts with";
        }
    }

    private static float FarthestReach(CMarkerBase pad, Vector3 location)
    {
        Box box = pad.Node.Get<Collider>().WorldBounds;
        return new[] { box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X } }
            .Max(corner => Vector2.Distance(corner.XZ, location.XZ));
    }

    private static Vector3 AtMiddleHeight(CMarkerBase marker, Node spot) =>
        spot.Position with { Y = marker.Node.Get<Collider>().WorldBounds.Center.Y };

    private static Box Shrunk(Box box, float by) => new(box.Min + new Vector3(by, 0f, by), box.Max - new Vector3(by, 0f, by));
}
