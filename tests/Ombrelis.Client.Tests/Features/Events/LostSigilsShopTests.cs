/*
 * Exercises the lost sigils' popup through its live dialog. The tests show PopupEventLostSigils,
 * wait half a second of host time, then read the UILostSigilComp rows or the uiSigilExchange panel
 * from the scene; all but the offline look first put the player's stage at 9999. An exchange is
 * driven in three steps: the row's claim, the panel's OnClick, then Settle, with the server's
 * answer registered beforehand. Player, config tables and journal are reached through statics, so
 * whatever the popup is to show must be set before it opens.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The lost sigils' shop: its offers in the shop's own order, the stage's reach and what is left of each.</summary>
public sealed class LostSigilsShopTests : ConnectedTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so every row of a theory starts with its own
    /// Connect; the tests then use PlayerMe without a null check.
    /// </summary>
    public LostSigilsShopTests() => Connect();

    [Theory]
    // An offer used up keeps its place in the shop.
    [InlineData(1, 5)]
    [InlineData(2, 2)]
    public void TheOffersStandInTheShopsOrderWhateverIsLeftOfThem(int offer, int taken)
    {
        var player = GameManager.PlayerMe!;
        // The test compares the popup's list with the whole table, so the stage must be high
        // enough that no offer is held back.
        player.Statistic.Stage = 9999;
        // Only the offer under test gets an entry; the others have no record of an exchange at
        // all.
        player.Data.KeyEvent.lostSigil.listExchangeItem = [new() { id = offer, numExchanged = taken }];
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);

        var dialog = (PopupEventLostSigils)UIManager.Instance.GetTopDialogShowing()!;
        // The list keeps only the rows in sight; from the top they are the shop's first offers.
        var rows = dialog
            .SceneObject.GetComponentsInChildren<UILostSigilComp>()
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .OrderByDescending(row => row.SceneObject.RectTransform.AnchoredPosition.Y)
            .ToList();
        var table = GameConfigManager.ConfigExchangeItemLostSigil.Records;
        // The whole order is checked on the dialog's own copy, because the rows in sight cover
        // only part of it.
        Assert.Equal(table.Select(row => row.id), dialog.copyConfigExchangeItem.Select(row => row.id));
        // Take cuts the table to as many offers as there are rows, so the check holds whatever
        // number fits on the screen.
        Assert.Equal(table.Take(rows.Count).Select(row => row.id), rows.Select(row => row.record!.id));
        // Single throws if the offer has no row in sight, so the offers in the cases must stand
        // near the top of the table.
        var used = rows.Single(row => row.record!.id == offer);
        Assert.Equal(table.Single(row => row.id == offer).maxCanExchange - taken, used.RemainingClaim);
    }

    // The race held fewest of bounds the most, and every other race must pay for it too, or the shop would refuse.
    [Theory]
    [InlineData(100, 50, 75, 10, ERace.Elf, 50, 1)]
    [InlineData(100, 100, 20, 20, ERace.Beast, 100, 3)]
    [InlineData(60, 100, 20, 10, ERace.Beast, 60, 3)]
    [InlineData(100, 100, 10, 40, ERace.Beast, 100, 2)]
    public void TheMostToTakeIsWhatTheFewestHeldSigilsAndTheRestPayFor(
        int beast,
        int elf,
        int beastCost,
        int elfCost,
        ERace fewest,
        int owned,
        int most
    )
    {
        // Case by case: 100 / 75 gives 1 though 50 elf sigils would pay for 5; 100 / 20 gives 5
        // for both races but the limit of 3 holds; 60 / 20 gives 3 against 10; 100 / 40 gives 2
        // against 10.
        GameManager.PlayerMe!.Statistic.Stage = 9999;
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        // The counts held are written to the open dialog before the panel is shown, as the panel's
        // answers are worked out from them.
        var dialog = (PopupEventLostSigils)UIManager.Instance.GetTopDialogShowing()!;
        (dialog.CurrentBeast, dialog.CurrentElf) = (beast, elf);

        // The 3 is the upper limit on what can be taken, which decides the second case; the
        // callback does nothing because no exchange is made here.
        dialog.uiSigilExchange.Show(null, [(ERace.Beast, beastCost), (ERace.Elf, elfCost)], 3, _ => { });

        // When both races hold 100 the answer is Beast, the first in the list of costs, so the
        // order of that list matters to the tie.
        Assert.Equal((fewest, owned), dialog.uiSigilExchange.GetMinOwnResource());
        Assert.Equal(most, dialog.uiSigilExchange.GetMaxGainable());
    }

    [Fact]
    public void AnExchangeIsReportedOnceTheServerHandsItsItemOver()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        // With the delay off, the report is expected in the journal by the time Settle returns.
        GameAnalytic.useDelay = false;
        List<JournalEntry> reports = [];
        LocalJournal.Current.Written += reports.Add;
        // The handler must stand before the claim; an empty gift pack is enough, since the report
        // is checked against the row and not against the gift.
        Api.On<EventExchangeItemRequest>(request => new EventExchangeItemResponse(request) { giftPack = new() });
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var row = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<UILostSigilComp>()
            .First(row => row.SceneObject.ActiveInHierarchy);

        // The claim comes first because it hands the panel its callback; calling OnClick with 1
        // then stands for the player confirming a single exchange.
        row.OnCLickedClaim();
        row.parent!.uiSigilExchange.OnClick!(1);
        Settle();
        // Two delegates made from the same list's Add compare equal, so this removes the one added
        // above. It comes after Settle, or the report would be missed.
        LocalJournal.Current.Written -= reports.Add;

        // Other entries may reach the journal meanwhile; only this name is counted, and both none
        // and two of them fail.
        var report = Assert.Single(reports, entry => entry.Name == "the_ancient_war_exchange_reward");
        // Interpolation turns the boxed value into text, so the check does not depend on the type
        // it was logged with.
        Assert.Equal(row.record!.itemId, $"{report.Values!["reward_id"]}");
        Assert.Equal("9999", $"{report.Values["campaign_stage"]}");
    }

    [Fact]
    public void AnOffersWordsAndCountsAreInkOnItsPaperWithTheCountsInShadesThePaperShows()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var rows = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<UILostSigilComp>()
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .ToList();

        var left = Localization.Get("UI_EXCHANGABLE");
        var texts = rows.SelectMany(row => row.SceneObject.GetComponentsInChildren<Text>())
            .Where(text =>
                text.Value.StartsWith(left, StringComparison.Ordinal)
                || text.Value.Contains("<color=", StringComparison.Ordinal)
            )
            .ToList();
        // Assert.All passes on an empty list, so without this check a popup with no matching text
        // would count as correct.
        Assert.NotEmpty(texts);
        Assert.All(
            texts.Where(text => text.Value.Length > 0),
            text => Assert.Equal(Palette.PaperText, text.Style.Color)
        );
        // The counts carry their own colour tags inside the text, so the style's ink colour
        // checked above says nothing about their shades.
        var counts = texts.Where(text => text.Value.Contains("<color=", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(counts);
        // The pattern is anchored at both ends: a coloured number, a slash and a plain number,
        // such as <color=#9aff9c>3</color>/5, with nothing around them.
        Assert.All(counts, text => Assert.Matches("^<color=#(f2433f|9aff9c)>[0-9]+</color>/[0-9]+$", text.Value));
    }

    [Fact]
    public void AnOfferUsedUpByAnExchangeGoesBelowItsNeighbours()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        var first = GameConfigManager.ConfigExchangeItemLostSigil.Records[0];
        // One short of the limit, so a single exchange uses the offer up: with a limit of 5, 4 are
        // taken and 1 is left.
        player.Data.KeyEvent.lostSigil.listExchangeItem =
        [
            new() { id = first.id, numExchanged = first.maxCanExchange - 1 },
        ];
        Api.On<EventExchangeItemRequest>(request => new EventExchangeItemResponse(request) { giftPack = new() });
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var row = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<UILostSigilComp>()
            .Single(row => row.SceneObject.ActiveInHierarchy && row.record?.id == first.id);
        // The row must not be the last child yet, or the final check would pass without any move.
        Assert.NotSame(row.SceneObject, row.SceneObject.Parent!.Children[^1]);

        row.OnCLickedClaim();
        row.parent!.uiSigilExchange.OnClick!(1);
        Settle();

        // The same scene object is expected at the end of its parent's children, so the row is
        // moved and not replaced by another.
        Assert.Same(row.SceneObject, row.SceneObject.Parent!.Children[^1]);
    }

    [Fact]
    public void TheOfflineLookFillsTheCountsAndTheFirstRowWithASampleOffer()
    {
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var dialog = (PopupEventLostSigils)UIManager.Instance.GetTopDialogShowing()!;

        dialog.SetupOffline();

        // InRange accepts both ends, so the sample counts may differ between runs as long as they
        // stay within 0 to 199 here and 0 to 99 below.
        Assert.All(
            [dialog.CurrentBeast, dialog.CurrentElf, dialog.CurrentGoblin, dialog.CurrentHuman],
            count => Assert.InRange(count, 0, 199)
        );
        Assert.All(
            [dialog.CurrentUndead, dialog.CurrentGod, dialog.CurrentDemon],
            count => Assert.InRange(count, 0, 99)
        );
        // Inactive rows are searched too, so that a first row left hidden fails on the next check
        // instead of being passed over for a later one.
        var sample = dialog.SceneObject.GetComponentsInChildren<UILostSigilComp>(includeInactive: true).First();
        Assert.True(sample.SceneObject.ActiveSelf);
        Assert.Equal([(ERace.Beast, 75), (ERace.Elf, 75)], sample.sigilNeeded);
        Assert.Equal(2, sample.RemainingClaim);
        Assert.Equal("hero_Vy", sample.itemDetail?.itemID);
        // The 2 is the same number as RemainingClaim above, here as the player reads it.
        Assert.Contains(sample.SceneObject.GetComponentsInChildren<Text>(), text => text.Value == "Exchangable: 2");
    }
}
