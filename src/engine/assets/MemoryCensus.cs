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
        yield return ("their rasters", sprites.Sum(sprite => sprite.HeldBytes(onGpu: false)));
        yield return ("their rasters on the GPU", sprites.Sum(sprite => sprite.HeldBytes(onGpu: true)));
        var labels = Scenes.FindAll<Label>(includeInactive: true);
        yield return ("label pictures", labels.Sum(label => label.PictureBytes(onGpu: false)));
        yield return ("label pictures on the GPU", labels.Sum(label => label.PictureBytes(onGpu: true)));
        yield return ("sound samples", catalog.Made<SoundBank>().SelectMany(bank => bank.Clips)
            .Sum(clip => clip.HeldBytes));
    }
}
