namespace Engine;

/// <summary>A content file is missing or malformed. The message is meant for the designer and names the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
