using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Screens.Rating;

/// <summary>Asks for a rating at a happy moment: when a further field is bought on the third or the fifth map.</summary>
public sealed class RateGameController(RateGameModal modal) : Component
{
    private static readonly int[] MapsLevels = [2, 4];

    private bool _wasOffered;

    public void CheckNeedToShow()
    {
        var user = GameStorage.user;
        if (!_wasOffered && MapsLevels.Contains(user.MapsLevel) && user.Fields.Count > 1)
            Show();
    }

    public void Show()
    {
        _wasOffered = true;
        modal.OnShow();
    }

    protected override void OnEnable() => WhileEnabled(FieldsController.Instance.OnUnlockField, CheckNeedToShow);
}
