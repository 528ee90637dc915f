/*
 * Checks how preferences survive unreadable files and failed writes, using a temporary folder for
 * each test. Settings are written both by stepping the loop and by disposing it, and Read opens
 * the path with a fresh instance to see what reached the disk.
 */
namespace Vantorel.Tests.Engine;

public sealed class PreferencesTests : EngineTest
{
    [Theory]
    [InlineData("{\"volume\": \"0.")]
    [InlineData("[1]")]
    [InlineData("{\"volume\": \"0.5\", \"other\": {}}")]
    public void A_damaged_file_is_kept_aside_and_new_settings_save_themselves(string damaged)
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, damaged);

        Preferences.Current.Open(path);
        // The default comes back even where the file holds a readable volume of 0.5, because one
        // nested value makes the whole file count as damaged.
        Assert.Equal(1, Preferences.Current.GetFloat("volume", 1));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));

        Preferences.Current.Set("volume", 0.25f);
        Step(30);
        Assert.Equal(0.25f, Read(path).GetFloat("volume", 1));

        Preferences.Current.Set("language", "RU");
        // No step follows the change, so only disposing the loop can save it.
        Loop.Dispose();
        Assert.Equal("RU", Read(path).GetString("language"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Settings_that_can_no_longer_be_saved_are_named_once_and_then_left_alone()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "preferences.json");
        Preferences.Current.Open(path);
        // A folder at the file's own path makes every later write fail. Its being the only entry
        // at the end shows that no temporary file stays behind.
        Directory.CreateDirectory(path);

        Preferences.Current.Set("volume", 0.25f);
        Step(30);
        Preferences.Current.Set("volume", 0.5f);
        Loop.Dispose();

        Assert.Contains(path, Assert.Single(Warnings));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.FullName));
        folder.Delete(recursive: true);
    }

    private static Preferences Read(string path)
    {
        var preferences = new Preferences();
        preferences.Open(path);
        return preferences;
    }
}
