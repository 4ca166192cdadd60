/*
 * Drives the battle pass pages through the real dialogs of a connected client and checks what
 * stands on screen, which requests go out and how the page reacts to messages and dialogs. A test
 * first writes pass state into the player's data and registers answers on Api, then opens a
 * dialog, because the page reads that state as it opens. Host.Wait and Settle then let the client
 * run on before anything is asserted. OpenPasses and Running give most tests their starting state,
 * while LookOf and ClaimButton read a row's cells. The last tests turn to the merchant's daily and
 * VIP tabs.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class MerchantPassTabTests : ConnectedTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the connection is made again before each
    /// one, theory rows included.
    /// </summary>
    public MerchantPassTabTests() => Connect();

    /// <summary>A pass that began yesterday and runs ten days more.</summary>
    internal static BattlePass Running() =>
        new()
        {
            version = 1,
            startAt = UtcTime.Now.AddDays(-1),
            endAt = UtcTime.Now.AddDays(10),
            freeLevel = 1,
        };

    /// <summary>Opens the merchant on its passes page with the three passes as given; the merchant dialog's root.</summary>
    SceneObject OpenPasses(BattlePass heroic, BattlePass crusade, BattlePass glorius)
    {
        // The passes must be in place before the dialog is shown, since the page picks the pass it
        // opens on from them. A plain new() is a pass that is not running, and the page skips it.
        var passes = GameManager.PlayerMe.Data.KeyBattlePass;
        (passes.heroic, passes.crusade, passes.glorius) = (heroic, crusade, glorius);
        // The direction takes the merchant to its passes; opened without one it stays on the VIP
        // tab.
        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_BATTLE_PASS);
        Host.Wait(0.5f);
        // Looked up by name and not taken as the top dialog, because a running pass can put its
        // reward choice over the merchant as the page opens.
        return UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!.SceneObject;
    }

    // The two reward tracks stand side by side under no captions of their own.
    [Fact]
    public void TheTracksCarryNoCaptions()
    {
        var root = OpenPasses(Running(), Running(), Running());

        // All three passes run here, so the view is picked by being on screen.
        var view = root.GetComponentsInChildren<BattlePassView>().First(found => found.SceneObject.ActiveInHierarchy);
        var texts = view.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText).ToList();
        // The two checks below would also pass on an empty list, so this one proves that the view
        // drew its texts.
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(Localization.Get("UI_FREE_REWARDS"), texts);
        Assert.DoesNotContain(Localization.Get("UI_PREMIUM_REWARDS"), texts);
    }

    /// <summary>
    /// Heroic is left not running, so Crusade is the first that runs and has to be the open tab.
    /// The reward choice then comes up unasked, for Crusade on opening and for Glorius on its first
    /// visit, but not when the page returns to Crusade.
    /// </summary>
    [Fact]
    public void ThePassesPageOpensOnTheFirstRunningPassAndOffersOnlyItsRewardChoice()
    {
        var tab = OpenPasses(new(), Running(), Running())
            .GetComponentsInChildren<PopupMerchantBattlePassTab>()
            .Single();
        Assert.Equal(BattlePassType.CRUSADE, tab.CurTab);
        var view = tab.SceneObject.GetComponentsInChildren<BattlePassView>().Single();
        Assert.Equal(BattlePassType.CRUSADE, view.BPType);
        Assert.Contains(Localization.Get("UI_CRUSADE_PASS"), VisibleTexts());
        Assert.DoesNotContain(Localization.Get("UI_MERCHANT_HEROIC_PASS"), VisibleTexts());
        var choice = Assert.IsType<PopupBattlePassChangeReward>(UIManager.Instance.GetTopDialogShowing());
        // Closed before the tab changes; left open, it would still be the top dialog and could
        // pass for the one Glorius has to offer.
        choice.CloseDialog();
        Host.Wait(0.5f);

        tab.OnChangedBattleSubTab("GLORIUS");
        Host.Wait(0.5f);
        Assert.IsType<PopupBattlePassChangeReward>(UIManager.Instance.GetTopDialogShowing()).CloseDialog();
        Host.Wait(0.5f);
        tab.OnChangedBattleSubTab("CRUSADE");
        Host.Wait(0.5f);

        // Each pass offers its choice by itself once in the page's life.
        Assert.IsNotType<PopupBattlePassChangeReward>(UIManager.Instance.GetTopDialogShowing());
        // This is the view found before the two changes of tab, so it must have come back to
        // Crusade.
        Assert.Equal(BattlePassType.CRUSADE, view.BPType);
    }

    // The passes and both merchants head their page with the balances shortened as everywhere, leaving a balance of
    // exactly 1 empty.
    [Theory]
    [InlineData(UIDialogName.PopupBattlePass, "gold", "gems")]
    [InlineData(UIDialogName.PopupMerchant, "TexCurrentGold", "TextCurrentGem")]
    [InlineData(UIDialogName.PopupMerchantNew, "txtCurrentGold", "txtCurrentGem")]
    public void ABalanceOfExactlyOneIsLeftEmpty(UIDialogName page, string gold, string gems)
    {
        // The value 1 is the edge case: the balance text is then the empty string, not "1". Both
        // currencies get it, so one opening of the page checks both.
        var wallet = GameManager.PlayerMe.Currency;
        (wallet.Gold, wallet.Gem) = (1, 1);
        UIManager.ShowDialog(page);
        Host.Wait(0.5f);
        var root = UIDialogManager.Instance.GetDialogShownByDialogName(page)!.SceneObject;
        // Single is strict at both steps: the page must have exactly one node of that name, with
        // exactly one text under it.
        foreach (var balance in new[] { gold, gems })
            Assert.Equal(
                "",
                root.SelfAndDescendants()
                    .Single(node => node.Name == balance)
                    .GetComponentsInChildren<Text>()
                    .Single()
                    .Value
            );
    }

    // The item picked is drawn large and saved by its place in the pass's choices; the grid's cells stay as they are.
    [Fact]
    public void ThePickedRewardItemIsDrawnLargeAndSavedByItsPlace()
    {
        // Gives the save an answer; the request itself is read back from Api.Received at the end.
        Api.On<SelectItemBattlePassRequest>(request => new SelectItemBattlePassResponse(request));
        UIManager.ShowDialog(
            UIDialogName.PopupBattlePassChangeReward,
            new PopupBattlePassChangeReward.Param { battlePassType = BattlePassType.HEROIC }
        );
        Host.Wait(0.5f);
        var choice = Assert.IsType<PopupBattlePassChangeReward>(UIManager.Instance.GetTopDialogShowing());
        // A lazy query: each use below filters again and reads the cells' state at that moment, so
        // the check after the save sees the cells as the pick left them.
        var cells = choice.SceneObject.GetComponentsInChildren<ItemDetailsComp>().Where(cell => cell.Item is not null);
        var first = ConfigBattlePass.GetItemIdSelected(BattlePassType.HEROIC, 0);
        // Before any click the large picture must already be that of the item at place 0.
        Assert.Equal(cells.Single(cell => cell.Item!.itemID == first).Item!.sprite, choice.ChosenPicture);

        var picked = cells.Last();
        picked.button!.Clicked.Raise();
        choice.OnClickedSave();
        Settle();

        Assert.Equal(picked.Item!.sprite, choice.ChosenPicture);
        // The selected flag is what gives a reward cell its received look, so picking must not set
        // it on a cell of the grid.
        Assert.DoesNotContain(cells, cell => cell.isSelected);
        // The expected place is looked up from the item's id in the pass's configuration, not from
        // the cell's position in the grid. Single also fails if the save sent two requests.
        Assert.Equal(
            ConfigBattlePass.GetItemIndexByItemId(BattlePassType.HEROIC, picked.Item.itemID),
            Api.Received.OfType<SelectItemBattlePassRequest>().Single().itemIndex
        );
    }

    // Every level has its row, built and shown at once under the pass's name, and an empty row closes the list.
    [Fact]
    public void ThePassBuildsEveryLevelUnderItsNameAndClosesWithAnEmptyRow()
    {
        var view = OpenPasses(Running(), new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        var levels = ConfigBattlePass.HEROIC.Keys.Order().ToList();
        // The search leaves out inactive buttons, so a row whose claim button is hidden counts as
        // not claimable.
        static bool Claimable(BattlePassComp row) =>
            row
                .SceneObject.GetComponentsInChildren<Button>()
                .Any(button => button.SceneObject.Name == "btn_claim_free");
        var content = view
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .Single(each => each.Name == "Heroic_Content");

        // The first child is the header, which has no BattlePassComp, so it is skipped here and
        // checked on its own below. Inactive children are not part of the visible list.
        var rows = content
            .Children.Skip(1)
            .Where(child => child.ActiveSelf)
            .Select(child => child.GetComponent<BattlePassComp>()!)
            .ToList();

        // The closing row has level 0, so a table of levels 1, 2, 3 must give 1, 2, 3, 0, in that
        // order.
        Assert.Equal([.. levels, 0], rows.Select(row => row.Level));
        var header = content.Children[0];
        Assert.Null(header.GetComponent<BattlePassComp>());
        Assert.Contains(
            Localization.Get("UI_HEROIC_PASS"),
            header.GetComponentsInChildren<Text>().Select(t => t.Value)
        );
        Assert.Contains(header.GetComponentsInChildren<Image>(), image => image.Sprite is not null);
        // The first level is reached and waits to be collected; the last is far out of reach.
        Assert.True(Claimable(rows[0]));
        // Counted from the end, ^1 is the empty closing row and ^2 the last real level.
        Assert.False(Claimable(rows[^2]));
        Assert.Contains($"{levels[^1]}", rows[^2].SceneObject.GetComponentsInChildren<Text>().Select(t => t.Value));
        Assert.Empty(rows[^1].SceneObject.GetComponentsInChildren<Text>());
        Assert.Empty(rows[^1].SceneObject.GetComponentsInChildren<ItemDetailsComp>());
    }

    /// <summary>
    /// Running reaches level 1 and that level is already claimed, while the paid track is not open,
    /// so nothing is left to collect. The click must then end in a message on screen without a
    /// request.
    /// </summary>
    [Fact]
    public void ACollectOfAllWithEveryReachedLevelClaimedSaysThereIsNothingAndSendsNothing()
    {
        var passes = GameManager.PlayerMe.Data.KeyBattlePass;
        passes.heroic = Running();
        passes.heroic.freeClaimed = [1];
        passes.crusade = new();
        passes.glorius = new();
        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_BATTLE_PASS);
        Host.Wait(0.5f);
        var view = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
            .SceneObject.GetComponentsInChildren<BattlePassView>()
            .Single();
        // Counted after the page has opened, so requests sent by the opening itself do not disturb
        // the comparison.
        var sent = Api.Received.Count;

        view.OnCollectAllClicked();
        Host.Wait(0.2f);

        Assert.True(Shows("UI_NOTHING_COLLECT"));
        Assert.Equal(sent, Api.Received.Count);
    }

    /// <summary>
    /// Claiming the last waiting level from its own row and collecting all at once must both put
    /// out the dot on the pass's tab.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CollectingAllInThePassesDialogClearsItsTabsDot(bool one)
    {
        var passes = GameManager.PlayerMe.Data.KeyBattlePass;
        (passes.heroic, passes.crusade, passes.glorius) = (Running(), new(), new());
        // Levels 1 and 2 are now reached and unclaimed, which lights the dot at the start.
        passes.heroic.freeLevel = 2;
        Api.On<ClaimBattlePassRewardRequest>(request =>
        {
            // Plays the server's part by adding the claimed levels to the player's list, from
            // which the dot is judged. A request without a free list adds nothing.
            passes.heroic.freeClaimed = [.. passes.heroic.freeClaimed, .. request.freeList ?? []];
            return new ClaimBattlePassRewardResponse(request);
        });
        UIManager.ShowDialog(UIDialogName.PopupBattlePass);
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBattlePass)!.SceneObject;
        // Inactive nodes are searched too, so the dot is found whether it is lit or not.
        var dot = dialog
            .SelfAndDescendants(includeInactive: true)
            .Single(each => each.Name == "tab_heroic_pass")
            .SelfAndDescendants(includeInactive: true)
            .Single(each => each.Name == "RedDot");
        Assert.True(dot.ActiveSelf);
        var view = dialog.GetComponentsInChildren<BattlePassView>().Single();

        if (one)
        {
            // Level 1 is marked claimed by hand, leaving level 2 as the only one waiting.
            // Otherwise the single claim would leave level 1 open and the dot lit. Both cases thus
            // end at levels 1 and 2.
            passes.heroic.freeClaimed = [1];
            dialog.GetComponentsInChildren<BattlePassComp>().Single(row => row.Level == 2).OnClaimFreeGiftClicked();
        }
        else
            view.OnCollectAllClicked();
        Settle();

        Assert.Equal([1, 2], passes.heroic.freeClaimed);
        Assert.False(dot.ActiveSelf);
    }

    // Level 1 received on the free track, 2 reached and waiting, 3 out of reach: each reward cell wears its look.
    [Theory]
    [InlineData(false, 1, "received", "locked")]
    [InlineData(false, 2, "claimable", "locked")]
    [InlineData(false, 3, "locked", "locked")]
    [InlineData(true, 1, "received", "received")]
    [InlineData(true, 2, "claimable", "claimable")]
    [InlineData(true, 3, "locked", "locked")]
    public void EachRewardCellShowsWhetherItIsLockedReceivedOrClaimable(
        bool paid,
        int level,
        string free,
        string premium
    )
    {
        // Level 1 is in the claimed list and reads received, 2 is reached but not listed and reads
        // claimable, 3 lies beyond the reached level 2 and reads locked. On an unpaid pass the
        // premium track is locked at all three, reached or not.
        var heroic = Running();
        (heroic.freeLevel, heroic.isPaid, heroic.freeClaimed) = (2, paid, [1]);
        heroic.paidClaimed = paid ? [1] : [];
        var view = OpenPasses(heroic, new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        var row = view.SceneObject.GetComponentsInChildren<BattlePassComp>().Single(each => each.Level == level);

        Assert.Equal((free, premium), (LookOf(row, "btn_claim_free"), LookOf(row, "btn_claim_paid")));
    }

    /// <summary>
    /// The first click sends a claim and holds the row, so the second, 0.2 seconds later, sends
    /// nothing. After 2 more seconds the hold has run out without an answer, and the third click
    /// sends the second claim.
    /// </summary>
    [Fact]
    public void AClaimLeftUnansweredHoldsItsRowForTwoSecondsOnly()
    {
        var heroic = Running();
        heroic.freeLevel = 2;
        // Returning null leaves the request without an answer, so only time can free the row.
        Api.On<ClaimBattlePassRewardRequest>(_ => null);
        var view = OpenPasses(heroic, new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        var row = view.SceneObject.GetComponentsInChildren<BattlePassComp>().Single(each => each.Level == 2);
        int Claims() => Api.Received.OfType<ClaimBattlePassRewardRequest>().Count();

        row.OnClaimFreeGiftClicked();
        Host.Wait(0.2f);
        row.OnClaimFreeGiftClicked();
        Host.Wait(0.2f);
        Assert.Equal(1, Claims());

        Host.Wait(2f);
        row.OnClaimFreeGiftClicked();
        Host.Wait(0.2f);
        Assert.Equal(2, Claims());
    }

    /// <summary>
    /// Inactive nodes are included because the button also has to be found on rows where it is
    /// hidden.
    /// </summary>
    static SceneObject ClaimButton(BattlePassComp row, string name) =>
        row.SceneObject.SelfAndDescendants(includeInactive: true).Single(each => each.Name == name);

    /// <summary>The look of the cells of a row's track, named by the track's claim button.</summary>
    static string LookOf(BattlePassComp row, string track)
    {
        // The track's root is taken to be two levels above its claim button; moving the button in
        // the row's layout breaks this step.
        var cells = ClaimButton(row, track).Parent!.Parent!.GetComponentsInChildren<ItemDetailsComp>().ToList();
        Assert.NotEmpty(cells);
        // Locked is asked first, so a cell that is both locked and selected reads as locked.
        var looks = cells
            .Select(cell =>
                cell.isLocked ? "locked"
                : cell.isSelected ? "received"
                : "claimable"
            )
            .Distinct()
            .ToList();
        // All cells of a track must agree; two different looks in one track fail here.
        return Assert.Single(looks);
    }

    // Levels from the table's last: the list's end stops the centring once a few rows or fewer follow.
    [Theory]
    [InlineData(-1, 1f)]
    [InlineData(4, 0f)]
    [InlineData(5, null)]
    public void TheListMovesToTheFirstLevelToCollect(int beforeLast, float? position)
    {
        var heroic = Running();
        var max = ConfigBattlePass.HEROIC.Count;
        // With 30 levels, 4 gives level 26 and 5 gives level 25, while -1 stands for level 1. All
        // levels below the target are claimed and none above it is reached, so the target is the
        // one level to collect; for level 1 the claimed list is empty.
        var target = beforeLast < 0 ? 1 : max - beforeLast;
        (heroic.freeLevel, heroic.freeClaimed) = (target, [.. Enumerable.Range(1, target - 1)]);

        var view = OpenPasses(heroic, new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        var shown = view.SceneObject.GetComponentInChildren<ScrollView>()!.VerticalPosition;

        // Position 1 is the top of the list and 0 its bottom, compared to three decimals. A null
        // expectation means that the list must rest somewhere between: five levels before the last
        // is the first case that no longer sits at the end.
        if (position is { } expected)
            Assert.Equal(expected, shown, 3);
        else
            Assert.InRange(shown, 0.01f, 0.99f);
    }

    /// <summary>
    /// Level 5 is the first to collect, so the list moves to its row. Its glows must go out while
    /// the reward dialog is open and return once it is hidden.
    /// </summary>
    [Fact]
    public void AHighlightedPremiumRewardGlowsUntilADialogStandsOverIt()
    {
        var heroic = Running();
        (heroic.freeLevel, heroic.freeClaimed) = (5, [1, 2, 3, 4]);
        var view = OpenPasses(heroic, new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        // A function and not a stored list, so each check reads the effects the cells have at that
        // moment. Cells without an effect are dropped by OfType.
        List<SceneObject> Glows(int level) =>
            [
                .. view
                    .SceneObject.GetComponentsInChildren<BattlePassComp>()
                    .Single(row => row.Level == level)
                    .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
                    .Select(cell => cell.effect)
                    .OfType<SceneObject>(),
            ];

        // TrueForAll also holds for an empty list, so the glows must first be shown to exist.
        Assert.NotEmpty(Glows(5));
        Assert.True(Glows(5).TrueForAll(glow => glow.ActiveSelf));
        Assert.Empty(Glows(4));

        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = new() });
        Host.Wait(0.5f);
        Assert.True(Glows(5).TrueForAll(glow => !glow.ActiveSelf));
        UIManager.HideDialog(UIDialogName.PopupReward);
        Host.Wait(0.5f);
        Assert.True(Glows(5).TrueForAll(glow => glow.ActiveSelf));
    }

    // The rays behind the pass's level go out with the glows while a dialog stands over the pass, and come back.
    [Fact]
    public void ThePassDecorationGoesOutUnderADialogAndComesBack()
    {
        var view = OpenPasses(Running(), new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        // Spinners inside a reward row are left out; what remains must be the one decoration of
        // the pass itself. Inactive ones are searched as well, and the same object is then
        // followed through all the checks.
        var rays = view
            .SceneObject.GetComponentsInChildren<Spinner>(includeInactive: true)
            .Select(spinner => spinner.SceneObject)
            .Where(each => each.GetComponentInParent<BattlePassComp>() is null)
            .ToList();
        Assert.Single(rays);
        Assert.True(rays[0].ActiveSelf);

        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = new() });
        Host.Wait(0.5f);
        Assert.False(rays[0].ActiveSelf);
        UIManager.HideDialog(UIDialogName.PopupReward);
        Host.Wait(0.5f);
        Assert.True(rays[0].ActiveSelf);
    }

    // Loading the rows again lets the glows of the rows in the list's window show, a dialog over them or not.
    [Fact]
    public void RowsLoadedAgainLetTheirGlowsShowUnderADialog()
    {
        var heroic = Running();
        (heroic.freeLevel, heroic.freeClaimed) = (5, [1, 2, 3, 4]);
        var view = OpenPasses(heroic, new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        // The glows are stored before the reload, so the last check also requires the rows to keep
        // these same objects.
        var glows = view
            .SceneObject.GetComponentsInChildren<BattlePassComp>()
            .Single(row => row.Level == 5)
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Select(cell => cell.effect)
            .OfType<SceneObject>()
            .ToList();
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = new() });
        Host.Wait(0.5f);
        Assert.True(glows.TrueForAll(glow => !glow.ActiveSelf));

        // This message makes the view load its rows again while the reward dialog is still open.
        MessageBus.Send(MessageType.OnLevelUPBattlePass);
        Host.Wait(0.1f);

        Assert.NotEmpty(glows);
        Assert.True(glows.TrueForAll(glow => glow.ActiveSelf));
    }

    /// <summary>
    /// The message that a reward was claimed shows the pass again, and that must not close the info
    /// the player has opened.
    /// </summary>
    [Fact]
    public void ThePassShownAgainLeavesItsInfoOpen()
    {
        var view = OpenPasses(Running(), new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        // Removes the reward choice that may have come up with the page; the null check covers the
        // case that no dialog is on top.
        UIManager.Instance.GetTopDialogShowing()?.CloseDialog();
        Host.Wait(0.5f);
        view.OnInfoClicked();

        MessageBus.Send(MessageType.OnClaimedBattlePassReward);
        Host.Wait(0.1f);

        Assert.True(Shows("UI_HEROIC_PASS_INFO"));
    }

    // A claim's answer opens the reward dialog with what it carries, even nothing.
    [Fact]
    public void AnAnsweredClaimOpensTheRewardDialog()
    {
        var heroic = Running();
        heroic.freeLevel = 2;
        // The answer is built from the request alone with no reward set, which is the empty case
        // the dialog must still open for.
        Api.On<ClaimBattlePassRewardRequest>(request => new ClaimBattlePassRewardResponse(request));
        var view = OpenPasses(heroic, new(), new()).GetComponentsInChildren<BattlePassView>().Single();
        // With the reward choice out of the way, a PopupReward on top at the end can only have
        // come after the claim.
        UIManager.Instance.GetTopDialogShowing()?.CloseDialog();
        Host.Wait(0.5f);

        view.SceneObject.GetComponentsInChildren<BattlePassComp>()
            .Single(row => row.Level == 2)
            .OnClaimFreeGiftClicked();
        Settle();

        Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
    }

    // A refused opening of the paid track is written as an error and explained once, by the network layer.
    [Fact]
    public void ARefusedActivationIsAnErrorLineAndOneMessage()
    {
        Api.On<ActiveBattlePassRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.NOT_ENOUGH_GEM));
        // Empties the errors collected so far, so the check at the end reads only lines written by
        // this request.
        Host.TakeErrors();
        // Starts as null because Assert.False fails on null as well: the callback must have run
        // and reported failure.
        bool? delivered = null;

        BattlePassView.RequestActiveBattlePass("heroic", "t1", "r1", (success, _) => delivered = success);
        Settle();

        Assert.False(delivered);
        // Exactly one visible text may match, so a second message for the same refusal fails the
        // test.
        Assert.Single(VisibleTexts(), text => text == "You do not have enough gems.");
        Assert.Contains(Host.TakeErrors(), line => line.Contains("Receive error RequestActiveBattlePass, error="));
    }

    // Past its refresh time the daily tab hides itself, unless the event offer is on, which leaves the packs as they are.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheEventOfferKeepsARefreshedTabOpen(bool eventOffer, bool shown)
    {
        var data = GameManager.PlayerMe.Data;
        // A refresh time one minute in the past makes the daily offers due as soon as the tab is
        // shown.
        data.KeyShop.dailyOffer.expiredAt = UtcTime.Now.AddMinutes(-1);
        if (eventOffer)
            (data.KeyEvent.EventOffer.startAt, data.KeyEvent.EventOffer.endAt) = (
                UtcTime.Now.AddDays(-1),
                UtcTime.Now.AddDays(1)
            );

        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_DAILY_OFFER);
        Host.Wait(0.5f);

        // Inactive tabs are included, since in the first case the tab has hidden itself and would
        // not be found otherwise.
        var daily = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
            .SceneObject.GetComponentsInChildren<BeginnerPackTab>(includeInactive: true)
            .Single(tab => tab.Type == MerchantShopType.DAILY_OFFER);
        Assert.Equal(shown, daily.SceneObject.ActiveSelf);
    }

    // The merchant is built on its VIP tab, and the tab marks its packs seen each time it is shown, even when the
    // merchant turns to another tab as it opens.
    [Theory]
    [InlineData(UIDirection.MERCHANT_BATTLE_PASS, false)]
    [InlineData(UIDirection.MERCHANT_MONTHLY_OFFER, false)]
    [InlineData(null, true)]
    public void TheVipTabMarksItsPacksSeenWheneverItIsShown(UIDirection? opened, bool vipShown)
    {
        GameManager.PlayerMe.Data.KeyBattlePass.heroic = Running();
        GameManager.PlayerMe.Statistic.VipLevel = 1;
        // Clears the record of the packs having been seen, so the check at the end holds only if
        // showing the tab marks them again.
        UINotificationManager.Stamps.tickVipPack = 0;

        UIManager.ShowDialog(UIDialogName.PopupMerchant, opened);
        Host.Wait(0.5f);

        var vip = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
            .SceneObject.GetComponentsInChildren<VipPackTab>(includeInactive: true)
            .Single();
        // With a direction the merchant has moved on and the VIP tab is off screen; without one it
        // stays. The packs must count as seen in all three cases.
        Assert.Equal(vipShown, vip.SceneObject.ActiveInHierarchy);
        Assert.False(UINotificationManager.CheckVipPack());
    }
}
