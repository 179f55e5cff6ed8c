/*
 * A click sets IsEditing, and while it holds, OnFrame passes each typed character through Type
 * into Text, whose setter raises Changed. Submit, reached by Enter, a press elsewhere or the loss
 * of Interactable, ends editing and raises Submitted. Show copies the resulting state to the
 * label, caret and placeholder.
 */
namespace Velmora.Engine.Ui;

/// <summary>One line of text that is typed after a click on it, until Enter or a press elsewhere.</summary>
public sealed class InputField : Control, IClickHandler
{
    private const float BlinkSeconds = 1f;

    public required Label Label;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder;

    public int MaxLength = 64;
    public bool DigitsOnly;

    /// <summary>Called on every change, whether typing or code made it.</summary>
    public Action<string>? Changed;

    public Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            bool changed = value != field;
            field = value;
            // Without a node, as in an object initializer, the text is only stored; OnActivate
            // shows it later.
            if (changed && Node is not null)
            {
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    public bool IsEditing { get; private set; }

    void IClickHandler.OnPointerClick() => IsEditing = Interactable;

    protected internal override void OnActivate() => Show();

    /// <summary>
    /// Ends editing without calling Submitted.
    /// </summary>
    protected internal override void OnDeactivate() => IsEditing = false;

    protected internal override void OnFrame()
    {
        foreach (char typed in Keyboard.TypedText)
        {
            // Tested for each character, since Enter ends editing midway: of "a\nb" typed in one
            // frame, only the a is kept.
            if (IsEditing && Interactable)
            {
                Type(typed);
            }
        }

        if (IsEditing && (!Interactable || (Pointer.Pressed && HitTest.TopmostAt(Pointer.Position) != Widget)))
        {
            Submit();
        }

        Show();
    }

    /// <summary>
    /// MaxLength and DigitsOnly limit typing alone; text set from code may break both.
    /// </summary>
    private void Type(char typed)
    {
        if (typed == '\n')
        {
            Submit();
        }
        else if (typed == '\b')
        {
            Text = Text.Length > 0 ? Text[..^1] : Text;
        }
        else if (Text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed)))
        {
            Text += typed;
        }
    }

    private void Submit()
    {
        IsEditing = false;
        Submitted?.Invoke(Text);
    }

    private void Show()
    {
        Label.Text = Text;
        // Lit for the first 0.6 of each second, so OnFrame must keep calling this.
        Label.ShowsCaret = IsEditing && Clock.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
    }
}
