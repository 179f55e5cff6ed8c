namespace Velmora.Content.Characters;

/// <summary>Builds everyone in the game, dressed and with their animator.</summary>
public static class Figures
{
    /// <summary>A little taller than everyone else, which helps to find her.</summary>
    public const float PlayerStature = 1.12f;

    /// <summary>Where the pirate holds the pilot, from his feet: far enough to the side to be a target of his own.</summary>
    public static Vector3 HostagePlace => new(-0.62f, 0f, 0.12f);

    /// <summary>She has all the outfits on her, the first one showing.</summary>
    public static PlayerFigure Player()
    {
        var figure = new Figure(HostessGraph.Player, PlayerStature);
        MeshRenderer jacket = figure.Chest.AddModel(BodyMeshes.UndyedJacket).Get<MeshRenderer>();
        List<WornOutfit> outfits = [.. Outfit.All.Select(outfit => new WornOutfit(outfit, figure.Wear(outfit.Appearance)))];
        jacket.Material = outfits[0].Outfit.Jacket;
        foreach (Node hidden in outfits.Skip(1).SelectMany(outfit => outfit.Nodes))
        {
            hidden.Active = false;
        }

        return new PlayerFigure(figure, jacket, outfits);
    }

    /// <param name="number">Which of a plane's hostesses she is; they share a uniform but not a face.</param>
    public static Figure Hostess(int number) => Dressed(Cast.Hostesses[number % Cast.Hostesses.Count], HostessGraph.Bot);

    public static Figure Passenger(Appearance appearance) => Dressed(appearance, PassengerGraph.Shared);

    public static Figure Pilot() => Dressed(Cast.Pilot, CockpitGraphs.Pilot);

    /// <summary>One of the pilots who stay at the controls.</summary>
    public static Figure SeatedPilot(bool captain) => Dressed(Cast.Pilot, captain ? CockpitGraphs.Captain : CockpitGraphs.FirstOfficer);

    public static Figure Pirate() => Holding(Dressed(Cast.Pirate, CockpitGraphs.Pirate, stature: 1.1f), HandProps.Cutlass);

    public static Figure Barman() => Holding(Dressed(Cast.Barman, StaffGraphs.Barman), HandProps.Shaker);

    public static Figure TicketAgent() => Holding(Dressed(Cast.TicketAgent, StaffGraphs.TicketAgent), HandProps.Stamp);

    private static Figure Dressed(Appearance appearance, AnimatorGraph graph, float stature = 1f)
    {
        var figure = new Figure(graph, stature);
        figure.Chest.AddModel(appearance.Meshes.Jacket);
        figure.Wear(appearance);
        return figure;
    }

    private static Figure Holding(Figure figure, Mesh prop)
    {
        figure.HandRight.AddModel(prop);
        return figure;
    }
}

/// <summary>The player's figure, the renderer that takes an outfit's material, and the outfits in the shop's order.</summary>
public sealed record PlayerFigure(Figure Figure, MeshRenderer Jacket, IReadOnlyList<WornOutfit> Outfits);

/// <summary>An outfit and the nodes that show it on one figure.</summary>
public sealed record WornOutfit(Outfit Outfit, List<Node> Nodes);
