/*
 * Checks that preferences survive kills, full disks and damaged files. Values go into the store in
 * memory and are written some time later as the game runs, so Save sets a value and lets two
 * seconds pass. The failing disk records each step it carries out and can stop after a given
 * number of them. Kill ends the game without a proper quit and Restart ends it with one;
 * afterwards a new app reads the same folder, so what the store then answers comes from the files.
 */
using System.Globalization;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly FailingDisk _disk = new();
    private readonly TestGame _game;

    public PreferencesTests() => _game = TestGame.Bare(new TestOptions { Disk = _disk });

    /// <summary>
    /// Asked for anew each time, because after a kill or restart it belongs to another app.
    /// </summary>
    private static Preferences Store => Preferences.Store;

    private string FilePath => Path.Combine(_game.Folder, "preferences.json");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_is_stored_survives_a_kill_two_seconds_later_whatever_the_culture()
    {
        const string Text = "2027-03-01T12:00:00Z \"ферма\" 🐄";
        var culture = CultureInfo.CurrentCulture;
        // Formatting by this culture would give 0,1 and ~7, which could not be read back.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Store.SetString("text", Text);
        // Looks like a date, but has to come back as the same text.
        Store.SetString("date", "2027-03-01T12:00:00Z");
        Store.SetInt("int", -7);
        Store.SetFloat("float", 0.1f);
        _game.Run(2);
        // Put back before the kill, so the file is written under one culture and read under
        // another.
        CultureInfo.CurrentCulture = culture;

        _game.Kill();

        Assert.Equal((Text, -7, 0.1f), (Store.GetString("text"), Store.GetInt("int"), Store.GetFloat("float")));
        Assert.Equal("2027-03-01T12:00:00Z", Store.GetString("date"));
    }

    [Fact]
    public void Changes_in_every_frame_neither_put_off_the_write_nor_write_every_frame()
    {
        for (int frame = 1; frame <= 300; frame++)
        {
            Store.SetInt("frame", frame);
            _game.Step();
        }

        _game.Kill();

        // The 300 frames are ten seconds at 30 a second. At most 60 frames, or two seconds, may be
        // lost.
        Assert.InRange(Store.GetInt("frame"), 240, 300);
        // Five to ten writes mean one every one to two seconds. Putting the write off at each
        // change would give almost none, and writing at each change about 300.
        Assert.InRange(_disk.Done.Count(step => step.StartsWith("write", StringComparison.Ordinal)), 5, 10);
    }

    [Fact]
    public void A_file_is_written_beside_flushed_and_renamed_and_the_last_one_is_kept()
    {
        Save(1);
        string first = File.ReadAllText(FilePath);
        _disk.Done.Clear();

        Save(2);

        // The old file is moved only after the new one is complete and flushed, so a whole save
        // exists at each moment.
        Assert.Equal(
            ["write preferences.json.new", "flush preferences.json.new", "move preferences.json.bak", "move preferences.json"], _disk.Done);
        Assert.Equal(first, File.ReadAllText(FilePath + ".bak"));
    }

    [Fact]
    public void A_flush_in_the_middle_of_a_trade_saves_the_whole_trade()
    {
        _game.Put(new Probe()).After(Wait.Frame, () =>
        {
            Store.SetInt("paid", 1);
            // Comes between the two halves of a trade. Writing at this very point would save the
            // payment without the goods, so the write has to wait for the rest of the callback.
            Store.Flush();
            Store.SetInt("goods", 1);
        });
        _game.Step();

        _game.Kill();

        Assert.Equal((1, 1), (Store.GetInt("paid"), Store.GetInt("goods")));
    }

    [Fact]
    public void A_pause_and_a_quit_save_what_their_listeners_store()
    {
        _game.App.Paused.Add(() => Store.SetInt("paused", 1));
        _game.App.Pause();
        // No step lies between the pause and the kill, so the pause itself has to write, and only
        // after its listeners have run.
        _game.Kill();
        _game.App.Quitting.Add(() => Store.SetInt("quit", 1));
        _game.Restart();

        Assert.Equal((1, 1), (Store.GetInt("paused"), Store.GetInt("quit")));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void A_kill_after_any_step_of_a_write_leaves_the_last_whole_save(int steps, int level)
    {
        Save(1);
        Save(2);
        // A save takes four steps: write, flush, move the old file to the backup, move the new one
        // into place. Only with all four done does level 3 count.
        _disk.StepsLeft = steps;
        Save(3);

        _game.Kill();

        Assert.Equal(level, Store.GetInt("level"));
        // After three steps the main file is missing and the backup holds level 2. Reading it then
        // is normal and not reported as trouble.
        Assert.Empty(_game.App.Saves.Troubles);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void On_a_full_disk_the_game_goes_on_says_so_once_and_saves_when_it_can(int steps)
    {
        Save(1);
        _disk.StepsLeft = steps;
        // Eight saves fail in a row, yet the player and the log are told once.
        for (int level = 2; level <= 9; level++)
            Save(level);
        Assert.Equal([SaveTrouble.CannotWrite], _game.App.Saves.Troubles);
        Assert.Equal(1, _game.Log.Count("cannot be saved"));

        _disk.Mend();
        // No value changes here, so the store has to try again by itself and write the latest one.
        _game.Run(2);
        _game.Kill();

        Assert.Equal(9, Store.GetInt("level"));
    }

    [Fact]
    public void Files_land_in_their_order_even_after_a_failure_and_a_quit_tries_once_more()
    {
        _disk.StepsLeft = 0;
        Save(1);
        new SaveFile(Path.Combine(_game.Folder, "events.json")).Write("{}");
        Save(2);

        _disk.Mend();
        _game.Restart();

        // Steps that end in .json are the final moves into place. The first save is not merged
        // into the third, or preferences would land only once and out of order.
        Assert.Equal(
            ["move preferences.json", "move events.json", "move preferences.json"],
            _disk.Done.Where(step => step.EndsWith(".json", StringComparison.Ordinal)));
        Assert.Equal(2, Store.GetInt("level"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("{\"level\": 2} {")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_kept_and_its_backup_takes_its_place(string damaged)
    {
        Save(1);
        Save(2);
        // The examples are cut short, followed by more text, not an object, or no JSON at all. The
        // backup still holds level 1 from the save before.
        File.WriteAllText(FilePath, damaged);

        _game.Kill();
        Assert.Equal(1, Store.GetInt("level"));
        Assert.Equal([SaveTrouble.RestoredFromBackup], _game.App.Saves.Troubles);
        Save(3);
        // Two saves push a file from its place into the backup and then out of it, so the damaged
        // text survives only if it was set aside.
        Save(4);

        Assert.Equal([damaged], KeptAside());
    }

    [Fact]
    public void Damaged_files_never_overwrite_one_another()
    {
        File.WriteAllText(FilePath, "first");
        File.WriteAllText(FilePath + ".bak", "second");
        _game.Kill();
        File.WriteAllText(FilePath, "third");
        _game.Kill();

        // Only the troubles of the latest start are listed. With no good backup the report is
        // damage, not a restored file.
        Assert.Equal([SaveTrouble.Damaged], _game.App.Saves.Troubles);
        Assert.Equal(["first", "second", "third"], KeptAside());
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_yet_is_not_overwritten_later()
    {
        File.WriteAllText(FilePath, "precious");
        // With no steps left, the new app cannot set the damaged file aside when it starts.
        _disk.StepsLeft = 0;
        _game.Kill();
        Save(1);

        _disk.Mend();
        Save(2);
        // The second save would replace the backup, where the damaged file would have ended up had
        // it been treated as a good one.
        Save(3);

        Assert.Equal(["precious"], KeptAside());
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_counts_as_absent_and_the_file_is_kept()
    {
        const string Odd = """{"level": "many", "name": "Ann"}""";
        File.WriteAllText(FilePath, Odd);
        _game.Kill();

        // Only the entry of the wrong kind falls back to the given default; the others are still
        // read.
        Assert.Equal((5, "Ann"), (Store.GetInt("level", 5), Store.GetString("name")));
        Save(1);
        Save(2);

        // The file counts as damaged although it is valid JSON, so that the next saves do not lose
        // the odd entry.
        Assert.Equal([Odd], KeptAside());
        Assert.Equal([SaveTrouble.Damaged], _game.App.Saves.Troubles);
    }

    private void Save(int level)
    {
        Store.SetInt("level", level);
        // Two seconds are enough for the pending write to reach the disk.
        _game.Run(2);
    }

    /// <summary>
    /// Sorted by content, so the result does not depend on the names of the files.
    /// </summary>
    private List<string> KeptAside() => [.. Directory.GetFiles(_game.Folder, "*.damaged-*").Select(File.ReadAllText).Order()];
}
