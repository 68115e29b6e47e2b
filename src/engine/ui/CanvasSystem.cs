namespace Engine;

/// <summary>
/// Keeps the canvases in drawing order and at the window's size, and rebuilds the layouts that changed.
/// </summary>
internal sealed class CanvasSystem : WorldSystem
{
    // Layouts that resize each other without end must not hang the frame.
    private const int MostRebuilds = 10_000;

    private Vector2 _displaySize;

    public override FramePhase Phase => FramePhase.Layout;

    public List<Canvas> Canvases { get; } = [];

    public Queue<UiLayout> DirtyLayouts { get; } = new();

    public void Add(Canvas canvas)
    {
        var index = Canvases.Count;
        while (index > 0 && Depth(Canvases[index - 1]).CompareTo(Depth(canvas)) > 0)
        {
            index--;
        }

        Canvases.Insert(index, canvas);
    }

    public override void Step()
    {
        if (_displaySize != Display.Size)
        {
            _displaySize = Display.Size;
            Canvases.ForEach(static canvas => canvas.FitToScreen());
        }

        for (var i = 0; i < MostRebuilds && DirtyLayouts.TryDequeue(out var layout); i++)
        {
            layout.RunRebuild();
        }
    }

    private static (bool, int) Depth(Canvas canvas) => (!canvas.InWorld, canvas.SortOrder);
}
