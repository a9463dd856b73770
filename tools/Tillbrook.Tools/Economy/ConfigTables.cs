/*
 * Turns blocks of the balance into the JSON text of the game-wide tables: dishes, invite helpers,
 * vaults, game configuration and offers. Each public method that returns text builds its rows from
 * the balance and passes them to JsonLines, and nothing is kept between calls, so their order does
 * not matter. GameConfig also needs the maps already priced, and Vaults needs the texts.
 * CityPrices feeds the looping maps in GameConfig and is also read by EconomyCommand for its
 * report.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Shop;

namespace Tillbrook.Tools.Economy;

/// <summary>The tables that hold for the whole game, as JSON.</summary>
internal sealed class ConfigTables(Balance balance)
{
    /// <summary>
    /// Also the index of the first replayed city, as cities count from 0. StateOfCity casts between
    /// city and state numbers, so the enum's values have to run from 0 without gaps.
    /// </summary>
    private static readonly int States = Enum.GetValues<ELocState>().Length;

    private int Cities => balance.Rules.Number("cities");

    /// <summary>The states in their order, then the ones that the endless cities replay in turn.</summary>
    private int StateOfCity(int city)
    {
        // With 5 states and 3 replayed ones, cities 0 to 4 are the states themselves, cities 5, 6
        // and 7 take the three in turn, and city 8 starts again with the first. The list must not
        // be empty, or the remainder divides by zero.
        var replayed = balance.Rules.Choices<ELocState>("replayed-states");
        return city < States ? city : (int)replayed[(city - States) % replayed.Length];
    }

    /// <summary>What each city multiplies its state's prices by: nothing in the states and the first replay, more in each replay after.</summary>
    public IEnumerable<double> CityPrices()
    {
        // The pattern matches exactly two numbers; one or three are refused.
        var (growth, most) = balance.Rules.Numbers<double>("replayed-prices") is [var rise, var top]
            ? (rise, top)
            : throw balance.Rules.Fault("needs the growth of the replayed cities' prices and their most");
        // The exponent is 0 up to and including city number States, so the first replayed city
        // still has price 1. With 5 states, growth 1.5 and a most of 10, cities 5 to 8 get 1, 1.5,
        // 2.25 and 3.38, and from city 11 on the price stays at 10. The cap is applied before
        // rounding.
        return Enumerable.Range(0, Cities).Select(city => Math.Round(Math.Min(Math.Pow(growth, Math.Max(0, city - States)), most), 2));
    }

    /// <summary>
    /// Every product gets the same percent, so a product added to the enum appears here without a
    /// change to the balance.
    /// </summary>
    public string Dishes() => JsonLines.Array(Enum.GetValues<EItemType>().Where(product => product != EItemType.None).Select(
        product => new SelectDishesEconomyData { ItemID = product.ToString(), Percent = balance.Rules.Number("popular-dish-percent") }));

    /// <summary>A row for every map of every city in the loop table.</summary>
    public string InviteHelpers()
    {
        var helpers = balance["helpers"];
        // Pairs the lowest start and the ceiling of each range by position; Zip stops at the
        // shorter row.
        var ends = helpers.Numbers<int>("first").Zip(helpers.Numbers<int>("last")).ToList();
        // Multiplies before dividing, so the whole-number division loses nothing early: 20 cities
        // with 15 maps over 5 states make 60 rows. Each range rises by one every maps-per-step
        // maps until its ceiling: from 1 to 4 with a step of 10, map 25 has 3, and map 30 and
        // later have 4.
        return JsonLines.Array(Enumerable.Range(0, Cities * balance.Maps.Count / States).Select(level => new JsonInviteHelpersData
        {
            Location = level,
            RangeRarity = string.Join(',', ends.Select(end => Math.Min(end.First + level / helpers.Number("maps-per-step"), end.Second))),
        }));
    }

    public string Vaults(TextTables texts)
    {
        var kinds = Enum.GetValues<EVault>();
        var types = kinds.Select(kind => new VaultTypeEconomyData
        {
            Name = texts.VaultName(kind)[SystemLanguage.English],
            About = texts.VaultAbout(kind)[SystemLanguage.English],
            Type = kind,
            ValueType = balance[$"vault {kind}"].Choices<EVaultValue>("reads")[0],
            ChanceType = $"vault_value_{kind}",
        });
        // Item1, Item2 and so on follow the position in the enum, not its values, so reordering
        // the vaults moves their levels to other names. The types are listed in the same order.
        return JsonLines.Document([("TypeUpgrades", types), .. kinds.Select((kind, i) => ($"Item{i + 1}", VaultLevels(kind)))]);
    }

    /// <summary>
    /// The maps have to come in the order in which they are to be listed, as nothing sorts them
    /// here.
    /// </summary>
    public string GameConfig(IEnumerable<MapPrices> maps)
    {
        var (rules, offer, investor, shop) = (balance.Rules, balance["upgrade-offer"], balance["investor"], balance["shop"]);
        // CityID and CityN count from 1, while the enum and StateOfCity count from 0, hence the
        // additions of 1.
        var config = new GameConfigData
        {
            Maps = [.. maps.Select(map => new MapData
            {
                CityID = (int)map.Plan.State + 1,
                PercentageUnavailableAdUpgrades = offer.Number("gems-only-percent"),
                SellerSpeed = rules.Number("worker-speed"),
                NewLocationCost = map.Renovation,
                MaxLvl = map.Plan.Top,
            })],
            LoopMaps =
            [
                .. CityPrices().Select((prices, city) => new LoopMapData { CityID = city + 1, CityN = StateOfCity(city) + 1, Prices = prices }),
            ],
            Upgrades = [new() { UnlockAdUpgrade = offer.Number("after-percent"), CostRubie = offer.Number("gems") }],
            PiggyBank = [.. balance.All("piggy").Select(PiggyBank)],
            DiferentValues =
            [
                new()
                {
                    // FarmModel reads the same order-seconds, so changing that number also moves
                    // the estimate of what a map earns.
                    TimeOfOrderAccept = rules.Number("order-seconds"),
                    ClientWalkSpeed = rules.Number("customer-speed"),
                    InvestorDelay = investor.Number("delay-seconds"),
                    InvestorStayTime = investor.Number("stay-seconds"),
                    InvestorTimeReward = investor.Number("reward-minutes"),
                },
            ],
            GroundItems = [.. balance.All("stage").Select(Stage)],
            IAPGemPacks = [.. shop.Numbers<int>("gem-packs").Select(GemPack)],
            ShopItems =
            [
                new() { Name = "cash", Cost = shop.Numbers<int>("cash")[0], TimeSkip = shop.Numbers<int>("cash")[1] },
                Boost("x2Profit"),
                Boost("x5Profit"),
            ],
            IAPOffers =
            [
                new() { OfferName = "starter_pack", TimeInMinutes = shop.Number("starter-pack-minutes") },
                new() { OfferName = "box_offers", TimeInMinutes = shop.Number("box-offer-minutes") },
            ],
        };
        // Goes through a JObject only to split the configuration into its members, so that
        // JsonLines can put one row on a line. The rows are the elements of each member's value,
        // so every top-level member has to be an array.
        return JsonLines.Document(JObject.FromObject(config).Properties().Select(member => (member.Name, member.Value.Cast<object>())));

        // The row holds the cost first and the time second, as the cash row does above.
        ShopItemData Boost(string name) => new() { Name = name, Cost = shop.Numbers<int>(name)[0], Time = shop.Numbers<int>(name)[1] };
    }

    /// <summary>Each pack's title is the key of its product's name. A cloth in a pack is one of the clothes table.</summary>
    public string Offers()
    {
        // Loading the table runs all its checks, so a mistake in the clothes source stops the
        // offers too.
        var clothes = ClothesTable.Load().Document.Cloth.Select(cloth => cloth.Hash).ToHashSet();
        return JsonLines.Array(balance.All("offer").Select(block =>
        {
            // The second word of the heading names the product; it becomes both the id and, as
            // text, the title.
            var id = block.ToChoice<EProductId>(block.Heading.Split(' ')[1]);
            return new PackOfferData(id, id.ToString(), block.Number("discount"), [.. block.Words("holds").Select(word => Entry(block, word, clothes))]);
        }));
    }

    /// <summary>
    /// The kind is the part before the first colon, and the number of parts has to fit it:
    /// 'gems:50' is 50 gems, while 'gems' alone falls through to the last case. The guarded cloth
    /// case has to stay before the unguarded one, which catches only hashes missing from the table.
    /// </summary>
    private static PackWithItemsData Entry(Block block, string word, HashSet<string> clothes) => word.Split(':') switch
    {
        ["gold"] => new(EPackItem.Gold, 0),
        ["gems", var count] => new(EPackItem.Gems, block.ToNumber<int>(count)),
        ["chest", var size, var count] => new(EPackItem.Chest, block.ToNumber<int>(count), ChestType: block.ToChoice<EChest>(size)),
        ["cloth", var hash] when clothes.Contains(hash) => new(EPackItem.Cloth, 1, ClothHash: hash),
        ["cloth", var hash] => throw block.Fault($"holds the cloth {hash}, which the clothes table does not have"),
        _ => throw block.Fault($"cannot hold '{word}'"),
    };

    /// <summary>
    /// Names are numbered by position from 1, so reordering the gem packs changes how many gems
    /// each name gives.
    /// </summary>
    private static IAPItemData GemPack(int gems, int index) => new() { Name = $"gems_pack_{index + 1}", RewardGems = gems };

    /// <summary>
    /// The id is the block's position, counted from 0, so moving or removing a block renumbers
    /// those after it.
    /// </summary>
    private static PiggyBankData PiggyBank(Block bank, int id) => new()
    {
        Id = id,
        ProductId = bank.Text("product"),
        Value = bank.Text("value"),
        TargetGems = bank.Number("gems"),
        StartLocation = bank.Number("first-map"),
        GemsPerUpgrade = bank.Number("gems-per-upgrade"),
        ExpiredDuration = bank.Text("lasts"),
        CooldownAfterPurchase = bank.Text("after-purchase"),
        CooldownAfterRejection = bank.Text("after-rejection"),
    };

    /// <summary>
    /// The item and line thresholds are stored as JSON inside a string: 50 and 20 become the text
    /// '[50,20]'. The doubling levels come from the general rules and are the same for every stage.
    /// </summary>
    private GroundItemsConfig Stage(Block stage, int index) => new()
    {
        Stage = index + 1,
        DefaultItems = JsonConvert.SerializeObject(stage.Numbers<int>("items")),
        CarItems = JsonConvert.SerializeObject(stage.Numbers<int>("lines")),
        X2UpgradeProfitLvl = balance.Rules.Numbers<int>("doubles"),
    };

    /// <summary>
    /// No iterator, so the lengths are compared when the method is called and not when the rows are
    /// read. Value and price are matched by position, and the level is that position plus 1.
    /// </summary>
    private IEnumerable<object> VaultLevels(EVault kind)
    {
        var vault = balance[$"vault {kind}"];
        var (values, gems) = (vault.Numbers<float>("values"), vault.Numbers<int>("gems"));
        if (values.Length != gems.Length)
            throw vault.Fault("needs as many prices as values");

        return values.Select((value, i) => new VaultEconomyData { Type = kind, Lvl = i + 1, Cost = gems[i], Value = value });
    }
}
