using System.Globalization;

namespace Velmora.Content.Scenes;

/// <summary>
/// Pads that buy something: locked, priced both ways, a unique key, a target that is active at load and lies outside the
/// pad's own node, and a pad comfortably larger than the shake that moves it.
/// </summary>
public static class UnlockPads
{
    private static readonly Vector2 s_size = new(1.05f);

    public static CEntityUnlocker Add(
        Node parent, string name, Vector3 position, Texture icon, int price, CEntityPrefsKey key, params Node[] targets) =>
        Add(new CEntityUnlocker(), parent, name, position, icon, price, key, targets);

    /// <param name="zone">The kind of zone that a station asks for, which this fills in and puts on the pad.</param>
    public static T Add<T>(
        T zone, Node parent, string name, Vector3 position, Texture icon, int price, CEntityPrefsKey key, params Node[] targets)
        where T : CEntityUnlocker
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(price);
        ArgumentOutOfRangeException.ThrowIfZero(targets.Length);
        Node pad = parent.AddChild(name, position);
        foreach (Node target in targets)
        {
            if (target.IsAtOrBelow(pad))
            {
                throw new ArgumentException($"{name} would hide its own target {target.Name}.", nameof(targets));
            }
        }

        pad.Add(new BoxCollider { Size = new Vector3(s_size.X, 1.2f, s_size.Y), Center = Vector3.Up * 0.6f, IsTrigger = true, IsFixture = true });
        Node graphics = pad.AddChild("Graphics");
        graphics.AddModel(Pads.Ring(s_size), castsShadow: false);
        Node canvas = Pads.FloorCanvas(graphics, s_size);
        Image fill = canvas.AddImage("Fill", Ui.Icon("plate"), Widget.Filling(10f), Palette.Money.WithAlpha(0.7f));
        fill.FillAmount = 0f;
        fill.Fill = FillDirection.BottomToTop;
        canvas.AddIcon(icon, Ui.At(0f, 22f, 50f, 50f));
        Label text = canvas.AddText(price.ToString(CultureInfo.InvariantCulture), 28f, Ui.At(0f, -26f, 96f, 36f));
        graphics.Add(new ClearOfCloseViews { WhileAnEventRuns = true });
        pad.Add(new CUIShaker());
        pad.Add(new CUnlockableEntityUIController { PriceText = text, FillSprite = fill });
        (zone.Key, zone.Locked, zone.InitialUnlockCost, zone.CurrentUnlockCost, zone.UIElements) = (key, true, price, price, graphics);
        zone.TargetObjects =
        [
            .. targets.Select(target => new CUnlockableEntityObject
            {
                Target = target,
                ResourceUnlockImplementorBase = pad.Add(new CEntityEnableDisableUnlockImplementor()),
            }),
        ];
        return pad.Add(zone);
    }
}
