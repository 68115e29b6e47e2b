/*
 * Builds the plate under a creature and the parts that are added to it later. Plate comes first,
 * since Padlock and Info both need its result. The layout is one nested expression whose out
 * parameters fill the component fields as the pieces are made, so components are created before
 * the pieces that write into them.
 */
namespace Skarn;

/// <summary>What hangs from a plinth.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// Shared by the content, the name band and the skill row, which is 16 narrower at 320.
    /// </summary>
    private const float Width = 336f;

    /// <summary>
    /// Makes the plate follow the given foot through a StageAnchor. Content starts hidden and is
    /// switched on by the first Refresh with a form.
    /// </summary>
    public static UIUnitInfo_StatsAndSkills Plate(Transform foot)
    {
        // Both inner components have to exist here, because Skill and Stat below write straight
        // into their fields.
        var plate = new UIUnitInfo_StatsAndSkills { UIStats = new UILobbyStats(), UnitActiveSkill = new UIUnitSkill() };
        var stats = plate.UIStats;
        // The level disc is placed from the width: -336 / 2 + 8 puts it at x = -160, by the left
        // edge.
        Ui.Box("Plate", Width, 0f).With(plate, stats, new StageAnchor { Target = foot }).With(
            Ui.Box("Content", Width, 0f).At(0f, -20f).Hidden().AsObject(out plate.Content).With(
                Skill(plate).At(0f, -106f),
                Ui.Row(
                    14f,
                    Stat("Attack", out stats.DMG, out stats.DMGAdded),
                    Stat("Heart", out stats.HP, out stats.HPAdded))
                    .Padded(new Insets(24f, 50f, 24f, 22f)).At(0f, -24f)
                    .With(new Image { Sprite = Faces.Panel(Palette.Panel) }),
                Ui.Picture(null, Width, 60f).At(0f, 20f).As(out plate.NameBand)
                    .With(Ui.Text("", TextSize.Body).Stretch(new Insets(16f, 0f, 16f, 8f)).As(out plate.NameLabel)),
                Ui.Picture(Faces.Disc(Palette.Action, 52f), 52f, 52f).At(-Width / 2f + 8f, 48f)
                    .AsObject(out plate.Level)
                    .With(Ui.Text("", TextSize.Small, 44f).At(0f, 2f).As(out plate.LevelLabel))));
        return plate;
    }

    /// <summary>Hangs a padlock over the creature that a plate belongs to.</summary>
    public static SceneObject Padlock(UIUnitInfo_StatsAndSkills plate) =>
        plate.Content.Add(Ui.Icon("Lock", 96f).Named("Locked").At(0f, 100f).Hidden().SceneObject);

    /// <summary>
    /// Hangs the button on the plate itself and not on Content, so the two are shown and hidden
    /// apart. UIUnitInfo switches the button through Buttons.
    /// </summary>
    public static UIUnitInfo Info(UIUnitInfo_StatsAndSkills plate, UiRect upgradeButton)
    {
        plate.With(upgradeButton.Pin(Align.Top, 0f, -170f));
        return plate.SceneObject.Add(new UIUnitInfo { StatsAndSkills = plate, Buttons = upgradeButton.SceneObject });
    }

    /// <summary>
    /// Makes an icon with two empty labels, for the value and for the gain in the confirm colour,
    /// and returns them to the caller's fields.
    /// </summary>
    private static LayoutGroup Stat(string icon, out Label value, out Label? gain) => Ui.Row(
        2f,
        Ui.Icon(icon, 40f),
        Ui.Text("", 30f).Fitted(84f).As(out value),
        Ui.Text("", 26f).Tinted(Palette.Confirm.Lit()).Fitted(90f).As(out gain));

    /// <summary>
    /// The strip is background, button and ActiveSkillParent in one, so hiding it also takes away
    /// the icon, the name and the tap area. The icon starts hidden until UIUnitSkill has a sprite
    /// for it.
    /// </summary>
    private static Button Skill(UIUnitInfo_StatsAndSkills plate) =>
        Ui.Plate(Width - 16f, 52f, Palette.Ink.WithAlpha(0.85f), 25f).Named("Skill")
            .AsObject(out plate.ActiveSkillParent).With(
                plate.UnitActiveSkill,
                Ui.Icon(null, 60f).On(Align.Left, 24f).Hidden().As(out plate.UnitActiveSkill.MyImage),
                Ui.Text("", 26f).Tinted(Palette.Action).Stretch(new Insets(56f, 0f, 10f, 0f))
                    .As(out plate.ActiveSkillNameLabel))
            .Tappable().Set(button => plate.UnitActiveSkill.MyButton = button);
}
