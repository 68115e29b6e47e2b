namespace Ostra;

/// <summary>Counts down to the end of the weekly event, at the start of Sunday, UTC.</summary>
public class UIEventsButton : Component
{
    public Label TimerText = null!;

    /// <summary>What the timer stands on; hidden once the event is over.</summary>
    public SceneObject TimerPlate = null!;

    private double Seconds;
    private string EndsIn = "";

    /// <summary>The midnight that begins the next such weekday, which may be that of <paramref name="dt"/>.</summary>
    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.AddDays((7 + (startOfWeek - dt.DayOfWeek)) % 7).Date;

    protected override void OnStart()
    {
        var now = WallClock.UtcNow;
        Seconds = (StartOfWeek(now, DayOfWeek.Sunday) - now).TotalSeconds;
        EndsIn = Locale.GetText("SID_ENDS_IN");
        OnEnable();
    }

    protected override void OnEnable() => StartRoutine(CountDown());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> CountDown()
    {
        TimerPlate.SetActive(Seconds > 0);
        for (; Seconds > 0; Seconds--)
        {
            TimerText.Text = EndsIn + TimerFormat.ShortTime(Seconds);
            yield return Wait.Seconds(1f);
        }

        TimerPlate.SetActive(false);
    }
}
