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

        // The catalogue also knows the pictures of popups and effects that were gone before their scene was.
        foreach (var sprite in before.Concat(Assets.Catalog.Made<Sprite>()).Except(InUse()))
        {
            sprite.ReleaseLargeRasters();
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
