/*
 * Fills the renovation window and reports what the player chooses in it. Show works out the price
 * or the unmet condition, the two pictures and the chest count before the panel opens. A tap on
 * the upgrade button only raises OnNextLevel, and RenovateController takes the gold and starts the
 * move. StartRenovating then swaps the content for the progress panel until that has run.
 */
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Renovation;

/// <summary>Shows this map beside the next, and what the move needs, costs and gives.</summary>
public sealed class RenovateModal(ModalFrame frame, RenovateModal.Parts parts) : BaseModal(frame)
{
    /// <param name="Content">The window itself, which gives way to <paramref name="Renovating"/>.</param>
    /// <param name="LockSprite">Stands for a next state that does not exist.</param>
    public sealed record Parts(
        Node Content, PlaceCard Before, PlaceCard After, Sprite LockSprite, Label Condition, Node RewardPanel, Label ChestCount,
        PriceButton Upgrade, Button LocationsButton, MapRenovateModal Maps, RenovatingPanel Renovating);

    public Signal OnNextLevel { get; } = new();
    public Signal OnClose { get; } = new();

    /// <summary>Opened and not closed by the player. It stays set while the maps window stands in for it.</summary>
    public bool IsOpened { get; private set; }

    public Button UpgradeButton => parts.Upgrade.Button;
    public Button LocationsButton => parts.LocationsButton;

    public void Show()
    {
        IsOpened = true;
        UpgradeCanUpgradeValues();
        InitTextImagesRoom();

        int chests = ChestsController.GetCountChestsToTake();
        parts.RewardPanel.SetActive(chests > 0);
        // Written even for zero chests, but the panel around it is hidden then, so "0x" is not
        // seen.
        parts.ChestCount.Text = $"{chests}x";
        SetPanelState(true);
    }

    public void StartRenovating(float time)
    {
        ShowContent(false);
        parts.Renovating.Run(time, () =>
        {
            // The content and the close button are restored before the node is switched off, so
            // the next Show finds the window complete.
            ShowContent(true);
            Node.SetActive(false);
        });
    }

    protected override void OnEnable()
    {
        CloseWith(Close);
        WhileEnabled(UpgradeButton.Clicked, Renovate);
        WhileEnabled(LocationsButton.Clicked, AudioController.WithTap(ShowMaps));
        // Gold that comes in or is spent while the window is open can change whether the price is
        // affordable.
        WhileEnabled(GameStorage.user.Money.USD, UpgradeCanUpgradeValues);
    }

    private void Renovate()
    {
        AudioController.OnPlaySound.Raise(EAudio.UpgradeUpgrades);
        OnNextLevel.Raise();
    }

    private void Close()
    {
        // Cleared before the signal, so a listener can tell a real closing from ShowMaps, which
        // raises the same signal with IsOpened still true.
        IsOpened = false;
        OnClose.Raise();
    }

    /// <summary>This window closes first, or its closing would unlock the farm behind the other.</summary>
    private void ShowMaps()
    {
        OnClose.Raise();
        Node.SetActive(false);
        parts.Maps.Show(this);
    }

    private void ShowContent(bool shown)
    {
        // Goes dead along with the content, so it takes no taps while the progress panel runs.
        _closeButtonBG.Interactable = shown;
        parts.Content.SetActive(shown);
    }

    private void UpgradeCanUpgradeValues()
    {
        // False throughout debug play, which therefore gets the caption without a price, a usable
        // button and no condition. In normal play the condition stays visible until the fields are
        // at their highest level.
        bool isReady = !GameStorage.IsDebug && FieldsController.IsMaxLvlFields();
        parts.Condition.Node.SetActive(!isReady && !GameStorage.IsDebug);
        if (isReady)
        {
            double price = EconomyController.GetPriceUpgrade();
            parts.Upgrade.ShowPrice(price);
            // Having exactly the price is enough: 500 gold pays for 500.
            parts.Upgrade.SetAffordable(price <= GameStorage.user.Money.USD.Value);
            return;
        }

        parts.Upgrade.ShowCaption("upgrade", interactable: GameStorage.IsDebug);
        string condition = LocalizationController.TranslateByKey("upgrade_all_items_to_level", parts.Condition);
        parts.Condition.Text = $"{condition} {FieldsController.MaxFieldLevel}";
    }

    private void InitTextImagesRoom()
    {
        var (user, maps) = (GameStorage.user, LocationController.Instance);
        // Stands for every map but a state's last. There the state's own picture replaces it,
        // unless the next state is missing from LocationStates; then this map stays beside the
        // lock.
        parts.Before.ShowMap(user.Map);
        if (!maps.IsLastLocation())
        {
            parts.After.ShowMap(user.Map + 1);
            return;
        }

        Log.Info($"NowLoopState {user.LocStateLoop}");
        var next = maps.LoopLocsControler.NextState;
        if (maps.LocationStates.Any(entry => entry.State == next))
        {
            parts.Before.ShowState((ELocState)user.LocState);
            parts.After.ShowState(next);
        }
        else
        {
            parts.After.Show(parts.LockSprite, static () => LocalizationController.TranslateByKey("LOCK"));
        }
    }
}
