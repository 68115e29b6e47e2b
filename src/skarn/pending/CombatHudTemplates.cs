/*
 * Builds the battle screen in code and lists the object pools it needs. Build nests the layers
 * under one canvas and fills the fields of CombatUI on the way, with the end screen, offer and
 * stage boxes hidden at first.
 */
namespace Skarn;

// A bare stand-in for the battle screen.
public static class CombatHudTemplates
{
    /// <summary>
    /// A single row of 8 damage visuals with the GROW policy; each has a lifetime of 1 second.
    /// </summary>
    public static List<TheObjectPool.Pool> PoolRows() =>
    [
        new("DamageHPVisual", 8, TheObjectPool.Pool.ResizePolicy.GROW, new Template(
            "DamageHPVisual", () => new SceneObject("DamageHPVisual") { new PoolObject { Lifetime = 1f }, new DamageVisual() })),
    ];

    public static void Build(EmojiController emojis)
    {
        // Made before the tree, which writes into its fields, and attached to it as the last item,
        // when they are filled.
        var hud = new CombatUI();
        // Arguments run from left to right, so UICombatEnd is stored before the Home button takes
        // its OnHomeClick. In the other order the field would still be null.
        Ui.Screen("Hud").As(out hud.SSCanvas).With(
            Ui.Layer("InCombat").AsObject(out hud.InCombatUI).With(
                Ui.Joystick(),
                Ui.Circle(220f, Palette.Danger).Named("Fire").Pin(Align.BottomRight, -96f, 96f)
                    .With(new UIFireButton(), new KeyFinger()),
                Ui.Box("Controls").With(new UIAutoFireToggle(), new UISkillSelect(), new UIActiveSkills(), new UILvlProgress()),
                Ui.Box("Danger").AsObject(out hud.DangerZoneAlert).Hidden()),
            Ui.Layer("End").With(
                new UICombatEnd().As(out hud.UICombatEnd),
                Ui.Button("Home", Palette.Action, hud.UICombatEnd.OnHomeClick).Named("NextButton")).Hidden(),
            Ui.Box("Offer").With(new SupplyPointInfoPanel()).Hidden(),
            Ui.Box("Stages").With(new StageUnlockedPanel()).Hidden(),
            hud);
    }
}
