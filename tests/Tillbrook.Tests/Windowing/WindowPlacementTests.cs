/*
 * Checks how a remembered window placement is fitted to the displays present at the next launch,
 * and that it survives being written to a file and read back. The fitting cases are plain data,
 * run one by one through FittedTo.
 */
using Tillbrook.Desktop.Windowing;

namespace Tillbrook.Tests.Windowing;

public class WindowPlacementTests
{
    private static readonly (int, int, int, int)[] OneWide = [(0, 0, 1920, 1200)];
    private static readonly (int, int, int, int)[] TwoSideBySide = [(0, 0, 1920, 1200), (1920, 0, 1280, 984)];

    /// <summary>
    /// Displays are given as left, top, width and height. A fitted window keeps 40 units free at
    /// the top: on a screen 728 high it gets 728 - 40 = 688, and its width shrinks alike, 540 * 688
    /// / 960 = 387. In the last case 220 units of the width lie on the first display and 320 on the
    /// second, so the second wins.
    /// </summary>
    public static TheoryData<string, WindowPlacement, (int, int, int, int)[], WindowPlacement?> Cases => new()
    {
        { "comes back as it was", new(300, 100, 540, 960), OneWide, new(300, 100, 540, 960) },
        { "stays on the second display", new(2100, 50, 540, 900, IsMaximised: true), TwoSideBySide, new(2100, 50, 540, 900, IsMaximised: true) },
        { "opens where the system puts it once its display is gone", new(2100, 50, 540, 900), OneWide, null },
        { "is pulled back in over an edge", new(1700, -30, 540, 960), OneWide, new(1380, 40, 540, 960) },
        { "keeps its shape on a smaller screen", new(100, 100, 540, 960), [(0, 0, 1366, 728)], new(100, 40, 387, 688) },
        { "goes to the display that holds most of it", new(1700, 0, 540, 960), TwoSideBySide, new(1920, 40, 531, 944) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_comes_back_at_its_place_on_a_display_that_still_exists_and_fits_it(
        string what, WindowPlacement closed, (int, int, int, int)[] displays, WindowPlacement? opened)
    {
        Assert.True(opened == closed.FittedTo(displays), what);
    }

    [Fact]
    public void The_place_is_read_back_as_it_was_written_and_a_spoilt_file_is_ignored()
    {
        using var game = TestGame.Bare();
        string folder = Directory.CreateTempSubdirectory("tillbrook-window-").FullName;
        try
        {
            string path = Path.Combine(folder, WindowPlacement.FileName);
            var placement = new WindowPlacement(12, 34, 560, 990, IsMaximised: true);
            File.WriteAllText(path, placement.ToJson());
            Assert.Equal(placement, WindowPlacement.Read(path));

            // Text cut off in the middle must give null, not an exception.
            File.WriteAllText(path, "{\"X\": 1, \"Width\": ");
            Assert.Null(WindowPlacement.Read(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
