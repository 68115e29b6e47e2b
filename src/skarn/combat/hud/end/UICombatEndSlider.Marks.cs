/*
 * Labels the bar with the wealth paid at the threshold and, where there is room, halfway on and at
 * the right end. Positions are measured from the bar's middle.
 */
namespace Skarn;

public partial class UICombatEndSlider
{
    /// <summary>Stands where the bar starts to pay wealth. It holds an icon and the amount paid there.</summary>
    public Image WealthOnSliderImage = null!;

    private const float RoomForMoreMarks = 100f;

    private void SetWealthMarks()
    {
        var (low, high, end) = (WealthRange.Amount, WealthRange.MaxAmount, Width / 2f);
        var x = Maths.Lerp(-end, end, MinPerfomanceForWealth);
        var value = Maths.RoundToInt(Maths.Lerp(low, high, Maths.Clamp01(MinPerfomanceForWealth)));
        WealthOnSliderImage.Symbol().Sprite = Wealth.Destination.Sprite;
        Place(WealthOnSliderImage, x, value);
        // With a width of 600, a threshold of 0.5 puts x at 0 and adds marks at 150 and 300; one
        // of 0.9 puts x at 240, too near the end for more.
        if (x + RoomForMoreMarks < end)
        {
            var parent = WealthOnSliderImage.Transform.Parent!;
            Place(WealthOnSliderImage.CopyInto(parent), (x + end) / 2f, (value + high) / 2);
            Place(WealthOnSliderImage.CopyInto(parent), end, high);
        }

        static void Place(Image mark, float x, int amount)
        {
            mark.Transform.LocalPosition = Vector3.UnitX * x;
            mark.Caption().SetNumber(amount);
        }
    }
}
