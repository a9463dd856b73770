using Tillbrook.Game.Profile;
using Tillbrook.Game.Startup;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The loading screen and its fade, the returning player's reward and the word about a damaged save.</summary>
public static class StartupShots
{
    public static void Take(Studio studio)
    {
        var save = Saves.OnMap(2).With(user => user.MapsLevel = 4)
            .WithoutKey(CheckUserSaveProblems._saveIfProblem_2_7_5_fixed).WithKey(ProfileKeys.VAULTS, "[{");
        using var game = TestGame.Start(save, studio.Options with { WaitsForFarm = false });
        game.Run(0.3);
        studio.Shoot(game, "startup-loading");
        game.RunUntil(() => LoadingFade.Instance.Widget.Alpha < 0.6f);
        studio.Shoot(game, "startup-fade");
        game.WaitForFarm();
        game.Run(0.5);
        studio.Shoot(game, "startup-reward-and-trouble");
    }
}
