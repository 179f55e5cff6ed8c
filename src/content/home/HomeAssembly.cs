namespace Velmora.Content.Home;

/// <summary>
/// The player's flat, on an island of its own far from the airport: a sofa and a bed with a pad each, and a chain of things to
/// buy for it, offered one at a time. Its floor is a walking surface of its own and carries no location tag, since a change
/// of location would switch the camera back to the airport's.
/// </summary>
public static class HomeAssembly
{
    /// <summary>One thing to buy: its model, where it stands, which way it faces, and the pad that sells it.</summary>
    private sealed record Furnishing(Mesh Model, Vector3 Position, float Yaw, Vector2 Footprint, Vector3 Pad);

    private static readonly Furnishing[] s_furnishings =
    [
        new(HomeModels.Plant(), new Vector3(-4.05f, 0f, 0.3f), 0f, new Vector2(0.7f), new Vector3(-2.9f, 0f, 0.3f)),
        new(HomeModels.Lamp, new Vector3(-4.4f, 0f, 3.5f), 0f, new Vector2(0.45f), new Vector3(-4.2f, 0f, 2.3f)),
        new(HomeModels.Bookcase, new Vector3(-4.72f, 0f, -1.7f), 90f, new Vector2(1.5f, 0.45f), new Vector3(-3.6f, 0f, -1.7f)),
        new(HomeModels.FishTank, new Vector3(2.75f, 0f, -2.9f), 180f, new Vector2(1.3f, 0.55f), new Vector3(2.75f, 0f, -1.5f)),
        new(HomeModels.Cat, new Vector3(-2.2f, 0f, -2.7f), 180f, new Vector2(0.85f), new Vector3(-2.2f, 0f, -1.4f)),
    ];

    /// <summary>The home, at <see cref="Site.Home"/>. Put it under the level's root; its manager is found by its instance.</summary>
    public static CHomeManager Build(Node parent)
    {
        Node home = parent.AddChild("Home", Site.Home);
        home.AddModel(HomeModels.Island, castsShadow: false);
        home.AddModel(HomeModels.Shell);
        home.AddModel(HomeModels.Sofa, HomePlan.Sofa.Position, HomePlan.Sofa.Yaw);
        home.AddModel(HomeModels.SideTable, HomePlan.SideTable);
        home.AddModel(HomeModels.Bed, HomePlan.Bed);
        home.AddModel(HomeModels.Nightstand, HomePlan.Nightstand);
        home.Add(new NavSurface { Floors = [.. HomePlan.Floors], Obstacles = [.. HomePlan.Obstacles], Clearance = Site.WalkerRadius });
        home.Add(new HomeDaylight());

        CHomeSitingRoomAction sofa = Stations.Create(home, "Sofa pad", HomePlan.SofaPad, EEntityType.Entity, new CHomeSitingRoomAction());
        Pads.Standing(sofa.Node, Vector3.Zero, HomePlan.PadSize, "RELAX");
        CHomeSleepRoomAction bed = Stations.Create(home, "Bed pad", HomePlan.BedPad, EEntityType.Entity, new CHomeSleepRoomAction());
        Pads.Standing(bed.Node, Vector3.Zero, HomePlan.PadSize, "SLEEP");
        RestHint.Add(home, sofa, HomePlan.SofaSeat + new Vector3(0f, 2.3f, 0f));
        RestHint.Add(home, bed, HomePlan.BedMiddle + new Vector3(0f, 1.9f, 0.4f));

        return home.Add(new CHomeManager
        {
            HomeEntryTransform = home.AddChild("Arrival", HomePlan.Entry),
            BaseUnlocker = Furnish(home),
            HomeSittingRoomSitTransform = Places(home, "Sofa", HomePlan.SofaSeat, HomePlan.Sofa.Yaw, HomePlan.SofaStepOff),
            HomeSleepingRoomTransform = Places(home, "Bed", HomePlan.BedMiddle, 0f, HomePlan.BedStepOff),
            HomeActions = [sofa, bed],
        });
    }

    /// <summary>The flat itself, owned from the start, is the chain's root; each thing's pad shows once the one before is bought.</summary>
    private static CEntityUnlocker Furnish(Node home)
    {
        Node pads = home.AddChild("Furnishing pads");
        CEntityUnlocker root = pads.AddChild("Flat").Add(new CEntityUnlocker { Key = Key(0), Locked = false });
        CEntityUnlocker previous = root;
        foreach (var (index, (furnishing, (name, price))) in s_furnishings.Zip(HomeTable.Furnishings).Index())
        {
            Node target = home.AddModel(furnishing.Model, furnishing.Position, furnishing.Yaw);
            target.Name = name;
            target.AddChild("Footprint").Add(new NavObstacle
            {
                Shape = NavShape.Rectangle(HomePlan.World(furnishing.Position), furnishing.Footprint, furnishing.Yaw),
            });
            CEntityUnlocker pad = UnlockPads.Add(pads, "Buy " + name.ToLowerInvariant(), furnishing.Pad, Ui.Icon("home"), price, Key(index + 1), target);
            previous.Childeren.Add(pad);
            previous = pad;
        }

        return root;
    }

    private static CEntityPrefsKey Key(int number) => new() { PublicKey = "home", PrivateKeyInd = number };

    /// <summary>Where the player settles, facing the way that the furniture faces, and where he steps off it.</summary>
    private static CHomeItemTransforms Places(Node home, string name, Vector3 settle, float yaw, Vector3 stepOff)
    {
        Node entry = home.AddChild(name + " entry", settle);
        entry.LocalAngles = new Vector3(0f, yaw, 0f);
        return new CHomeItemTransforms { Entry = entry, Exit = home.AddChild(name + " exit", stepOff) };
    }
}
