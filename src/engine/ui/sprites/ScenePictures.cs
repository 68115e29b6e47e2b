namespace Engine;

/// <summary>Keeps the pictures of the running scene ready, hidden ones too, and no other large ones.</summary>
internal static class ScenePictures
{
    public static HashSet<Sprite> InUse() => App.Draws ? [.. Images().Select(image => image.Sprite!)] : [];

    /// <param name="before">What <see cref="InUse"/> gave for the previous scene.</param>
    public static void Replace(HashSet<Sprite> before)
    {
        if (!App.Draws)
        {
            return;
        }

        foreach (var sprite in before.Except(InUse()))
        {
            sprite.ReleaseLargeRasters();
        }

        // Behind the loader this pause is not seen, and the old scene's memory serves the new one.
        if (before.Count > 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        UiLayout.RebuildNow();
        foreach (var image in Images().OrderByDescending(image => image.IsActiveAndEnabled))
        {
            WarmUp.Queue(ImagePainter.Preparation(image));
        }
    }

    private static IEnumerable<Image> Images() =>
        Scenes.FindAll<Image>(includeInactive: true).Where(image => image.Sprite is not null);
}
