/*
 * Fills a dialog with one question and reports which of its three buttons was pressed. AskQuestion
 * writes the texts, picks the visible buttons and stores the key and callback; each press handler
 * hands its own status to Answer, which invokes that callback and then deactivates the panel's
 * node. Key and callback stay stored until the next accepted question replaces them.
 */
namespace Velmora.App;

public enum EQuestionPanelButtonPressStatus
{
    ClosePressed,
    CancelPressed,
    OkPressed,
}

public delegate void QuestionPanelResultDelegate(int key, EQuestionPanelButtonPressStatus answer);

/// <summary>A dialog that asks one question at a time and answers through a callback. The screen shows it.</summary>
public class CQuestionPanelController : Component
{
    public required Button OkButton;
    public required Button CancelButton;
    public required Button CloseButton;
    public required Label Title;
    public required Label Message;

    /// <summary>While set, new questions are ignored.</summary>
    public bool AnswerWaiting;

    public static CQuestionPanelController? Instance { get => field.OrNull(); private set; }

    /// <summary>The caller's key of the current question, handed back with the answer.</summary>
    public int Key { get; private set; }

    public QuestionPanelResultDelegate? ResultDelegate { get; private set; }

    public void AskQuestion(
        string title,
        string question,
        bool showOk,
        bool showCancel,
        bool showClose,
        int key,
        QuestionPanelResultDelegate? onAnswer)
    {
        // A refused question leaves the current texts, key and callback untouched, and its own
        // callback is not invoked.
        if (AnswerWaiting)
        {
            return;
        }

        (Title.Text, Message.Text) = (title, question);
        OkButton.Node.Active = showOk;
        CancelButton.Node.Active = showCancel;
        CloseButton.Node.Active = showClose;
        (Key, ResultDelegate) = (key, onAnswer);
    }

    public void OnOkPressed() => Answer(EQuestionPanelButtonPressStatus.OkPressed);

    public void OnCancelPressed() => Answer(EQuestionPanelButtonPressStatus.CancelPressed);

    public void OnClosePressed() => Answer(EQuestionPanelButtonPressStatus.ClosePressed);

    public void CloseQuestionPanel() => Node.Active = false;

    protected override void OnCreate() => Instance = this;

    private void Answer(EQuestionPanelButtonPressStatus answer)
    {
        // The callback runs while the panel is still active; with no callback the press just
        // closes the panel.
        ResultDelegate?.Invoke(Key, answer);
        CloseQuestionPanel();
    }
}
