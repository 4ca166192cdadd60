/*
 * Exercises luring pets with bait, training them and the refusals around both, through requests a
 * scripted client sends to a test server. A test opens its own ServerFixture, so no state passes
 * between tests. Tamer prepares a player far enough along to lure, GivePet adds a stack of copies,
 * and Count or a direct Read then checks what the requests did to the inventory. Change and Read
 * work on the player's state behind the API, while Ask expects an answer and ErrorOf yields the
 * error code.
 */
namespace Ombrelis.Server.Tests;

public sealed class PetTests
{
    const string Bait = nameof(ItemRewardType.ITEM_BAIT);
    const string Spice = nameof(ItemRewardType.ITEM_SAVOUR);
    const string Blend = nameof(ItemRewardType.ITEM_SECRET_SAVOUR);

    /// <summary>
    /// Sets the stage statistic to 1400, because a player who has just joined is answered
    /// LOCK_FEATURE when luring. Two tamers on one server need different guest names to be
    /// different players.
    /// </summary>
    static ScriptedClient Tamer(ServerFixture server, int bait = 0, string guest = "guest")
    {
        var client = server.Join(guest);
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 1400;
                if (bait > 0)
                    player.Grant(Bait, bait);
            }
        );
        return client;
    }

    static int Count(ServerFixture server, ScriptedClient client, string item) =>
        server.Read(client, player => player.Inventory.Count(item));

    /// <summary>
    /// Single demands that the copies land in one instance of that pet, so the helper throws if the
    /// player ends up with several stacks or none.
    /// </summary>
    static ItemInstance GivePet(ServerFixture server, ScriptedClient client, string pet, int copies)
    {
        server.Change(client, player => player.Grant(pet, copies));
        return server.Read(client, player => player.Inventory.OfItem(pet).Single());
    }

    [Fact]
    public void BaitLuresPetsThatStackAndLeaveSpice()
    {
        using ServerFixture server = new();
        var client = Tamer(server, bait: 1000);

        // Ten lures start from 1000 bait and end with 100 bait and 100 spice. That agrees with the
        // 10 spice a single lure yields in the blend test.
        var pack = client.Api.Ask(new PetSummonRequest(PetSummonType.BAIT_10)).giftPack!;
        var pets = pack.Items!.Where(id => id.StartsWith("pet_", StringComparison.Ordinal)).ToList();

        // Items and ItemQuantities are parallel lists, so the quantity is looked up at the id's
        // index. A pet drawn twice has to appear once with quantity 2: were its id repeated,
        // IndexOf would find the first entry both times.
        Assert.Equal(10, pets.Sum(id => pack.ItemQuantities![pack.Items!.IndexOf(id)]));
        Assert.Equal(100, Count(server, client, Bait));
        Assert.Equal(100, Count(server, client, Spice));
        var owned = server.Read(client, player => player.Inventory.OfClass(CLASS_PET));
        // Each distinct pet in the pack is one inventory instance, and RemainingUses holds its
        // number of copies. The copies therefore add up to 10 even when there are fewer instances.
        Assert.Equal(pets.Count, owned.Count);
        Assert.Equal(10, owned.Sum(pet => pet.RemainingUses ?? 0));
    }

    [Fact]
    public void ThreeHundredSpiceBecomeABlendThatLuresAChosenEpic()
    {
        using ServerFixture server = new();
        var client = Tamer(server, bait: 100);
        // One lure adds 10 spice, so 295 becomes 305. Three hundred of it turns into one blend and
        // 5 stays behind, which is the (5, 1) checked below.
        server.Change(client, player => player.Grant(Spice, 295));

        var pack = client.Api.Ask(new PetSummonRequest(PetSummonType.BAIT)).giftPack!;
        Assert.Contains(Blend, pack.Items!);
        Assert.Equal((5, 1), (Count(server, client, Spice), Count(server, client, Blend)));

        var epic = ConfigTables.ConfigPet.Records.First(pet => pet.GetRarity == ItemRarity.Epic);
        var rare = ConfigTables.ConfigPet.Records.First(pet => pet.GetRarity == ItemRarity.Rare);
        // A blend accepts the epic pet but not the rare one. Asking for two while holding one is
        // answered PARAM_INVALID, whereas asking for one with none left gives
        // NOT_ENOUGH_ITEM_CONSUMABLE. The order matters, since the successful request spends the
        // only blend.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new PetSummonSecretSavourRequest(rare.id, 1)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new PetSummonSecretSavourRequest(epic.id, 2)));
        client.Api.Ask(new PetSummonSecretSavourRequest(epic.id, 1));
        Assert.Equal((0, 1), (Count(server, client, Blend), Count(server, client, epic.catalogId)));
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(new PetSummonSecretSavourRequest(epic.id, 1)));
    }

    [Fact]
    public void LuresAreRefusedWithoutBaitOrBeforeTheFortressOpensThem()
    {
        using ServerFixture server = new();
        var early = server.Join("early");
        // Plenty of bait is granted so that the locked feature is the reason for the refusal, not
        // a shortage.
        server.Change(early, player => player.Grant(Bait, 1000));
        Assert.Equal(LOCK_FEATURE, early.Api.ErrorOf(new PetSummonRequest(PetSummonType.BAIT)));

        // 99 is one short of the 100 bait with which the blend test lures once. The final count
        // shows that neither refusal took bait.
        var client = Tamer(server, bait: 99);
        Assert.Equal(NOT_ENOUGH_ITEM_BAIT, client.Api.ErrorOf(new PetSummonRequest(PetSummonType.BAIT)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new PetSummonRequest(PetSummonType.SECRET_SAVOUR)));
        Assert.Equal(99, Count(server, client, Bait));
    }

    /// <summary>
    /// Reaching level n costs n copies, and one copy always stays as the pet itself. In the last
    /// row, going from 4 to 6 costs 5 + 6 = 11 of the 12 copies and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 2, 1)] // 0 to 1 takes one copy of the two spare
    [InlineData(0, 4, 2, 1, 2)] // two levels take 1 + 2
    [InlineData(4, 12, 2, 1, 6)] // 4 to 6 takes 5 + 6
    public void TrainingPaysWithSpareCopies(int from, int copies, int levels, int left, int reached)
    {
        using ServerFixture server = new();
        var client = Tamer(server);
        var pet = GivePet(server, client, "pet_Clucker", copies);
        // A newly granted pet is already at strength 0, so only the higher starting levels have to
        // be written.
        if (from > 0)
            server.Change(client, player => PFPet.SetLevelStr(player.Inventory.Find(pet.ItemInstanceId)!, from));

        client.Api.Ask(new PetUpgradeRequest(EAttribute.Strength, pet.ItemInstanceId, levels));

        var after = server.Read(client, player => player.Inventory.Find(pet.ItemInstanceId)!);
        Assert.Equal((left, reached), (after.RemainingUses, PFPet.GetLevelStr(after)));
    }

    [Fact]
    public void TrainingPastTheCapOrWithoutCopiesOrOnAnotherPlayersPetChangesNothing()
    {
        using ServerFixture server = new();
        var client = Tamer(server);
        var stranger = Tamer(server, guest: "stranger");
        var pet = GivePet(server, client, "pet_Thumper", 30);
        var theirs = GivePet(server, stranger, "pet_Thumper", 30);
        // Intelligence starts at 5 and the cap is 6, so two more levels are refused while a single
        // one is still allowed further down.
        server.Change(client, player => PFPet.SetLevelInt(player.Inventory.Find(pet.ItemInstanceId)!, 5));

        Assert.Equal(
            PET_MAX_LEVEL,
            client.Api.ErrorOf(new PetUpgradeRequest(EAttribute.Inteligence, pet.ItemInstanceId, 2))
        );
        // Raising by zero levels is answered with the same code as passing the cap.
        Assert.Equal(
            PET_MAX_LEVEL,
            client.Api.ErrorOf(new PetUpgradeRequest(EAttribute.Agility, pet.ItemInstanceId, 0))
        );
        // The cost summed over this many levels would not fit in an int, so the cap has to answer
        // before any such sum matters.
        Assert.Equal(
            PET_MAX_LEVEL,
            client.Api.ErrorOf(new PetUpgradeRequest(EAttribute.Agility, pet.ItemInstanceId, int.MaxValue))
        );
        // The stranger's pet does exist on the server, so this shows that an instance id only
        // counts when the asking player owns it.
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new PetUpgradeRequest(EAttribute.Strength, theirs.ItemInstanceId, 1))
        );
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new PetUpgradeRequest((EAttribute)7, pet.ItemInstanceId, 1)));
        // This step from 5 to 6 costs 6 of the 30 copies. The attribute is then at its cap, and
        // even one more level is refused.
        client.Api.Ask(new PetUpgradeRequest(EAttribute.Inteligence, pet.ItemInstanceId, 1));
        Assert.Equal(
            PET_MAX_LEVEL,
            client.Api.ErrorOf(new PetUpgradeRequest(EAttribute.Inteligence, pet.ItemInstanceId, 1))
        );

        // Two levels cost 1 + 2 = 3, exactly what is held, yet the request fails because one copy
        // must remain as the pet.
        var poor = GivePet(server, client, "pet_Tiptoe", 3);
        Assert.Equal(
            PET_NOT_ENOUGH_MATERIAL,
            client.Api.ErrorOf(new PetUpgradeRequest(EAttribute.Strength, poor.ItemInstanceId, 2))
        );
        var after = server.Read(client, player => player.Inventory.Find(pet.ItemInstanceId)!);
        // 30 - 6 = 24 copies are left, so the refused requests before and after the one success
        // cost nothing.
        Assert.Equal((24, 6), (after.RemainingUses, PFPet.GetLevelInt(after)));
    }

    [Fact]
    public void TheAdvertLuresOneThenRests()
    {
        using ServerFixture server = new();
        var client = Tamer(server);

        var pack = client.Api.Ask(new AdsRewardRequest(AdsPlacement.Summon_Pet)).giftPack!;
        Assert.Single(pack.Items!);
        Assert.Equal(ADS_REWARD_TIME_INVALID, client.Api.ErrorOf(new AdsRewardRequest(AdsPlacement.Summon_Pet)));
        // Eight hours are enough for the advert to pay again after it was refused for coming too
        // early.
        server.Clock.Advance(TimeSpan.FromHours(8));
        client.Api.Ask(new AdsRewardRequest(AdsPlacement.Summon_Pet));
        // Copies are summed rather than instances counted, since both adverts may have lured the
        // same pet.
        Assert.Equal(
            2,
            server.Read(client, player => player.Inventory.OfClass(CLASS_PET).Sum(pet => pet.RemainingUses ?? 0))
        );
        Assert.Equal(FEATURE_NOT_SUPPORTED, client.Api.ErrorOf(new AdsRewardRequest(AdsPlacement.None)));
    }

    [Fact]
    public void TheBaitExchangeWaitsForTheEvent()
    {
        using ServerFixture server = new();
        var client = Tamer(server, bait: 600);
        // The player holds 600 bait, and the count afterwards shows that the refused exchange
        // leaves it alone.
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new EventNewPetExchangeBaitRequest()));
        Assert.Equal(600, Count(server, client, Bait));
    }
}
