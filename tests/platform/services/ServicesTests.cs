/*
 * Checks that preferences survive a new run, reach the disk and recover from a damaged file, and
 * which addresses a device agrees to open. Preferences are static, so a Play has to exist first;
 * its DataFolder holds the file that the tests read or spoil. NewRun makes the stored values load
 * again.
 */
namespace Zephrana.Tests;

public class ServicesTests
{
    [Fact]
    public void PreferencesOutliveTheRunAndFallBackByKind()
    {
        using var game = new Play();
        // Too large for a float to hold exactly: it would come back as 20,000,000 if numbers were
        // stored that way.
        Preferences.Set("count", 20_000_001);
        Preferences.Set("size", 2.9f);
        Preferences.Set("name", "هجولة");
        game.NewRun();

        Assert.Equal(
            (20_000_001, 2.9f, "هجولة"),
            (Preferences.Int("count"), Preferences.Float("size"), Preferences.Text("name"))
        );
        // A value of another kind is not converted; the caller's fallback is returned.
        Assert.Equal((7, "none"), (Preferences.Int("name", 7), Preferences.Text("count", "none")));
    }

    [Fact]
    public void PreferencesReachTheDiskWithoutAnOrderlyEnd()
    {
        using var game = new Play();
        Preferences.Set("SFX", 0.5f);
        game.Frames(1);
        var path = Path.Combine(game.DataFolder, "preferences.json");
        // Polled, since the file need not be there yet when the frame returns. The game is still
        // running, so no shutdown has saved it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"SFX\": 0.5", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("{\"SMT\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"SMT\": 2, \"nested\": {}}")]
    public void DamagedPreferencesAreSetAside(string damaged)
    {
        using var game = new Play();
        var path = Path.Combine(game.DataFolder, "preferences.json");
        File.WriteAllText(path, damaged);
        // With a backup already in place, the damaged file has to go to the next free name and
        // leave the older one untouched.
        File.WriteAllText(path + ".bak", "older");
        game.NewRun();

        Assert.False(Preferences.Has("SMT"));
        Assert.Equal(("older", damaged), (File.ReadAllText(path + ".bak"), File.ReadAllText(path + ".bak2")));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("mailto:help@example.org?subject=a%20b", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebAndMailAddressesOpen(string address, bool opens)
    {
        var opened = false;
        new Device { Opener = _ => opened = true }.Open(address);
        Assert.Equal(opens, opened);
    }
}
