/*
 * Builds the battle screen's object tree and wires it to one CombatUI. The controller is made
 * first, because the templates write their parts into its fields through out arguments or bind to
 * its methods.
 */
namespace Skarn;

/// <summary>The battle screen.</summary>
public static class CombatHudTemplates
{
    public static void Build()
    {
        // These two panels are kept as addresses only; CombatUI spawns them when they are asked
        // for.
        var hud = new CombatUI { AdErrorPanelRef = "AdErrorPanel", UISmallShopPanelRef = SmallShopTemplates.Address };
        Ui.MainScreen("Hud").As(out hud.SSCanvas).With(
            hud,
            Ui.Layer("InCombat").AsObject(out hud.InCombatUI).With(Overlay(hud)),
            SupplyOfferTemplates.Build(),
            ReviveTemplates.Build().As(out hud.RevivePanel),
            EndScreenTemplates.Build().As(out hud.UICombatEnd),
            ArcadeStageTemplates.Panel(),
            SettingsTemplates.Popup().As(out hud.SettingsPanel));
    }

    /// <summary>
    /// Arguments run from top to bottom, so LevelBar must stay ahead of BossBar, which takes
    /// levelBar, and Attacks ahead of Selector, which takes skills.
    /// </summary>
    private static CanvasGroup Overlay(CombatUI hud) => Ui.Layer("Overlay").As(out hud.OverlayGroup).With(
        StatusTemplates.DangerAlert().AsObject(out hud.DangerZoneAlert),
        StatusTemplates.Counters(hud),
        StatusTemplates.LevelBar().As(out var levelBar),
        StatusTemplates.BossBar(levelBar),
        StatusTemplates.EvolutionBanner().As(out hud.EvolutionBanner),
        FeedTemplates.Feed().As(out hud.UICombatEvents),
        FeedTemplates.Announcer(hud).As(out hud.KillStreak),
        ControlTemplates.Joystick(),
        ControlTemplates.Attacks(out var skills),
        CardTemplates.Selector(skills),
        Ui.IconButton("Menu", hud.OnMenuClick, 96f).Named("MenuButton").Pin(Align.TopRight, -Ui.Margin, -36f),
        ControlTemplates.EmojiPicker());
}
