namespace Engine;

/// <summary>Serves the sprite addresses "Folder/Name.png" and "Folder[Name]" from art/Folder/Name.svg.</summary>
internal static class SpriteFiles
{
    public static Sprite? Find(ContentFolder content, string address)
    {
        var name = address.EndsWith(".png", StringComparison.Ordinal) ? address[..^4]
            : address.EndsWith(']') ? address[..^1].Replace('[', '/')
            : null;
        var path = $"art/{name}.svg";
        return name is not null && content.Exists(path) ? Sprite.FromSvg(address, () => content.ReadText(path)!) : null;
    }
}
