using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.Workers.Helpers;

/// <summary>
/// From the fifth map on the player may invite a helper, who works on the farm for five minutes and is followed by a
/// cooldown of thirty. Four candidates are drawn at every map start; the invited one, and its time, outlive a restart.
/// </summary>
public sealed partial class InviteHelpersController(InviteHelpersController.Parts parts) : SingleComponent<InviteHelpersController>
{
    /// <param name="Portraits">One for each candidate, in their order.</param>
    public sealed record Parts(
        OpenHelperViewButton OpenHelperViewButton, InviteHelperModal InviteHelperModal, SellerInviteModal SellerInviteModal,
        IReadOnlyList<HelperPortrait> Portraits);

    public const string PP_TIMER_INVITE_HELPER_DATA = "TimerInviteHelperData";

    /// <summary>The maps level of the fifth map.</summary>
    private const int FirstMapsLevel = 4;

    /// <summary>How long the working helper's studio films for the button's picture.</summary>
    private const float ButtonFilmingSeconds = 2;

    private List<InviteHelperData> _inviteSellers = [];
    private bool _isInitedSellers;
    private Routine? _buttonFilming;

    public OpenHelperViewButton OpenButton => parts.OpenHelperViewButton;
    public InviteHelperModal ListModal => parts.InviteHelperModal;
    public SellerInviteModal DetailModal => parts.SellerInviteModal;
    public IReadOnlyList<InviteHelperData> Candidates => _inviteSellers;
    public IReadOnlyList<HelperPortrait> Portraits => parts.Portraits;

    /// <summary>Every portrait camera back to where the rows see it from.</summary>
    public void SetAllSellersRotationZero()
    {
        foreach (var portrait in parts.Portraits)
            portrait.SetBasePosCamera();
    }

    protected override void Awake()
    {
        SetRenderersState(false);
        OpenButton.Node.SetActive(GameStorage.user.MapsLevel >= FirstMapsLevel);
        GenerateSellers();
        OpenButton.SetStandartButton();
    }

    protected override void OnEnable()
    {
        WhileEnabled(ListModal.OnHide, CloseList);
        WhileEnabled(OpenButton.Button.Clicked, AudioController.WithTap(OpenFeature));
        WhileEnabled(DetailModal.OnHide, CloseDetail);
        WhileEnabled(LocationController.Instance.OnChangeLocation, StopAndClearAll);
        WhileEnabled(GameStorage.OnWriteState, SavePPData);
        WhileEnabled(GameStorage.OnGameUnPause, () => CheckLastTimeOnline(isMapStart: false).Forget());
    }

    private void OpenFeature()
    {
        if (_timerInviteHelperData is { IsWorking: true } working)
        {
            ViewSellerInfo(working.Index, isInvited: true);
        }
        else if (_timerInviteHelperData is { IsCoolingDown: true })
        {
            ShowCountDown();
            ListModal.ShowWithCountDown();
        }
        else
        {
            ListModal.DestroyAllItems();
            SetRenderersState(true);
            if (!_isInitedSellers)
                WearRenderSellers();
            for (int i = 0; i < _inviteSellers.Count; i++)
            {
                int index = i;
                var view = () => ViewSellerInfo(index, isInvited: false);
                ListModal.InitItem(parts.Portraits[i].RenderTexture, _inviteSellers[i].Clothes, _inviteSellers[i].Name, view);
            }

            ListModal.Show();
        }
    }

    private void ViewSellerInfo(int index, bool isInvited)
    {
        SetRenderersState(true);
        parts.Portraits[index].SetSecondPosCamera();
        var helper = _inviteSellers[index];
        DetailModal.Show(parts.Portraits[index].RenderTexture, helper.Clothes, helper.Name, isInvited, () => InviteSeller(index));
        if (isInvited)
            ShowWorkTime();
    }

    /// <param name="isRestored">The helper of the saved state comes back, which is no new invitation.</param>
    private void InviteSeller(int index, bool isRestored = false)
    {
        var helper = _inviteSellers[index];
        if (SellersController.Instance.SpawnInvitedSellerSeller(helper.Name) is not { } seller)
        {
            CloseWindows();
            return;
        }

        WearCloth(seller, helper.Clothes);

        // A helper who comes back keeps the hashes it was saved with, a cloth among them that is no longer known.
        var saved = _timerInviteHelperData is { IsWorking: true } working ? working : null;
        _timerInviteHelperData = new TimerInviteHelperData
        {
            Hashes = isRestored && saved != null ? saved.Hashes : [.. helper.Clothes.Select(cloth => cloth.Hash)],
            Time = saved?.Time ?? WorkSeconds,
            CountDown = 0,
            Name = helper.Name,
            Index = index,
        };
        GameStorage.SaveUser();
        StartTimer();
        _isInitedSellers = false;
        CloseWindows();
        if (!isRestored)
            ByteBrewEvents.SendEventWithMapAndCity("invite_helper");
    }

    /// <summary>Brings back the helper of the saved state, in the place of the candidate it was.</summary>
    private void LoadSaveDataTimeSeller(TimerInviteHelperData state)
    {
        _inviteSellers[state.Index] = new InviteHelperData(state.Name, ClothesOfHashes(state.Hashes));
        SetRenderersState(true);
        WearRenderSellers();
        InviteSeller(state.Index, isRestored: true);
    }

    private void WearRenderSellers()
    {
        for (int i = 0; i < parts.Portraits.Count; i++)
            parts.Portraits[i].Dress(_inviteSellers[i]);
        _isInitedSellers = true;
    }

    private void CloseList()
    {
        ListModal.Hide();
        SetRenderersState(false);
    }

    private void CloseDetail()
    {
        DetailModal.Hide();
        SetAllSellersRotationZero();
        if (!ListModal.IsShown)
            SetRenderersState(false);
    }

    private void CloseWindows()
    {
        if (DetailModal.IsShown)
            DetailModal.Hide();
        if (ListModal.IsShown)
            ListModal.Hide();
        SetAllSellersRotationZero();
        SetRenderersState(false);
    }

    /// <summary>The studios film only while a window shows them; the working helper's films a moment longer for the button.</summary>
    private void SetRenderersState(bool state)
    {
        foreach (var portrait in parts.Portraits)
            portrait.Node.SetActive(state);
        if (!state)
            FilmButtonPicture();
    }

    /// <summary>
    /// The button shows the working helper as its studio saw it last, from where the rows see it: the studio films for a
    /// moment, and then rests for the rest of the visit.
    /// </summary>
    private void FilmButtonPicture()
    {
        if (_timerInviteHelperData is not { IsWorking: true } working)
            return;

        var portrait = parts.Portraits[working.Index];
        portrait.SetBasePosCamera();
        portrait.Node.SetActive(true);
        _buttonFilming?.Stop();
        _buttonFilming = After(Wait.RealSeconds(ButtonFilmingSeconds), () =>
        {
            if (!ListModal.IsShown && !DetailModal.IsShown)
                portrait.Node.SetActive(false);
        });
    }
}
