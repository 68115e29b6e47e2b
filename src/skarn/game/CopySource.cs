using System.Diagnostics.CodeAnalysis;

namespace Skarn;

/// <summary>For copy constructors that treat a missing source as a mistake worth logging.</summary>
internal static class CopySource
{
    public static bool Exists([NotNullWhen(true)] object? source)
    {
        if (source is null)
        {
            Log.Error("Something went wrong here! Please fix it!");
        }

        return source is not null;
    }
}
