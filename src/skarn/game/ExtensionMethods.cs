/*
 * Adds null-tolerant checks for users and items, which answer false for null, and a converter to
 * Roman numerals.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skarn;

public static class ExtensionMethods
{
    private static readonly string[] RomanNumbers = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    public static bool IsValid([NotNullWhen(true)] this FUser? User) =>
        User is { StatsData: not null } && User.Name.NotNulAndEmpty();

    /// <summary>
    /// Counts from one: 4 reads index 3 and gives IV. Numbers outside 1 to 10 find no entry and
    /// give "0".
    /// </summary>
    public static string ToRomanNumber(this int Num) => RomanNumbers.GetSafe(Num - 1) ?? "0";

    /// <summary>Whether this is the resource with that UID, such as <see cref="Constants.Inv.Hard"/>.</summary>
    public static bool IsResource([NotNullWhen(true)] this Item? item, string uid) =>
        item is { Type: Constants.ItemTypes.Resource } && item.UID == uid;
}
