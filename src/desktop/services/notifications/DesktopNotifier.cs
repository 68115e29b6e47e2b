/*
 * Shows a notice by starting the system's own command, osascript on macOS and notify-send
 * elsewhere; on Windows it does nothing.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Skarn.Desktop;

/// <summary>Hands a notice to the desktop's own notifier. Texts go as arguments, so nothing interprets them.</summary>
public static class DesktopNotifier
{
    public static void Show(Notice notice, NoticeChannel? channel)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            // Dispose only lets go of our handle. The command runs on by itself, and its exit code
            // is not looked at.
            Process.Start(OperatingSystem.IsMacOS() ? MacCommand(notice) : LinuxCommand(notice, channel))?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"This desktop has no notifier to show \"{notice.Title}\".");
        }
    }

    internal static ProcessStartInfo LinuxCommand(Notice notice, NoticeChannel? channel)
    {
        // Only a channel known not to be urgent lowers the urgency; an unregistered one, which
        // arrives as null, counts as normal.
        var urgency = channel is { IsUrgent: false } ? "--urgency=low" : "--urgency=normal";
        return new ProcessStartInfo("notify-send", ["--app-name=Skarn", urgency, "--", notice.Title, notice.Body]);
    }

    /// <summary>
    /// The script's three lines take the title as item 1 and the body as item 2, so the order after
    /// "--" matters.
    /// </summary>
    private static ProcessStartInfo MacCommand(Notice notice) => new(
        "osascript",
        [
            "-e", "on run texts",
            "-e", "display notification (item 2 of texts) with title (item 1 of texts)",
            "-e", "end run",
            "--", notice.Title, notice.Body,
        ]);
}
