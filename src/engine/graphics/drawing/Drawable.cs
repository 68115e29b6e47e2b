namespace Engine;

/// <summary>Something that shows in the 3D picture. It costs nothing until a picture is asked for.</summary>
public abstract class Drawable : Component
{
    private static readonly WorldLocal<List<Drawable>> Live = new(() => []);

    private int _slot = -1;

    internal static List<Drawable> All => Live.Value;

    /// <summary>Set for one frame when a <see cref="ModelView"/> has taken this from the main camera.</summary>
    internal bool OnStage { get; set; }

    public abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        _slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        var all = All;
        (all[_slot] = all[^1])._slot = _slot;
        all.RemoveAt(all.Count - 1);
    }
}
