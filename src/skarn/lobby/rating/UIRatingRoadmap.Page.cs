/*
 * Opens and closes the rating road page and marks the current league in its header. Both
 * directions have two stages: the start handler blocks input and begins a fade, and the end of the
 * fade calls OnOpenComplete or OnCloseComplete, which runs the panel's finish step and restores
 * input.
 */
using System.Globalization;

namespace Skarn;

public sealed partial class UIRatingRoadmap
{
    private const float FadeSeconds = 0.3f;
    private const string LeaguePrefix = "League_";

    public void OnCloseClick() => CloseCustom();

    public void CloseCustom() => Close();

    public void OnOpenComplete()
    {
        OnShowFinish();
        CGroup.Interactable = true;
    }

    public void OnCloseComplete()
    {
        OnCloseFinish();
        SceneObject.SetActive(false);
        CGroup.Interactable = true;
    }

    public void SetLeague(string LeagueUID)
    {
        // The prefix is skipped by length and not compared. "League_3" gives 3 and lights icon 2;
        // a shorter key leaves an empty slice, gives 0 and lights none.
        var digits = LeagueUID.AsSpan(Math.Min(LeaguePrefix.Length, LeagueUID.Length));
        NextLeagueIdx = int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
        for (var i = 0; i < LeagueIcons.Length; i++)
        {
            var isCurrent = i == NextLeagueIdx - 1;
            LeagueIcons[i].Color = Color.White.WithAlpha(isCurrent ? 1f : 0.2f);
            LeagueIcons[i].Transform.LocalScale = new Vector3(isCurrent ? 1.25f : 1f);
            if (isCurrent)
            {
                LeagueHalo.SetParent(LeagueIcons[i].Transform.Parent, keepWorldPlacement: false);
                // First among its siblings, the halo is drawn behind the emblem.
                LeagueHalo.SiblingIndex = 0;
            }
        }

        LeagueHalo.SceneObject.SetActive(LeagueIcons.GetSafe(NextLeagueIdx - 1) is not null);
    }

    protected override void OnShowStart()
    {
        CGroup.Interactable = false;
        SceneObject.SetActive(true);
        CGroup.TweenFade(1f, FadeSeconds).WhenDone(OnOpenComplete);
        if (_progress is not null && SpawnedInstances.Count > 0)
        {
            // Level 3 of 12 dots opens the road at 0.25.
            ScrollRect.HorizontalPosition = (float)_progress.CurrentLevel / SpawnedInstances.Count;
        }
    }

    protected override void OnCloseStart()
    {
        base.OnCloseStart();
        CGroup.Interactable = false;
        CGroup.TweenFade(0f, FadeSeconds).WhenDone(OnCloseComplete);
    }
}
