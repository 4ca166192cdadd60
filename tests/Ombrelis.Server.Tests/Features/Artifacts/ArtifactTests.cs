/*
 * Checks how heroes wear artifacts and how artifacts gain stars. The helpers Hero and Artifact put
 * items straight into a player's inventory and return instance ids, which the requests then use.
 * An artifact keeps a list of the heroes holding its places, and each hero's gear names the
 * artifact it wears; Holders and Worn read those two sides, which must agree after every change.
 * The remaining tests cover the cost of a star and the copy of worn artifacts in a defending
 * team's data.
 */
namespace Ombrelis.Server.Tests;

public sealed class ArtifactTests
{
    const string Aegis = "ZEUS_AEGIS";
    const string Crown = "ZEUS_CROWN";
    const string ClassFragment = nameof(ItemRewardType.ARTIFACT_CLASS_FRAGMENT);

    /// <summary>
    /// Adds a new hero on each call, so two calls with the same item id give two separate heroes.
    /// It goes through Read because the new instance id has to come back. The default of 121 is the
    /// lowest level that may wear an artifact; 120 is refused below.
    /// </summary>
    static string Hero(ServerFixture server, ScriptedClient client, string itemId = "hero_Durin", int level = 121) =>
        server.Read(
            client,
            player =>
            {
                var hero = player.Inventory.Add(itemId, customData: null);
                PFHero.SetLevel(hero, level);
                return hero.ItemInstanceId;
            }
        );

    /// <summary>
    /// Grants first, then looks up the instance, then sets its star, since the id exists only once
    /// the item is in the inventory. Copies are the remaining uses of that one instance and serve
    /// as its own fragments.
    /// </summary>
    static string Artifact(ServerFixture server, ScriptedClient client, string stack, int copies, int star)
    {
        server.Change(client, player => player.Grant(stack, copies));
        var id = server.Read(client, player => player.Inventory.OfItem(stack)[0].ItemInstanceId);
        server.Change(client, player => PFArtifact.SetStar(player.Inventory.Find(id)!, star));
        return id;
    }

    /// <summary>
    /// Gives the heroes in the order of their places. An artifact with no record of wearers gives
    /// an empty list, not null.
    /// </summary>
    static List<string> Holders(ServerFixture server, ScriptedClient client, string stack) =>
        server.Read(client, player => player.Blocks.EquippedGear.GetHeroEquipedArtifact(stack)?.Filled.ToList() ?? []);

    /// <summary>
    /// Null when the hero has no gear record or wears no artifact.
    /// </summary>
    static string? Worn(ServerFixture server, ScriptedClient client, string hero) =>
        server.Read(client, player => player.Blocks.EquippedGear.GetEquippedGearsOfHero(hero)?.GetArtifact());

    [Fact]
    public void AResetHeroLeavesItsArtifactAndTheAnswerListsIt()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var aegis = Artifact(server, client, Aegis, 1, star: 2);
        var (reset, kept) = (Hero(server, client), Hero(server, client));
        client.Api.Ask(new HeroChangeArtifactRequest(reset, aegis, 0));
        client.Api.Ask(new HeroChangeArtifactRequest(kept, aegis, 1));

        var answer = client.Api.Ask(new HeroResetRequest(reset));

        // The answer lists the artifact among the returned items, although it never left the
        // inventory: the last check finds the same instance there, still worn by the other hero.
        Assert.Equal(Aegis, Assert.Single(answer.giftPack!.ItemInstances!).ItemId);
        Assert.Equal([kept], Holders(server, client, Aegis));
        Assert.Null(Worn(server, client, reset));
        Assert.NotNull(server.Read(client, player => player.Inventory.Find(aegis)));
    }

    [Fact]
    public void AnArtifactArrivesUnlockedAndHeroesFillItsPlacesPacked()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var aegis = Artifact(server, client, Aegis, 1, star: 2);
        var (first, second) = (Hero(server, client), Hero(server, client));

        Assert.True(server.Read(client, player => PFArtifact.IsUnlocked(player.Inventory.Find(aegis))));
        client.Api.Ask(new HeroChangeArtifactRequest(first, aegis, 0));
        // Two stars allow place 2. Place 1 is skipped on purpose, and the holders are still listed
        // one after the other.
        client.Api.Ask(new HeroChangeArtifactRequest(second, aegis, 2));

        Assert.Equal([first, second], Holders(server, client, Aegis));
        Assert.Equal(aegis, Worn(server, client, second));

        // Removing the first hero must clear both sides: the artifact's list and the hero's own
        // gear.
        client.Api.Ask(new HeroRemoveArtifactRequest(first, aegis));
        Assert.Equal([second], Holders(server, client, Aegis));
        Assert.Null(Worn(server, client, first));
    }

    [Fact]
    public void AHeroBelow121APlaceBeyondTheStarsAndTheSameArtifactTwiceAreRefused()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stranger = server.Join("stranger");
        var aegis = Artifact(server, client, Aegis, 1, star: 1);
        var young = Hero(server, client, level: 120);
        var hero = Hero(server, client);
        // The same kind of artifact, but an instance owned by another player; to this client it
        // does not exist.
        var theirs = Artifact(server, stranger, Aegis, 1, star: 1);

        Assert.Equal(HERO_NOT_ENOUGH_LEVEL, client.Api.ErrorOf(new HeroChangeArtifactRequest(young, aegis, 0)));
        // One star gives places 0 and 1, so 2 is the first beyond the end, and -1 tests the lower
        // bound.
        Assert.Equal(INVALID_ARTIFACT_SLOT, client.Api.ErrorOf(new HeroChangeArtifactRequest(hero, aegis, 2)));
        Assert.Equal(INVALID_ARTIFACT_SLOT, client.Api.ErrorOf(new HeroChangeArtifactRequest(hero, aegis, -1)));
        Assert.Equal(ARTIFACT_NOT_EXIST, client.Api.ErrorOf(new HeroChangeArtifactRequest(hero, theirs, 0)));
        client.Api.Ask(new HeroChangeArtifactRequest(hero, aegis, 0));
        // Place 1 is free and within the stars, so the refusal comes only from the hero already
        // wearing this artifact.
        Assert.Equal(GEAR_ALREADY_EQUIPPED, client.Api.ErrorOf(new HeroChangeArtifactRequest(hero, aegis, 1)));
        // None of the refused requests changed the list.
        Assert.Equal([hero], Holders(server, client, Aegis));
    }

    [Fact]
    public void ANewArtifactTakesTheHeroFromItsOldOneAndATakenPlaceChangesHands()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var aegis = Artifact(server, client, Aegis, 1, star: 1);
        var crown = Artifact(server, client, Crown, 1, star: 1);
        var (first, second, third) = (Hero(server, client), Hero(server, client), Hero(server, client));
        client.Api.Ask(new HeroChangeArtifactRequest(first, aegis, 0));
        client.Api.Ask(new HeroChangeArtifactRequest(second, aegis, 1));

        client.Api.Ask(new HeroChangeArtifactRequest(third, aegis, 0));
        // The newcomer takes over place 0 itself and the hero in place 1 stays where it was. The
        // one pushed out must not go on naming the artifact in its gear.
        Assert.Equal([third, second], Holders(server, client, Aegis));
        Assert.Null(Worn(server, client, first));

        // Putting on the crown takes the hero off the aegis in the same request; without that, one
        // hero would hold places in two artifacts.
        client.Api.Ask(new HeroChangeArtifactRequest(second, crown, 0));
        Assert.Equal([third], Holders(server, client, Aegis));
        Assert.Equal([second], Holders(server, client, Crown));
        Assert.Equal(crown, Worn(server, client, second));
    }

    /// <summary>
    /// The first star of the aegis costs 10 fragments. With 15 copies, 5 remain. With 5 copies, 4
    /// are spent, since the last one is the artifact itself, and 6 class fragments make up the 10.
    /// With 4 class fragments there are only 8, so it is refused and all 5 copies stay. The crown
    /// is refused even with 20 class fragments, because they do not count for it.
    /// </summary>
    [Theory]
    [InlineData(Aegis, 15, 0, true, 5)]
    [InlineData(Aegis, 5, 6, true, 1)]
    [InlineData(Aegis, 5, 4, false, 5)]
    [InlineData(Crown, 5, 20, false, 5)]
    public void AStarTakesGoldAndOwnFragmentsFirstThenClassFragmentsForAClassArtifact(
        string stack,
        int copies,
        int classFragments,
        bool raised,
        int copiesLeft
    )
    {
        using ServerFixture server = new();
        var client = server.Join();
        var artifact = Artifact(server, client, stack, copies, star: 0);
        server.Change(
            client,
            player =>
            {
                player.Grant(PFConstants.GOLD, 100_000);
                if (classFragments > 0)
                    player.Grant(ClassFragment, classFragments);
            }
        );
        // The table's entry for star 1, the step being bought; its gold price is taken from there,
        // so the test follows the table.
        var step = ConfigTables.ConfigArtifact.GetArtifactByCatalogId(stack)!.EnhanceDict[1];
        // Read after the grant, so it includes any gold the player had to begin with.
        var gold = server.Read(client, player => player.Wallet[PFConstants.GOLD]);

        // ErrorOf serves both outcomes, since an accepted request gives SUCCESSFUL.
        var error = client.Api.ErrorOf(new EnhanceArtifactRequest(artifact));

        var item = server.Read(client, player => player.Inventory.Find(artifact)!);
        Assert.Equal(raised ? 1 : 0, PFArtifact.GetStar(item));
        Assert.Equal(raised ? SUCCESSFUL : NOT_ENOUGH_ARTIFACT_FRAGMENT, error);
        Assert.Equal(copiesLeft, item.RemainingUses);
        // A refused star must cost no gold either, even though the player could pay it.
        Assert.Equal(
            gold - (raised ? step.goldRequired : 0),
            server.Read(client, player => player.Wallet[PFConstants.GOLD])
        );
    }

    [Fact]
    public void TheDefendingSnapshotCarriesTheArtifactWithItsStars()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var crown = Artifact(server, client, Crown, 1, star: 3);
        // Takes a hero from the camp formation a new player already has, so the arena snapshot
        // includes it without the test setting a team. Its level is then raised above the 121 an
        // artifact needs.
        var hero = server.Read(client, player => player.Blocks.Formation.camp.l![0]);
        server.Change(client, player => PFHero.SetLevel(player.Inventory.Find(hero)!, 130));
        client.Api.Ask(new HeroChangeArtifactRequest(hero, crown, 0));

        var result = server.Read(
            client,
            player => Ombrelis.Server.Features.DefendingTeams.BattleDataOf(player, GameMode.ARENA)
        );

        Assert.Contains(result.gears!, worn => worn.hid == hero && worn.id == Crown && worn.s == 3);
    }
}
