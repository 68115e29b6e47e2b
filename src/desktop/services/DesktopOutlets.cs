namespace Skarn.Desktop;

/// <summary>The only two ways in which the game reaches other programs. Tests put recorders here.</summary>
public sealed record DesktopOutlets(Func<Uri, bool> OpenInBrowser, Action<Notice, NoticeChannel?> ShowNotice)
{
    public static DesktopOutlets Real { get; } = new(
        static address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri), DesktopNotifier.Show);
}
