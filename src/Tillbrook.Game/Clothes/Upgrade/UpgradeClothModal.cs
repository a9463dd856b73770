/*
 * Lets the player pick fodder for one cloth, previews the gain and then writes it to the profile.
 * InitValues clears the previous state and starts a routine that adds the tiles; each tap moves a
 * tile in or out of _selectedItems and raises OnSelect, which reruns UpdateChosenValues. That
 * method leaves the summed experience and NewLevel behind, and UpgradeItem writes those, so it
 * must have run after the last change of the selection. After an upgrade OnUpdateLists makes
 * ClosetController reload the clothes and call InitValues again.
 */
using System.Globalization;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Upgrade;

/// <summary>Raises a cloth's level by salvaging other clothes of its slot, and shows beforehand what they would give.</summary>
public sealed class UpgradeClothModal(ModalFrame frame, UpgradeClothModal.Parts parts) : BaseModal(frame)
{
    /// <param name="Bar">The experience towards the next level.</param>
    public sealed record Parts(
        Label Name, Label Badge, Label Rarity, Image Icon, Image Outline, Label LevelLine, Label AllProfit, Label About,
        Image Bar, Node Content, Func<ClosetClothItem> Tile, Button Upgrade, Color Resting, Color Previewing);

    public const string COLOR_GREEN_HEX = "#81D55D";

    private const string KeyLocaleAboutSalvaged = "items_will_be_salvaged";
    private const float FillDuration = 0.5f;

    /// <summary>
    /// Keyed by tile, so choosing the same tile twice cannot count its cloth twice.
    /// </summary>
    private readonly Dictionary<ClosetClothItem, InventoryEconomyClothData> _selectedItems = [];
    private readonly List<(ClosetClothItem Tile, InventoryEconomyClothData Cloth)> _offered = [];
    private InventoryEconomyClothData? _clothDbNow;
    private int _lvlNow;
    private int _allProfitNow;
    /// <summary>
    /// Worked out by UpdateChosenValues and added to the profile's experience by UpgradeItem.
    /// </summary>
    private int _sumAddXP;
    private Routine? _fill;
    private Routine? _bar;

    /// <summary>Raised by the close button.</summary>
    public Signal OnHide { get; } = new();

    /// <summary>Raised after an upgrade, with the cloth's slot and id.</summary>
    public Signal<(ECloth Slot, int Id)> OnUpdateLists { get; } = new();

    /// <summary>
    /// Raised after a tile is let go as well as after it is chosen; it carries nothing, since
    /// listeners read the selection itself.
    /// </summary>
    public Signal OnSelect { get; } = new();

    /// <summary>The level the selection would bring the cloth to; 0 before anything was chosen.</summary>
    public int NewLevel { get; private set; }

    public Button UpgradeButton => parts.Upgrade;
    public string LevelLineText => parts.LevelLine.Text;
    public string AllProfitText => parts.AllProfit.Text;
    public float BarTarget { get; private set; }
    /// <summary>
    /// Also true before the first fill has started.
    /// </summary>
    public bool IsListed => _fill is not { IsRunning: true };

    /// <summary>The fodder, in the order it is offered.</summary>
    public IEnumerable<ClosetClothItem> Tiles => parts.Content.Children.Where(child => !child.IsDestroyed).Select(child => child.Get<ClosetClothItem>()!);

    /// <summary>The fodder shown so far, each tile with the cloth it stands for.</summary>
    public IEnumerable<(ClosetClothItem Tile, InventoryEconomyClothData Cloth)> Offered => _offered.Where(offer => !offer.Tile.IsDestroyed);

    /// <summary>
    /// Looked up in the profile by id at each read; 0 when there is no target or the profile no
    /// longer holds it.
    /// </summary>
    private int ExpNow => GameStorage.user.Clothes.Find(cloth => cloth.ID == _clothDbNow?.ID)?.XP ?? 0;

    private static int Cap => ClothDataController.MaxLvlUpgrade;

    public void Show(int id, string clothName, Color rarityColor, InventoryEconomyClothData clothData, IReadOnlyList<InventoryEconomyClothData> clothes)
    {
        SetCanvasState(true);
        InitValues(id, clothName, rarityColor, clothData, clothes);
    }

    public void Hide() => SetCanvasState(false);

    /// <summary>
    /// Show calls this on opening, and ClosetController calls it directly after an upgrade to
    /// refill the window while it stays open.
    /// </summary>
    public void InitValues(int id, string clothName, Color rarityColor, InventoryEconomyClothData clothData, IReadOnlyList<InventoryEconomyClothData> clothes)
    {
        // A fill still running would go on adding the old candidates to the new list.
        _fill?.Stop();
        _selectedItems.Clear();
        _offered.Clear();
        parts.Content.DestroyChilds();

        _clothDbNow = clothData;
        _lvlNow = clothData.Lvl;
        // Kept as the base from which UpdateChosenValues measures the gain; 0 for a cloth without
        // the all-profit ability.
        _allProfitNow = clothData.Definition.HasAllProfit ? ClothDataController.GetProfit(clothData.Rarity, _lvlNow) : 0;
        (NewLevel, _sumAddXP) = (0, 0);

        (parts.Name.Text, parts.Name.Font) = (clothName, LocalizationController.GetFontAsset());
        parts.Badge.Text = _lvlNow.ToString(CultureInfo.InvariantCulture);
        (parts.Rarity.Text, parts.Rarity.Color) = (LocalizationController.TranslateByKey(clothData.Rarity.ToString(), parts.Rarity), rarityColor);
        (parts.Icon.Sprite, parts.Outline.Color) = (clothData.Icon, rarityColor);

        // Worn clothes and blueprints of the slot are offered too. The sort is stable, so equal
        // rarities keep the order of the list passed in.
        var candidates = clothes.Where(cloth => cloth.ClothType == clothData.ClothType && cloth.ID != id).OrderByDescending(cloth => cloth.Rarity);
        UpdateChosenValues();
        _fill = StartRoutine(Fill([.. candidates]));
    }

    /// <summary>What the chosen fodder would give: levels, the all-profit percent and the bar.</summary>
    public void UpdateChosenValues()
    {
        if (_clothDbNow is not { } target)
            return;

        var rarity = target.Rarity;
        string salvaged = LocalizationController.TranslateByKey(KeyLocaleAboutSalvaged);
        string level = LocalizationController.TranslateByKey("level");
        parts.About.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", _selectedItems.Count, salvaged);
        // This branch leaves NewLevel and _sumAddXP as they were; UpgradeItem does not reach them
        // while nothing is chosen.
        if (_selectedItems.Count == 0)
        {
            parts.LevelLine.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", level, _lvlNow);
            parts.AllProfit.Text = ClothCard.ProfitLine(_allProfitNow);
            // Experience is stored as a running total, so what the earlier levels took is
            // subtracted to get the progress within this one.
            int progress = ExpNow - ClothDataController.GetSumPrevXP(rarity, _lvlNow);
            SetBar(ExpNow <= 1 ? 0 : Fraction(progress, ClothDataController.GetXP(rarity, _lvlNow + 1)), animate: ExpNow <= 1);
            parts.Bar.Color = parts.Resting;
            parts.Upgrade.Interactable = true;
            return;
        }

        _sumAddXP = _selectedItems.Values.Sum(Worth);
        int total = ExpNow + _sumAddXP;
        // The calculated level is one short of the level reached: a result of 3 means level 4. Max
        // keeps a cloth from dropping below the level it already has.
        NewLevel = Math.Max(_lvlNow, ClothDataController.CalculateLevelFromXP(rarity, total) + 1);
        int gained = NewLevel - _lvlNow;
        Log.Info($"_Up_newExpTotal{total}_Up_Add_LVL_{gained}");

        // Reaching the cap is what the top level is for; only a cloth already there has nothing to gain.
        parts.Upgrade.Interactable = NewLevel <= Cap && _lvlNow < Cap;
        parts.LevelLine.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", level, _lvlNow)
            + (gained >= 1 ? $"<color={COLOR_GREEN_HEX}>+{gained}</color>" : "");
        int profitGain = target.Definition.HasAllProfit ? ClothDataController.GetProfit(rarity, NewLevel) - _allProfitNow : 0;
        parts.AllProfit.Text = ClothCard.ProfitLine(_allProfitNow)
            + (gained >= 1 && profitGain > 0 ? $"<color={COLOR_GREEN_HEX}>+{profitGain}%</color>" : "");

        // From the cap on, the bar is drawn full by making both numbers equal; below it, the span
        // is the experience of the next level.
        int span = ClothDataController.GetXP(rarity, Math.Min(NewLevel + 1, Cap));
        int into = NewLevel >= Cap ? span : total - ClothDataController.GetSumPrevXP(rarity, NewLevel);
        SetBar(Fraction(into, span), animate: true);
        parts.Bar.Color = parts.Previewing;
    }

    /// <summary>Writes the new level, consumes the fodder and saves, all in one step.</summary>
    public void UpgradeItem()
    {
        if (_selectedItems.Count == 0 || _clothDbNow is not { } target)
            return;

        int total = ExpNow + _sumAddXP;
        Log.Info($"_Up_Upgrade_XP_{total}_Up_Upgrade_LVL_{NewLevel}");
        var user = GameStorage.user;
        user.UpgradeCloth(target.ID, NewLevel, total);
        // The notification goes out once per consumed cloth, so three pieces of fodder raise it
        // three times.
        foreach (var item in _selectedItems.Values)
        {
            user.Clothes.RemoveAll(cloth => cloth.ID == item.ID);
            GlobalEvents.NotifyClothUpgraded();
        }

        // Saved after both the level and the removals, so no save made here holds one without the
        // other.
        GameStorage.SaveUser();
        AudioController.OnPlaySound.Raise(EAudio.UpgradeUpgrades);
        // Must come last: the handler rebuilds its rows from the changed profile and calls
        // InitValues, which clears the selection looped over above.
        OnUpdateLists.Raise((target.ClothType, target.ID));
    }

    public void OnSelectItem(ClosetClothItem item, InventoryEconomyClothData data)
    {
        // Swaps the tile's click action, so that the next tap undoes this one; OnUnSelect swaps it
        // back.
        item.OnSelect(() => OnUnSelect(item, data));
        _selectedItems[item] = data;
        // Raised only once the dictionary is up to date, because UpdateChosenValues reads it.
        OnSelect.Raise();
    }

    public void OnUnSelect(ClosetClothItem item, InventoryEconomyClothData data)
    {
        item.OnUnSelect(() => OnSelectItem(item, data));
        _selectedItems.Remove(item);
        OnSelect.Raise();
    }

    protected override void OnEnable()
    {
        // Closing only raises the signal; ClosetController then hides this window and brings back
        // the wardrobe and the wear window.
        CloseWith(OnHide.Raise);
        WhileEnabled(parts.Upgrade.Clicked, AudioController.WithTap(UpgradeItem));
        WhileEnabled(OnSelect, UpdateChosenValues);
    }

    protected override void OnDisable() => _fill?.Stop();

    /// <summary>A cloth of level 2 or more is worth its level's experience and its level; a blueprint half its experience.</summary>
    private static int Worth(InventoryEconomyClothData item)
    {
        int xp = ClothDataController.GetXP(item.Rarity, item.Lvl);
        // The level is tested first, so a blueprint of level 2 or more is not halved. With 40
        // experience, a level 3 cloth gives 43; with 15, a level 1 blueprint gives 7, as the
        // division drops the remainder.
        return item.Lvl >= 2 ? xp + item.Lvl : item.IsBlueprint ? xp / 2 : xp;
    }

    /// <summary>
    /// A span of zero or less counts as full, which also avoids dividing by zero. 30 of 120 gives
    /// 0.25, and a negative part gives 0.
    /// </summary>
    private static float Fraction(int part, int whole) => whole <= 0 ? 1 : Maths.Clamp01((float)part / whole);

    private IEnumerator<Wait> Fill(List<InventoryEconomyClothData> candidates)
    {
        // One tile is added per frame, which spreads the work of a long list; until the routine
        // ends, IsListed is false and Offered is incomplete.
        foreach (var candidate in candidates)
        {
            var tile = parts.Content.Spawn(parts.Tile);
            tile.Init(candidate.Lvl, candidate.Rarity, ClothDataController.RarityColor(candidate.Rarity), candidate.Icon, candidate.IsEquiped,
                candidate.IsBlueprint, () => OnSelectItem(tile, candidate));
            _offered.Add((tile, candidate));
            yield return Wait.Frame;
        }
    }

    private void SetBar(float target, bool animate)
    {
        // Two slides at once would both write the fill amount.
        _bar?.Stop();
        // Set at once, so it tells where the bar is heading while the picture still moves.
        BarTarget = target;
        if (animate)
            _bar = StartRoutine(Slide(target));
        else
            parts.Bar.FillAmount = target;
    }

    private IEnumerator<Wait> Slide(float target)
    {
        // Starts from wherever the bar stands, even partway through a stopped slide. From 0.2 to
        // 0.6, half the duration gives 0.4.
        float start = parts.Bar.FillAmount;
        for (float elapsed = 0; elapsed < FillDuration; elapsed += Time.Delta)
        {
            parts.Bar.FillAmount = start + Maths.Clamp01(elapsed / FillDuration) * (target - start);
            yield return Wait.Frame;
        }

        // The loop ends without drawing the last step, so the exact target is set here.
        parts.Bar.FillAmount = target;
    }
}
