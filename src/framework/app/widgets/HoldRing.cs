namespace Velmora.App;

/// <summary>The ring that grows and fills while a hint's finger is held down. Either part may be missing.</summary>
public readonly record struct HoldRing(Widget? Growing, Image? Filling)
{
    public IEnumerator<Wait> Play(float seconds, bool realTime = false)
    {
        SetShown(true);
        yield return Phase.Over(seconds, SetProgress, realTime);
        SetShown(false);
    }

    public void SetShown(bool shown)
    {
        Growing?.Node.Active = shown;
        Filling?.Node.Active = shown;
    }

    private void SetProgress(float progress)
    {
        Growing?.Node.LocalScale = new Vector3(progress);
        Filling?.FillAmount = progress;
    }
}
