/*
 * Initialises one arcade stage panel repeatedly at different points of the chapter and checks that
 * its row matches the stages, with no views left over from earlier showings, and that the panel
 * hides itself in the end.
 */
namespace Skarn.Tests;

public sealed class StagePanelTests : DriverTest
{
    [Fact]
    public void TheRowHasOneViewForEachStageHoweverOftenItIsShown()
    {
        Game.StartBattle(ECombatMode.ARCADE);
        var panel = Scenes.Find<StageUnlockedPanel>(includeInactive: true)!;
        var stages = Configs.GetArcadeConfig()!.GetCurrentChapter()!.Combats.Count;

        // Going back to 0 at the end shows that old checkmarks are cleared. With current at 1 the
        // row reads Cleared, Stage 2, Stage 3 and so on.
        foreach (var current in new[] { 0, 1, stages - 1, 0 })
        {
            SkarnGameInstance.CurrentUser!.ArcadeProgress.CombatIndex = current;
            panel.Init();
            Game.Wait(1f);

            var views = panel.SceneObject.GetAllInChildren<UIStagesView>();
            Assert.Equal(
                Enumerable.Range(0, stages).Select(i => i < current ? ("Cleared", true) : ($"Stage {i + 1}", false)),
                views.Select(view => (view.StageLabel.PlainText, view.Checkmark.IsActiveAndEnabled)));
            Assert.Same(panel.CurrentStageGO, views[current]);
            Assert.Same(views[^1], Assert.Single(views, view => !view.Transform.GetChild(1).SceneObject.IsActiveSelf));
        }

        Game.Wait(1.5f);
        Assert.False(panel.SceneObject.IsActiveSelf);
    }
}
