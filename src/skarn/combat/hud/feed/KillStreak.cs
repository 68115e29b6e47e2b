namespace Skarn;

/// <summary>Announces kills in a row: everyone's in the feed, and the player's with a shout.</summary>
public class KillStreak : Component
{
    private const int Shortest = 2;
    private const float PunchSeconds = 1.5f;

    public CombatUI Hud = null!;

    /// <summary>Eases the exclamation's opacity.</summary>
    public Curve ScaleAnimation = null!;

    /// <summary>Eases the exclamation's size.</summary>
    public Curve MoveAnimation = null!;

    public float Duration = 2f;
    public Label ExclamationText = null!;
    public Color[] StreakColors = [];
    public List<string> ExclamationsSounds =
        ["VoiceDoublekill", "VoiceTriplekill", "VoiceMultikill", "VoiceUnstoppable"];

    public void TrySetNewStreak(CombatState CState, int KillerID)
    {
        var streak = CState.GetPlayerKillStreak(KillerID);
        if (streak < Shortest)
        {
            return;
        }

        var text = Locale.GetText($"SID_KILL_STREAK_{streak}");
        var color = StreakColors[Math.Min(streak - Shortest, StreakColors.Length - 1)];
        if (KillerID == FCombatPlayer.PlayerUID)
        {
            Exclaim(text, color);
            if (ExclamationsSounds.Count > 1)
            {
                Audio.I?.PlaySound(ExclamationsSounds[Math.Min(streak - Shortest, ExclamationsSounds.Count - 1)]);
            }
        }

        Hud.AddStreakEventEntry(CState.GetHero(KillerID), text, color);
    }

    private void Exclaim(string text, Color color)
    {
        var body = ExclamationText.Transform;
        ExclamationText.KillTweens();
        body.KillTweens();
        Transform.KillTweens();

        // The punch goes on the holder, whose scale multiplies the label's, so that the growth cannot overwrite it;
        // there a rest of 1 is what a rest of 0 would be added to the growth.
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(Vector3.One, PunchSeconds, vibrato: 1, elasticity: 1f);
        (ExclamationText.Text, ExclamationText.Color) = (text, color.WithAlpha(0f));
        body.LocalScale = new Vector3(0.2f);
        ExclamationText.TweenFade(1f, Duration).Eased(ScaleAnimation);
        body.TweenScale(1f, Duration).Eased(MoveAnimation);
    }
}
