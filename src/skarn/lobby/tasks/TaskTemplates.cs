/*
 * Builds the daily tasks page in code and hands its widgets to the components that drive them.
 * AddTo creates the panel, hangs its button and page on the lobby layout, and supplies Row as the
 * template of a task row. Road and Dot build the reward road, with dots sized by the number of
 * configured levels. As and AsObject store widgets in a component's fields while the tree is being
 * put together, so the component is created before its tree.
 */
namespace Skarn;

public static class TaskTemplates
{
    private const float Width = 1800f;
    private const float RowHeight = 112f;
    private const float RoadHeight = 280f;
    private const string PointsIcon = "Resource/TASK_POINTS.png";

    public static void AddTo(LobbyLayout layout)
    {
        var panel = layout.Screen.TasksPanel = new UITasksPanel { Template = new Template("Task", Row) };
        layout.TasksButton.With(
            Ui.Tile("Tasks", "SID_TASKS", layout.Screen.ShowTasksPanel).Named("Tasks")
                .With(Ui.Dot("1").Hidden().As(out var badge)));
        panel.NotificationLabel = badge.Caption();

        var page = Ui.Page("SID_DAILY_TASKS", panel.Close,
        [
            Ui.Box("List", Width + Ui.Margin, 632f).At(0f, 152f)
                .With(Ui.Scroll(Ui.Column(10f).Padded(14f).As(out var list)).As(out panel.ScrollRect)),
            Road(out panel.RewardRoad).At(0f, -308f),
        ]);
        panel.Parent = list.On(Align.Center).Pivoted(Align.Center).Rect;
        page.Header.With(Ui.Plate(330f, 92f).Pin(Align.Right, -810f).With(
            Ui.Icon("Clock", 76f).On(Align.Left, 12f),
            Ui.Text("", TextSize.Small).Stretch(new Insets(56f, 4f, 12f, 4f)).Set(label => label.Wrap = true)
                .As(out panel.NewTasksInLabel)));
        layout.Pages.With(panel.Mount(page));
    }

    private static SceneObject Row()
    {
        var running = Color.Rgb(0x6A62CF);
        // UITaskView looks these colours up by number: DiffColors by difficulty, SliderColors by 0
        // for unclaimed and 1 for claimed, BackColors by the state's value. Their order must
        // therefore follow the enums, and BackColors needs an entry for every state, since that
        // lookup has no range check.
        var view = new UITaskView
        {
            Delay = 0.1f,
            DiffColors = [Palette.Confirm, Palette.Advert, Palette.Gems, Palette.Orange],
            SliderColors = [Palette.Action, Palette.Confirm],
            BackColors = [Palette.Disabled, running, running, Color.Rgb(0x3FAE6A), Palette.Raised],
        };
        // The tick, the collect button and the ad button share one spot at the right. SetState
        // shows the collect button until the reward is claimed and the ad button after that, so
        // moving one means moving all three. The description starts at 164 and is 690 wide, which
        // ends it at 854, 20 short of the bar at 874.
        view.Background = Ui.Panel(Width, RowHeight, Color.White).With(
            Ui.Picture(Faces.Button(Color.White), 136f, RowHeight).Pin(Align.Left).As(out view.DiffImage),
            Ui.Icon(null, 88f).On(Align.Left, 68f, 5f).As(out view.KindImage),
            Ui.Text("", 38f, 690f).Aligned(Align.Left).Pin(Align.Left, 164f, 4f).As(out view.MissionDescription),
            Ui.Bar(Color.White, 400f, 52f, out view.ProgressText).Pin(Align.Left, 874f, 4f).As(out view.Slider),
            Ui.Plate(164f, 72f, Palette.Ink.WithAlpha(0.5f)).Pin(Align.Right, -338f, 4f)
                .With(ResourceTemplates.Price(60f, 152f, PointsIcon).As(out view.ResView)),
            Ui.Icon("Check", 76f).On(Align.Right, -168f, 4f).AsObject(out view.CompletedObject),
            Ui.Button("SID_ROAD_CLAIM", Palette.Action, view.OnCollectClick, 288f, 84f).Named("Collect").Pulsing()
                .On(Align.Right, -168f, 3f).As(out view.CollectButton).AsObject(out view.CollectButtonGO),
            Ui.AdButton("SID_NEW_TASK", view.OnRefreshClick, 288f, 84f).Named("NewTask")
                .On(Align.Right, -168f, 3f).Hidden().AsObject(out view.AdButtonGO));
        (view.TweenTransform, view.PointsPosition) = (view.Background.Rect, view.ResView.Transform);
        // The outer box keeps the row's place in the column, while the slide moves just Background
        // inside it.
        return Ui.Box("Task", Width, RowHeight).With(view, view.Background).SceneObject;
    }

    private static Image Road(out UITasksRoadmap road)
    {
        var length = UITaskRoadDot.RoadEnd.X;
        // The last level stands at RoadEnd without a stretch of its own, so six levels share five
        // stretches of 1574 / 5 = 314.8. Max keeps the divisor at 1 when there is one level or
        // none.
        var stretches = Math.Max(1, ConfigAssets.Current.Tasks.RewardRoadConfig.Levels.Count - 1);
        road = new UITasksRoadmap { RoadDot = Dot(length / stretches) };
        road.Pointer = RatingTemplates.Pointer(PointsIcon, 150f, out road.CurrentPointsText, 56f);
        // The row's fitting is switched off so that it keeps the full road length whatever dots it
        // holds. Its height is twice RoadEnd.Y, 100, the same as a dot's box, which puts RoadEnd
        // on the row's middle line.
        return Ui.Panel(Width, RoadHeight).Named("TaskRoad").Hidden().With(
            road,
            Ui.Row(0f, road.RoadDot).Set(row => (row.FitWidth, row.FitHeight) = (false, false))
                .Aligned(Align.Left).Sized(length, 2f * UITaskRoadDot.RoadEnd.Y).At(0f, 12f),
            road.Pointer);
    }

    private static UITaskRoadDot Dot(float width)
    {
        var dot = new UITaskRoadDot { PointerOffset = new Vector2(0f, -110f) };
        // The bar is 120 narrower than the dot's stretch, so a stretch of 314.8 gets a bar of
        // 194.8. The LayoutItem is kept in a field because Init uses it to take the last dot out
        // of the row.
        Ui.Box("TaskDot", width, 100f).Pin(Align.BottomLeft).Pivoted(Align.Left).With(
            dot,
            new LayoutItem().As(out dot.LayoutElement),
            Ui.Bar(Palette.Action, width - 120f, 40f).As(out dot.Slider),
            Ui.Box("Node").On(Align.Left).As(out var node).With(
                Ui.Card(Palette.Neutral, 140f, 136f).Named("Prize").With(
                    Ui.Box("Ready").Stretch().Hidden().AsObject(out dot.ButtonImageGO).With(
                        Ui.Rays(270f, Palette.Action), Ui.Card(Palette.Action).Stretch(), Ui.Sparkles(170f, 4)),
                    Ui.Icon(null, 108f).At(0f, 10f).Hidden().As(out dot.PrizeImage),
                    Ui.Text("", 32f, 128f).On(Align.Bottom, 0f, 28f).As(out dot.Amount),
                    Ui.Plate(color: Palette.Ink.WithAlpha(0.55f), radius: 26f).Stretch(2f).Hidden()
                        .AsObject(out dot.Checkmark).With(Ui.Icon("Check", 80f).At(0f, 12f)))
                    .Tappable(dot.OnClaimButtonClick).As(out dot.Button),
                Ui.Row(4f, Ui.Icon(PointsIcon, 38f), Ui.Text("", 30f).Fitted(110f).As(out dot.IdxLabel)).At(0f, 93f)));
        dot.PointerParent = node;
        return dot;
    }
}
