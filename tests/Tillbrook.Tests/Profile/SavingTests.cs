/*
 * Pins down when progress reaches the disk and what survives a sudden end. Tests change the wallet
 * or hook the storage's write and pause callbacks, let frames run, and then read the file or kill
 * the game and look at what it loads again. The last two cover a disk that is full for a while and
 * the move to a new map.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Profile;

public class SavingTests
{
    private const string FeatureKey = "a_feature";

    /// <summary>
    /// Looked up anew on each use, so after a restart or a kill it is the wallet that was loaded
    /// from disk.
    /// </summary>
    private static GameCurrency Wallet => GameStorage.user.Money;

    [Fact]
    public void A_trade_that_saves_before_its_goods_are_given_reaches_the_disk_whole()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGems(50));
        int boosts = 0;
        // The callback reads the variable when the state is written, not now, so the later
        // increment has to be in the save.
        GameStorage.OnWriteState.Add(() => Preferences.Store.SetInt(FeatureKey, boosts));

        Assert.True(Wallet.WithdrawGems(30));
        GameStorage.user.Chests.Add(ChestData.Of(EChest.Big));
        boosts++;
        Preferences.Store.Flush();
        game.Step();
        game.Kill();

        Assert.Equal((20, 1, 1), (Wallet.GEMS.Value, GameStorage.user.Chests.Count, Preferences.Store.GetInt(FeatureKey)));
    }

    [Fact]
    public void Half_a_minute_of_play_is_saved_without_a_pause()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(2));
        // Periodic saving must run the write callbacks without the pause callbacks, which this one
        // would turn into a failure.
        GameStorage.OnGamePause.Add(() => Assert.Fail("Nothing may be stopped."));
        GameStorage.OnWriteState.Add(() => Preferences.Store.SetInt(FeatureKey, 7));
        // Set directly, past the wallet's own methods, so no trade asks for the save.
        Wallet.USD.Value = 777;

        game.Run(30);

        Assert.Equal(7, (int?)game.OnDisk()[FeatureKey]);
        game.Kill();
        Assert.Equal(777, Wallet.USD.Value);
    }

    [Fact]
    public void Gold_earned_just_after_a_checkpoint_is_on_the_disk_within_half_a_minute_even_at_a_few_frames_a_second()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(2), new TestOptions { FrameSeconds = 0.4 });
        string stamp = Preferences.Store.GetString(ProfileKeys.LAST_TIME_ONLINE);
        // Waits for the stamp to change, the moment of a checkpoint, so that the gold just misses
        // it and has the longest wait for the next. At 0.4 seconds a frame, the 30 seconds below
        // are just 75 frames.
        game.RunUntil(() => Preferences.Store.GetString(ProfileKeys.LAST_TIME_ONLINE) != stamp);
        Wallet.USD.Value = 777;

        game.Run(30);

        Assert.Equal(777, (double)JObject.Parse((string)game.OnDisk()[ProfileKeys.MONEY]!)["USD"]!["Value"]!);
    }

    [Fact]
    public void A_failing_pause_callback_stops_neither_the_others_nor_the_flush()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(2));
        // The broken callback is added before the working one, so the second runs only if the
        // exception is caught for each callback.
        GameStorage.OnGamePause.Add(() => throw new InvalidOperationException("a broken feature"));
        GameStorage.OnGamePause.Add(() => Preferences.Store.SetInt(FeatureKey, 1));
        Wallet.USD.Value = 777;

        game.App.Pause();

        Assert.True(game.Log.Has("Error in Task OnGamePause Save: System.InvalidOperationException: a broken feature"));
        game.Kill();
        Assert.Equal((777, 1), (Wallet.USD.Value, Preferences.Store.GetInt(FeatureKey)));
    }

    [Fact]
    public void A_full_disk_is_told_once_and_the_save_lands_when_there_is_room_again()
    {
        var disk = new FillableDisk();
        using var game = TestGame.Start(Saves.ArrivedAt(2), new TestOptions { Disk = disk });
        var notice = game.Screen<SaveTroubleNotice>();
        disk.IsFull = true;
        Wallet.EarnGems(8, EPlaceEarnCurrency.OfflineGems);

        game.RunUntil(() => notice.Trouble == SaveTrouble.CannotWrite, within: 2);
        game.Tap(notice.Banner);
        game.Run(3);
        // The disk is still full after three more seconds, yet a dismissed notice must not return.
        Assert.Null(notice.Trouble);

        disk.IsFull = false;
        game.Run(2);
        game.Kill();
        // The save started with 1 gem and 8 were earned. Nothing changes after the disk has room,
        // so the pending write must be tried again by itself.
        Assert.Equal(9, Wallet.GEMS.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_map_keeps_the_gems_and_starts_with_the_gold_of_its_vault(bool ownsVault)
    {
        var save = Saves.OnMap(1).WithUpgrades().WithGold(9000).WithGems(12);
        using var game = TestGame.Start(ownsVault ? save.WithVault(EVault.StartGold, 2) : save);
        double vaultGold = VaultsEconomyController.GetVault(EVault.StartGold, 2)!.Value;

        GameStorage.NewLocation(0, 1, 1);
        game.Restart();

        // Keeps the two rows apart: a vault worth 10 would look the same as having none.
        Assert.True(vaultGold > 10);
        Assert.Equal((ownsVault ? vaultGold : 10, 12), (Wallet.USD.Value, Wallet.GEMS.Value));
        Assert.True(GameStorage.user is { MapsLevel: 1, Map: 1, Fields: [], Upgrades: [] });
    }

    private sealed class FillableDisk : UnsyncedDisk
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// The exception is thrown while the arguments are evaluated, so the base method is not
        /// entered and the file gets no bytes.
        /// </summary>
        public override void Write(FileStream file, byte[] content) =>
            base.Write(file, IsFull ? throw new IOException("No space left on device") : content);
    }
}
