using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Client.Tests.Features.Runes;

public sealed class RuneSummonRevealTests : ConnectedTest
{
    public RuneSummonRevealTests() => Connect();

    // Every summon asked for is written down, a refused one too; only one the ore pays for goes out.
    [Theory]
    [InlineData(10, 2699, false)]
    [InlineData(10, 2700, true)]
    [InlineData(1, 300, true)]
    public void ASummonIsWrittenDownBeforeTheOreIsChecked(int count, int ore, bool sent)
    {
        GameManager.PlayerMe.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "ore",
                ItemId = nameof(ItemRewardType.OBSIDIAN_ORE),
                ItemClass = PFConstants.CLASS_ITEM_REWARD,
                RemainingUses = ore,
            }
        );
        Api.On<RuneDivineGachaRequest>(request => new RuneDivineGachaResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupSummonRune, new SummonRuneParam());
        Host.Wait(0.5f);
        var reveal = Assert.IsType<PopupSummonRune>(UIManager.Instance.GetTopDialogShowing());
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        var answered = false;
        try
        {
            Assert.Equal(sent, reveal.SummonRequest(count, () => answered = true));
            Host.Wait(0.5f);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Contains((LogLevel.Error, $"SummonRequest {count}"), lines.Leveled);
        Assert.Equal(
            sent ? [count] : Array.Empty<int>(),
            Api.Received.OfType<RuneDivineGachaRequest>().Select(r => r.numGacha)
        );
        Assert.Equal(sent, answered);
    }
}
