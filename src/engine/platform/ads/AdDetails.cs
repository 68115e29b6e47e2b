namespace Engine;

/// <summary>What the ad network says about one ad.</summary>
public sealed record AdDetails(string Unit, string? Network);
