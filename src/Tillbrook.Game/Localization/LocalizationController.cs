using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Localization;

/// <summary>A language that the player can choose, under its own name.</summary>
public readonly record struct LanguageData(SystemLanguage LanguageType, string Name, Font FontAsset);

/// <summary>The packaged texts, and the languages on offer, among which is English.</summary>
public sealed record LocalizationAssets(
    RootLocalizationKeysJson Keys, JsonVaultsLocalization Vaults, LocalizationUpgrades Upgrades, IReadOnlyList<LanguageData> Languages);

/// <summary>Every text that the player reads, in the player's language.</summary>
public sealed class LocalizationController(LocalizationAssets assets) : SingleComponent<LocalizationController>
{
    private readonly LocalizationAssets _assets = assets;
    private readonly Dictionary<SystemLanguage, Dictionary<string, string>> _localizationAllValues = [];
    private Dictionary<string, string>? _localizatonValuesChoosen;
    private SystemLanguage _activeLanguage = SystemLanguage.English;
    private bool _isDataBaseLoaded;

    /// <summary>
    /// Raised after the labels have been translated into a newly chosen language. A listener hears no change made while
    /// it was disabled, so a text on show is better set with <see cref="LocalizedLabel.Localize"/>, which also reads it
    /// again whenever it is enabled.
    /// </summary>
    public static Signal OnChangeLanguage => App.Current.State<Listeners>().OnChangeLanguage;

    /// <summary>In the order they were enabled.</summary>
    public static List<TextLocalizator> AllActiveTexts => App.Current.State<Listeners>().Texts;

    public static IReadOnlyList<LanguageData> Languages => Instance._assets.Languages;
    public static SystemLanguage ActiveLanguage => Instance._activeLanguage;
    public static bool IsLanguageLoaded => Texts != null;

    private static Dictionary<string, string>? Texts => Existing?._localizatonValuesChoosen;

    public static bool IsValue(string key) => Texts?.ContainsKey(key) ?? false;

    /// <summary>Empty when the key has no text, and until a language is loaded.</summary>
    public static string TranslateByKey(string key) => Texts?.GetValueOrDefault(key) ?? "";

    /// <summary>Also gives the label the language's font.</summary>
    public static string TranslateByKey(string key, Label label)
    {
        label.Font = GetFontAsset();
        return TranslateByKey(key);
    }

    /// <summary>For what is shown before the profile is read: until then the device's language serves.</summary>
    public static string TranslateEarly(string key) =>
        (Texts ?? Existing?.TextsOf(Offered(App.Current.Device.Language).LanguageType))?.GetValueOrDefault(key) ?? "";

    public static Font GetFontAsset() => Existing == null ? App.Current.Theme.Font : Offered(ActiveLanguage).FontAsset;

    public static string GetUpgradeTittle(int i) => UpgradeText(i, "Tittle");

    public static string GetUpgradeAbout(int i) => UpgradeText(i, "About");

    public static string GetVaultName(EVault type) => VaultText(type, "Name");

    public static string GetVaultAbout(EVault type) => VaultText(type, "About");

    public static void SetUpgradesValues() => Instance._assets.Upgrades.SetValues();

    public static void SetPublicUpgradesLocale() => Instance._assets.Upgrades.SetPublicUpgradesLocale();

    /// <summary>Takes up the profile's language. It never waits for the tables, or the farm could open with empty labels.</summary>
    public static void LoadLanguage()
    {
        if (!Instance._isDataBaseLoaded)
            Log.Warning("DataBaseNotLoaded");
        Instance.Choose(GameStorage.user.Language);
    }

    public static void ChangeLanguage(SystemLanguage language)
    {
        GameStorage.user.Language = language;
        Instance.Choose(language);
        foreach (var text in AllActiveTexts)
            text.Translate();
        OnChangeLanguage.Raise();
    }

    protected override void Awake()
    {
        Log.Info($"_jsonKeysValues {_assets.Keys.LocalizationKeysJson.Count}");
        App.Current.Theme.Font = Offered(App.Current.Device.Language).FontAsset;
        BuildTablesAsync().Forget();
    }

    protected override void OnDisable() => OnChangeLanguage.Clear();

    /// <summary>English stands in for a language that is not on offer.</summary>
    private static LanguageData Offered(SystemLanguage language) =>
        Languages.FirstOrDefault(offered => offered.LanguageType == language) is { Name: not null } found
            ? found
            : Languages.First(offered => offered.LanguageType == SystemLanguage.English);

    private static string UpgradeText(int i, string prefix)
    {
        var rows = Instance._assets.Upgrades.UpgradesTexts;
        if (i >= 0 && i < rows.Count)
            return rows[i].Text(prefix, ActiveLanguage);

        Log.Error($"Error getting upgrade description: this map has no upgrade {i}");
        return "Default Text";
    }

    private static string VaultText(EVault type, string prefix) =>
        Instance._assets.Vaults.VaultsLocalizationData.Find(row => row.Type == type)?.Text(prefix, ActiveLanguage) ?? "";

    private async Task BuildTablesAsync()
    {
        var building = _assets.Languages
            .Select(language => (language.LanguageType, Texts: Background.Run(() => Build(language.LanguageType))))
            .ToList();
        foreach (var (language, texts) in building)
            _localizationAllValues.TryAdd(language, await texts);
        Log.Info($"{_localizationAllValues.Count}");
        _isDataBaseLoaded = true;
    }

    private Dictionary<string, string> Build(SystemLanguage language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var row in _assets.Keys.LocalizationKeysJson)
            texts.TryAdd(row.Key, row.Text("Value", language));
        return texts;
    }

    private Dictionary<string, string> TextsOf(SystemLanguage language) =>
        _localizationAllValues.TryGetValue(language, out var texts) ? texts : _localizationAllValues[language] = Build(language);

    private void Choose(SystemLanguage language)
    {
        (_activeLanguage, _, App.Current.Theme.Font) = Offered(language);
        _localizatonValuesChoosen = TextsOf(_activeLanguage);
        Log.Info($"_LocalizatonValuesChoosen {_activeLanguage} Count {_localizatonValuesChoosen.Count}");
    }

    private sealed class Listeners
    {
        public Signal OnChangeLanguage { get; } = new();
        public List<TextLocalizator> Texts { get; } = [];
    }
}
