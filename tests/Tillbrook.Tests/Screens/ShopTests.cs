using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;

namespace Tillbrook.Tests.Screens;

public class ShopTests
{
    private static UserData User => GameStorage.user;

    [Fact]
    public void The_shop_button_opens_the_shop_and_it_closes_again()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGems(5));
        var shop = game.OpenShop();

        Assert.True(shop.IsShown);
        Assert.False(MainScreenView.Instance.ShopButton.Node.ActiveSelf);
        Assert.All(shop.IapButtons, button => Assert.Equal("FREE", button.PriceText!.Text));

        game.Tap(shop.CloseButton);
        game.Run(0.5);
        Assert.False(shop.IsShown);
        Assert.True(MainScreenView.Instance.ShopButton.Node.ActiveSelf);
    }
}
