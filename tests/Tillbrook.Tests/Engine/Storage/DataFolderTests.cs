/*
 * Checks who may use a data folder and how a capped log file drops old lines. The bare game runs
 * in its own folder during each test, which serves both as the folder already taken and as a place
 * for test files.
 */
namespace Tillbrook.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_first_running()
    {
        var refusal = Assert.Throws<DataFolderException>(() => new App(new AppSetup(_game.Folder)));

        Assert.Contains("already running", refusal.Message);
        Assert.Same(_game.App, App.Current);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named()
    {
        // The path leads through a file, so no folder can be made there.
        string underAFile = Path.Combine(_game.Folder, "lock", "saves");

        Assert.Contains(underAFile, Assert.Throws<DataFolderException>(() => new App(new AppSetup(underAFile))).Message);
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_whole_lines()
    {
        string path = Path.Combine(_game.Folder, "capped.log");
        using (var file = new CappedFile(path, capBytes: 200))
        {
            for (int line = 100; line < 300; line++)
            {
                file.WriteLine($"line {line}");
                file.Flush();
            }
        }

        string[] lines = File.ReadAllLines(path);
        // The 200 lines take well over the cap of 200 bytes. The lower bound makes sure that
        // trimming does not throw away nearly everything.
        Assert.InRange(new FileInfo(path).Length, 80, 200);
        // If 20 lines are left, they have to be 280 to 299: the newest, in order, none cut.
        Assert.Equal(Enumerable.Range(300 - lines.Length, lines.Length).Select(line => $"line {line}"), lines);
    }
}
