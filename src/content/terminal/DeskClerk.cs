namespace Velmora.Content.Terminal;

/// <summary>
/// The clerk who can be hired for the gate desk. She stands where the player would, below the desk's node, where the desk
/// looks for her; once she is hired the desk checks tickets by itself, and its pad for the player goes.
/// </summary>
internal static class DeskClerk
{
    public static void Build(Node desks, CTicketCollectingLocationStandard desk)
    {
        CBotTicketCheck clerk = CrewTemplates.Clerk();
        Node node = desk.Node.AddChild(clerk.Node);
        node.Position = HallPlan.DeskPad;
        node.LocalAngles = new Vector3(0f, 180f, 0f);
        node.AddChild("Footprint").Add(new NavObstacle { Shape = NavShape.Circle(HallPlan.DeskPad, Site.WalkerRadius) });
        UnlockPads.Add(desks, "Hire the clerk", HallPlan.ClerkPad, Ui.Icon("hostess"), CrewTable.ClerkPrice,
            new CEntityPrefsKey { PublicKey = "gateclerk" }, node);
    }
}
