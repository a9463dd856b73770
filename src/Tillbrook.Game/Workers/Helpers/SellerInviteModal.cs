using Tillbrook.Game.Localization;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Clothes.Wardrobe;

namespace Tillbrook.Game.Workers.Helpers;

/// <summary>One candidate in full, with the button that invites it; for the helper at work, the time it has left instead.</summary>
public sealed class SellerInviteModal(ModalFrame frame, SellerInviteModal.Parts parts) : BaseModal(frame)
{
    /// <param name="Timer">The widget of the timer text.</param>
    /// <param name="CheckHandle">The portrait, across which a drag turns the helper.</param>
    /// <param name="ClothButtons">What it wears in the hat, body and tool slot, in that order; a tap tells what it gives.</param>
    /// <param name="AboutClothDataModal">Tells what one of its clothes gives.</param>
    public sealed record Parts(
        Image RawImage, Label NameText, Button InviteButton, Label TimerText, Node Timer, CheckHandleState CheckHandle,
        IReadOnlyList<ClosetClothedItem> ClothButtons, AboutClothDataModal AboutClothDataModal);

    /// <summary>Everything on a candidate is new to it.</summary>
    private const int CandidateLevel = 1;

    private bool _isInvited;

    public Signal OnHide { get; } = new();

    /// <summary>Set by every <see cref="Show"/>.</summary>
    public Signal OnInvite { get; } = new();

    public Button InviteButton => parts.InviteButton;
    public string HelperName => parts.NameText.Text;
    public string TimerText => parts.TimerText.Text;
    public CheckHandleState CheckHandleState => parts.CheckHandle;
    public IReadOnlyList<ClosetClothedItem> ClothButtons => parts.ClothButtons;
    public AboutClothDataModal AboutModal => parts.AboutClothDataModal;

    /// <summary>It shows the helper that works now.</summary>
    public bool IsInvited => _isInvited;

    /// <param name="isActive">The helper works now: the window opens by itself, not over the list, and has no invite button.</param>
    public void Show(RenderTexture portrait, IReadOnlyList<ClothEconomyData> clothes, string name, bool isActive, Action inviteAction)
    {
        parts.RawImage.Sprite = portrait;
        parts.NameText.Text = name;
        foreach (var cloth in clothes)
        {
            if ((int)cloth.TypeCloth is var slot && (slot < 0 || slot >= parts.ClothButtons.Count))
                continue;

            bool isDefault = cloth.Hash == InviteHelpersController.DefaultItemHash;
            var color = ClothDataController.RarityColor(isDefault ? EClothRarity.Common : cloth.Rarity);
            parts.ClothButtons[slot].Init(cloth.Icon, CandidateLevel, isDefault, color, () => OnShowItemInfo(cloth));
        }

        OnInvite.Clear();
        OnInvite.Add(inviteAction);
        _isInvited = isActive;
        parts.InviteButton.Node.SetActive(!isActive);
        parts.Timer.SetActive(isActive);
        if (isActive)
            SetPanelState(true);
        else
            SetPanelStateNoRecast(true);
    }

    public void Hide()
    {
        if (_isInvited)
            SetPanelState(false);
        else
            SetPanelStateNoRecast(false);
    }

    public void SetTimerInvitedSeller(Func<string> time) => parts.TimerText.Localize(time);

    /// <summary>What a cloth of the helper's gives; a default item gives nothing, so nothing opens.</summary>
    public void OnShowItemInfo(ClothEconomyData cloth)
    {
        if (cloth.Hash == InviteHelpersController.DefaultItemHash)
            return;

        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        parts.AboutClothDataModal.Show(ClothCard.DisplayName(cloth.ClothName), cloth.Rarity, ClothDataController.RarityColor(cloth.Rarity),
            cloth.Icon, cloth.Abilities, CandidateLevel);
    }

    protected override void OnEnable()
    {
        CloseWith(OnHide.Raise);
        WhileEnabled(parts.InviteButton.Clicked, AudioController.WithTap(OnInvite.Raise));
    }
}
