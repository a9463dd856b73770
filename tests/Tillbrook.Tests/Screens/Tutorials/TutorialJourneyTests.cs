/*
 * Lets a Robot play a new game until all six tutorials are marked done, within four hours of game
 * time, then checks the map reached and that neither saving nor spending is still held back.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens.Tutorials;

public class TutorialJourneyTests
{
    private static readonly string[] DoneKeys =
        [
            NewTutorialManager.PP_KEY, ActiveSkillsTutorialManager.PP_KEY, ChestsTutorialManager.PP_KEY, ClosetTutorialManager.PP_KEY,
            VaultTutorialManager.PP_KEY, ClothUpgradeTutorialManager.PP_KEY,
        ];

    [Fact]
    public void A_new_player_is_taught_each_feature_on_the_way_through_five_maps()
    {
        using var game = TestGame.Start();

        new Robot(game).PlayUntil(() => DoneKeys.All(key => Preferences.Store.GetString(key) == BaseTutorialManager.DONE), within: 4 * 60 * 60);

        // Counted from zero, so 4 is the fifth map.
        Assert.Equal(4, GameStorage.user.MapsLevel);
        Assert.True(GameStorage.IsCanSave && GameStorage.user.Money.CanSpendMoney);
    }
}
