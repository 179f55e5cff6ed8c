namespace Velmora.Content.Hud;

// Buttons. Each dips under the finger and clicks; more handlers can be added to its Clicked later.
public static partial class Ui
{
    private const float CloseButtonSize = 116f;

    extension(Node parent)
    {
        /// <summary>Makes this widget itself a button, whatever it looks like.</summary>
        public Button AsButton(Action? clicked = null) => parent.Add(new Button { Clicked = UiSpeaker.Click + clicked });

        /// <summary>A bare raised button. Put its contents on its <see cref="Face"/>.</summary>
        public Button AddButton(string name, Tone tone, Widget place, Action? clicked = null) =>
            parent.AddImage(name, tone.Raised, place).Node.AsButton(clicked);

        public Button AddTextButton(string text, Tone tone, Widget place, Action? clicked = null)
        {
            Button button = parent.AddButton(text, tone, place, clicked);
            button.Node.AddText(text, button.Widget.Height * 0.38f, Face(22f));
            return button;
        }

        public Button AddIconButton(string name, string icon, Tone tone, Widget place, Action? clicked = null)
        {
            Button button = parent.AddButton(name, tone, place, clicked);
            button.Node.AddIcon(icon, Face(button.Widget.Height * 0.16f));
            return button;
        }

        /// <summary>A button with a price on it: green while the player can pay it, grey while she cannot.</summary>
        public (Button Button, Label Price) AddBuyButton(Widget place, Action? clicked = null)
        {
            (Button button, Label price) = parent.AddMoneyButton(place, clicked);
            button.Node.ShowsAffordable(price);
            return (button, price);
        }

        /// <summary>A green button with a sum on it that is given, not paid.</summary>
        public (Button Button, Label Price) AddMoneyButton(Widget place, Action? clicked = null)
        {
            Button button = parent.AddButton("Buy", Tone.Green, place, clicked);
            return (button, button.Node.AddPrice(button.Widget.Height * 0.38f, Face(0f)));
        }

        /// <summary>Greys this raised button while the price is more than the player has.</summary>
        public AffordableLook ShowsAffordable(Label price) => parent.Add(new AffordableLook { Face = parent.Get<Image>(), Price = price });

        /// <summary>The red cross on the upper right corner of a panel.</summary>
        public Button AddCloseButton(Action? clicked = null) => parent.AddIconButton(
            "Close", "close", Tone.Red, At(Alignment.TopRight, -44f, -36f, CloseButtonSize, CloseButtonSize + FaceLift), clicked);
    }

    /// <summary>The place on the face of a raised picture, less a margin.</summary>
    public static Widget Face(float margin)
    {
        Widget face = Widget.Filling(margin);
        face.AnchoredPosition = new Vector2(0f, FaceLift);
        return face;
    }
}
