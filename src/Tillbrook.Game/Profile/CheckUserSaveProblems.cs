/*
 * Decides from the loaded profile whether chests are missing, adds the full number due by the
 * player's map, and later shows the counts. StartCheckProblemsAndFix drives it: a stored flag or
 * LacksChests can end the run early, otherwise the totals come from the two tables. The profile
 * must be loaded and saving switched on before the call.
 */
using System.Globalization;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Startup;

namespace Tillbrook.Game.Profile;

/// <summary>Gives a returning player, once, the chests that earlier versions failed to hand out on the way.</summary>
public sealed class CheckUserSaveProblems(Func<BackUserRewardPopup> backUserRewardPopup) : Component
{
    public const string _saveIfProblem_2_7_5_fixed = "saveIfProblem_2_7_5_fixed";

    private const int FirstMapWithChests = 3;
    private const int LastMapOfJourney = 20;
    private const float PopupDelay = 1;

    // How many chests a player has received by each map, from the first map with chests on.
    private static readonly int[] SmallChestsPerMap = [1, 3, 6, 9, 12, 17, 19, 21, 23, 26, 29, 34, 36, 38, 40, 43, 46, 49, 54];
    private static readonly int[] BigChestsPerMap = [0, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 3, 4, 4, 4, 4, 4];

    /// <summary>
    /// Compares the parts as numbers, a missing one as 0, and the first difference decides. "2.7.5"
    /// against "2.10" gives 7 &lt; 10, so true; "2.7" against "2.7.0" shows no difference, so
    /// false.
    /// </summary>
    public static bool IsOlderVersion(string savedVersion, string currentVersion)
    {
        string[] saved = savedVersion.Split('.'), current = currentVersion.Split('.');
        return Enumerable.Range(0, Math.Max(saved.Length, current.Length))
            .Select(i => ParseVersionPart(saved.ElementAtOrDefault(i)).CompareTo(ParseVersionPart(current.ElementAtOrDefault(i))))
            .FirstOrDefault(order => order != 0) < 0;
    }

    /// <summary>The leading digits as a number, so "7b" is 7.</summary>
    public static int ParseVersionPart(string? versionPart) =>
        int.TryParse(string.Concat((versionPart ?? "").TakeWhile(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    public void StartCheckProblemsAndFix()
    {
        var user = GameStorage.user;
        if (IsOlderVersion(user.Version, App.Version))
            Log.Info($"App has been updated from version {user.Version} to {App.Version}.");
        if (Preferences.Store.HasKey(_saveIfProblem_2_7_5_fixed))
            return;

        Log.Info("StartCheckProblemsAndFix");
        // The flag stays unset here, so the check runs again at the next load.
        if (!LacksChests(user))
            return;

        int small = GetTotalChestsUpToMap(isBigChest: false), big = GetTotalChestsUpToMap(isBigChest: true);
        Log.Info($"CheckProblemsAndFix smallChestsCountsNeedToGive {small}");
        user.Chests.AddRange(Enumerable.Repeat(EChest.Small, small).Concat(Enumerable.Repeat(EChest.Big, big)).Select(ChestData.Of));
        Preferences.Store.SetInt(_saveIfProblem_2_7_5_fixed, 1);
        GameStorage.SaveUser();
        ByteBrewEvents.SendEventMapId("fix_problems_2_7_5");

        // Behind the loading screen there is neither a language for the window nor a farm for it to lock.
        TimerUtil.Delay(PopupDelay, () => TimerUtil.WaitUntil(() => LoadingFade.Existing == null, () => ShowPopUpChestsRw(small, big)));
    }

    /// <summary>
    /// The index is the map minus 3: map 7 gives index 4, so 12 small or 2 big chests. An index
    /// past a table's end falls back to 20 - 3 = 17, which must exist in both tables.
    /// </summary>
    public int GetTotalChestsUpToMap(bool isBigChest)
    {
        int[] table = isBigChest ? BigChestsPerMap : SmallChestsPerMap;
        int index = GameStorage.user.MapId - FirstMapWithChests;
        return index < 0 ? 0 : table[index < table.Length ? index : LastMapOfJourney - FirstMapWithChests];
    }

    public void ShowPopUpChestsRw(int smallChestsCountsNeedToGive, int bigChestsCountsNeedToGive) =>
        App.Current.Scenes.Persistent.Root.Spawn(backUserRewardPopup).Show(smallChestsCountsNeedToGive, bigChestsCountsNeedToGive);

    /// <summary>
    /// Chests yield clothes, so a profile with two or more clothes is passed over. So is a single
    /// chest on map 3, where the tables give exactly 1 small and 0 big.
    /// </summary>
    private static bool LacksChests(UserData user) =>
        user is { MapId: >= FirstMapWithChests, Clothes.Count: <= 1, Chests.Count: <= 2 }
            and not { MapId: FirstMapWithChests, Chests.Count: 1 };
}
