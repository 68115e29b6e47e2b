/*
 * Maps sprite addresses to the SVG files under art and back: one method lists the addresses, the
 * other finds the file and builds the sprite from its text.
 */
namespace Engine;

/// <summary>Serves the sprite addresses "Folder/Name.png" and "Folder[Name]" from art/Folder/Name.svg.</summary>
internal static class SpriteFiles
{
    public static IEnumerable<string> Addresses(ContentFolder content) =>
        content.List("art", "*.svg").Select(path => Path.ChangeExtension(path["art/".Length..], "png"));

    public static Sprite? Find(AssetCatalog catalog, string address)
    {
        // "Icons[Star]" is asked for again as "Icons/Star.png", so both spellings end at one
        // catalog entry.
        if (address.EndsWith(']'))
        {
            return catalog.Find<Sprite>(address[..^1].Replace('[', '/') + ".png");
        }

        var path = Path.ChangeExtension($"art/{address}", "svg");
        return address.EndsWith(".png", StringComparison.Ordinal) && catalog.Content.Exists(path)
            ? Sprite.FromSvg(address, () => catalog.Content.ReadText(path)!)
            : null;
    }
}
