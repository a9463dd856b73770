using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Forge;
using Tillbrook.Game.Clothes.Upgrade;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Workers;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>
/// The wardrobe's rules: granting clothes, listing them, wearing and removing, upgrading and forging, and what the worn
/// ones give the workers together.
/// </summary>
public sealed partial class ClosetController(
    ClosetModal closetModal, ClothWearModal clothWearModal, ClothForgeModal forgeModal, AboutClothDataModal aboutModal,
    UpgradeClothModal upgradeClothModal) : SingleComponent<ClosetController>
{
    /// <summary>The cowboy hat: the first chest's cloth, at which the wardrobe's tutorial points.</summary>
    public const string HASH_COWBOY_HAT = "0x0002";

    private List<ClothAbilityData> _clothAbilityes = [];
    private List<InventoryEconomyClothData> _mergedList = [];
    private Routine? _fill;

    /// <summary>Raised after every change of what is worn, also when a worn cloth is consumed.</summary>
    public Signal OnChangeCloth { get; } = new();

    /// <summary>The last sum: one record for each ability.</summary>
    public IReadOnlyList<ClothAbilityData> ClothAbilityes => _clothAbilityes;

    public ClosetModal Closet => closetModal;
    public ClothWearModal WearModal => clothWearModal;
    public ClothForgeModal ForgeModal => forgeModal;
    public AboutClothDataModal AboutModal => aboutModal;
    public UpgradeClothModal UpgradeModal => upgradeClothModal;

    /// <summary>The cloth that the wear window was last filled with.</summary>
    public InventoryEconomyClothData? WearRow { get; private set; }

    /// <summary>Whether the list of the open tab has every tile in place.</summary>
    public bool IsListed => _fill is not { IsRunning: true };

    private static UserData User => GameStorage.user;

    /// <summary>Every owned cloth with a definition, definition by definition; one whose hash has none is left out.</summary>
    public static List<InventoryEconomyClothData> Merged() =>
    [
        .. ClothDataController.ClothDatas.SelectMany(definition =>
            User.Clothes.Where(owned => owned.Hash == definition.Hash).Select(owned => new InventoryEconomyClothData(owned, definition))),
    ];

    /// <summary>Gives the player a cloth and saves the profile.</summary>
    public ClothData SetIntoInventoryCloth(string clothHash, ECloth clothTypeCloth, EClothRarity rarity, string whereGet)
    {
        var cloth = Grant(clothHash, clothTypeCloth, rarity, whereGet);
        GameStorage.SaveUser();
        return cloth;
    }

    /// <summary>Gives the player a cloth without saving, for a trade that saves itself whole.</summary>
    public static ClothData Grant(string clothHash, ECloth clothTypeCloth, EClothRarity rarity, string whereGet)
    {
        Log.Info($"Cloth_{clothHash}_{rarity}_{whereGet}");
        return User.NewCloth(clothHash, clothTypeCloth);
    }

    public void GiveAllClothes()
    {
        foreach (var definition in ClothDataController.ClothDatas)
            User.NewCloth(definition.Hash, definition.TypeCloth);
        GameStorage.SaveUser();
    }

    public void Show()
    {
        ChestsController.Existing?.DisableChestBtn();
        closetModal.Show();
        ShowOwnedClothes(ECloth.Hats);
        InitRightPanel(ECloth.Body);
        InitRightPanel(ECloth.Tools);
    }

    public void Hide()
    {
        closetModal.Hide();
        ChestsController.Existing?.CheckAndShowChest();
    }

    public void ShowOwnedClothes(ECloth slot)
    {
        _fill?.Stop();
        closetModal.MakeBtnSelect(slot);
        closetModal.ReturnItemsToPool();
        _mergedList = Merged();
        InitRightPanel(slot);
        _fill = StartRoutine(FillList(slot));
    }

    /// <summary>Worn first, then the rarer; equals keep the order of the definitions.</summary>
    public List<InventoryEconomyClothData> Listed(ECloth slot) =>
        [.. _mergedList.Where(row => row.ClothType == slot).OrderByDescending(row => row.IsEquiped).ThenByDescending(row => row.Rarity)];

    public void InitRightPanel(ECloth slot)
    {
        var worn = User.Clothes.Find(cloth => cloth.ClothType == slot && cloth.IsEquiped);
        if (worn == null || ClothDataController.Definition(worn.Hash) is not { } definition)
        {
            var model = ClothDataController.DefautItem(slot);
            closetModal.InitRightPanel(slot, model.Icon, 0, isDefault: true, ClothDataController.RarityColor(EClothRarity.Common), () => PressTab(slot));
            return;
        }

        var row = new InventoryEconomyClothData(worn, definition);
        closetModal.InitRightPanel(slot, definition.Icon, worn.Lvl, isDefault: false, ClothDataController.RarityColor(definition.Rarity),
            () => OnShowWearModal(row, isShow: true));
    }

    public void ShowAllBoosts() => closetModal.ShowAllBoosts(_clothAbilityes);

    public void OnShowWearModal(InventoryEconomyClothData row, bool isShow)
    {
        WearRow = row;
        string name = ClothCard.DisplayName(row.ClothName);
        clothWearModal.StateButtonUpgrade(row.Definition.HasAllProfit && row.Lvl < ClothDataController.MaxLvlUpgrade
            && TutorialsController.Existing?.IsTutorClothUpgradeDoneOrStart() != false);
        clothWearModal.InitData(name, row.Rarity, ClothDataController.RarityColor(row.Rarity), row.Icon, row.Abilities, row.Lvl,
            () => OnWearCloth(row.ID), row.IsEquiped, () => OnRemoveCloth(row.ClothType), () => OnShowUpgradeCloth(name, row.ID));
        if (isShow)
            clothWearModal.SetPanelStateNoRecast(true);
    }

    public void OnWearCloth(int id)
    {
        if (User.Clothes.Find(cloth => cloth.ID == id) is not { IsBlueprint: false } cloth)
            return;

        foreach (var other in User.Clothes.Where(other => other.ClothType == cloth.ClothType))
            other.IsEquiped = false;
        cloth.IsEquiped = true;
        StampWearAsync(cloth).Forget();
        ReportWornClothes();
        ClothesChanged(cloth.ClothType);
    }

    public void OnRemoveCloth(ECloth clothType)
    {
        foreach (var cloth in User.Clothes.Where(cloth => cloth.ClothType == clothType))
            cloth.IsEquiped = false;
        ClothesChanged(clothType);
    }

    /// <summary>Sums what the worn clothes give and hands it to the workers. The all-profit percent follows each one's level.</summary>
    public void UpdateAbilities()
    {
        List<ClothAbilityData> all = [];
        foreach (var slot in Enum.GetValues<ECloth>())
        {
            if (User.Clothes.Find(cloth => cloth.ClothType == slot && cloth.IsEquiped) is not { } worn
                || ClothDataController.Definition(worn.Hash) is not { } definition)
                continue;

            if (worn.Lvl <= 0)
            {
                worn.Lvl = 1;
                Log.Info($"Rarity or Level adjusted: Common_RAR_{worn.Lvl}");
            }

            all.AddRange(definition.Abilities.Select(ability => ability.Ability == EClothAbility.AllProfit
                ? ability with { Value = ClothDataController.GetProfit(definition.Rarity, worn.Lvl) }
                : ability));
        }

        _clothAbilityes = MergeAndSumAbilities(all);
        SellersController.Existing?.InitAllAbilitysData(_clothAbilityes);
    }

    public static List<ClothAbilityData> MergeAndSumAbilities(IEnumerable<ClothAbilityData> abilities) =>
        [.. abilities.GroupBy(ability => ability.Ability).Select(same => new ClothAbilityData(same.Key, same.Sum(ability => ability.Value)))];

    protected override void Awake()
    {
        closetModal.ClearAllItemsCloset();
        closetModal.InitializePool();
    }

    protected override void OnEnable()
    {
        WhileEnabled(closetModal.OnShowHats, () => ShowOwnedClothes(ECloth.Hats));
        WhileEnabled(closetModal.OnShowBodies, () => ShowOwnedClothes(ECloth.Body));
        WhileEnabled(closetModal.OnShowTools, () => ShowOwnedClothes(ECloth.Tools));
        WhileEnabled(closetModal.OnShowAllBoosts, ShowAllBoosts);
        WhileEnabled(closetModal.OnHide, Hide);
        WhileEnabled(OnChangeCloth, clothWearModal.Hide);
        WhileEnabled(OnChangeCloth, UpdateAbilities);
        WhileEnabled(upgradeClothModal.OnHide, HideUpgradeClothModal);
        WhileEnabled(upgradeClothModal.OnUpdateLists, UpdateDataAfterUpgrade);
        WhileEnabled(forgeModal.OnAboutItem, ShowAboutForgeItem);
    }

    protected override void Start() => UpdateAbilities();

    /// <summary>The worn clothes go to analytics in the order the profile keeps them, whatever the catalogue's order.</summary>
    private static void ReportWornClothes()
    {
        var definitions = ClothDataController.ClothDatas;
        var worn = User.Clothes.Where(owned => owned.IsEquiped)
            .Select(owned => definitions.FirstOrDefault(definition => definition.Hash == owned.Hash))
            .OfType<ClothEconomyData>();
        ByteBrewEvents.ChangeClothUserData(worn.Select(definition => (definition.TypeCloth, definition.ClothName.ToString())));
    }

    private static async Task StampWearAsync(ClothData cloth)
    {
        var now = await OnlineTimeService.Instance.GetCurrentTimeAsync();
        cloth.TimeWear = now.ToString("u", System.Globalization.CultureInfo.InvariantCulture);
    }

    private void PressTab(ECloth slot)
    {
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        ShowOwnedClothes(slot);
    }

    /// <summary>The preview, the list and the workers follow what is worn at once; the wardrobe turns to the changed slot.</summary>
    private void ClothesChanged(ECloth slot)
    {
        Redress(slot);
        if (closetModal.IsOpened)
            ShowOwnedClothes(slot);
        OnChangeCloth.Raise();
    }

    /// <summary>The preview and the player's worker on the farm put on what is now worn in the slot.</summary>
    private void Redress(ECloth slot)
    {
        closetModal.Preview.InitEquippedItem(slot);
        SellersController.Existing?.ReloadClothes(slot);
    }

    private IEnumerator<Wait> FillList(ECloth slot)
    {
        foreach (var (index, row) in Listed(slot).Index())
        {
            var color = ClothDataController.RarityColor(row.Rarity);
            Action open = row.IsBlueprint ? () => OnShowForgeModal(row) : () => OnShowWearModal(row, isShow: true);
            closetModal.InitClosetClothItem(row.Lvl, row.Rarity, color, row.Icon, row.IsEquiped, row.IsBlueprint, open, index);
            yield return Wait.Frame;
        }
    }
}
