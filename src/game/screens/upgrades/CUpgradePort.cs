/*
 * Opens the upgrade panel when the main player enters the pad's marker and closes it on leaving.
 * The first use is stored under a preference key, which OnBegin reads back, so that
 * TutorialIsShowedUp holds across sessions.
 */
namespace Velmora.Screens;

/// <summary>A pad that keeps the upgrade panel open while the player stands on it.</summary>
public class CUpgradePort : CEntityProcessorBase
{
    public bool TutorialIsShowedUp { get; private set; }

    public bool GetTutorialIsShowedUp() => TutorialIsShowedUp;

    public void ShowUpgradeUI(bool show)
    {
        // Hiding the panel sets the flag as well as showing it; the flag is not cleared here.
        CGameplayUIBase.Instance.SetUpgradableVisiblity(show);
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.TutorialShowedUp, true);
        TutorialIsShowedUp = true;
    }

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        // Other nodes can cross the marker too; only the main player opens the panel and is
        // counted.
        if (other.Tag == CProductSpecificItemTags.MainPlayer)
        {
            ShowUpgradeUI(true);
            CDataManager.Instance.AddTotalUpgradePortEntered();
        }
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        if (other.Tag == CProductSpecificItemTags.MainPlayer)
        {
            ShowUpgradeUI(false);
        }
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.TutorialShowedUp, out bool shown);
        TutorialIsShowedUp = shown;
        // Only a pad in zone 0 has its visual tied to the upgrade tutorial; pads elsewhere are
        // left as they are.
        if (OwnerEntity is CProductSpecificEntity { Zone: 0 } port)
        {
            port.ActivateVisual(CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.UpgradeTutorialCompleted);
        }
    }
}
