/*
 * Tests how a signature level-up is checked, priced and paid for. Each test starts its own server,
 * joins a client and puts a hero and emblems straight into the inventory, then sends a
 * SignatureLevelUpRequest. It then compares the hero's level and the emblem counts with what the
 * price table says they should be. Refusals are checked by error code and by comparing the state
 * before and after. The last test edits a row of the shared config tables, so it must put the old
 * values back.
 */
namespace Ombrelis.Server.Tests;

public sealed class SignatureTests
{
    const string Regular = "EMBLEM_REGULAR";
    const string Super = "EMBLEM_SUPER";
    const string Elf = "EMBLEM_ELF";
    const string Chest = "ITEM_EMBLEM";

    /// <summary>
    /// Expected costs are looked up here rather than written as numbers, so a change of prices in
    /// the table does not break the tests.
    /// </summary>
    static ConfigSignatureEnhance Prices => ConfigTables.ConfigSignatureEnhance;

    /// <summary>An Elf hero with a signature, at the tier and signature level asked, and the emblems given.</summary>
    static string GiveAva(
        ServerFixture server,
        ScriptedClient client,
        int tier,
        int signature,
        params (string Item, int Count)[] emblems
    ) => GiveHero(server, client, "hero_Ava", tier, signature, emblems);

    static string GiveHero(
        ServerFixture server,
        ScriptedClient client,
        string catalogId,
        int tier,
        int signature,
        params (string Item, int Count)[] emblems
    ) =>
        server.Read(
            client,
            player =>
            {
                // The callback edits the player it is given, so the hero and emblems added here
                // are what later requests and StateOf find. Requests name the hero by the returned
                // instance id, not by its catalog id.
                var hero = player.Inventory.Add(catalogId, customData: null);
                PFHero.SetTier(hero, tier);
                PFHero.SetSignature(hero, signature);
                foreach (var (item, count) in emblems)
                    player.Inventory.Add(item, count);
                return hero.ItemInstanceId;
            }
        );

    /// <summary>
    /// Expected tuples are matched by position: level, regular, super, Elf, chests. An emblem a
    /// test does not give is expected to count 0.
    /// </summary>
    static (int Level, int Regular, int Super, int Elf, int Chest) StateOf(
        ServerFixture server,
        ScriptedClient client,
        string hero
    ) =>
        server.Read(
            client,
            player =>
                (
                    PFHero.GetSignatureLevel(player.Inventory.Find(hero)),
                    player.Inventory.Count(Regular),
                    player.Inventory.Count(Super),
                    player.Inventory.Count(Elf),
                    player.Inventory.Count(Chest)
                )
        );

    [Fact]
    public void ActivationAndEachStepTakeTheEmblemsOfTheirRowAndPushTheNewLevel()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Level -1 is a hero whose signature is not yet activated, and the step to 0 activates it.
        // The super emblems are there to show that these two steps leave them alone.
        var hero = GiveAva(server, client, (int)ItemRarity.Immortal, -1, (Regular, 100), (Super, 100));
        // Takes the receipts that have come so far, so that the check at the end speaks of those
        // the two steps push.
        ServerFixture.Receipts(client);

        client.Api.Ask(new SignatureLevelUpRequest(hero, -1, 0));
        client.Api.Ask(new SignatureLevelUpRequest(hero, 0, 1));

        // A step is priced by the row of the level it reaches: -1 to 0 costs row 0, and 0 to 1
        // costs row 1.
        var spent = Prices.GetConfigByLevel(0)!.regular + Prices.GetConfigByLevel(1)!.regular;
        // With a price of zero, the count below would hold even if no emblem were ever taken.
        Assert.True(spent > 0);
        Assert.Equal((1, 100 - spent, 100, 0, 0), StateOf(server, client, hero));
        Assert.NotEmpty(ServerFixture.Receipts(client));
    }

    [Fact]
    public void TheStoredLevelDecidesTheStepWhateverTheClientSaysItIs()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = GiveAva(server, client, (int)ItemRarity.Immortal, 4, (Regular, 100));

        // The client claims level 17, but the hero stands at 4. The request passes because 5 is
        // one above the stored level, and it costs row 5.
        client.Api.Ask(new SignatureLevelUpRequest(hero, 17, 5));

        Assert.Equal((5, 100 - Prices.GetConfigByLevel(5)!.regular, 0, 0, 0), StateOf(server, client, hero));
    }

    [Fact]
    public void ARaceStepThatIsShortOfRaceEmblemsTakesTheRestFromEmblemChests()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var price = Prices.GetConfigByLevel(21)!.mighty;
        // One Elf emblem is held, so a price of 1 would never reach the chests and the test would
        // prove nothing.
        Assert.True(price > 1);
        var hero = GiveAva(server, client, (int)ItemRarity.Immortal, 20, (Elf, 1), (Chest, 10));

        client.Api.Ask(new SignatureLevelUpRequest(hero, 20, 21));

        // Each chest stands in for one missing race emblem. At a price of 5, for example, the one
        // Elf emblem and 4 chests would go, leaving 6 of the 10.
        Assert.Equal((21, 0, 0, 0, 10 - (price - 1)), StateOf(server, client, hero));
    }

    /// <summary>
    /// The reason picks the setup in the body. Level is both what the hero has and what the client
    /// claims, and upto is the level asked for. From 3 only 4 is a valid step, so 5, 2 and 3 are
    /// each refused.
    /// </summary>
    [Theory]
    [InlineData("another's hero", 4, 3, 4, HERO_INSTANCE_NOT_EXIST)]
    [InlineData("an item that is no hero", 4, 3, 4, HERO_INSTANCE_NOT_EXIST)]
    [InlineData("below Immortal", 3, 3, 4, SIGNATURE_HERO_RARITY_INVALID)]
    [InlineData("activated below Immortal", 3, -1, 0, SIGNATURE_HERO_RARITY_INVALID)]
    [InlineData("two steps at once", 4, 3, 5, PARAM_INVALID)]
    [InlineData("two steps from none", 4, -1, 1, PARAM_INVALID)]
    [InlineData("a step back", 4, 3, 2, PARAM_INVALID)]
    [InlineData("the same level again", 4, 3, 3, PARAM_INVALID)]
    [InlineData("past the cap", 4, 30, 31, SIGNATURE_LEVEL_CAP)]
    [InlineData("without emblems", 4, 3, 4, SIGNATURE_NOT_ENOUGH_RESOURCE)]
    [InlineData("without enough chests", 4, 20, 21, SIGNATURE_NOT_ENOUGH_RESOURCE)]
    [InlineData("race emblems short and no chests", 4, 20, 21, SIGNATURE_NOT_ENOUGH_RESOURCE)]
    public void ARefusedStepChangesNothing(string reason, int tier, int level, int upto, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var other = server.Join("other");
        // The short setups miss their price by exactly one emblem. The 100 chests beside the
        // regular emblems show that chests do not make up for those. The default setup is ample,
        // so that a refusal there cannot come from the cost.
        var racePrice = Prices.GetConfigByLevel(21)!.mighty;
        (string, int)[] emblems = reason switch
        {
            "without emblems" => [(Regular, Prices.GetConfigByLevel(4)!.regular - 1), (Chest, 100)],
            "without enough chests" => [(Regular, 1), (Chest, racePrice - 1)],
            // The race emblems held would be taken first: they must come back when the chests fall short.
            "race emblems short and no chests" => [(Elf, racePrice - 1)],
            _ => [(Regular, 100), (Super, 100), (Elf, 100)],
        };
        var mine = GiveAva(server, client, tier, level, emblems);
        var theirs = GiveAva(server, other, tier, level, emblems);
        // The emblem stack is an instance the player does own, so that case shows that owning the
        // id is not enough: it must belong to a hero.
        var hero = reason switch
        {
            "another's hero" => theirs,
            "an item that is no hero" => server.Read(
                client,
                player => player.Inventory.OfItem(Regular).First().ItemInstanceId
            ),
            _ => mine,
        };
        // Both players are recorded, since a step wrongly taken on the other's hero could change
        // either side.
        var (before, beforeTheirs) = (StateOf(server, client, mine), StateOf(server, other, theirs));

        Assert.Equal(error, client.Api.ErrorOf(new SignatureLevelUpRequest(hero, level, upto)));
        Assert.Equal(before, StateOf(server, client, mine));
        Assert.Equal(beforeTheirs, StateOf(server, other, theirs));
    }

    /// <summary>
    /// A hero whose signature row is switched off, or ends below 30, is refused there. Keepy's row is changed for the
    /// test alone: no other test of the server fields her.
    /// </summary>
    [Theory]
    [InlineData("switched off", 4, 5, LOCK_FEATURE)]
    [InlineData("past a short row's cap", 10, 11, SIGNATURE_LEVEL_CAP)]
    public void ARowThatForbidsTheStepRefusesIt(string reason, int level, int upto, int error)
    {
        var row = ConfigTables.ConfigSignatureItem.GetConfigById(10)!;
        // Makes sure row 10 belongs to the hero given below; otherwise the edit would touch some
        // other hero's row.
        Assert.Equal("Keepy", row.heroName);
        var (enable, maxLevel) = (row.enable, row.maxLevel);
        try
        {
            // The row is edited before the server starts and restored in the finally block even
            // when an assertion fails, because the table is static and outlives this test.
            if (reason == "switched off")
                row.enable = false;
            else
                row.maxLevel = 10;
            using ServerFixture server = new();
            var client = server.Join();
            var hero = GiveHero(
                server,
                client,
                "hero_Keepy",
                (int)ItemRarity.Immortal,
                level,
                (Regular, 100),
                (Super, 100)
            );
            var before = server.Read(client, player => PFHero.GetSignatureLevel(player.Inventory.Find(hero)));

            Assert.Equal(error, client.Api.ErrorOf(new SignatureLevelUpRequest(hero, level, upto)));
            Assert.Equal(
                (before, 100, 100),
                server.Read(
                    client,
                    player =>
                        (
                            PFHero.GetSignatureLevel(player.Inventory.Find(hero)),
                            player.Inventory.Count(Regular),
                            player.Inventory.Count(Super)
                        )
                )
            );
        }
        finally
        {
            (row.enable, row.maxLevel) = (enable, maxLevel);
        }
    }
}
