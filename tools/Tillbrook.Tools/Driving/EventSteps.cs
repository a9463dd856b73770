using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.Stand;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Tools.Driving;

/// <summary>The live events as a player reaches them: the entry beside the farm and the market's window.</summary>
public static class EventSteps
{
    private const double PopInSeconds = 0.4;

    /// <summary>The orbs the player holds.</summary>
    public static CurrencyCell Orbs => ProjectContext.I.UserContainer.State!.CurrencyBank.GetCell(CurrencyType.Orbs);

    /// <summary>
    /// The live events run: the device counts as online, and the player starts with these orbs. The packaged schedule has a
    /// market on at the options' start.
    /// </summary>
    public static TestOptions WithEvents(this TestOptions options, int orbs = 0) => options with
    {
        Settings = settings => options.Settings(settings) with { IsDeviceReachable = true },
        PrepareFolder = folder =>
        {
            options.PrepareFolder?.Invoke(folder);
            string file = Path.Combine(folder, LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var cells = new[] { new CurrencyCell(CurrencyType.Orbs, UserAccountStateInitializer.ORB_ICON, orbs) };
            var bank = new CurrencyBank();
            bank.SetCells(cells);
            File.WriteAllText(file, UserAccountStateConverter.Write(new UserAccountState { Version = App.Version, Id = 5, CurrencyBank = bank }));
        },
    };

    extension(TestGame game)
    {
        /// <summary>Waits for the market's entry beside the farm.</summary>
        public EventView MarketEntry()
        {
            game.RunUntil(() => game.Active<EventView>().Any(entry => entry.CurrencyView.MoneyText.Text != ""), within: 20);
            game.Step();
            return game.Active<EventView>().Single();
        }

        /// <summary>Taps the market's entry and waits for its window.</summary>
        public StandPopup OpenMarket()
        {
            game.Tap(game.MarketEntry().Button);
            game.RunUntil(() => game.Shows<StandPopup>() && game.Screen<StandPopup>().IsShown, within: 2);
            game.Run(PopInSeconds);
            return game.Screen<StandPopup>();
        }
    }

    /// <summary>The rows of the offers for sale, top to bottom.</summary>
    public static List<StandOfferView> Rows(this StandPopup popup) =>
        [.. popup.Container.ContainerTransform.Children.Select(row => row.Get<StandOfferView>()).OfType<StandOfferView>().Where(row => !row.IsDestroyed)];
}
