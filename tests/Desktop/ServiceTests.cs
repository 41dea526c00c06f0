/*
 * Checks the desktop's services apart from a running client: preferences kept on disk, the filter
 * for web addresses and the pacing of logic steps. The preference tests share a temporary folder
 * and open new FilePreferences on it to stand for a later run.
 */
using Lantern.Desktop.Services;
using Lantern.Scenes.Headless;

namespace Lantern.Desktop.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lantern-");
    readonly MemoryLog log = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Preferences_outlive_the_run()
    {
        var first = new FilePreferences(folder.FullName, log);
        first.SetString("name", "มะลิ");
        first.SetInt("music", -1);
        first.SetInt("gone", 1);
        first.DeleteKey("gone");

        var second = new FilePreferences(folder.FullName, log);

        Assert.Equal(("มะลิ", -1, false), (second.GetString("name"), second.GetInt("music"), second.HasKey("gone")));
        // One file only: saving may leave nothing else behind.
        Assert.Single(folder.GetFiles());
    }

    /// <summary>
    /// Broken JSON counts as damaged, and so does well-formed JSON whose value is null or a list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"name": "ma""")]
    [InlineData("""{"name": null}""")]
    [InlineData("""{"name": [1]}""")]
    public void A_damaged_preferences_file_is_set_aside(string text)
    {
        var path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, text);

        var preferences = new FilePreferences(folder.FullName, log);
        preferences.SetInt("music", 1);

        // The old name is not recovered, so the fallback is returned. The damaged text is kept
        // word for word beside a new file that works again.
        Assert.Equal("nobody", preferences.GetString("name", "nobody"));
        Assert.Equal(text, File.ReadAllText($"{path}.damaged"));
        Assert.Equal(1, new FilePreferences(folder.FullName, log).GetInt("music"));
    }

    [Theory]
    [InlineData("HTTPS://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_addresses_go_to_the_browser(string url, string? opened) => Assert.Equal(opened, DesktopDevice.ToWebAddress(url));

    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void The_logic_takes_sixty_steps_a_second_at_any_frame_rate_and_forgets_a_stall(int framesPerSecond)
    {
        var pacer = new StepPacer();

        // The last frame falls just short of 10 seconds: at 24 frames it is frame 239, at 9.958
        // seconds, which makes about 597 steps.
        var steps = Enumerable.Range(0, 10 * framesPerSecond)
            .Sum(frame => pacer.TakeDue(TimeSpan.FromSeconds(1.0 * frame / framesPerSecond)));

        Assert.InRange(steps, 597, 600);
        // Some five seconds have passed, worth 300 steps, but a single one is due.
        Assert.Equal(1, pacer.TakeDue(TimeSpan.FromSeconds(15)));
    }
}
