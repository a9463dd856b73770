namespace Tillbrook.Game.Progression.Upgrades;

/// <summary>The banner that offers one upgrade for a video or for gems.</summary>
public sealed class UpgradeByAdView(ClipPlayer animation, UpgradesItem upgradesItem, Node adImage) : Component
{
    public const string ANIM_SHOW_NAME = "ShowUpgradeByAd";

    public UpgradesItem Row => upgradesItem;
    public bool IsForVideo => adImage.ActiveSelf;

    /// <summary>Shows the offer as free for a video, until <see cref="MakeGems"/> says otherwise.</summary>
    public void InitUpgradeItemByAd(Upgrades upgrade, Action onUpgradeItemByAd)
    {
        upgradesItem.UpdateValues(upgrade, costUpgrade: 0, onUpgradeItemByAd);
        adImage.SetActive(true);
    }

    public void MakeGems(string price)
    {
        adImage.SetActive(false);
        upgradesItem.SetCostText(() => price);
    }

    public void Show()
    {
        animation.Play(ANIM_SHOW_NAME);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}
