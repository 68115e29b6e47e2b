/*
 * Shows one feed line for a few seconds and then hides it, so that it can be filled again. Init
 * and ShowKillStreakEvent set the texts and colors, and both end in Show, which picks the skull or
 * the word between the labels.
 */
namespace Skarn;

/// <summary>One line of the kill feed: a kill or a streak.</summary>
public class UICombatEventEntry : UiComponent
{
    private const float ShownSeconds = 3f;
    private const int RivalKiller = 0;
    private const int RivalVictim = 1;
    private const int Player = 2;

    public Label KillerLabel = null!;
    public Label DeadLabel = null!;
    public SceneObject By = null!;
    public SceneObject DeadImage = null!;

    /// <summary>For a rival who kills, a rival who dies, and the player.</summary>
    public Color[] Colors = [];

    public void Init(FCombatPlayer Dead, FCombatPlayer? Killer)
    {
        DeadLabel.Text = Dead.HeroName;
        DeadLabel.Color = Colors[Dead.UID == FCombatPlayer.PlayerUID ? Player : RivalVictim];
        KillerLabel.Text = Killer?.HeroName ?? Locale.GetText("SID_HUD_BAD_LUCK");
        // With no killer the comparison is false, so the bad luck text gets the rival's color.
        KillerLabel.Color = Colors[Killer?.UID == FCombatPlayer.PlayerUID ? Player : RivalKiller];
        Show(streak: false);
    }

    /// <summary>
    /// Here the first label holds the streak's text and the second the hero's name.
    /// </summary>
    public void ShowKillStreakEvent(string LocaledText, string KillerName, Color Color, bool bPlayer)
    {
        (KillerLabel.Text, KillerLabel.Color) = (LocaledText, Color);
        (DeadLabel.Text, DeadLabel.Color) = (KillerName, Colors[bPlayer ? Player : RivalKiller]);
        Show(streak: true);
    }

    private void Show(bool streak)
    {
        By.SetActive(streak);
        DeadImage.SetActive(!streak);
        // Drops the Hide still pending from an earlier use, which would otherwise cut the new
        // event short.
        CancelCalls();
        SceneObject.SetActive(true);
        Transform.MoveToFront();
        CallAfter(ShownSeconds, Hide);
        UiLayout.RebuildNow();
    }

    private void Hide()
    {
        SceneObject.SetActive(false);
        Transform.MoveToFront();
    }
}
