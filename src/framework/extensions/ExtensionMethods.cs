/*
 * Small helpers for strings, lists, random numbers and items, written so that callers can pass
 * null without checking first. The audio classes rely on this when they pick a clip from a list
 * that may not exist. Item comparison goes through TypeUIDEqual, which GetFirstWithTypeUID applies
 * to a whole list.
 */
using System.Diagnostics.CodeAnalysis;

namespace PyxaPlugin;

/// <summary>Null-safe helpers: a missing or out-of-range input gives an empty value, never an exception.</summary>
public static partial class ExtensionMethods
{
    private const int MaxDistinctDraws = 100;

    public static bool NotNulAndEmpty([NotNullWhen(true)] this string? Str) => !string.IsNullOrEmpty(Str);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? SomeList) =>
        SomeList is null || SomeList.Count == 0;

    public static T? GetSafe<T>(this IReadOnlyList<T>? SomeList, int Index) =>
        SomeList is not null && Index >= 0 && Index < SomeList.Count ? SomeList[Index] : default;

    public static T? Random<T>(this IReadOnlyList<T>? ChooseFrom) =>
        ChooseFrom.IsNullOrEmpty() ? default : ChooseFrom[Rng.Range(0, ChooseFrom.Count)];

    /// <summary>Distinct numbers from Min up to but not including Max. Bad luck may leave the list short.</summary>
    public static List<int> RndNums(int Min, int Max, int Amount)
    {
        // Computed as a long because the distance between two ints, such as a large negative Min
        // and a large Max, can overflow an int.
        var range = (long)Max - Min;
        if (range <= 0 || Amount > range)
        {
            return [];
        }

        // The whole range is wanted, so it is returned in ascending order; random draws would
        // seldom hit the last missing numbers.
        if (Amount == range)
        {
            return [.. Enumerable.Range(Min, Amount)];
        }

        var numbers = new List<int>();
        // Repeats use up draws too, so the loop ends after 100 draws and gives at most 100
        // numbers. An Amount of 0 or less still draws one.
        for (var draw = 0; draw < MaxDistinctDraws && numbers.Count < Math.Max(1, Amount); draw++)
        {
            var number = Rng.Range(Min, Max);
            if (!numbers.Contains(number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }

    /// <summary>
    /// The upper end is excluded: 10 with a Delta of 3 gives 7 to 12. The lower end never falls
    /// below 1, so 1 with a Delta of 3 gives 1 to 3.
    /// </summary>
    public static int RandomNear(this int Value, int Delta) =>
        Rng.Range(Math.Max(1, Value - Delta), Math.Max(2, Value + Delta));

    /// <summary>
    /// Rounds down, so 0.999 shows as 99% and not as 100%.
    /// </summary>
    public static string ToPercent(this float Value, bool bAddSymbol = true) =>
        Maths.FloorToInt(Value * 100f) + (bAddSymbol ? "%" : "");

    /// <summary>
    /// One check on each item is enough, as the equality extends it to the other. Items with an
    /// empty type or UID therefore match nothing, not even themselves.
    /// </summary>
    public static bool TypeUIDEqual(this Item? I1, Item? I2) =>
        I1 is not null && I2 is not null && I1.Type.NotNulAndEmpty() && I2.UID.NotNulAndEmpty()
        && I1.Type == I2.Type && I1.UID == I2.UID;

    public static Item? GetFirstWithTypeUID(this IEnumerable<Item>? List, Item? Other) =>
        List?.FirstOrDefault(item => item.TypeUIDEqual(Other));

    /// <summary>
    /// A null box has a null UID and so counts as empty.
    /// </summary>
    public static bool IsEmpty([NotNullWhen(false)] this FLootBox? LB) => string.IsNullOrEmpty(LB?.UID);

    public static bool IsLootBox([NotNullWhen(true)] this Item? I) => I?.Type == Constants.ItemTypes.LootBox;

    /// <summary>From Amount up to but not including MaxAmount; Amount when that range is empty.</summary>
    internal static int RandomInRange(this Item range) =>
        range.MaxAmount > range.Amount ? Rng.Range(range.Amount, range.MaxAmount) : range.Amount;
}
