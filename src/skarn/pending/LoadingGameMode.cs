/*
 * Load raises its event at once, so listeners must subscribe before it is called.
 */
namespace Skarn;

public class LoadingGameMode : AManager<LoadingGameMode>
{
    public const string DefaultCharacter = "WOLF";

    public event Action? EventOnLoadingComplete;

    /// <summary>
    /// Range takes a start and a count, so WOLF gives WOLF_1, WOLF_2 and WOLF_3.
    /// </summary>
    public static IEnumerable<string> StartingFormUIDs(string character) =>
        Enumerable.Range(1, 3).Select(step => $"{character}_{step}");

    public void Load() => EventOnLoadingComplete?.Invoke();
}
