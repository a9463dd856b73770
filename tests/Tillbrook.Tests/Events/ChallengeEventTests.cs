using Newtonsoft.Json.Linq;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Challenges;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Scheduling;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Events;

public sealed class ChallengeEventTests
{
    private const double Fortune = 1e30;

    private static readonly DateTime Now = new TestOptions().Start;

    private static CurrentEvent? Current => ProjectContext.I.UserContainer.State!.EventSaveGame.CurrentEvent;

    private static Challenge Of(ChallengeType type) => Current!.ChallengesSavegame!.Challenges.Single(challenge => challenge.ChallengeName == type.ToString());

    private static ChallengeEventStrategy? Running(TestGame game) =>
        game.App.Scenes.FindAll<SystemsInstaller>().SingleOrDefault()?.EventScheduler?.RunningStrategy as ChallengeEventStrategy;

    [Fact]
    public void Customers_served_and_food_sold_count_and_a_claim_pays_once_across_a_restart()
    {
        using var game = Start(Saves.OnMap(2), ChallengeDocuments.Week(Now.AddDays(-1), type => type == ChallengeType.ServeCustomers ? 2 : 50, (7, Now.AddDays(6))));
        game.RunUntil(() => Running(game)?.Event?.Challenges.Count == 11, within: 5);

        game.RunUntil(() => Of(ChallengeType.ServeCustomers).IsReady(), within: 120);
        double gems = GameStorage.user.Money.GEMS.Value;
        Assert.True(Of(ChallengeType.SellFood).CurrentCount >= 2);
        Assert.True(Of(ChallengeType.ServeCustomers).Claim());
        Assert.False(Of(ChallengeType.ServeCustomers).Claim());
        game.Step();
        game.Kill();
        game.RunUntil(() => Running(game)?.Event?.Challenges.Count == 11, within: 15);

        Assert.Equal(gems + 1, GameStorage.user.Money.GEMS.Value);
        Assert.True(Of(ChallengeType.ServeCustomers).IsClaimed);
    }

    private static TestGame Start(Save save, JObject document)
    {
        var game = TestGame.Start(save, new TestOptions
        {
            FrameSeconds = 0.25,
            Settings = settings => settings with { IsDeviceReachable = true },
            PrepareFolder = folder =>
            {
                Directory.CreateDirectory(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER));
                File.WriteAllText(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE), document.ToString());
            },
        });
        game.RunUntil(() => SceneContext.I != null, within: 15);
        return game;
    }
}
