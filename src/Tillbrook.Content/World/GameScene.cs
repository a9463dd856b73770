/*
 * Fills an empty scene with the whole game: the main screen, the windows over it, the farm, and
 * then helpers, event slot and tutorials. Build is a single run through the features, each adding
 * itself to the scene. Some return a part that later ones take, such as the main screen's columns,
 * so a line can't move above the one whose result it uses.
 */
using Tillbrook.Content.Clothes.Chests;
using Tillbrook.Content.Clothes.Wardrobe;
using Tillbrook.Content.Core.Debugging;
using Tillbrook.Content.Events.Ui;
using Tillbrook.Content.Progression.Boosts;
using Tillbrook.Content.Progression.Dishes;
using Tillbrook.Content.Progression.Investor;
using Tillbrook.Content.Progression.Offline;
using Tillbrook.Content.Progression.PiggyBank;
using Tillbrook.Content.Progression.Upgrades;
using Tillbrook.Content.Progression.Vaults;
using Tillbrook.Content.Progression.Visitors;
using Tillbrook.Content.Screens.Main;
using Tillbrook.Content.Screens.Rating;
using Tillbrook.Content.Screens.Settings;
using Tillbrook.Content.Screens.Shop;
using Tillbrook.Content.Screens.Tutorials;
using Tillbrook.Content.Workers.Helpers;
using Tillbrook.Content.World.Fields;
using Tillbrook.Content.World.Maps;
using Tillbrook.Content.World.Products;
using Tillbrook.Game.Events.Stand;

namespace Tillbrook.Content.World;

/// <summary>The farm and everything over it, a line for each feature. It is built anew for every map.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new RayCastController());
        var columns = MainScreen.AddTo(scene);
        var upgrades = UpgradesScreen.AddTo(scene);
        DishesScreen.AddTo(scene);
        InvestorContent.AddTo(scene, columns);
        PiggyBankContent.AddTo(scene, columns, upgrades);
        BoostsScreen.AddTo(scene);
        VaultsScreen.AddTo(scene);
        // The inner call runs first, so the visitors' window is in the scene before the offline
        // window that takes it.
        OfflineEarnWindow.AddTo(scene, VisitorsWindow.AddTo(scene));
        SettingsWindow.AddTo(scene);
        RatingWindow.AddTo(scene);
        scene.Add(new StandEventBuyer(ChestWindows.AddTo(scene, columns.Left)));
        DebugMenuPanel.AddTo(scene, columns.View, WardrobeWindows.AddTo(scene));
        ShopWindow.AddTo(scene, columns);
        // FieldButton.Build is passed as a method, not called, so the catalogue's database can
        // make a button whenever one is needed.
        FarmContent.AddTo(scene, Atlas.Locations, ProductCatalogue.Database(FieldButton.Build));
        HelpersContent.AddTo(scene, columns);
        EventUi.AddSlotTo(columns.Right);
        TutorialsContent.AddTo(scene);
    }
}
