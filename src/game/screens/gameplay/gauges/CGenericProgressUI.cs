/*
 * Writes progress straight to the fill; subclasses may override how.
 */
namespace Velmora.Screens;

public class CGenericProgressUI : Component
{
    public required Image FillImage;

    public virtual void SetProgress(float progress) => FillImage.FillAmount = progress;
}
