namespace Engine;

/// <summary>The names of the 32 layers and which of them touch. Until <see cref="Clear"/>, all touch all.</summary>
public sealed class LayerTable
{
    public const int Count = 32;

    private readonly string?[] _names = new string?[Count];
    private readonly int[] _touches = [.. Enumerable.Repeat(~0, Count)];

    public void Clear()
    {
        Array.Clear(_names);
        Array.Clear(_touches);
    }

    public void Name(int layer, string name) => _names[layer] = name;

    /// <summary>-1 for an unknown name.</summary>
    public int IndexOf(string name) => Array.IndexOf(_names, name);

    public void LetTouch(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _touches[layer] |= 1 << other;
            _touches[other] |= 1 << layer;
        }
    }

    public bool Touch(int layer, int other) => (_touches[layer] & (1 << other)) != 0;

    internal int TouchedBy(int layer) => _touches[layer];
}
