/*
 * Shrinks and regrows a label in a loop while it is active, and blanks its text while it is not.
 * OnCreate saves the authored text and scale, from which later activations restore them.
 */
namespace Velmora.Screens;

/// <summary>Pulses the tap-to-play label. The label stays blank until the scene has begun.</summary>
public class CTabToPlayAnimController : Component
{
    private const int Pulses = 1000;

    public float AnimationDurationSec = 1f;
    public float MinLocalScaleFactor = 0.75f;

    private bool _begun;

    public Vector3 InitialScale { get; private set; }
    public Tween? AnimSequence { get; private set; }
    public Label mText { get; private set; } = null!;
    public string TextValue { get; private set; } = "";

    protected override void OnCreate()
    {
        InitialScale = Node.LocalScale;
        mText = Node.Get<Label>();
        (TextValue, mText.Text) = (mText.Text, "");
    }

    protected override void OnBegin() => (mText.Text, _begun) = (TextValue, true);

    protected override void OnActivate()
    {
        mText.Text = _begun ? TextValue : "";
        // A killed pulse can leave the node part-way through, so each activation starts from the
        // saved scale.
        Node.LocalScale = InitialScale;
        // With the default values, the label shrinks to 0.75 of its scale in 0.5 s and grows back
        // in another 0.5 s.
        AnimSequence = new Sequence()
            .Add(Node.ScaleTo(InitialScale * MinLocalScaleFactor, AnimationDurationSec / 2f))
            .Add(Node.ScaleTo(InitialScale, AnimationDurationSec / 2f))
            .Looped(Pulses);
    }

    protected override void OnDeactivate()
    {
        AnimSequence?.Kill();
        mText.Text = "";
    }
}
