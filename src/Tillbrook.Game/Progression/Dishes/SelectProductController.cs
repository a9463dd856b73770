using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.Progression.Dishes;

/// <summary>
/// The popular dish: for three minutes customers ask for the picked product more often, then the skill rests for ten.
/// Its state survives pauses and restarts, less the time away, and a move to the next map ends it.
/// </summary>
public sealed class SelectProductController(SelectProductModal modal, PopularProductItem popularDishItem)
    : SingleComponent<SelectProductController>
{
    public const string PP_SELECTED_DISH = "selected_dish_save";
    public const float SkillSeconds = 180;
    public const float DelaySeconds = 600;

    /// <summary>The skill shows from the third map on.</summary>
    public const int FirstMapsLevel = 2;

    private const float SkillStep = 0.1f;
    private const float DelayStep = 1;

    /// <summary>A cooldown also pays for the seconds that the map takes to load.</summary>
    private const float LoadingSeconds = 2;

    private SelectedProductData? _selectedProductData;
    private bool _isLoaded;

    public static SelectedProductData? SelectedProductData => Existing?._selectedProductData;

    public SelectProductModal Modal => modal;
    public PopularProductItem Card => popularDishItem;

    /// <summary>At each map start: takes the saved state, and the time away from it.</summary>
    public void InitValues()
    {
        LoadSelectedDish();
        _isLoaded = true;
        CheckLastTimeOnline(LoadingSeconds).Forget();
        CheckSeletecedDishTimers();
        UpperPanel.Instance.StateActiveSkillButton(GameStorage.user.MapsLevel >= FirstMapsLevel);
    }

    public int GetPercentActiveDishes(out bool isActive, out EItemType veget)
    {
        if (_selectedProductData is { IsActive: true } record)
        {
            (isActive, veget) = (true, record.Vegetable);
            return SelectDishesEconomyController.Percent(EconomyController.GetItemByType(veget));
        }

        (isActive, veget) = (false, EItemType.None);
        return 0;
    }

    public void Show()
    {
        var sprites = new Dictionary<EItemType, Sprite?>();
        foreach (var kind in LocationController.Instance.GetVegetablesLocation())
            sprites.TryAdd(kind, EconomyController.GetSpriteItem(kind));
        modal.Show(sprites);
    }

    public void SelectItem(EItemType veget)
    {
        // A second tap on a list that is on its way out picks nothing.
        if (_selectedProductData != null)
            return;

        Close();
        Log.Info("Veget Selected");
        _selectedProductData = new SelectedProductData();
        _selectedProductData.InitVeget(veget, SkillSeconds);
        ByteBrewEvents.SendEventWithMapAndCity("select_dishes");
        StartTimerSelectedDish();
        UpdatePopularDishVal();
    }

    /// <summary>Ends the running skill and starts the cooldown. A card that was left showing a skill that has ended does nothing.</summary>
    public void StopSelectedDish()
    {
        if (_selectedProductData is not { IsActive: true } record)
            return;

        StopAllRoutines();
        record.InitDelay(DelaySeconds);
        StartTimerDelayDish();
        FollowOnCard();
    }

    /// <summary>Drops the state, whatever it is. The ring has nothing left to show, and empties.</summary>
    public void ClearDelayDish()
    {
        UpperPanel.Existing?.StopAllTimers();
        UpperPanel.Existing?.BackToStart();
        StopAllRoutines();
        _selectedProductData = null;
        FollowOnCard();
    }

    public void StopAndClearAll()
    {
        ClearDelayDish();
        SaveSelectedDish();
        UpperPanel.Existing?.BackToStart();
    }

    public void SaveSelectedDish()
    {
        if (_isLoaded)
            Preferences.Store.SetString(PP_SELECTED_DISH, JSON.ConvertToString(_selectedProductData));
    }

    public void UpdatePopularDishVal()
    {
        switch (_selectedProductData)
        {
            case null:
                popularDishItem.InitCanSelect(Show);
                break;
            case { Time: > 0 }:
                popularDishItem.InitCanStop(StopSelectedDish);
                break;
            case { Delay: > 0 }:
                popularDishItem.InitDelay();
                break;
        }
    }

    public void Close() => modal.Close();

    /// <summary>A card on the screen shows the skill as it is now; a hidden one takes its look when its window opens.</summary>
    private void FollowOnCard()
    {
        if (popularDishItem.Node.ActiveInHierarchy)
            UpdatePopularDishVal();
    }

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnClose, Close);
        WhileEnabled(modal.OnSelect, SelectItem);
        WhileEnabled(LocationController.Instance.OnChangeLocation, StopAndClearAll);
        WhileEnabled(GameStorage.OnWriteState, SaveSelectedDish);
        WhileEnabled(GameStorage.OnGameUnPause, () => CheckLastTimeOnline(loadingSeconds: 0).Forget());
    }

    protected override void OnDisable() => StopAllRoutines();

    private void LoadSelectedDish()
    {
        _selectedProductData = StoredSection.Read<SelectedProductData>(PP_SELECTED_DISH);
    }

    /// <summary>
    /// The time away is never negative, so a clock that was put back lengthens nothing; and each span of it is given
    /// once, so a new map or a second resume does not take it again.
    /// </summary>
    private async Task CheckLastTimeOnline(float loadingSeconds)
    {
        try
        {
            var away = await GameStorage.Absence.TakeAsync(EAbsenceReader.PopularDish);
            if (IsDestroyed || _selectedProductData is not { } record || away <= TimeSpan.Zero)
                return;

            float elapsed = (float)away.TotalSeconds;
            if (record.Time > 0)
            {
                record.Time -= elapsed;
                if (record.Time <= 0)
                {
                    ClearDelayDish();
                    return;
                }
            }

            if (record.Delay > 0)
            {
                record.Delay -= elapsed + loadingSeconds;
                if (record.Delay is <= 0 or > DelaySeconds)
                    ClearDelayDish();
            }
        }
        catch (Exception failure)
        {
            Log.Warning("Exception in CheckLastTimeOnline SelectedProduct callback: " + failure.Message);
        }
    }

    private void CheckSeletecedDishTimers()
    {
        if (_selectedProductData is not { } record)
            return;

        if (record.Time > 0)
            StartTimerSelectedDish();
        else if (record.Delay > 0)
            StartTimerDelayDish();
    }

    private void StartTimerSelectedDish()
    {
        if (_selectedProductData is not { } record)
            return;

        StartRoutine(TimerSelectedDish(record));
        UpperPanel.Instance.StartTimerFillSkill(EconomyController.GetSpriteItem(record.Vegetable), () => record.Time);
    }

    private IEnumerator<Wait> TimerSelectedDish(SelectedProductData record)
    {
        while (record.Time > 0)
        {
            yield return Wait.Seconds(SkillStep);
            record.Time -= SkillStep;
        }

        StopSelectedDish();
    }

    private void StartTimerDelayDish()
    {
        if (_selectedProductData is not { } record)
            return;

        StartRoutine(TimerDelayDish(record));
        UpperPanel.Instance.StartTimerFillDelay(() => record.Delay);
    }

    private IEnumerator<Wait> TimerDelayDish(SelectedProductData record)
    {
        while (record.Delay > 0)
        {
            yield return Wait.Seconds(DelayStep);
            record.Delay -= DelayStep;
        }

        ClearDelayDish();
    }
}
