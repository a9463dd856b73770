/*
 * Sets up the player's stored profile: a node with the GameStorage and its save checker, and a
 * banner for save troubles. Both go under the node that the caller passes in. The start amounts
 * and the switches from GameSettings reach the storage through one config.
 */
using Tillbrook.Game.Profile;

namespace Tillbrook.Content.Profile;

public static class ProfileContent
{
    private const int StartGold = 10;
    private const int StartGems = 1;

    /// <summary>
    /// The second stroke is only half a unit long but 10 wide, which makes the dot of the
    /// exclamation mark.
    /// </summary>
    private static readonly VectorSprite WarningSign = Pen.Icon(pen => pen
        .Soft("M50 16 L88 82 H12 Z", Palette.Gold, 6).Line("M50 38 V60 M50 74 V74.5", Palette.Ink, 10));

    /// <summary>The profile store with its save repair, and the banner that tells of troubles with the saves.</summary>
    public static void AddTo(Node lasting)
    {
        var settings = GameSettings.Current;
        var config = new GameStorageConfig(StartGold, StartGems, settings.IsDebug, settings.IsDebugMenu, settings.IsTestConfig);
        var store = new Node("Profile");
        // The inner Add runs first, because the storage's constructor takes the checker. Build is
        // passed uncalled, so no reward window is made here.
        store.Add(new GameStorage(config, store.Add(new CheckUserSaveProblems(BackUserRewardWindow.Build))));
        lasting.AddChild(store);
        lasting.AddChild(TroubleBanner());
    }

    private static Widget TroubleBanner()
    {
        var card = Kit.Card(Kit.Row(
                Kit.Picture(WarningSign, 104),
                Kit.Text(out var text).Wrapping().Left().Flexing(),
                Kit.Group(Kit.Picture(Surfaces.Disc, 72).Colored(Palette.Red), Kit.Picture(Icons.Close, 36)).Sized(72)), Palette.Cream)
            .Wide(Window.StandardWidth).At(Anchor.Top, 0, 170).Tappable(out var banner);
        return Kit.Screen("SaveTrouble", Order.Notice, card).With(new SaveTroubleNotice(banner, text));
    }
}
