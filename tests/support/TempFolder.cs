/*
 * Gives a test a fresh directory, which disposal deletes with everything in it.
 */
namespace Skarn.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("skarn-test-").FullName;

    /// <summary>
    /// Only builds the path; nothing is created.
    /// </summary>
    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
