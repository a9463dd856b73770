using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Progression.Visitors;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Tools.Driving;

/// <summary>The boosts, the vaults and the offline earnings, as a player reaches them.</summary>
public static class ProgressionSteps
{
    private const double PopInSeconds = 0.4;

    extension(TestGame game)
    {
        public VaultModal OpenVaults()
        {
            game.Tap(BottomPanel.Instance.VaultButton);
            game.Run(PopInSeconds);
            return VaultsController.Instance.Modal;
        }

        /// <summary>Taps the tile of an owned vault and waits for its window.</summary>
        public VaultUpgradeModal OpenVault(EVault kind)
        {
            var list = game.Shows<VaultModal>() ? VaultsController.Instance.Modal : game.OpenVaults();
            game.Tap(list.Tiles.Single(tile => tile.Type == kind).Button);
            game.Run(PopInSeconds);
            return VaultsController.Instance.UpgradeModal;
        }

        /// <summary>Waits for the offline earnings' window, once the farm is up.</summary>
        public OfflineEarnModal OfflineWindow()
        {
            game.RunUntil(() => game.Shows<OfflineEarnModal>(), within: 10);
            game.Run(PopInSeconds);
            return OfflineEarnController.Instance.Modal;
        }

        /// <summary>
        /// Takes what the farm earned while the player was away, as its window offers it once the farm is up, and sends
        /// away the gem visitors who may come after it.
        /// </summary>
        public void CollectOfflineEarnings()
        {
            var window = game.OfflineWindow();
            game.Tap(window.CollectButton);
            game.RunUntil(() => !window.IsShown, within: 2);
            game.Run(PopInSeconds);
            if (game.Shows<OfflineEarnGemsModal>())
                game.Close(game.Screen<OfflineEarnGemsModal>());
        }

        /// <summary>Taps a video button, and watches the video to its end or closes it at once.</summary>
        public void WatchVideo(Button button, bool toTheEnd = true)
        {
            game.RunUntil(() => game.CanTap(button) && ApplovinMaxController.IsAdReady(AdType.Rewarded), within: 10);
            game.Tap(button);
            game.RunUntil(() => game.Shows<Interlude>(), within: 2);
            if (toTheEnd)
                game.RunUntil(() => !game.Shows<Interlude>(), within: Interlude.Seconds + 2);
            else
                game.Tap(game.Screen<Interlude>().CloseButton);
            game.Run(PopInSeconds);
        }
    }
}
