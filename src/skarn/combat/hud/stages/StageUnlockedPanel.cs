/*
 * Shows the chapter's stages as a row that fades away by itself. Init reads the number of stages
 * and the player's position, has LayOut rebuild the row, then starts the fade that switches the
 * object off. The two built views are reused at each showing, while the copies are destroyed and
 * made anew.
 */
using System.Globalization;

namespace Skarn;

/// <summary>Shows for a moment how far the player has come through the arcade chapter.</summary>
public class StageUnlockedPanel : Component
{
    public CanvasGroup CGroup = null!;
    public Label Title = null!;
    public Transform Parent = null!;

    /// <summary>The first view of the row, and the one that the others are copied from.</summary>
    public UIStagesView HexagonObject = null!;

    public UIStagesView CurrentStageGO = null!;

    private readonly List<UIStagesView> _copies = [];

    public void Init()
    {
        var stages = Configs.GetArcadeConfig()?.GetCurrentChapter()?.Combats.Count ?? 0;
        var current = SkarnGameInstance.CurrentUser?.ArcadeProgress.CombatIndex ?? 0;
        SceneObject.SetActive(true);
        LayOut(stages, current);
        Title.Text = string.Format(CultureInfo.InvariantCulture, Locale.GetText("SID_STAGE_TITLE"), current + 1);
        // A fade left from an earlier call would otherwise go on and switch the panel off in the
        // middle of this showing.
        CGroup.KillTweens();
        CGroup.Alpha = 1f;
        CGroup.TweenFade(0f, 0.8f).Delayed(1.5f).WhenDone(() => SceneObject.SetActive(false));
    }

    private void LayOut(int stages, int current)
    {
        _copies.ForEach(copy => copy.SceneObject.DestroyNow());
        _copies.Clear();
        HexagonObject.SceneObject.SetActive(false);
        CurrentStageGO.SceneObject.SetActive(false);
        for (var stage = 0; stage < stages; stage++)
        {
            // With 5 stages and current 2, stage 0 takes HexagonObject, stage 2 takes
            // CurrentStageGO, and 1, 3 and 4 take copies. With current 0, HexagonObject stays
            // hidden and serves only as the source of copies.
            var view = stage == current ? CurrentStageGO : stage == 0 ? HexagonObject : NewView();
            // Moving the views to the same end one after another leaves them in stage order,
            // whatever order the last showing left.
            view.Transform.MoveToFront();
            view.SceneObject.SetActive(true);
            view.Show(stage, current, last: stage == stages - 1);
        }
    }

    private UIStagesView NewView()
    {
        _copies.Add(HexagonObject.SceneObject.Copy(Parent).Require<UIStagesView>());
        return _copies[^1];
    }
}
