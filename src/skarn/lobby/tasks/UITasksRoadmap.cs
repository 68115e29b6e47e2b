/*
 * Lays out one dot for each level and keeps CurrentViewIdx on the dot that is being filled. Setup
 * creates the dots and finds the current one; after that, each finished task updates sliders and
 * moves the index on past the dots that report themselves done. When a new road begins, the index
 * goes back to 0. The pointer and the points label are redrawn by ShowPoints after each of these
 * changes.
 */
namespace Skarn;

/// <summary>The road that task points advance. It starts again when its last prize is claimed.</summary>
public sealed class UITasksRoadmap : Component
{
    /// <summary>The template of the dots, which then becomes the last of them.</summary>
    public UITaskRoadDot RoadDot = null!;
    public UiRect Pointer = null!;
    public Label CurrentPointsText = null!;
    public List<UITaskRoadDot> RoadDots = [];
    public int CurrentViewIdx;

    private AProgress UserRoad = null!;

    public void Setup(ProgressConfigSO RewardRoadConfig, AProgress RewRoad)
    {
        var levels = RewardRoadConfig.Levels;
        if (levels.Count == 0)
        {
            return;
        }

        UserRoad = RewRoad;
        SceneObject.SetActive(true);
        for (var i = 0; i < levels.Count; i++)
        {
            var isLast = i == levels.Count - 1;
            // The template is used up last, so every copy is made before Init touches it: with 3
            // levels, dots 0 and 1 are copies and dot 2 is the template.
            var dot = isLast ? RoadDot : RoadDot.SceneObject.Copy(RoadDot.Transform.Parent).Require<UITaskRoadDot>();
            dot.Init(levels[i], i, RewRoad, OnNewRoadCreated, isLast);
            // A claim on one dot can change what the others offer, so the whole road is refreshed.
            dot.OnClaimClick = _ => RoadDots.ForEach(each => each.RefreshClaim());
            RoadDots.Add(dot);
        }

        GetCurrentIdx();
        ShowPoints();
    }

    public void GetCurrentIdx()
    {
        // FindIndex gives -1 when no dot is current, and the index then keeps its value.
        if (RoadDots.FindIndex(dot => dot.IsCurrent()) is >= 0 and var current)
        {
            CurrentViewIdx = current;
        }
    }

    public void OnTaskComplete(UITaskView View)
    {
        // Without levels Setup makes no dots, and indexing the list below would throw.
        if (RoadDots.Count == 0)
        {
            return;
        }

        UILobby.Current?.SetResVFXForItem(
            View.PointsPosition.Position, View.RewardItem, RoadDots[CurrentViewIdx].SliderFill);
        // One task may fill several dots, hence the loop. UpdateSlider is called before the bound
        // is tested, so the last dot is updated too while the index stays in range.
        while (RoadDots[CurrentViewIdx].UpdateSlider() && CurrentViewIdx < RoadDots.Count - 1)
        {
            CurrentViewIdx++;
        }

        ShowPoints();
    }

    public void OnNewRoadCreated()
    {
        // Set before ShowPoints, which places the pointer by this index.
        CurrentViewIdx = 0;
        for (var i = 0; i < RoadDots.Count - 1; i++)
        {
            RoadDots[i].ResetDot(i);
        }

        ShowPoints();
    }

    private void ShowPoints()
    {
        RoadDots[CurrentViewIdx].SetPointer(Pointer);
        CurrentPointsText.SetNumber(UserRoad.CurrentAmount);
    }
}
