/*
 * Drives the rune summon popup against a scripted API and checks what it logs, sends and leaves on
 * its table. A popup test first puts ore in the inventory and registers an answer for
 * RuneDivineGachaRequest, then opens the popup through Reveal, summons, and waits before it reads
 * Api.Received. Runes builds the usual answer out of Rune, which also supplies the rune already
 * lying on the table. The last test needs no popup and hands a gift pack straight to
 * SummonRuneParam.
 */
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Client.Tests.Features.Runes;

public sealed class RuneSummonRevealTests : ConnectedTest
{
    public RuneSummonRevealTests() => Connect();

    void HoldOre(int ore) =>
        GameManager.PlayerMe.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "ore",
                ItemId = nameof(ItemRewardType.OBSIDIAN_ORE),
                ItemClass = PFConstants.CLASS_ITEM_REWARD,
                RemainingUses = ore,
            }
        );

    /// <summary>
    /// Only the instance id varies with the index, so the runes of one answer are separate items
    /// with equal data.
    /// </summary>
    static ItemInstance Rune(int i) =>
        new()
        {
            ItemId = nameof(ItemRewardType.RUNE_DIVINE),
            ItemInstanceId = $"new-rune-{i}",
            ItemClass = PFConstants.CLASS_RUNE_DIVINE,
            CustomData = new()
            {
                ["id"] = "1",
                ["t"] = "1",
                ["lv"] = "0",
            },
        };

    static RuneDivineGachaResponse Runes(RuneDivineGachaRequest request)
    {
        // The gift pack has to be set here: a response built without one is the empty answer of
        // the summon-again test.
        RuneDivineGachaResponse response = new(request) { giftPack = new() };
        for (var i = 0; i < request.numGacha; i++)
            response.giftPack.AddItemInstance(Rune(i));
        return response;
    }

    PopupSummonRune Reveal(SummonRuneParam param)
    {
        UIManager.ShowDialog(UIDialogName.PopupSummonRune, param);
        Host.Wait(0.5f);
        return Assert.IsType<PopupSummonRune>(UIManager.Instance.GetTopDialogShowing());
    }

    int Sent() => Api.Received.OfType<RuneDivineGachaRequest>().Count();

    // Every summon asked for is written down, a refused one too; only one the ore pays for goes out.
    [Theory]
    [InlineData(10, 2699, false)]
    [InlineData(10, 2700, true)]
    [InlineData(1, 300, true)]
    public void ASummonIsWrittenDownBeforeTheOreIsChecked(int count, int ore, bool sent)
    {
        HoldOre(ore);
        Api.On<RuneDivineGachaRequest>(Runes);
        var reveal = Reveal(new SummonRuneParam());
        // Log.Logger is shared, so the finally block must put it back or later tests would write
        // into this list. The swap comes after Reveal, which keeps the lines of the opening out of
        // it.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        var answered = false;
        try
        {
            // The return value tells at once whether the request went out, while the callback runs
            // only when the answer comes, hence the wait. Ten runes with 2699 ore give false and
            // no callback; 2700 is just enough.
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

    // A summon-again clears the table at the press; a refused or empty answer leaves it clear and the guard locked.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void SummonAgainClearsTheTableAndOnlyNewRunesFreeItsGuard(bool answered, bool withRunes)
    {
        HoldOre(10_000);
        Api.On<RuneDivineGachaRequest>(request =>
            !answered ? new CommonErrorResponse(request, NetAPIErrorCode.PARAM_INVALID)
            : withRunes ? Runes(request)
            : (INetData)new RuneDivineGachaResponse(request)
        );
        var param = new SummonRuneParam();
        // One rune lies on the table beforehand, so that clearing it can be seen, and the ore is
        // plentiful, so a missing second request can only come from the guard.
        param.listSummon.Add(Rune(0));
        var reveal = Reveal(param);

        reveal.OnClickedSummon();
        Host.Wait(0.5f);
        // An error answer raises a dialog, which is dismissed before the second press.
        if (!answered)
            Tap("UI_OK");
        reveal.OnClickedSummon();
        Host.Wait(0.5f);
        Host.TakeErrors();

        // Both presses send when runes came back; otherwise the first press leaves the guard
        // locked and the second sends nothing.
        Assert.Equal(withRunes ? 2 : 1, Sent());
        Assert.Equal(withRunes ? 1 : 0, param.listSummon.Count);
        Assert.Equal(
            withRunes ? 1 : 0,
            reveal
                .SceneObject.GetComponentsInChildren<UICardSummonRuneComp>()
                .Count(card => card.SceneObject.ActiveSelf)
        );
    }

    // The plain items of an answer keep the quantities it gives, a missing one counting 1.
    [Theory]
    [InlineData(new[] { 5, 0 }, new[] { 5, 0 })]
    [InlineData(new[] { 5 }, new[] { 5, 1 })]
    [InlineData(null, new[] { 1, 1 })]
    public void APackIsTakenWithItsQuantities(int[]? quantities, int[] taken)
    {
        SummonRuneParam param = new();

        // A quantity of 0 that is given stays 0; only an absent one becomes 1.
        param.Take(new GiftPack { Items = ["GOLD", "GEM"], ItemQuantities = quantities?.ToList() });

        Assert.Equal(taken, param.giftPackBonus.ItemQuantities);
        Assert.Equal(["GOLD", "GEM"], param.giftPackBonus.Items!);
    }
}
