/*
 * Loads settings from a temporary folder that is made anew for each test and deleted after it. The
 * tests set the file against environment variables, which belong to the whole process and are
 * therefore set just before the load and removed right after.
 */
namespace Quarn.Tests;

public sealed class SettingsFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("settings-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void An_environment_variable_overrides_one_setting_and_names_are_read_in_any_case()
    {
        Write("""{ "Cipher": { "Key": "from the file", "Vector": "kept" } }""");

        // After the prefix, a double underscore separates the levels, so this names Cipher:Key.
        // The value is asserted after the variable is gone, which shows it was read during the
        // load.
        Environment.SetEnvironmentVariable("TALLYON_CIPHER__KEY", "from the environment");
        var settings = SettingsFile.Load(folder.FullName);
        Environment.SetEnvironmentVariable("TALLYON_CIPHER__KEY", null);

        Assert.Equal("from the environment", settings["Cipher:Key"]);
        Assert.Equal("kept", settings["cipher:vector"]);
    }

    /// <summary>
    /// Cut-off JSON, text that is no JSON, and null, for which no file is written at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "Cipher": { "Key": """)]
    [InlineData("not json\nat all")]
    [InlineData(null)]
    public void A_bad_or_missing_file_is_one_plain_line_that_names_it(string? text)
    {
        if (text != null)
            Write(text);

        var failure = Assert.Throws<InvalidDataException>(() => SettingsFile.Load(folder.FullName));

        Assert.Contains(Path.Combine(folder.FullName, SettingsFile.Name), failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void A_missing_file_that_is_optional_gives_only_the_environment()
    {
        Environment.SetEnvironmentVariable("TALLYON_LINKS__HELP", "https://example.com/help");
        var settings = SettingsFile.Load(folder.FullName, optional: true);
        Environment.SetEnvironmentVariable("TALLYON_LINKS__HELP", null);

        // Entries without a value are passed over; a second one with a value would fail this.
        Assert.Equal("https://example.com/help", Assert.Single(settings, setting => setting.Value != null).Value);
        Assert.Equal("https://example.com/help", settings["Links:Help"]);
    }

    void Write(string text) => File.WriteAllText(Path.Combine(folder.FullName, SettingsFile.Name), text);
}
