/*
 * Picks by reflection the fields that HierarchyCopier carries from a source to its copy, and
 * caches the list for each type. Of gathers the fields and IsCopied filters them. The copier also
 * calls IsOwned and IsCollection, so a change to either alters both which fields are copied and
 * how their values are duplicated.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Decides which fields a copy takes over. The rest keep what the constructor gave them.</summary>
internal static class CopiedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = new();

    public static FieldInfo[] Of(Type type) => ByType.GetOrAdd(type, static key => [.. AllFields(key).Where(IsCopied)]);

    public static bool IsOwned(Type type) => type.IsDefined(typeof(CopiedWithOwnerAttribute));

    public static bool IsCollection(Type type) =>
        type.IsArray || IsGeneric(type, typeof(List<>)) || IsGeneric(type, typeof(Dictionary<,>));

    /// <summary>
    /// Walks up the base types because reflection on a derived type does not return the private
    /// fields of its bases. Component's own fields stay out.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(Declared).Concat(AllFields(type.BaseType));

    private static bool IsCopied(FieldInfo field)
    {
        var type = field.FieldType;
        if (field.IsDefined(typeof(NotCopiedAttribute)) || IsRunTimeState(type))
        {
            return false;
        }

        // A read-only object that the constructor made is a private tool of its owner, not a setting.
        var isInitProperty = field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is { CanWrite: true };
        // A readonly field passes if it backs a property with set or init: "<Icon>k__BackingField"
        // yields Icon. With get alone, an int or a List still passes.
        return !field.IsInitOnly || isInitProperty || type.IsValueType || IsCollection(type) || IsOwned(type);
    }

    /// <summary>
    /// Type arguments count too, so List&lt;Action&gt; is left out like Action.
    /// </summary>
    private static bool IsRunTimeState(Type type) =>
        type.IsDefined(typeof(NotCopiedAttribute))
        || type.IsAssignableTo(typeof(Delegate))
        || IsGeneric(type, typeof(Queue<>)) || IsGeneric(type, typeof(Stack<>)) || IsGeneric(type, typeof(HashSet<>))
        || (IsCollection(type) && type.GenericTypeArguments.Any(IsRunTimeState));

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
