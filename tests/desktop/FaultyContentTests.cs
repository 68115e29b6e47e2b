using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Skarn.Tests;

/// <summary>The real program, over a copy of its content with one mistake a designer might make.</summary>
public sealed class FaultyContentTests : IDisposable
{
    // Files that the runtime finds through the program's own folder, so they must be real files in the copy.
    private static readonly string[] ProgramFiles =
        ["Skarn", "Skarn.dll", "Skarn.deps.json", "Skarn.runtimeconfig.json"];

    private readonly TempFolder _folder = new();

    public static TheoryData<string, Action<JsonNode>, string> Mistakes => new()
    {
        {
            "forms.json", LoopBetween("WOLF_2", "WOLF_3"),
            "content/config/forms.json: WOLF_3: Next \"WOLF_2\" is not a later form that names it in Prev"
        },
        {
            "battles.json", root => root["Rewards"] = new JsonArray(),
            "content/config/battles.json: Rewards: needs a table"
        },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Mistakes))]
    public async Task TheProgramRefusesToStartWithOneLineNamingTheFileAndKey(
        string file, Action<JsonNode> mistake, string line)
    {
        var program = CopyOfProgram(file, mistake);
        var run = new ProcessStartInfo(program, ["--data-dir", _folder["data"]]) { RedirectStandardError = true };

        // With no display the window cannot open, so a start that went past the check would fail another way.
        run.Environment.Remove("DISPLAY");
        run.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(run)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var errors = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);

        Assert.NotEqual(0, game.ExitCode);
        Assert.Equal(line, errors.TrimEnd());
    }

    private static Action<JsonNode> LoopBetween(string earlier, string later) => root =>
    {
        var forms = root["AllForms"]!.AsArray().ToDictionary(form => (string)form!["Unit"]!["UID"]!, form => form!);
        forms[later]["Next"]!.AsArray().Add(earlier);
        forms[earlier]["Prev"]!.AsArray().Add(later);
    };

    /// <summary>Links to all that the program has, but for its own files and the configuration.</summary>
    private string CopyOfProgram(string file, Action<JsonNode> mistake)
    {
        var (shipped, copy) = (AppContext.BaseDirectory, _folder["program"]);
        var content = Directory.CreateDirectory(Path.Combine(copy, "content")).FullName;
        foreach (var path in Directory.EnumerateFiles(shipped))
        {
            var target = Path.Combine(copy, Path.GetFileName(path));
            if (ProgramFiles.Contains(Path.GetFileName(path)))
            {
                File.Copy(path, target);
            }
            else
            {
                File.CreateSymbolicLink(target, path);
            }
        }

        foreach (var folder in Directory.EnumerateDirectories(Path.Combine(shipped, "content")))
        {
            Directory.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(folder)), folder);
        }

        var config = Path.Combine(content, "config");
        Directory.Delete(config);
        Directory.CreateDirectory(config);
        foreach (var path in Directory.EnumerateFiles(Path.Combine(shipped, "content", "config")))
        {
            File.Copy(path, Path.Combine(config, Path.GetFileName(path)));
        }

        var edited = Path.Combine(config, file);
        var root = JsonNode.Parse(File.ReadAllText(edited))!;
        mistake(root);
        File.WriteAllText(edited, root.ToJsonString());
        return Path.Combine(copy, "Skarn");
    }
}
