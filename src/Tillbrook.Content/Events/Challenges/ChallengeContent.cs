using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Content.Events.Challenges;

/// <summary>The challenge event's icons and its window, loaded by key when they are needed.</summary>
public static class ChallengeContent
{
    public static void Install(App app)
    {
        app.Assets.RegisterTemplate(AssetsConstants.CHALLENGE_POPUP, ChallengeWindow.Build);
        app.Assets.RegisterAsset(ChallengeIcons.EVENT_ICON, () => ChallengeIcons.Event);
        foreach (var type in Enum.GetValues<ChallengeType>().Skip(1))
            app.Assets.RegisterAsset(ChallengeIcons.KeyOf(type), () => ChallengeIcons.Of(type));
    }
}
