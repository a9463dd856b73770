/*
 * Works out how many workers the map should have and brings them in. Loading the map runs Reboot,
 * which spawns them one after another, while a new purchase puts out crates that spawn a worker
 * when opened. Both ways end in SpawnSeller, which places the worker, may make it the avatar,
 * lists it and refreshes order times and speeds.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.Workers;

public sealed partial class SellersController
{
    private const float SpawnInterval = 0.1f;

    /// <summary>
    /// Order matters: the worker with index n stands at point n, and that point's type decides its
    /// kind.
    /// </summary>
    private IReadOnlyList<SellerSpawnPointModel> _sellersSpawnPoints = [];
    private int _countOfSellers;

    /// <summary>Only a worker who picks can make use of clothes.</summary>
    public static bool CanBeAvatar(ESeller kind) =>
        kind is ESeller.Default or ESeller.Gardener or ESeller.GardenerCar or ESeller.GardenerCarAndClient;

    /// <summary>
    /// With a shop counter and upgrade counts of 1 and 2, this gives 2 + 3 = 5.
    /// </summary>
    public void UpdateCountSellers() => _countOfSellers = (LocationController.Instance.GetLocation.IsShopCounter ? 2 : 1)
        + GameStorage.user.UpgradesOf(EUpgradeType.NewCashier).Sum(upgrade => upgrade.Count);

    /// <summary>
    /// Puts out a crate for each of the last workers bought. Crates are not saved, so each stands where a restart would
    /// spawn the worker.
    /// </summary>
    public void ShowBoxToUnlockSeller(int count)
    {
        UpdateCountSellers();
        // The count must already include the purchase: with 5 workers and 2 just bought, the
        // crates go to indexes 4 and 3.
        for (int i = 1; i <= count; i++)
            SpawnBoxToUnlockSeller(_countOfSellers - i);
    }

    private void Reboot()
    {
        UpdateCountSellers();
        StartRoutine(SpawnSellers(_countOfSellers));
    }

    private IEnumerator<Wait> SpawnSellers(int count)
    {
        for (int i = 0; i < count; i++)
        {
            InitSeller(i);
            yield return Wait.Seconds(SpawnInterval);
        }
    }

    private void InitSeller(int sellerIndex)
    {
        // Workers beyond the last spawn point are skipped with a warning, and the rest still
        // appear.
        if (sellerIndex < _sellersSpawnPoints.Count)
            SpawnSeller(_sellersSpawnPoints[sellerIndex]);
        else
            Log.Warning($"Invalid sellerIndex: {sellerIndex}. Ensure it is within the range of 0 to {_sellersSpawnPoints.Count - 1}.");
    }

    private void SpawnBoxToUnlockSeller(int index)
    {
        if (_sellersSpawnPoints.ElementAtOrDefault(index) is not { } point)
        {
            Log.Info("NoMorePointForSeller");
            return;
        }

        var box = sellersContainer.Spawn(boxTemplate);
        box.Node.Position = point.Node.Position;
        box.OnUnlockField.Add(() =>
        {
            OnOpenBoxTutor?.Invoke();
            SpawnSeller(point);
            GlobalEvents.NotifyWorkerHired();
        });
    }

    private void SpawnSeller(SellerSpawnPointModel spawnPoint)
    {
        var seller = PlaceSeller(spawnPoint);
        seller.Node.Name += $"_{_sellersAI.Count}";
        // One shared object, so later changes to the clothes reach this worker without setting it
        // again.
        seller.WorkersAbilities = WorkersAbilities;
        if (Avatar == null)
            OfferAvatar(seller);

        // Listed before the updates, since both go through this list and would otherwise miss the
        // newcomer.
        _sellersAI.Add(seller);
        UpdateTimeOrder();
        UpdateSpeedSellers();
    }

    private SellerAIBase PlaceSeller(SellerSpawnPointModel spawnPoint)
    {
        var seller = sellersContainer.Spawn(sellersDatabase.TemplateOf(spawnPoint.SellerType));
        (seller.Node.Position, seller.Node.Rotation) = (spawnPoint.Node.Position, spawnPoint.Node.Rotation);
        // Init resets the speed, so it has to come before the upgrades and clothes are applied.
        seller.Init(_startAgentSpeed);
        return seller;
    }

    private void OfferAvatar(SellerAIBase seller)
    {
        Log.Info($"SellerWORK_{seller.SellerType}");
        if (!CanBeAvatar(seller.SellerType))
            return;

        Log.Info("SellerWORK");
        Avatar = seller;
        seller.SetAbilityController();
        // Needs Avatar and its controller set first, or the avatar's own abilities would be left
        // out. The worker is not listed yet, so its speed follows only at the end of SpawnSeller.
        InitAllAbilitysData(_clothAbilities);
        seller.Customisation?.Init(true);
    }
}
