namespace Velmora.Content.Scenes;

/// <summary>
/// Builds stations the only way they work: entity and processors on one node, pads as its direct children in the
/// order of their numbers, and a separate origin for every placer.
/// </summary>
public static class Stations
{
    /// <summary>Stacks of notes on a pile: three by three, a note's thickness apart.</summary>
    private const int PileColumns = 3;

    private const float NoteThickness = 0.05f;

    /// <summary>A new station node under <paramref name="parent"/>, its processor first so that it finds its entity.</summary>
    public static T Create<T>(Node parent, string name, Vector3 position, EEntityType type, T processor, int zone = 0)
        where T : CEntityProcessorBase
    {
        Node node = parent.AddChild(name, position);
        node.Add(processor);
        node.Add(new CProductSpecificEntity { EntityType = type, Zone = zone });
        return processor;
    }

    public static CProductSpecificEntity EntityOf(Component processor) => processor.Node.Get<CProductSpecificEntity>();

    /// <summary>
    /// A pile of notes beside something that pays. It is its own entity, and its notes stay where they are laid, so the
    /// pile must be at its final pose when it is first shown.
    /// </summary>
    /// <param name="rideAlong">Notes left on it move with it; the desk's pile needs that, since the land moves away.</param>
    public static CMoneyStack Pile(Node parent, string name, Vector3 position, bool rideAlong = false)
    {
        CMoneyStack pile = Create(parent, name, position, EEntityType.MoneyStackOnTheGround, new CMoneyStack
        {
            ScaleAnimCurve = Curve.Eased((0f, 0f), (0.7f, 1.15f), (1f, 1f)),
            MoveHeightCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f)),
            MoneyCountLimit = 27,
        });
        EntityOf(pile).UpgradeItemType = [EUpgradeItemType.Earning];
        pile.NotesName = pile.Node.Path;
        CProductSpecificMarker pad = Pads.Unmarked(pile.Node, new Vector2(0.9f));
        pad.Node.Add(new CColliderGridPlacer
        {
            Width = 0.6f,
            Length = 0.6f,
            WidthStep = 0.6f / (PileColumns - 1),
            LengthStep = 0.6f / (PileColumns - 1),
            HeightStep = NoteThickness,
            MakeObjectMarkerChild = rideAlong,
        });
        return pile;
    }

    /// <summary>
    /// A little panel over a station, tilted to the camera whichever way the station turns: its count, its icon and a gauge
    /// that fills while someone waits. The station must be at its final pose.
    /// </summary>
    public static CCapacityUI Gauge(Node station, Vector3 offset, Texture? icon = null)
    {
        Node board = station.AddChild("Gauge", offset);
        board.Rotation = Quaternion.FromAngles(40f, 0f, 0f);
        board.LocalScale = new Vector3(0.01f);
        board.Add(new Widget { Size = new Vector2(150f, 60f) });
        board.Add(new WorldCanvas());
        Node bar = board.AddBox("Bar", Ui.At(0f, -48f, 140f, 24f));
        Image fill = bar.AddBar("Progress", Tone.Green, Widget.Filling());
        bar.Active = false;
        Label current = board.AddText("0", 40f, Ui.At(20f, 0f, 90f, 56f));
        Image picture = board.AddIcon(icon, Ui.At(-48f, 0f, 56f, 56f));
        return board.Add(new CCapacityUI { ProgressBar = bar, ProgressFillImage = fill, CurrentCapacityText = current, IconImage = picture });
    }
}
