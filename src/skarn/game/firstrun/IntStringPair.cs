namespace Skarn;

/// <summary>A branch's grid column, and the UID that its forms are named after.</summary>
public sealed record IntStringPair(int Int, string Str);
