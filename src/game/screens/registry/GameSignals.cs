namespace Velmora.Screens;

/// <summary>Short forms of the three things that nearly every part of the game does in passing.</summary>
public static class GameSignals
{
    /// <summary>Adds to one of the game's counted events.</summary>
    public static void Count(this EProductSpecificDataId id, int amount = 1) =>
        CDataRegistryManager.Instance.NotifyDataIncrement((int)id, amount);

    public static void Play(this EHapticTypes haptic) => CVibrationManager.Instance.Haptic(haptic);

    /// <summary>Publishes an event whose key is the whole message.</summary>
    public static void Announce(int key) => CSOA.Publish(key, new CObserverArgs());
}
