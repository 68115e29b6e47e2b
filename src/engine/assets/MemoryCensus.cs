namespace Engine;

/// <summary>What the pictures and sounds that the engine made hold now, for finding where memory goes.</summary>
public static class MemoryCensus
{
    public static IEnumerable<(string Holder, long Bytes)> Count()
    {
        var catalog = Assets.Catalog;

        // A picture has an address of each form.
        var sprites = catalog.Made<Sprite>().Distinct().ToList();
        yield return ("pictures read", sprites.Sum(sprite => sprite.PictureBytes));
        yield return ("their rasters", sprites.Sum(sprite => sprite.RasterBytes));
        yield return ("label pictures", Scenes.FindAll<Label>(includeInactive: true).Sum(label => label.PictureBytes));
        yield return ("sound samples", catalog.Made<SoundBank>().SelectMany(bank => bank.Clips)
            .Sum(clip => (clip.ReadySamples?.Length ?? 0) * (long)sizeof(short)));
    }
}
