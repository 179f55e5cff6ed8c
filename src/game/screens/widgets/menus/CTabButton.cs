namespace Velmora.Screens;

/// <summary>The button of a tab. The selected tab's is the one that cannot be pressed.</summary>
public class CTabButton : CRoadButton
{
    public required Label ButtonText;
    public Node? DefaultImage;
    public Node? SelectedImage;

    public void SetInteractable(bool interactable)
    {
        if (SelectedImage is not null)
        {
            SelectedImage.Active = !interactable;
            DefaultImage?.Active = interactable;
        }

        mButton.Interactable = interactable;
    }
}
