/*
 * Checks duration texts, random numbers, a ticking coroutine and vibration pulses. The first two
 * are plain calls, while the last two need world time, which Run moves on, so their expected
 * counts follow from the seconds run. Two small private classes record the ticks and pulses that
 * reach them.
 */
namespace Skarn.Tests;

public class UtilityTests : WorldTest
{
    /// <summary>
    /// Fractions are cut, not rounded, so 59.9 gives 59s. 86461 is one day, one minute and one
    /// second, so the texts with two units show 0h and drop the rest.
    /// </summary>
    [Theory]
    [InlineData(0, "0s|0m 0s|00m 00s|00h 00m 00s|00:00")]
    [InlineData(59.9, "59s|0m 59s|00m 59s|00h 00m 59s|00:59")]
    [InlineData(3725, "1h|1h 2m|01h 02m|01h 02m 05s|01:02:05")]
    [InlineData(86461, "1d|1d 0h|01d 00h|01d 00h 01m 01s|01:00:01:01")]
    public void DurationsStartAtTheirLargestUnit(double seconds, string expected) => Assert.Equal(expected, string.Join(
        '|',
        TimerFormat.OneDigitTime(seconds),
        TimerFormat.ShortTime_ZeroesFree(seconds),
        TimerFormat.ShortTime(seconds),
        TimerFormat.LongTime(seconds),
        TimerFormat.TimeWithoutLocale(seconds)));

    [Theory]
    [InlineData(0, 5, 5, 5)]
    [InlineData(0, 10, 8, 8)]
    [InlineData(0, 10, 0, 1)]
    [InlineData(5, 5, 1, 0)]
    [InlineData(0, 3, 4, 0)]
    public void RandomNumbersAreDistinctAndInRange(int min, int max, int amount, int expected)
    {
        var numbers = PyxaPlugin.ExtensionMethods.RndNums(min, max, amount);

        Assert.Equal(expected, numbers.Count);
        // Intersect yields distinct values only, so a repeated number would shorten the right side
        // just as one out of range would.
        Assert.Equal(numbers, numbers.Intersect(Enumerable.Range(min, max - min)));
    }

    [Fact]
    public void TicksStartAfterTheDelayAndCanBeRestartedAfterADeactivation()
    {
        var ticker = Spawn(new Ticker());
        ticker.ToggleTickCoroutine(true, 2f);
        // The second start is refused with an error and must not add a second stream of ticks.
        ticker.ToggleTickCoroutine(true, 2f);
        Run(3.5f);
        Assert.Equal(["Coroutine is already running!"], TakeErrors());
        Assert.Equal(2, ticker.Ticks);

        ticker.SceneObject.SetActive(false);
        ticker.SceneObject.SetActive(true);
        ticker.ToggleTickCoroutine(true);
        Run(0.5f);
        ticker.ToggleTickCoroutine(false);
        Run(2f);
        Assert.Equal(3, ticker.Ticks);
    }

    [Fact]
    public void PulsesAreAQuarterOfASecondApart()
    {
        var haptics = new Haptics();
        Services.With<IHaptics>(haptics);
        Run(1f);
        // Calls come 0.2 s apart: the second falls inside the quarter second after the first and
        // is dropped, the third comes at 0.4 s and passes.
        foreach (var power in Enum.GetValues<VibroController.EVibroPower>())
        {
            VibroController.Vibrate(power);
            Run(0.2f);
        }

        Assert.Equal([HapticStrength.Light, HapticStrength.Heavy], haptics.Pulses);
    }

    private sealed class Ticker : WithTickingCoroutine
    {
        public int Ticks;

        public override void TickRoutine() => Ticks++;
    }

    private sealed class Haptics : IHaptics
    {
        public List<HapticStrength> Pulses { get; } = [];

        public bool Enabled { get; set; }

        public void Pulse(HapticStrength strength) => Pulses.Add(strength);
    }
}
