namespace Skarn;

/// <summary>Ways to draw the eye to a value. Each starts afresh, so quick repeats never add up.</summary>
internal static class Emphasis
{
    public static void Punch(this Transform widget, Vector3 amount, float seconds, int vibrato = 10)
    {
        widget.KillTweens();
        widget.LocalScale = Vector3.One;
        widget.PunchScale(amount, seconds, vibrato);
    }

    public static void Throb(this Transform widget, float amount = 0.18f) =>
        widget.Punch(new Vector3(amount, amount, 0f), 0.45f, vibrato: 4);

    public static void Flash(this Label whiteLabel, Color color)
    {
        whiteLabel.KillTweens();
        whiteLabel.Color = color;
        whiteLabel.TweenColor(Color.White, 0.5f).Delayed(0.7f);
    }
}
