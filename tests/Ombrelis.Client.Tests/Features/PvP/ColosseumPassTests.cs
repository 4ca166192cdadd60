using Ombrelis.Features.Offers;
using Ombrelis.Features.PvP;
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The colosseum pass's track and its purchase, on a small pass whose row ids are not its levels.</summary>
public sealed class ColosseumPassTests : Net.ConnectedTest
{
    readonly ConfigColosseumBattlePass shipped = GameConfigManager.ConfigColosseumBattlePass;

    public ColosseumPassTests()
    {
        Connect();
        GameManager.PlayerMe.Data.KeyBattlePass.colosseum = new();
        GameConfigManager.ConfigColosseumBattlePass = TableFixture.Clean<ConfigColosseumBattlePass>(
            "id, level, cumQP, itemRewardFree, itemRewardPaid",
            "11, 1, 0, [{'itemId':'GO','quantity':100}], [{'itemId':'GE','quantity':10}]",
            "12, 2, 30, [{'itemId':'GO','quantity':200}], [{'itemId':'GE','quantity':20}]",
            "13, 3, 60, [{'itemId':'GO','quantity':400}], [{'itemId':'GE','quantity':40}]"
        );
    }

    public override void Dispose()
    {
        GameConfigManager.ConfigColosseumBattlePass = shipped;
        base.Dispose();
    }

    // What the purchase gives at once is the paid rewards of the levels up to the player's whose level is not in the
    // taken list, which the pass looks up by level.
    [Theory]
    [InlineData(0, new int[0], 10)]
    [InlineData(30, new int[0], 30)]
    [InlineData(30, new[] { 1 }, 20)]
    [InlineData(30, new[] { 11 }, 30)]
    [InlineData(60, new[] { 2, 3 }, 10)]
    public void ThePurchaseGivesAtOnceThePaidRewardsOfTheLevelsReachedAndNotTaken(int points, int[] taken, int gems)
    {
        GameManager.PlayerMe.Statistic.ColosseumBattlePass = points;
        GameManager.PlayerMe.Data.KeyBattlePass.colosseum.paidClaimed = [.. taken];
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumBattlePass tab)).Build();
        Host.Step();

        tab.OnPurchaseActiveClicked();
        Settle();

        var param = (PopupPurchaseHeroicPass.Param)UIManager.Instance.GetTopDialogShowing()!.Parameter!;
        Assert.Equal((70, gems), (Gems(param.giftUnlock), Gems(param.giftReceive)));
    }

    // A reached level marks each cell of a taken reward selected, and leaves the cells of one not taken free.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AReachedLevelMarksTheCellsOfItsTakenRewards(bool free, bool paid)
    {
        var pass = GameManager.PlayerMe.Data.KeyBattlePass.colosseum;
        GameManager.PlayerMe.Statistic.ColosseumBattlePass = 30;
        pass.isPaid = true;
        pass.freeClaimed = free ? [12] : [];
        pass.paidClaimed = paid ? [12] : [];
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumBattlePass tab)).Build();
        Host.Step();

        var row = tab.content[1];
        Assert.Equal(
            (free, paid),
            (row.gridFree.listComps.Single().isSelected, row.gridPaid.listComps.Single().isSelected)
        );
    }

    // A refusal that the request layer has no words for is not told again by the pass: no box of its code, and the
    // purchase screen's callback hears the failure.
    [Theory]
    [InlineData("claim")]
    [InlineData("activate")]
    [InlineData("levels")]
    public void ARefusalIsLeftToTheRequestLayer(string call)
    {
        const int Unknown = NetAPIErrorCode.ITEM_NOT_FOUND;
        Api.On<ColosseumClaimBattlePassRequest>(request => new CommonErrorResponse(request, Unknown));
        Api.On<ColosseumActiveBattlePassRequest>(request => new CommonErrorResponse(request, Unknown));
        Api.On<BuyBattlePassLevelRequest>(request => new CommonErrorResponse(request, Unknown));
        Ui.Canvas("Screen", 0, Ui.View(out UIInfinityColosseumBattlePass tab)).Build();
        Host.Step();
        bool? succeeded = null;

        switch (call)
        {
            case "claim":
                tab.OnClickedClaimAll();
                break;
            case "activate":
                UIInfinityColosseumBattlePass.RequestColosseumActiveBattlePass(
                    "p",
                    "t",
                    "r",
                    (ok, _) => succeeded = ok
                );
                break;
            default:
                UIInfinityColosseumBattlePass.RequestBuyBattlePassLevel("COLOSSEUM", 2, 100, (ok, _) => succeeded = ok);
                break;
        }
        Settle();

        Assert.DoesNotContain(VisibleTexts(), shown => shown.StartsWith("Network Error", StringComparison.Ordinal));
        Assert.Equal(call == "claim" ? null : false, succeeded);
    }

    static int Gems(GiftPack pack) => pack.PrimitiveInts?.GetValueOrDefault("GE") ?? 0;
}
