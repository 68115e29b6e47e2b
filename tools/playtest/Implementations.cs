namespace Skarn.Playtest;

internal static class Implementations
{
    /// <summary>One of each class in this tool that is a <typeparamref name="T"/>, in order of name.</summary>
    public static List<T> Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
