using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Tools.Driving;

/// <summary>The wardrobe and the chests, as a player reaches them.</summary>
public static class ClothesSteps
{
    private const double PopInSeconds = 0.4;

    extension(TestGame game)
    {
        /// <summary>Taps the wardrobe button and waits until the hats are listed.</summary>
        public ClosetController OpenWardrobe()
        {
            game.Tap(BottomPanel.Instance.ClosetButton);
            game.RunUntil(() => ClosetController.Instance.IsListed, within: 5);
            game.Run(PopInSeconds);
            return ClosetController.Instance;
        }

        /// <summary>Taps a tab of the open wardrobe and waits for its list.</summary>
        public void ShowSlot(Tillbrook.Game.Profile.ECloth slot)
        {
            game.Tap(ClosetController.Instance.Closet.GetButtonCloth(slot));
            game.RunUntil(() => ClosetController.Instance.IsListed, within: 5);
        }

        /// <summary>Taps a tile of the wardrobe's list and waits for what it opens.</summary>
        public void TapTile(int index)
        {
            game.Tap(ClosetController.Instance.Closet.Tiles.ElementAt(index).Button);
            game.Run(PopInSeconds);
        }

        /// <summary>Taps the chest button and waits for the chest window.</summary>
        public ChestsView OpenChests()
        {
            game.RunUntil(() => game.CanTap(ChestsController.Instance.Button.OpenButton), within: 10);
            game.Tap(ChestsController.Instance.Button.OpenButton);
            game.Run(PopInSeconds);
            return ChestsController.Instance.View;
        }

        /// <summary>Taps the chest window, and lets the chest finish what the tap began.</summary>
        public void TapChest()
        {
            game.Tap(ChestsController.Instance.View.OpenButton);
            game.Run(0.6);
        }

        /// <summary>Opens every stored chest, waits for the last one's clothes to be shown, and closes the window.</summary>
        public void OpenAllChests()
        {
            var view = game.OpenChests();
            while (Tillbrook.Game.Profile.GameStorage.user.Chests.Count > 0)
                game.TapChest();
            game.TapChest();
            game.RunUntil(() => view.CloseButton.Node.ActiveSelf, within: 30);
            game.TapChest();
        }
    }
}
