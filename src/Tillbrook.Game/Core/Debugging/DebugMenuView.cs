using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Core.Debugging;

/// <summary>The developers' cheat panel. Nothing it does is saved by itself; the next save of the profile takes it along.</summary>
public sealed class DebugMenuView(DebugMenuView.Parts parts, ClosetController closetController) : Component
{
    /// <param name="GoldTimes9999">Its label says what it does: the gold is multiplied by 9999.</param>
    /// <param name="GoldTimes1000">The gold is multiplied by 1000.</param>
    public sealed record Parts(Button Close, Button GiveAllClothes, Button DeleteAllClothes, Button GoldTimes9999, Button GoldTimes1000, Button Gems9999);

    private const double BigBoost = 9999;
    private const double SmallBoost = 1000;
    private const double Gems = 9999;

    public Parts Buttons => parts;

    private static ActionValue<double> Gold => GameStorage.user.Money.USD;

    protected override void OnEnable()
    {
        WhileEnabled(parts.Close.Clicked, () => Node.SetActive(false));
        WhileEnabled(parts.GiveAllClothes.Clicked, closetController.GiveAllClothes);
        WhileEnabled(parts.DeleteAllClothes.Clicked, DeleteAllClothes);
        WhileEnabled(parts.GoldTimes9999.Clicked, () => Gold.Value *= BigBoost);
        WhileEnabled(parts.GoldTimes1000.Clicked, () => Gold.Value *= SmallBoost);
        WhileEnabled(parts.Gems9999.Clicked, () => GameStorage.user.Money.GEMS.Value = Gems);
    }

    /// <summary>The worker takes off what is gone at once.</summary>
    private void DeleteAllClothes()
    {
        GameStorage.user.Clothes = [];
        closetController.UpdateAbilities();
        closetController.OnChangeCloth.Raise();
    }
}
