/*
 * After the base set-up, and on an iPhone only, activates the app with the social SDK,
 * initialising the SDK first if that has not happened yet. Only the initialisation callback goes
 * on to enable tracking and automatic events and, one second later, to call
 * RegisterAppForNetworkAttribution, an empty hook for subclasses.
 */
namespace Velmora.Screens;

/// <summary>The game's scene manager. On an iPhone it also starts the social and attribution SDK.</summary>
public class CProductSpecificSceneManager : CSceneManagerBase
{
    private const float AttributionDelaySec = 1f;

    public virtual void RegisterAppForNetworkAttribution() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Device.Kind != DeviceKind.Iphone)
        {
            return;
        }

        if (SocialService.IsInitialized)
        {
            SocialService.ActivateApp();
        }
        else
        {
            SocialService.Initialize(SocialInitCallback);
        }
    }

    private void SocialInitCallback()
    {
        if (SocialService.IsInitialized)
        {
            SocialService.ActivateApp();
        }
        else
        {
            Log.Info("The social SDK could not be initialised.");
        }

        // Reached whether or not the initialisation succeeded; only the activation above depends
        // on the outcome.
        SocialService.EnableAdvertiserTracking();
        SocialService.EnableAutomaticEvents();
        StartRoutine(RegisterLater());
    }

    private IEnumerator<Wait> RegisterLater()
    {
        yield return Wait.Seconds(AttributionDelaySec);
        RegisterAppForNetworkAttribution();
    }
}
