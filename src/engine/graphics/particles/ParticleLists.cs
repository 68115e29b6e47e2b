namespace Engine;

/// <summary>
/// Lends emitters the room for their particles. The stock is made at once, and is enough for a brawl.
/// </summary>
internal static class ParticleLists
{
    private const int Stock = 96;
    private const int Room = 48;

    private static readonly WorldLocal<Stack<List<Particle>>?> Spare = new();

    public static List<Particle> Take()
    {
        Spare.Value ??= new(Enumerable.Range(0, Stock).Select(_ => new List<Particle>(Room)));
        return Spare.Value.TryPop(out var list) ? list : new List<Particle>(Room);
    }

    public static void GiveBack(List<Particle> list)
    {
        list.Clear();
        Spare.Value?.Push(list);
    }
}
