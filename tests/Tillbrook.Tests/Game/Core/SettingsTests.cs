/*
 * Checks how a settings file in the game's data folder is laid over the shipped settings. Each
 * test loads once before it writes that file, to learn the shipped values, and once after, to see
 * what changed.
 */
namespace Tillbrook.Tests.Game.Core;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    private string OwnFile => Path.Combine(_game.Folder, SettingsFile.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_data_folder_overrides_the_shipped_settings_member_by_member()
    {
        var shipped = SettingsFile.Load();
        File.WriteAllText(OwnFile, """{"TimeJsonHost": "clock.example"}""");

        var settings = SettingsFile.Load();

        Assert.NotEmpty(shipped.TimeHeaderHost);
        // One member comes from the file and the other keeps its shipped value; the check above
        // rules out a match between two empty hosts.
        Assert.Equal((shipped.TimeHeaderHost, "clock.example"), (settings.TimeHeaderHost, settings.TimeJsonHost));
        Assert.False(_game.Log.Has("are not used"));
    }

    [Theory]
    [InlineData("""{"TimeJsonHost": "clock.example", "TimeHots": ""}""", "TimeHots")]
    [InlineData("""{"TimeJsonHost": "clock.example", "TimeApiHost": [1]}""", "TimeApiHost")]
    [InlineData("""{"TimeJsonHost": "clock.example" """, "line 1")]
    [InlineData("[]", "not an object")]
    public void A_bad_file_is_named_with_its_fault_and_left_out_whole(string text, string fault)
    {
        string shipped = SettingsFile.Load().TimeJsonHost;
        File.WriteAllText(OwnFile, text);

        // Three of the four texts carry a valid TimeJsonHost, so getting the shipped host back
        // shows that a good member is dropped together with the bad one.
        Assert.Equal(shipped, SettingsFile.Load().TimeJsonHost);
        Assert.Contains(_game.Log.Lines, line => line.Contains(OwnFile) && line.Contains(fault));
    }
}
