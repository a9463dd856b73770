/*
 * Gathers the tips left at one spot and pays them out together when tapped. TipController calls
 * Init when it places the coin and AddRewardVal for each tip, then takes the coin back through
 * OnDestroyE once the gold is paid.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.World.Tips;

/// <summary>The coin a served customer leaves; further tips at the same spot add to it.</summary>
public sealed class TipItem(ClipPlayer animator, UILookAt lookAt, Label rewardText) : Component, ITappable
{
    public const string CoinClip = "CoinObj_Coin";

    private const string GoldSprite = "<sprite name=\"Gold\">";

    public Action<TipItem>? OnDestroyE { get; set; }
    public ClipPlayer Animator => animator;
    public double Reward { get; private set; }

    /// <summary>The index of the spot it stands at.</summary>
    public int IndexPoint { get; private set; }

    /// <summary>
    /// The reward must be zeroed here because CollectReward leaves it standing; a reused coin would
    /// otherwise pay its old sum again.
    /// </summary>
    public void Init(int index) => (IndexPoint, Reward) = (index, 0);

    public void AddRewardVal(double reward)
    {
        Reward += reward;
        lookAt.LookAtCamera();
        rewardText.Text = GoldSprite + IdleUtils.ConvertCurrency(Reward);
    }

    public void OnTap() => CollectReward();

    public void CollectReward()
    {
        GameStorage.user.Money.USD.Value += Reward;
        GlobalEvents.NotifyTipCollected();
        AudioController.OnPlaySound.Raise(EAudio.CoinsReceive);
        ByteBrewEvents.SendEventWithMapAndCity("collect_tips");
        // Comes last, since the handler puts this coin back into the pool and clears the callback.
        OnDestroyE?.Invoke(this);
    }
}
