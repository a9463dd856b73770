/*
 * Taps the cheats of the debug menu in a running game and checks what each tap leaves in the
 * profile. Open goes from the main screen to the panel and returns its buttons. The test opens the
 * panel twice first, so a handler attached again at each opening would act twice and spoil the
 * sums.
 */
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Core.Debugging;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Tests.Clothes;

public class DebugMenuTests
{
    private static UserData User => GameStorage.user;

    [Fact]
    public void Each_cheat_does_what_its_label_says_once_however_often_the_panel_was_opened()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(5).WithGems(20_000), new TestOptions { Settings = settings => settings with { IsDebugMenu = true } });
        var buttons = Open(game);
        game.Tap(buttons.Close);
        buttons = Open(game);

        game.Tap(buttons.GoldTimes9999);
        Assert.Equal(49_995, User.Money.USD.Value);
        // Gold goes back to 5 so that the next product is 5 × 1000.
        User.Money.USD.Value = 5;
        game.Tap(buttons.GoldTimes1000);
        Assert.Equal(5000, User.Money.USD.Value);
        // Gems are set, not added: 20,000 becomes 9999.
        game.Tap(buttons.Gems9999);
        Assert.Equal(9999, User.Money.GEMS.Value);

        game.Tap(buttons.GiveAllClothes);
        // The extra one is the cloth the profile already held.
        Assert.Equal(ClothDataController.ClothDatas.Count + 1, User.Clothes.Count);
        game.Tap(buttons.DeleteAllClothes);
        Assert.Empty(User.Clothes);
        Assert.Empty(ClosetController.Instance.ClothAbilityes);
    }

    private static DebugMenuView.Parts Open(TestGame game)
    {
        game.Tap(MainScreenView.Instance.DebugMenuButton);
        game.Run(0.3);
        return game.Screen<DebugMenuView>().Buttons;
    }
}
