namespace Velmora.Autoplay;

/// <summary>Finds the way out of a panel that covers the game, or of the home, such as a random press opened.</summary>
public static class OpenPanels
{
    private static List<ClosablePanel> s_panels = [];
    private static List<CSettingsUIV2> s_settings = [];
    private static CProductSpecificGamePlayUI? s_searched;

    /// <summary>The close button of the first open panel, or null when none is open.</summary>
    public static Widget? CloseButton()
    {
        if (GameView.Screen is not { } screen)
        {
            return null;
        }

        // The panels are searched for once in each level, since the search visits the whole scene.
        if (s_searched != screen)
        {
            (s_panels, s_searched) = (World.FindAll<ClosablePanel>(includeInactive: true), screen);
            s_settings = World.FindAll<CSettingsUIV2>(includeInactive: true);
        }

        // At home the way back to the terminal is the exit button.
        if (screen.ExitButton.ActiveInHierarchy && screen.ExitButton.Find<Widget>() is { } leave)
        {
            return leave;
        }

        foreach (ClosablePanel panel in s_panels)
        {
            if (panel.CloseButton.ActiveInHierarchy && panel.CloseButton.Find<Widget>() is { } close)
            {
                return close;
            }
        }

        foreach (CSettingsUIV2 settings in s_settings)
        {
            if (Closer(settings.SettingsPanel) is { } close)
            {
                return close;
            }
        }

        return Closer(screen.FoodUpgradeUI.UpgradeUIContainer) ?? Closer(screen.PlaneUpgradeUI.UpgradeUIContainer);
    }

    /// <summary>Drops what was found in a level that has ended, so as not to keep it alive.</summary>
    public static void Forget() => (s_panels, s_settings, s_searched) = ([], [], null);

    private static Widget? Closer(Node panel) =>
        panel.ActiveInHierarchy && NodeFamily.ButtonNamed(panel, "close") is { } close ? close.Find<Widget>() : null;
}
