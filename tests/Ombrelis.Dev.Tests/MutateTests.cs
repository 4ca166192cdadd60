using Ombrelis.Backend;
using Ombrelis.Dev.Mutate;
using Ombrelis.Server;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Request;
using Share.PlayFabShare.Models;

namespace Ombrelis.Dev.Tests;

/// <summary>A short run of mutated and disordered requests: the long one is `dev mutate`.</summary>
public sealed class MutateTests
{
    // Three rounds in all, one to a test, so that each ends well inside the runner's silence limit on a busy machine. The
    // orders that no client sends and the forgeries, which take minutes, are the whole run's (`dev mutate`, a check of
    // its own).
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryCommandMutatedAndOutOfOrderHarmsNoOtherPlayerAndNoBalance(int seed)
    {
        StringWriter output = new();
        MutateRun run = new(new(Seed: seed, Rounds: 1) { Tally = true, RoundsOnly = true }, output);

        Assert.True(run.Run(), output.ToString());
        // The chat's commands went too, and payloads got past the checks to the rules behind them.
        Assert.Contains("ChatPlayerSendChatRequest", output.ToString());
        Assert.Matches(@"HeroLevelUpRequest [1-9]", output.ToString());
        Assert.Matches(@"CampaignStageBeginRequest [1-9]", output.ToString());
    }

    [Fact]
    public void PayloadsThatWouldPassNameOnlyTheCallersHeroesWhereAHeroIsAsked()
    {
        ItemInstance Item(string id, string itemClass) =>
            new()
            {
                ItemId = id,
                ItemInstanceId = $"{id}-1",
                ItemClass = itemClass,
            };
        List<ItemInstance> items =
        [
            Item("hero_Ava", PFConstants.CLASS_HERO),
            Item("hero_Bell", PFConstants.CLASS_HERO),
        ];
        for (var i = 0; i < 20; i++)
            items.Add(Item($"rune{i}", "rune"));
        PayloadPool pool = new();
        pool.Refresh(new(new Dictionary<string, int>(), new Dictionary<string, int>(), items));
        Payloads payloads = new(new Random(1), pool);

        for (var draw = 0; draw < 200; draw++)
        {
            var request = (HeroLevelUpRequest)payloads.Make(typeof(HeroLevelUpRequest), wrongChance: 0)!;
            Assert.Contains(request.heroInstanceId, (string[])["hero_Ava-1", "hero_Bell-1"]);
        }
    }

    [Fact]
    public void HoldingsOutOfRangeAreEachNamed()
    {
        ItemInstance Hero(int level)
        {
            ItemInstance hero = new() { ItemId = $"hero{level}", ItemClass = PFConstants.CLASS_HERO };
            PFHero.SetLevel(hero, level);
            return hero;
        }
        Holdings holdings = new(
            new Dictionary<string, int> { [PFConstants.GOLD] = -5, [PFConstants.GEM] = 10 },
            new Dictionary<string, int> { ["stage"] = -1, ["level"] = 3 },
            [Hero(40), Hero(241), new() { ItemId = "scroll", RemainingUses = -2 }]
        );

        Assert.Equal(
            [
                $"{PFConstants.GOLD} is -5",
                "the counter stage is -1",
                "the hero hero241 is at level 241",
                "scroll has -2 left",
            ],
            MutateLimits.Breaches(holdings)
        );
    }
}
