/*
 * Builds the row of stages that StageUnlockedPanel lays out, with two views only: a plain one and
 * a current one that carries a flag. Stage makes the common tree for both, and Panel adds the
 * flag, the backing and the title. The two clips work with UIStagesView, which switches their
 * animators on and off.
 */
namespace Skarn;

public static class ArcadeStageTemplates
{
    /// <summary>
    /// The row has no spacing, so this width is also the distance between neighbouring centres. The
    /// link sits at half of it, 88, and bridges the border with the next stage.
    /// </summary>
    private const float Step = 176f;

    /// <summary>
    /// Holds the mark at 2.6 times its size until 0.15 s, when the event makes the image visible,
    /// then drops it to 0.85 and settles at 1. The animator must sit below a UIStagesView, or the
    /// event finds no view to call.
    /// </summary>
    private static readonly AnimationClip Stamp = new AnimationClip(0.6f)
        .Scale("", (0f, 2.6f), (0.15f, 2.6f), (0.35f, 0.85f), (0.6f, 1f))
        .Event(0.15f, mark => mark.GetInParent<UIStagesView>()!.EnableImage());

    private static readonly AnimationClip Wave = new AnimationClip(0.8f, loop: true)
        .RotateZ("", (0f, -7f), (0.4f, 7f), (0.8f, -7f));

    public static StageUnlockedPanel Panel()
    {
        var panel = new StageUnlockedPanel
        {
            HexagonObject = Stage(Palette.Neutral),
            CurrentStageGO = Stage(Palette.Action),
        };
        panel.CurrentStageGO.MainImage.Scaled(1.15f).With(
            Ui.Icon("Flag", 84f).At(8f, 14f).Pivoted(new Vector2(0.3f, 0.1f))
                .With(new Animator { Clip = Wave }.As(out panel.CurrentStageGO.Flag)));
        var back = Ui.Picture(Faces.Panel(Palette.Raised)).Stretch(new Insets(0f, -52f, 0f, -16f)).Floating();
        var row = Ui.Row(0f, back, panel.HexagonObject, panel.CurrentStageGO).Padded(new Insets(32f, 0f));
        panel.Parent = row.Transform;
        Ui.Layer("Stages").As(out panel.CGroup).Hidden().With(
            panel,
            row.On(Align.Top, 0f, -290f),
            Ui.Ribbon("", 640f, Palette.Orange).On(Align.Top, 0f, -162f).Scaled(0.8f)
                .Set(it => panel.Title = it.Caption()));
        return panel;
    }

    /// <summary>
    /// Face must stay the first child: UIStagesView.Show leaves child 0 alone and hides those after
    /// it, here the link, on the last stage.
    /// </summary>
    private static UIStagesView Stage(Color ahead)
    {
        var view = new UIStagesView { AheadColor = ahead, ClearedColor = Color.White };
        Ui.Box("Stage", Step, 150f).With(
            view,
            Ui.Box("Face").With(
                Ui.Icon("Hexagon", 104f).At(0f, 22f).As(out view.MainImage).With(
                    Ui.Icon("Swords", 64f).At(0f, 4f).AsObject(out view.FightMark),
                    Ui.Icon("Check", 84f).At(2f, 4f).As(out view.Checkmark).Hidden()
                        .With(new Animator { Clip = Stamp, Enabled = false })),
                Ui.Text("", TextSize.Small, Step - 8f).At(0f, -52f).As(out view.StageLabel)),
            Ui.Plate(48f, 14f, Palette.Muted, radius: 7f).Named("Link").At(Step / 2f, 24f));
        return view;
    }
}
