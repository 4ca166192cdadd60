/*
 * Exercises wearing, removing and enhancing gear through the requests a client sends. A test
 * starts its own server, joins a scripted client, and uses the static helpers to pick a hero and a
 * piece from that player's data. State is arranged with Read or Change, the request goes through
 * Api.Ask or Api.ErrorOf, and the player is read back to check what moved. A piece must be worn by
 * the hero before it can be enhanced, so the enhancement tests send HeroChangeGearRequest first.
 */
namespace Ombrelis.Server.Tests;

public sealed class GearTests
{
    /// <summary>
    /// Gives the instance id, not the catalogue id, of the hero at that place in the camp
    /// formation. Tests that need two different heroes pass slots 0 and 1.
    /// </summary>
    static string Hero(ServerFixture server, ScriptedClient client, int slot = 0) =>
        server.Read(client, player => player.Blocks.Formation.camp.l![slot]);

    /// <summary>
    /// Finds an owned piece by comparing the hero's classes with the gear's configuration, and
    /// returns its instance id. The result is the first match in inventory order, so two calls with
    /// the same arguments give the same piece; callers wanting distinct pieces ask for different
    /// slots. First throws when the player owns no match.
    /// </summary>
    static string PieceFor(
        ServerFixture server,
        ScriptedClient client,
        string hero,
        bool fitting = true,
        GearType slot = GearType.Weapon
    ) =>
        server.Read(
            client,
            player =>
            {
                var classes = ConfigTables
                    .configHero.GetConfigRecordByCatalogId(player.Inventory.Find(hero)!.ItemId)!
                    ._Classes;
                // Comparing the class test with the flag lets one query serve both cases: with
                // fitting false it picks a piece that none of the hero's classes may wear.
                return player
                    .Inventory.OfClass(CLASS_GEAR)
                    .First(piece =>
                        ConfigTables.configGear.GetGearByCatalogId(piece.ItemId) is { } row
                        && row.GearType == slot
                        && row.HeroClazzes.Any(wearer => classes.IsSet(wearer)) == fitting
                    )
                    .ItemInstanceId;
            }
        );

    static string? Owner(ServerFixture server, ScriptedClient client, string gear) =>
        server.Read(client, player => player.Blocks.EquippedGear.FindOwnerHero(gear));

    [Fact]
    public void APieceIsWornByOneHeroAtATime()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var first = Hero(server, client);
        // The twin is made from the first hero's catalogue id, so both share the same classes and
        // the one piece fits either. The second equip therefore tests the move and not the class
        // rule.
        var twin = server.Read(
            client,
            player => player.Inventory.Add(player.Inventory.Find(first)!.ItemId!, customData: null).ItemInstanceId
        );
        var piece = PieceFor(server, client, first);

        client.Api.Ask(new HeroChangeGearRequest(first, piece));
        client.Api.Ask(new HeroChangeGearRequest(twin, piece));
        Assert.Equal(twin, Owner(server, client, piece));
        // The second equip took the piece away from the first hero, so that hero has nothing left
        // to remove.
        Assert.Equal(EQUIPPED_GEAR_NOT_EXIST, client.Api.ErrorOf(new HeroRemoveGearRequest(first, [piece])));

        client.Api.Ask(new HeroRemoveGearRequest(twin, [piece]));
        Assert.Null(Owner(server, client, piece));
    }

    [Fact]
    public void GearThatDoesNotFitOrIsNotOursIsRefused()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stranger = server.Join("stranger");
        var hero = Hero(server, client);
        // Chosen to fit the stranger's own hero, so the refusals below come from ownership.
        var theirs = PieceFor(server, stranger, Hero(server, stranger));

        Assert.Equal(
            WRONG_EQUIP_GEAR_CLAZZ,
            client.Api.ErrorOf(new HeroChangeGearRequest(hero, PieceFor(server, client, hero, fitting: false)))
        );
        Assert.Equal(GEAR_NOT_EXIST, client.Api.ErrorOf(new HeroChangeGearRequest(hero, theirs)));
        // The hero's own id is in the player's inventory but names no gear, and it gets the same
        // answer as a piece the player doesn't own.
        Assert.Equal(GEAR_NOT_EXIST, client.Api.ErrorOf(new HeroChangeGearRequest(hero, hero)));
        Assert.Equal(
            HERO_INSTANCE_NOT_EXIST,
            client.Api.ErrorOf(new HeroChangeGearRequest(Hero(server, stranger), theirs))
        );
        // Null here shows that the refused requests left no equipment record behind for the hero.
        Assert.Null(server.Read(client, player => player.Blocks.EquippedGear.GetEquippedGearsOfHero(hero)));
    }

    [Fact]
    public void TokensRaiseAWornPieceStarByStarForGold()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = Hero(server, client);
        var piece = PieceFor(server, client, hero);
        client.Api.Ask(new HeroChangeGearRequest(hero, piece));
        var tokens = server.Read(client, player => player.Inventory.Add("EnhanceTokenCommon", 10)[0].ItemInstanceId);
        // Ten tokens of 10 points make 100 points, and gold is charged per point. The extra 500
        // added below must be exactly what remains, which would expose an over- or undercharge.
        var price = 100 * ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_ENHANCE_GEAR_GOLD, 0);
        server.Change(client, player => player.Wallet.Add(GOLD, price + 500));

        // Ten tokens of 10 points climb the stars that need 10, 20, 30 and 40.
        client.Api.Ask(new HeroEnhanceGearRequest(hero, piece, null, null, [tokens], [10], 0));

        // 10 + 20 + 30 + 40 uses up all 100 points, so the piece stands at star 4 with no points
        // carried over.
        Assert.Equal(
            (4, 0),
            server.Read(
                client,
                player =>
                    (
                        PFGear.GetStar(player.Inventory.Find(piece)),
                        PFGear.GetEnhancementPoint(player.Inventory.Find(piece))
                    )
            )
        );
        Assert.Equal(500, server.Read(client, player => player.Wallet[GOLD]));
        Assert.Empty(server.Read(client, player => player.Inventory.OfItem("EnhanceTokenCommon")));
    }

    [Fact]
    public void ASpareStarterPieceGivesTheWornOneItsFirstStar()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = Hero(server, client);
        // The spare comes from the head slot because asking for a second weapon would return the
        // worn piece itself.
        var (piece, spare) = (PieceFor(server, client, hero), PieceFor(server, client, hero, slot: GearType.Head));
        client.Api.Ask(new HeroChangeGearRequest(hero, piece));
        // A spare's worth in points comes from its rarity and star, here 0 and 0. The price is
        // that worth times the gold per point, and the wallet gets just that much, so it must end
        // at zero.
        var worth = ConfigTables.ConfigGearEnhance.GetConfigByRarityAndStar(0, 0)!.dividedEPoint;
        var price = worth * ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_ENHANCE_GEAR_GOLD, 0);
        server.Change(client, player => player.Wallet.Add(GOLD, price));

        client.Api.Ask(new HeroEnhanceGearRequest(hero, piece, [spare], [1], null, null, 0));

        Assert.Equal(1, server.Read(client, player => PFGear.GetStar(player.Inventory.Find(piece))));
        Assert.Null(server.Read(client, player => player.Inventory.Find(spare)));
        Assert.Equal(0, server.Read(client, player => player.Wallet[GOLD]));
        // Single also requires that exactly one weekly quest tracks gear enhancement; one request
        // with one spare moves it to 1.
        var enhanceQuest = server.Read(
            client,
            player =>
                player.Blocks.Activity.weekly!.quests.Single(quest =>
                    ConfigTables.ConfigQuest.GetConfigById(quest.Id)!.Action == QuestActionID.EnhanceGear
                )
        );
        Assert.Equal(1, enhanceQuest.Done);
    }

    [Fact]
    public void AnEnhancementThatCannotBePaidOrFedChangesNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var (hero, other) = (Hero(server, client, 0), Hero(server, client, 1));
        var piece = PieceFor(server, client, hero);
        var spare = PieceFor(server, client, hero, slot: GearType.Head);
        // A leg piece worn by the second hero differs from both the weapon and the head piece, so
        // its refusal can only come from being worn.
        var worn = PieceFor(server, client, other, slot: GearType.Leg);
        client.Api.Ask(new HeroChangeGearRequest(hero, piece));
        client.Api.Ask(new HeroChangeGearRequest(other, worn));
        var tokens = server.Read(client, player => player.Inventory.Add("EnhanceTokenCommon", 10)[0].ItemInstanceId);
        server.Change(client, player => player.Wallet.Add(GOLD, 50));

        // Builds the count lists in step with the id lists and leaves a missing list null. The
        // count applies to tokens only; a gear id is always sent with a count of 1.
        HeroEnhanceGearRequest Feed(List<string>? gear, List<string>? token, int count = 1) =>
            new(hero, piece, gear, gear?.ConvertAll(_ => 1), token, token?.ConvertAll(_ => count), 0);

        Assert.Equal(NOT_ENOUGH_GOLD, client.Api.ErrorOf(Feed(null, [tokens], 10)));
        // Eleven are asked of a stack of ten. Gold was already too short for ten, so this answer
        // shows that materials are checked before the price.
        Assert.Equal(NOT_ENOUGH_GEAR_MATERIAL, client.Api.ErrorOf(Feed(null, [tokens], 11)));
        Assert.Equal(GEAR_ALREADY_EQUIPPED, client.Api.ErrorOf(Feed([worn], null)));
        // The piece being enhanced can't feed itself, and the same spare can't be listed twice;
        // both count as duplicates.
        Assert.Equal(DUPLICATE_PARAMS, client.Api.ErrorOf(Feed([piece], null)));
        Assert.Equal(DUPLICATE_PARAMS, client.Api.ErrorOf(Feed([spare, spare], null)));
        // The spare is owned but not worn by this hero, so it can't be the target.
        Assert.Equal(
            EQUIPPED_GEAR_NOT_EXIST,
            client.Api.ErrorOf(new HeroEnhanceGearRequest(hero, spare, null, null, [tokens], [1], 0))
        );

        // The balances are compared after all the refusals together, so a partial charge by one of
        // them would show up here.
        Assert.Equal(50, server.Read(client, player => player.Wallet[GOLD]));
        Assert.Equal(10, server.Read(client, player => player.Inventory.Count("EnhanceTokenCommon")));
        Assert.NotNull(server.Read(client, player => player.Inventory.Find(spare)));
        Assert.Equal(0, server.Read(client, player => PFGear.GetStar(player.Inventory.Find(piece))));
    }
}
