/*
 * Covers what a player spends on heroes and what a hero's story pays: level-ups, inventory slots,
 * the choice of summon race and the one-time story reward. Each test prepares the wallet and
 * heroes on the server, sends requests through a scripted client and reads the state back.
 * Balances are often set to the exact price, so a wrong or repeated charge shows up as a non-zero
 * remainder or a refusal. Race tests also move the server's clock, since a bought race lasts until
 * UTC midnight.
 */
namespace Ombrelis.Server.Tests;

public sealed class HeroLevelTests
{
    static ConfigLevelUpHeroRequire Costs => ConfigTables.ConfigLevelUpHeroRequire;

    /// <summary>
    /// The cap depends on tier and division together, so it has to be looked up for the hero as it
    /// stands.
    /// </summary>
    static int CapOf(ItemInstance hero) =>
        ConfigTables
            .ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(PFHero.GetTier(hero), PFHero.GetDivision(hero))!
            .levelCap;

    static string FirstHero(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Inventory.OfClass(CLASS_HERO)[0].ItemInstanceId);

    // The player's first hero at a tier and level, with funds enough for any climb.
    static string FundedHero(ServerFixture server, ScriptedClient client, ItemRarity tier, int level)
    {
        var hero = FirstHero(server, client);
        Fund(server, client, 500_000_000, 500_000_000, 1_000_000);
        server.Change(
            client,
            player =>
            {
                var instance = player.Inventory.Find(hero)!;
                // The tier is set without touching the division, so the hero keeps the division it
                // had.
                PFHero.SetTier(instance, (int)tier);
                PFHero.SetLevel(instance, level);
            }
        );
        return hero;
    }

    /// <summary>
    /// Adds to the balances and does not replace them. Tests that expect exact remainders rely on a
    /// new player holding none of these three currencies.
    /// </summary>
    static void Fund(ServerFixture server, ScriptedClient client, int gold, int heroExp, int essence) =>
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(GOLD, gold);
                player.Wallet.Add(HERO_EXP, heroExp);
                player.Wallet.Add(HERO_ESSENCE, essence);
            }
        );

    /// <summary>
    /// Gathers level and balances in one tuple, so a single comparison shows that neither the hero
    /// nor the wallet moved. The hero is looked up in this client's own inventory.
    /// </summary>
    static (int Level, int Gold, int HeroExp, int Essence) StateOf(
        ServerFixture server,
        ScriptedClient client,
        string hero
    ) =>
        server.Read(
            client,
            player =>
                (
                    PFHero.GetLevel(player.Inventory.Find(hero)),
                    player.Wallet[GOLD],
                    player.Wallet[HERO_EXP],
                    player.Wallet[HERO_ESSENCE]
                )
        );

    [Fact]
    public void LevelsAreBoughtAtTheTablesPricesAndPushed()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = FirstHero(server, client);
        Fund(server, client, 100_000, 100_000, 100);
        // The result is dropped on purpose: the assertion at the end is about what the level-up
        // pushes, not about what came with joining and funding.
        ServerFixture.Receipts(client);

        client.Api.Ask(new HeroLevelUpRequest(hero, 1, 12));

        // Climbing from 1 to 12 pays for rows 2 to 12. The hero already stands at level 1, so that
        // row is not charged.
        var (gold, exp, essence) = (
            Costs.GetResourceRequiredFromToLevel(GOLD, 2, 12),
            Costs.GetResourceRequiredFromToLevel(HERO_EXP, 2, 12),
            Costs.GetResourceRequiredFromToLevel(HERO_ESSENCE, 2, 12)
        );
        // Guards the test itself: if the range cost no essence, the essence comparison below would
        // prove nothing.
        Assert.True(essence > 0);
        Assert.Equal((12, 100_000 - gold, 100_000 - exp, 100 - essence), StateOf(server, client, hero));
        Assert.NotEmpty(ServerFixture.Receipts(client));
    }

    /// <summary>
    /// The reason text selects the setup as well as naming the case. "Stale level" claims level 3
    /// for a hero at level 1, so the server refuses a request built on an outdated view.
    /// </summary>
    [Theory]
    [InlineData("short of gold", 1, 5, NOT_ENOUGH_GOLD)]
    [InlineData("short of essence", 1, 11, NOT_ENOUGH_HERO_ESSENCE)]
    [InlineData("stale level", 3, 5, HERO_INSTANCE_IS_DIRTY)]
    [InlineData("a level down", 1, 0, WRONG_REQUEST)]
    [InlineData("the same level", 1, 1, WRONG_REQUEST)]
    [InlineData("above the cap", 1, 0, REACH_MAX_LEVEL)]
    [InlineData("another's hero", 1, 5, HERO_INSTANCE_NOT_EXIST)]
    public void ARefusedLevelUpChangesNothing(string reason, int from, int upto, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var other = server.Join("other");
        var hero = reason == "another's hero" ? FirstHero(server, other) : FirstHero(server, client);
        // Short of gold means one coin under the exact price of rows 2 to 5, with no essence at
        // hand. The other rows get ample gold, so that gold cannot be the cause of their refusal.
        var (gold, essence) = reason switch
        {
            "short of gold" => (Costs.GetResourceRequiredFromToLevel(GOLD, 2, 5) - 1, 0),
            "short of essence" => (1_000_000, 0),
            _ => (1_000_000, 1_000),
        };
        Fund(server, client, gold, 1_000_000, essence);
        // Reads the player's own first hero even when the request names another's, because the
        // other player's hero is not in this inventory.
        var before = StateOf(server, client, FirstHero(server, client));
        // The cap comes from the configuration, so the target is worked out here as one level
        // above it, the lowest that must be refused.
        if (reason == "above the cap")
            upto = server.Read(client, player => CapOf(player.Inventory.Find(hero)!)) + 1;

        Assert.Equal(error, client.Api.ErrorOf(new HeroLevelUpRequest(hero, from, upto)));
        Assert.Equal(before, StateOf(server, client, FirstHero(server, client)));
    }

    [Fact]
    public void PastLevelEightyAHeroClimbsOnlyOnceTheBlessingIsOpenAndCloseBehindTheFifthStrongest()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = FundedHero(server, client, ItemRarity.Legendary, 80);
        var before = StateOf(server, client, hero);

        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new HeroLevelUpRequest(hero, 80, 81)));
        // Stage progress opens the feature. The same request then gets past the lock and fails on
        // the level limit instead, because the other heroes are still too weak.
        server.Change(client, player => player.Statistics[STAT_STAGE] = 1_000);
        Assert.Equal(REACH_MAX_LEVEL, client.Api.ErrorOf(new HeroLevelUpRequest(hero, 80, 81)));
        Assert.Equal(before, StateOf(server, client, hero));

        server.Change(
            client,
            player =>
            {
                // Raises only heroes below 60, which leaves the one at level 80 as it is.
                foreach (var other in player.Inventory.OfClass(CLASS_HERO))
                    if (PFHero.GetLevel(other) < 60)
                        PFHero.SetLevel(other, 60);
                // Tops the roster up to five, counting the hero under test: a player with three
                // heroes gains two, and one with five or more gains none. The fifth strongest then
                // stands at 60.
                for (var extra = player.Inventory.OfClass(CLASS_HERO).Count; extra < 5; extra++)
                    PFHero.SetLevel(player.Inventory.Add("hero_Tusker", customData: null), 60);
            }
        );
        client.Api.Ask(new HeroLevelUpRequest(hero, 80, 81));
        Assert.Equal(81, StateOf(server, client, hero).Level);
    }

    // The quick level-up lifts a hero to the level the four strongest stand for, past the climb's rules, and no further.
    [Theory]
    [InlineData(140, 0)]
    [InlineData(141, LOCK_FEATURE)]
    public void AQuickJumpReachesTheFourStrongestHeroesLevelAndNoFurther(int upto, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = FundedHero(server, client, ItemRarity.Immortal, 60);
        server.Change(
            client,
            player =>
            {
                // These four, not the hero at 60, set the level a jump may reach. Stage progress
                // is left untouched, so the ordinary climb stays locked and 141 is refused with
                // LOCK_FEATURE.
                for (var i = 0; i < 4; i++)
                    PFHero.SetLevel(player.Inventory.Add("hero_Tusker", customData: null), 140);
            }
        );

        if (error == 0)
            client.Api.Ask(new HeroLevelUpRequest(hero, 60, upto));
        else
            Assert.Equal(error, client.Api.ErrorOf(new HeroLevelUpRequest(hero, 60, upto)));

        // A refused jump must leave the hero at 60 and not carry it part of the way to 140.
        Assert.Equal(error == 0 ? upto : 60, StateOf(server, client, hero).Level);
    }

    /// <summary>
    /// The price rises by 100 for each full five slots above 50. At 62 there are twelve extra,
    /// which is two full fives, so the price is 100 + 2 × 100 = 300.
    /// </summary>
    [Theory]
    [InlineData(50, 100)]
    [InlineData(55, 200)]
    [InlineData(62, 300)]
    public void SlotsCostMoreForEveryFiveBought(int slots, int price)
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Blocks.Shop.shopHeroSlot.currentHeroSlot = slots;
                player.Wallet.Add(GEM, price);
            }
        );

        client.Api.Ask(new BuyHeroSlotRequest());

        Assert.Equal(
            (slots + 5, 0),
            server.Read(client, player => (player.Blocks.Shop.shopHeroSlot.currentHeroSlot, player.Wallet[GEM]))
        );
        // The first purchase used up the gems, so a second finds nothing to pay with.
        Assert.Equal(NOT_ENOUGH_GEM, client.Api.ErrorOf(new BuyHeroSlotRequest()));
    }
}

public sealed class RaceSwitchTests
{
    [Fact]
    public void ARaceIsBoughtOnceAndThenChosenFreely()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Picks a race that must be paid for; today's own race is free and would not test the
        // purchase.
        var bought = Enumerable
            .Range(0, 5)
            .First(index => GameFormula.GetRaceAvailableByIndex(index) != GameFormula.GetCurrentRaceToday());
        server.Change(client, player => player.Wallet.Add(GEM, GameFormula.GemCostSwitchRace));

        client.Api.Ask(new SwitchRaceRequest(bought));
        // The wallet held the price of one switch, so this repeat succeeds only because a bought
        // race is not charged again.
        client.Api.Ask(new SwitchRaceRequest(bought));

        var (gems, shop) = server.Read(client, player => (player.Wallet[GEM], player.Blocks.Shop.switchRace));
        Assert.Equal(0, gems);
        Assert.True(shop.IsBoughtRace(GameFormula.GetRaceAvailableByIndex(bought)));
        Assert.Equal(bought, shop.raceSelected);
    }

    [Fact]
    public void ABoughtRaceAndTheChoiceLapseAtTheNextUtcMidnight()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Neither today's free race nor tomorrow's.
        var bought = (GameFormula.GetIndexRace(GameFormula.GetCurrentRaceToday()) + 2) % 5;
        // Enough for one purchase, which leaves nothing to buy the race again after midnight.
        server.Change(client, player => player.Wallet.Add(GEM, GameFormula.GemCostSwitchRace));
        client.Api.Ask(new SwitchRaceRequest(bought));
        Assert.Equal(UtcTime.Tomorrow, server.Read(client, player => player.Blocks.Shop.switchRace.time));

        // A minute before midnight the race is still the player's; a minute after it is neither bought nor chosen.
        server.Clock.Advance(UtcTime.Tomorrow - UtcTime.Now - TimeSpan.FromMinutes(1));
        client.Api.Ask(new SwitchRaceRequest(bought));
        // From one minute before midnight to one minute after it.
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        // Read again after the clock has moved, because the free race depends on the current day.
        var today = GameFormula.GetIndexRace(GameFormula.GetCurrentRaceToday());
        client.Api.Ask(new SwitchRaceRequest(today));

        var shop = server.Read(client, player => player.Blocks.Shop.switchRace);
        // Choosing the free race on the new day costs nothing and leaves yesterday's purchase
        // cleared.
        Assert.Equal((0, today), (shop.bought, shop.raceSelected));
        // With no gems left, this refusal shows that the race would have to be paid for again.
        Assert.Equal(NOT_ENOUGH_GEM, client.Api.ErrorOf(new SwitchRaceRequest(bought)));
        Assert.Equal(today, server.Read(client, player => player.Blocks.Shop.switchRace.raceSelected));
    }

    /// <summary>
    /// Valid indexes run from 0 to 4, so -1 and 5 are the nearest values outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1, PARAM_INVALID)]
    [InlineData(5, PARAM_INVALID)]
    public void OnlyTheFiveRacesOfTheSummonCanBeChosen(int race, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();

        Assert.Equal(error, client.Api.ErrorOf(new SwitchRaceRequest(race)));
    }

    [Fact]
    public void ARaceThatCannotBePaidForIsNotChosen()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var bought = Enumerable
            .Range(0, 5)
            .First(index => GameFormula.GetRaceAvailableByIndex(index) != GameFormula.GetCurrentRaceToday());

        Assert.Equal(NOT_ENOUGH_GEM, client.Api.ErrorOf(new SwitchRaceRequest(bought)));
        // For a new player -1 means that no race is chosen, and the refused request must leave it
        // so.
        Assert.Equal(-1, server.Read(client, player => player.Blocks.Shop.switchRace.raceSelected));
    }
}

public sealed class HeroStoryTests
{
    [Fact]
    public void AStoryPaysOnceForEachHeroAndOnlyItsOwner()
    {
        using ServerFixture server = new();
        ScriptedClient reader = server.Join("reader"),
            other = server.Join("other");
        // Returns the first hero of the given rarity in inventory order. Repeated calls give the
        // same hero while the inventory is unchanged, which the second claim below depends on.
        string HeroOf(ScriptedClient client, string rarity = "Rare") =>
            server.Read(
                client,
                player =>
                    player
                        .Inventory.OfClass(CLASS_HERO)
                        .First(hero =>
                            ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)!.rarity == rarity
                        )
                        .ItemInstanceId
            );
        // A common has no story reward to claim, even for its owner.
        Assert.Equal(PARAM_INVALID, reader.Api.ErrorOf(new HeroClaimStoryRewardRequest(HeroOf(reader, "Common"))));

        var reward = reader.Api.Ask(new HeroClaimStoryRewardRequest(HeroOf(reader))).reward!;

        Assert.Equal(
            ConfigTables.ConfigSingleValue.GetIntValue("HERO_STORY_REWARD_GEM", 0),
            reward.GetPrimitiveInt(GEM)
        );
        Assert.Equal(ALREADY_CLAIMED_REWARD, reader.Api.ErrorOf(new HeroClaimStoryRewardRequest(HeroOf(reader))));
        Assert.Equal(HERO_INSTANCE_NOT_EXIST, reader.Api.ErrorOf(new HeroClaimStoryRewardRequest(HeroOf(other))));
        // The balance equals one reward, so none of the three refused claims paid anything.
        Assert.Equal(reward.GetPrimitiveInt(GEM), server.Read(reader, player => player.Wallet[GEM]));
    }
}
