/*
 * Defines the shared command-line options and turns a finished parse into a LaunchOptions. The
 * constructor adds the options to a command, so it must run before that command parses its
 * arguments; Read then looks the values up by the same option objects. The folder and size have
 * parsers of their own, which report bad input as a parse error instead of throwing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Skarn.Desktop;

/// <summary>The options that the game and the playtest tool share.</summary>
public sealed class LaunchArguments
{
    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "The folder for the saved game.",
        HelpName = "DIR",
        CustomParser = ParseFolder,
    };

    /// <summary>
    /// Nullable, so that a missing seed differs from --seed 0: DesktopGame picks a seed from the
    /// clock only on null.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed") { Description = "Seeds all that is random.", HelpName = "N" };

    private readonly Option<string> _language = new Option<string>("--lang")
    {
        Description = "Stands in for the system's language, which the first start stores for good.",
    }.AcceptOnlyFromAmong("en", "ru");

    /// <summary>
    /// Read assigns Size even when the option is absent, which overrides the initializer in
    /// LaunchOptions, so the default has to come from here too.
    /// </summary>
    private readonly Option<PixelSize> _size = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => PixelSize.Default,
        CustomParser = ParseSize,
    };

    public LaunchArguments(Command command)
    {
        foreach (var option in new Option[] { _dataFolder, _seed, _language, _size })
        {
            // Recursive makes subcommands of the command accept the option as well.
            option.Recursive = true;
            command.Options.Add(option);
        }
    }

    public LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(_dataFolder),
        Seed = parsed.GetValue(_seed),
        Language = parsed.GetValue(_language) is { } code ? CultureInfo.GetCultureInfo(code) : null,
        Size = parsed.GetValue(_size),
    };

    private static string? ParseFolder(ArgumentResult argument)
    {
        if (argument.Tokens is [{ Value: var folder }] && !string.IsNullOrWhiteSpace(folder))
        {
            // A relative path is resolved against the current directory now, so a later change of
            // directory does not move the saved game.
            return Path.GetFullPath(folder);
        }

        argument.AddError("--data-dir takes the path of a folder.");
        return null;
    }

    private static PixelSize ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens is [var token] && PixelSize.TryParse(token.Value, out var size))
        {
            return size;
        }

        argument.AddError($"--size takes a size from {PixelSize.Smallest} to {PixelSize.Largest}.");
        // Only fills the return value; the error added above is what marks the parse as failed.
        return default;
    }
}
