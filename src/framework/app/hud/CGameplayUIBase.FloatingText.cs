namespace Velmora.App;

// Messages that rise from a fixed point and fade. Any number can float at once.
public partial class CGameplayUIBase
{
    /// <summary>The last share of a text's time, over which it fades.</summary>
    private const float FadeShare = 0.1f;

    /// <summary>A template with a <see cref="CDynamicTextController"/>.</summary>
    public Node? DynamicTextObject;

    public Node? DynamicTextNodeSpawnLocation;
    public float DynamicTextUpSpeedPixelPerSec = 300f;

    /// <summary>Without a parent the text goes under the template's.</summary>
    public void ShowDynamicText(string text, float durationSec, Node? parent = null) =>
        ShowDynamicText(text, durationSec, DynamicTextUpSpeedPixelPerSec, parent);

    public void ShowDynamicText(string text, float durationSec, float upSpeedPixelPerSec, Node? parent)
    {
        if (DynamicTextObject is null || DynamicTextNodeSpawnLocation is null)
        {
            Log.Error("Assign DynamicTextObject and DynamicTextNodeSpawnLocation");
            return;
        }

        Node floating = CRuntimeUtil.CloneFromPool(DynamicTextObject, true);
        floating.SetParent(parent ?? DynamicTextObject.Parent, keepWorldPose: false);
        CDynamicTextController controller = floating.Get<CDynamicTextController>();
        controller.TextComponent.Text = text;
        controller.TextComponent.Widget.Size = DynamicTextObject.GetBelow<Label>().Widget.Size;
        floating.Position = DynamicTextNodeSpawnLocation.Position;
        StartRoutine(DynamicTextDisplay(controller, durationSec, Vector3.Up * upSpeedPixelPerSec));
    }

    private static IEnumerator<Wait> DynamicTextDisplay(CDynamicTextController text, float durationSec, Vector3 velocity)
    {
        yield return Wait.For(Over(durationSec, progress =>
        {
            text.Node.Position += velocity * Clock.Delta;
            text.SetOpacity(Scalar.Saturate((1f - progress) / FadeShare));
        }));
        Recycle(text.Node);
    }
}
