/*
 * Fills the catalogue with two season reward bundles, then builds the reward view and checks that
 * a sigil of an unknown race still gets its row beside the valid one.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class GrandTournamentSeasonRewardTests : PlayerTest
{
    [Fact]
    public void ASigilOfNoRaceFromTheCatalogueShowsBlankAmongTheOtherFinishesRewards()
    {
        // Set before the view is built, since the Dragon sigil is expected to log an error.
        Host.ExpectsErrors = true;
        PFCatalog.OnReceivedCatalogItems([
            Bundle("GRAND_TOURNAMENT_SEASON_REWARD_RANK_1", "sigil_Dragon"),
            Bundle("GRAND_TOURNAMENT_SEASON_REWARD_RANK_2", "sigil_Elf"),
        ]);

        Ui.Canvas("Screen", 0, Ui.View(out UIGrandTournamentSeasonReward rewards)).Build();
        Host.Step();

        Assert.Equal(2, rewards.rewardContent.Count);
        Assert.Equal(["1", "1"], rewards.rewardContent.Shown.Select(row => row.txtAmount.Value));
        // Exactly one error is allowed, so the Elf sigil must log none.
        Assert.Contains("There is no sigil of the race Dragon", Assert.Single(Host.TakeErrors()));
    }

    static CatalogItem Bundle(string id, string item) =>
        new()
        {
            ItemId = id,
            ItemClass = "Bundle",
            Container = new() { ItemContents = [item] },
        };
}
