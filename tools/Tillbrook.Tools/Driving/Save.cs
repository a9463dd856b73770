using System.Collections.Immutable;
using Tillbrook.Content.Economy;
using Tillbrook.Content.Localization;
using Tillbrook.Content.Profile;
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Startup;

namespace Tillbrook.Tools.Driving;

/// <summary>
/// A saved game, told as changes to a new profile: <c>Saves.OnMap(3).WithGems(50).WithVault(EVault.Tip)</c>. The changes
/// are made in order, with the packaged tables of the profile's map at hand.
/// </summary>
public sealed record Save
{
    internal bool HasProfile { get; init; } = true;

    /// <summary>A save made from parts stands past the tutorials, unless a test wants to be taught.</summary>
    internal bool HasTutorials { get; init; }

    internal ImmutableList<Action<UserData>> Changes { get; init; } = [];
    private ImmutableList<Action<Preferences>> Entries { get; init; } = [];

    public Save With(Action<UserData> change) => this with { Changes = Changes.Add(change) };

    public Save WithGold(double gold) => With(user => user.Money.USD.Value = gold);

    public Save WithGems(double gems) => With(user => user.Money.GEMS.Value = gems);

    /// <summary>The map's first fields, or all of them, in place of those owned so far. No level goes above the map's top.</summary>
    public Save WithFields(int count = int.MaxValue, int lvl = 1) => With(user => user.Fields =
        [.. EconomyController.LocationEconomy.Select(row => row.item).Distinct().Take(count).Select(item => Field(item, lvl))]);

    /// <summary>One more field, or an owned one at another level.</summary>
    public Save WithField(EItemType product, int lvl = 1) => With(user =>
    {
        var field = Field(EconomyController.GetItemByType(product), lvl);
        user.Fields.RemoveAll(owned => owned.item == field.item);
        user.Fields.Add(field);
    });

    /// <summary>The map's offers of the given kinds, or all of its offers.</summary>
    public Save WithUpgrades(params EUpgradeType[] kinds) => With(user =>
    {
        foreach (var offer in EconomyController.UpgradesEconomy.Where(offer => kinds.Length == 0 || kinds.Contains(offer.Type)))
            user.UpgradeItem(offer.Type, offer.Item, offer.Lvl, offer.Count);
    });

    /// <summary>The map's first offers in the order of their prices.</summary>
    public Save WithCheapestUpgrades(int count) => With(user =>
    {
        foreach (var offer in EconomyController.UpgradesEconomy.OrderBy(offer => offer.Price).Take(count))
            user.UpgradeItem(offer.Type, offer.Item, offer.Lvl, offer.Count);
    });

    public Save WithVault(EVault kind, int lvl = 1) => With(user => user.Vaults.Add(new VaultData(kind, lvl)));

    public Save WithChests(params EChest[] sizes) => With(user => user.Chests.AddRange(sizes.Select(ChestData.Of)));

    /// <summary>Keeps the tutorials that the player has not finished, as a player who has just arrived would.</summary>
    public Save InTutorials() => this with { HasTutorials = true };

    /// <summary>In the tutorials, taught those of the first and third maps and no more, so the vaults' lesson comes next.</summary>
    public Save TaughtUpToVaults() => InTutorials()
        .WithKey(NewTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ActiveSkillsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ChestsTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(ClosetTutorialManager.PP_KEY, BaseTutorialManager.DONE)
        .WithKey(TutorialsController.CLOTH_TUTOR_START, 1);

    public Save WithLanguage(SystemLanguage language) => With(user => user.Language = language);

    /// <summary>The player left so long before the launch. Without it there is no absence.</summary>
    public Save AwayFor(TimeSpan absence) =>
        WithEntry(store => store.SetString(ProfileKeys.LAST_TIME_ONLINE, IdleUtils.ConvertDataTimeToStr(Time.UtcNow - absence)));

    /// <summary>Entries are written after the profile, so one can also take the place of a section.</summary>
    public Save WithKey(string key, string text) => WithEntry(store => store.SetString(key, text));

    /// <inheritdoc cref="WithKey(string, string)"/>
    public Save WithKey(string key, int number) => WithEntry(store => store.SetInt(key, number));

    public Save WithoutKey(string key) => WithEntry(store => store.DeleteKey(key));

    /// <summary>Writes the save into a data folder, by the game's own store in an app of its own.</summary>
    public void WriteTo(string folder, DateTime now, Device? device = null)
    {
        using var app = new App(new AppSetup(folder)
        {
            Time = new SteppedTime(now),
            Seed = 1,
            Device = device ?? new Device(),
            Disk = new UnsyncedDisk(),
            LogSink = new MemoryLog(),
            ThrowsFaults = true,
        });
        if (HasProfile)
            WriteProfile(app);
        if (HasProfile && !HasTutorials)
            PastTutorials(app.Preferences);

        // Whoever has played has answered the consent dialog; a test of the question takes the answer out.
        if (HasProfile)
            app.Preferences.SetString(ConsentPrompt.AnswerKey, ConsentPrompt.Accepted);
        Entries.ForEach(write => write(app.Preferences));
        app.Preferences.Flush();
        app.Tick();
    }

    private static FieldData Field(string item, int lvl)
    {
        var row = EconomyController.GetEconomyByTypeAndLvl(item, Math.Min(lvl, EconomyController.GetMaxFieldLvl()))!;
        return new FieldData(item) { lvl = row.lvl, count = row.count };
    }

    private static void PastTutorials(Preferences store)
    {
        foreach (string done in new[]
            {
                NewTutorialManager.PP_KEY, ChestsTutorialManager.PP_KEY, ClosetTutorialManager.PP_KEY, ClothUpgradeTutorialManager.PP_KEY,
                VaultTutorialManager.PP_KEY, ActiveSkillsTutorialManager.PP_KEY,
            })
            store.SetString(done, BaseTutorialManager.DONE);
        store.SetInt(TutorialsController.CLOTH_TUTOR_START, 1);
    }

    private Save WithEntry(Action<Preferences> write) => this with { Entries = Entries.Add(write) };

    private void WriteProfile(App app)
    {
        // The debug switch keeps the store from reporting to analytics services that this app does not have.
        app.Provide(new GameSettings { IsDebug = true });
        var root = app.Scenes.Persistent.Root;
        ProfileContent.AddTo(root);
        LocalizationContent.AddTo(root);
        EconomyContent.AddTo(root);
        GameStorage.Instance.CheckUserSave();
        LoadingSceneContext.LoadDefaultValues();
        EconomyController.Instance.SetValues();

        Changes.ForEach(change => change(GameStorage.user));
        ProfileWriter.Write(GameStorage.user);
    }
}
