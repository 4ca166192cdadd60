using Share.APIServer.Data.Entities.Event;
using static Ombrelis.App.NoticeType;

namespace Ombrelis.Client.Tests.App;

public sealed class NoticeTests : MenuTest
{
    [Fact]
    public void EveryRuleAnswersForAPlayerWithNoRecords()
    {
        DialogCatalog.Substitute<Blank>(UIDialogName.PopupTowerRace);
        Player.Statistic.Stage = 9901;
        Assert.Contains(NoticeType.TOWER, Enum.GetValues<NoticeType>().Where(IsLit).ToList());
        Assert.False(IsLit(NoticeType.CAMPAIGN));
    }

    // A free special deal lights the merchant only once the player has played the days the menu's cache asks for.
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheMerchantShowsAFreeSpecialDealFromTheDaysTheMenuSets(int daysToUnlock, bool expected)
    {
        OpenMenu();
        Player.PlayedDays = 3;
        // Seen, so that the saint's gift does not light the merchant by itself.
        Player.Data.KeyBigOffer.giftOfSaint.seem = true;
        UICachedDataManager.Instance.SpecialOffersDayUnlock = daysToUnlock;

        Assert.True(Player.Data.HasFreeSpecialDeals());
        Assert.Equal(expected, IsLit(NoticeType.MERCHANT));
    }

    [Theory]
    [InlineData("RARE_SHARD", "", 59, false)]
    [InlineData("RARE_SHARD", "", 60, true)]
    [InlineData("EPIC_GOD_CARD", "", 1, true)]
    [InlineData("ITEM_EMBLEM", "ItemChoiceChest", 1, false)]
    [InlineData("ANY_OTHER", "ItemChoiceChest", 1, true)]
    public void TheBagLightsUpForWhatCanBeOpenedWhenAGiftArrives(
        string itemId,
        string itemClass,
        int count,
        bool expected
    )
    {
        OpenMenu();
        var dot = TopInfoComp
            .Instance.bagGO.GetComponentInChildren<BaseNotificationComponent>(includeInactive: true)!
            .SceneObject;
        Player.Inventory.Set(
            new()
            {
                ItemInstanceId = "0001",
                ItemId = itemId,
                ItemClass = itemClass,
                RemainingUses = count,
            }
        );
        Assert.False(dot.ActiveSelf);

        MessageBus.Send(MessageType.OnClaimedGiftPack);
        Assert.Equal(expected, dot.ActiveSelf);
    }

    // Every community mail is claimed, so that only what a test adds lights the mail; the menu's mail dot.
    SceneObject OpenMenuWithTheMailClaimed()
    {
        DialogCatalog.Substitute<Blank>(UIDialogName.PopupMail);
        Player.Data.KeyReward.MailCommunityReward.mails =
        [
            .. GameConfigManager.ConfigEventCommunity.Records.Select(row => new MailReaded { mailId = row.id }),
        ];
        OpenMenu();
        return Scenes
            .FindAll<BaseNotificationComponent>(includeInactive: true)
            .Single(each => each.typeNoti == NoticeType.MAIL)
            .SceneObject;
    }

    [Fact]
    public void ASyncChecksTheMailOnlyWhenItCarriesMail()
    {
        var dot = OpenMenuWithTheMailClaimed();
        Player.Data.KeyUndefinedMailBox.UndefinedMails.Mails.Add(new() { Items = ["ELIXIR"] });

        MessageBus.Send(MessageType.OnReceiveSyncDataMessage, data: new List<int> { SyncEntityName.PROFILE });
        Assert.False(dot.ActiveSelf);
        MessageBus.Send(MessageType.OnReceiveSyncDataMessage, data: new List<int> { SyncEntityName.UNDEFINED_MAILS });
        Assert.True(dot.ActiveSelf);
    }

    // A reconnection brings a new player object: every dot looks again at the player it brings, and at nothing else
    // when the same player is only announced again.
    [Fact]
    public void TheDotsFollowThePlayerAReconnectionBrings()
    {
        var dot = OpenMenuWithTheMailClaimed();
        var first = Player;
        Assert.False(dot.ActiveSelf);

        Api.Drop();
        Host.Wait(2.5f);
        Settle();

        Assert.NotSame(first, Player);
        Assert.True(dot.ActiveSelf);
    }

    // Reading the week's bonus event puts its stamp off to Sunday; the menu's event dot goes out with the news of the
    // two bonuses the menu hears of, and with the others at its next look.
    [Theory]
    [InlineData(MessageType.OnReadEventX2Bounty, true)]
    [InlineData(MessageType.OnReadEventDailyDungeon, false)]
    [InlineData(MessageType.OnReadEventX2Clan, true)]
    [InlineData(MessageType.OnReadEventFreeDailyReset, false)]
    public void ReadingABonusEventPutsOutTheMenusEventDot(string read, bool atOnce)
    {
        Player.Statistic.Stage = 9901;
        Player.Data.KeyReward.NewComerLoginReward.ClaimedNewComerReward =
        [
            .. GameConfigManager.ConfigNewComerLogin.Records.Select(day => day.id),
        ];
        OpenMenu();
        var dots = Scenes
            .FindAll<BaseNotificationComponent>(includeInactive: true)
            .Where(each => each.typeNoti == NoticeType.EVENT)
            .Select(each => each.SceneObject)
            .ToList();
        Assert.Contains(dots, dot => dot.ActiveSelf);

        var sunday = UtcTime.ConvertToUnixTimestamp(UtcTime.NextSunday);
        var stamps = UINotificationManager.Stamps;
        (stamps.tickEventDailyDungeon, stamps.tickEventX2Bounty, stamps.tickEventX2Clan) = (sunday, sunday, sunday);
        stamps.tickEventFreeDailyReset = sunday;
        MessageBus.Send(read);
        Assert.Equal(!atOnce, dots.Exists(dot => dot.ActiveSelf));

        UINotificationManager.instance!.CheckNotices();
        Assert.DoesNotContain(dots, dot => dot.ActiveSelf);
    }

    // The profile's dot on the player bar gathers the VIP news, so it goes out at its next look with each way the news
    // is taken.
    [Theory]
    [InlineData("claim")]
    [InlineData("cancel")]
    [InlineData("packs")]
    public void TheProfileDotGoesOutWithTheVipNewsTaken(string way)
    {
        var statistic = Player.Statistic;
        statistic.VipLevel = 1;
        (statistic.VipReward, UINotificationManager.Stamps.tickVipPack) = (1 << 1, UtcTime.CurrentSeconds);
        switch (way)
        {
            case "claim":
                statistic.VipReward = 0;
                break;
            case "cancel":
                statistic.TimeDeleteAccount = (int)UtcTime.CurrentSeconds + UtcTime.SECOND_IN_DAY;
                break;
            default:
                UINotificationManager.Stamps.tickVipPack = 0;
                break;
        }
        OpenMenu();
        var dot = Scenes
            .FindAll<BaseNotificationComponent>(includeInactive: true)
            .Single(each => each.typeNoti == NoticeType.PROFILE)
            .SceneObject;
        Assert.True(dot.ActiveSelf);

        switch (way)
        {
            case "claim":
                statistic.VipReward = 1 << 1;
                break;
            case "cancel":
                statistic.TimeDeleteAccount = 0;
                break;
            default:
                // Seen for good.
                PopupVipInfo.MarkPacksSeen();
                Assert.False(UINotificationManager.CheckVipPack());
                break;
        }
        UINotificationManager.instance!.CheckNotices();
        Assert.False(dot.ActiveSelf);
    }

    // The tavern asks for its first look until its stamp is set, whether or not the wish list is open yet.
    [Theory]
    [InlineData(404, 0, true)]
    [InlineData(405, 0, true)]
    [InlineData(404, 1, false)]
    [InlineData(405, 1, false)]
    public void TheTavernAsksForItsFirstLookWhateverTheWishListsState(int stage, long seenAt, bool expected)
    {
        Player.Statistic.Stage = stage;
        var videos = Player.Data.KeyReward.AdsReward;
        var later = UtcTime.Now.AddHours(1);
        (videos.nextClaimSummonCommon, videos.nextClaimSummonSpecial, videos.nextClaimSummonFriend) = (
            later,
            later,
            later
        );
        UINotificationManager.Stamps.tickSummonWishlist = seenAt;
        Assert.Equal(expected, IsLit(NoticeType.TAVERN));
    }

    // The tavern and the friend requests only stamp their first look, which the menu's own checks read the next time
    // they run: the dot stays lit until then.
    [Theory]
    [InlineData(UIDialogName.PopupTavern, NoticeType.TAVERN)]
    [InlineData(UIDialogName.PopupApproveFriend, NoticeType.SOCIAL)]
    public void AFirstLookPutsOutTheMenusDotAtItsNextCheck(UIDialogName screen, NoticeType type)
    {
        Player.Statistic.Stage = 405;
        var videos = Player.Data.KeyReward.AdsReward;
        var later = UtcTime.Now.AddHours(1);
        (videos.nextClaimSummonCommon, videos.nextClaimSummonSpecial, videos.nextClaimSummonFriend) = (
            later,
            later,
            later
        );
        // One friend has come through the player's link and its reward is taken: the referral asks for nothing more.
        var referral = Player.Data.KeyFriend.friendReferral;
        (referral.completedInvitees, referral.dictClaimReward[0]) = (["FRIEND00001"], true);
        OpenMenu();
        // The menu's tabs carry no social dot: one stands for it, kept with the menu's dots.
        if (type == NoticeType.SOCIAL)
            UINotificationManager.AddNotificationComponent(NoticeDot.Of(type).Build<BaseNotificationComponent>());
        var dots = Scenes
            .FindAll<BaseNotificationComponent>(includeInactive: true)
            .Where(each => each.typeNoti == type)
            .Select(each => each.SceneObject)
            .ToList();
        Assert.Contains(dots, dot => dot.ActiveSelf);

        UIManager.ShowDialog(screen);
        Host.Wait(0.5f);
        Assert.Contains(dots, dot => dot.ActiveSelf);

        UINotificationManager.instance!.CheckNotices();
        Assert.DoesNotContain(dots, dot => dot.ActiveSelf);
    }

    // The odyssey's dot asks for a look each day; the look silences it until midnight unless a reward still waits.
    [Theory]
    [InlineData(new[] { 3, 8, 12, 16 }, false)]
    [InlineData(new[] { 3, 8, 12 }, true)]
    public void OpeningTheOdysseySilencesItsDailyDotUntilMidnight(int[] claimed, bool litAfter)
    {
        StandIn(UIDialogName.PopupHiddenChallengeList);
        Player.Statistic.Stage = 9901;
        Player.Data.KeyEvent.eventHiddenChallenge.dataMaps[1] = new()
        {
            starGot = new() { [0] = [.. Enumerable.Range(1, 16)] },
            rewardClaimed = [.. claimed],
        };
        OpenMenu();
        Assert.True(IsLit(NoticeType.HIDDEN_CHALLENGE));

        UICountrysideTab.OnClickedOdyssey();
        Assert.Equal(litAfter, IsLit(NoticeType.HIDDEN_CHALLENGE));
    }

    // A player with no odyssey record has no dot for it, not even the daily reminder.
    [Fact]
    public void TheOdysseyStaysDarkWithoutARecord()
    {
        Player.Statistic.Stage = 9901;
        Assert.True(IsLit(NoticeType.HIDDEN_CHALLENGE));

        Player.Data.KeyEvent.eventHiddenChallenge = null!;
        Assert.False(IsLit(NoticeType.HIDDEN_CHALLENGE));
    }

    // A map is untried when its stars make no share of its last reward's requirement; a map with no rewards ends the
    // look with nothing found, whatever follows it.
    [Theory]
    [InlineData(new[] { "{\"3\":[],\"16\":[]}" }, 0, true)]
    [InlineData(new[] { "{\"3\":[],\"16\":[]}" }, 2, false)]
    [InlineData(new[] { "{\"0\":[]}" }, 0, false)]
    [InlineData(new[] { "{\"5\":[],\"0\":[]}" }, 2, false)]
    [InlineData(new[] { "{}", "{\"16\":[]}" }, 0, false)]
    [InlineData(new[] { "{\"0\":[]}", "{\"16\":[]}" }, 0, true)]
    public void AnOdysseyMapIsUntriedWhenItsStarsMakeNoShareOfItsLastReward(string[] rewards, int stars, bool expected)
    {
        var rows = rewards
            .Select(
                (reward, index) =>
                {
                    var row = new ConfigHiddenChallengeRecord
                    {
                        id = index + 1,
                        reward = reward,
                        isActive = true,
                    };
                    row.Init();
                    return row;
                }
            )
            .ToList();
        var record = new EventHiddenChallenge();
        if (stars > 0)
            record.dataMaps[1] = new() { starGot = new() { [0] = [.. Enumerable.Range(1, stars)] } };
        Assert.Equal(expected, UINotificationManager.HasUntriedChallenge(rows, record));
    }

    // Leaving the dungeon's first node behind puts out the wilds' dot at once, and the dungeon's own when its page
    // shows again.
    [Fact]
    public void LeavingTheDungeonsFirstNodePutsOutItsDot()
    {
        Player.Statistic.Stage = 9901;
        Player.Data.KeyGameMode.DungeonMode.nextNode = new() { node = 1 };
        OpenMenu();
        var dot = Scenes
            .FindAll<BaseNotificationComponent>(includeInactive: true)
            .Single(each => each.typeNoti == NoticeType.DUNGEON)
            .SceneObject;
        Assert.True(dot.ActiveSelf);

        Player.Data.KeyGameMode.DungeonMode.nextNode = new() { node = 2 };
        MessageBus.Send(MessageType.OnCompletedNodeDungeon);
        Assert.True(dot.ActiveSelf);

        var wilds = MainTabsController.instance!;
        wilds.ActiveTab(MenuSlideButtonController.TAB_COUNTRYSIDE, false);
        wilds.ActiveTab(MenuSlideButtonController.TAB_COUNTRYSIDE, true);
        Assert.False(dot.ActiveSelf);
    }

    // A message looks again at the dots of its own types, in its order, and at no other.
    [Theory]
    [InlineData(MessageType.OnClaimedGiftPack, new[] { BAG, HEROES, TAVERN, MAIL, HEROES_TAB })]
    [InlineData(MessageType.OnCompletedNodeDungeon, new[] { COUNTRYSIDE, Arena })]
    [InlineData(MessageType.BuySlotByBlessingSuccess, new[] { UNION_BLESSING })]
    [InlineData(MessageType.OnCancelDeleteAccount, new[] { VIP, ACCOUNT_DELETE })]
    [InlineData(MessageType.OnClaimedVipRewardSuccess, new[] { MERCHANT, VIP })]
    [InlineData(MessageType.OnUseQuickClanBoss, new[] { FORTRESS, CLAN })]
    [InlineData(MessageType.OnReadEventDailyDungeon, new NoticeType[] { })]
    [InlineData(MessageType.OnReadEventFreeDailyReset, new NoticeType[] { })]
    [InlineData(MessageType.OnPlayerMeChanged, new NoticeType[] { })]
    public void AMessageLooksAgainAtTheDotsOfItsOwnTypes(string message, NoticeType[] expected)
    {
        OpenMenu();
        List<NoticeType> looked = [];
        foreach (var type in Enum.GetValues<NoticeType>())
            UINotificationManager.AddNotificationComponent(
                Ui.Stack().With(new Watcher(looked) { typeNoti = type }).Build<Watcher>(Menu.SceneObject)
            );
        looked.Clear();

        MessageBus.Send(message);

        Assert.Equal(expected, looked);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void ADeletionWarnsInItsLastThreeDays(int days, bool expected)
    {
        Player.Statistic.TimeDeleteAccount = (int)UtcTime.CurrentSeconds + days * UtcTime.SECOND_IN_DAY;
        Assert.Equal((expected, expected), (IsLit(NoticeType.ACCOUNT_DELETE), IsLit(NoticeType.PROFILE)));
    }

    [Theory]
    [InlineData(20, false, true)]
    [InlineData(20, true, false)]
    [InlineData(21, true, true)]
    [InlineData(19, false, false)]
    public void ACampaignMilestoneMustBePassedAndAnyOtherReached(int top, bool isCampaign, bool expected) =>
        Assert.Equal(expected, UINotificationManager.CheckCanClaimHallOfFame([(10, 1), (20, 1)], [0], top, isCampaign));

    // Only the day's first use is free; the uses left after it cost gems, and a watched video rests until its time.
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, -1, true)]
    [InlineData(4, 1, false)]
    public void TheFastRewardLightsForAFreeUseOrAVideo(int usesTaken, int videoInHours, bool expected)
    {
        Player.Statistic.Stage = 9901;
        var today = Player.Data.KeyReward.FastReward;
        (today.CurrentIndex, today.CountClaim, today.MaxDailyClaim) = (usesTaken, usesTaken, 5);
        Player.Data.KeyReward.AdsReward.nextClaimFastReward = UtcTime.Now.AddHours(videoInHours);
        Assert.Equal(expected, IsLit(NoticeType.FAST_REWARD));
    }

    [Fact]
    public void ACellGetsOneDotAndLosesItWithItsNews()
    {
        OpenMenu();
        var holder = Ui.Stack().With(out Cell cell, cell => cell.typeNoti = NoticeType.BAG).Build(Menu.SceneObject);

        UINotificationManager.CheckAddNotiComponent(cell, holder);
        UINotificationManager.CheckAddNotiComponent(cell, holder);
        cell.Checks = 0;
        UINotificationManager.instance!.CheckShowNotice(NoticeType.BAG);
        Assert.Equal((1, 1), (holder.Children.Count, cell.Checks));

        cell.CanHaveNews = false;
        UINotificationManager.CheckAddNotiComponent(cell, holder);
        UINotificationManager.instance!.CheckShowNotice(NoticeType.BAG);
        Assert.Equal((0, 1), (holder.Children.Count, cell.Checks));
    }

    [Fact]
    public void ACellFilledAfterTheMenuHasGoneStillGetsTheMenusDot()
    {
        OpenMenu();
        Scenes.Find<UINotificationManager>()!.DestroyNow();
        var holder = Ui.Stack().With(out Cell cell, cell => cell.typeNoti = NoticeType.BAG).Build(Menu.SceneObject);

        UINotificationManager.CheckAddNotiComponent(cell, holder);

        Assert.Single(holder.Children);
    }

    [Fact]
    public void OpeningTheFriendListLooksAgainAtTheReferralsDots()
    {
        OpenMenu();
        var holder = Ui.Stack()
            .With(out Cell cell, cell => cell.typeNoti = NoticeType.FRIEND_REFERRAL)
            .Build(Menu.SceneObject);
        UINotificationManager.CheckAddNotiComponent(cell, holder);
        cell.Checks = 0;

        UIManager.ShowDialog(UIDialogName.PopupFriends);
        Host.Wait(0.5f);

        Assert.Equal(1, cell.Checks);
    }

    // A place's dot, and the tab's that gathers it, answer the place's own rule: the tower's asks for the race towers
    // unlocked, and nothing asks whether the tower's screen is there.
    [Theory]
    [InlineData(9901, true, true)]
    [InlineData(9901, false, true)]
    [InlineData(101, true, false)]
    public void APlaceLightsUpByItsOwnRule(int stage, bool screenBuilt, bool expected)
    {
        // A screen still to be built is played by withholding the dungeon's.
        if (!screenBuilt)
            DialogCatalog.Withhold(UIDialogName.PopupDungeon);
        Player.Statistic.Stage = stage;
        Player.Data.KeyGameMode.DungeonMode.nextNode = new() { node = 1 };
        Assert.Equal(expected, IsLit(NoticeType.DUNGEON));
        // The wilds gather their places' news: one that lights is enough to light them.
        if (expected)
            Assert.True(IsLit(NoticeType.COUNTRYSIDE));
    }

    static bool IsLit(NoticeType type) => NoticeDot.Of(type).Build<BaseNotificationComponent>().CheckShowNotice();

    sealed class Cell : BaseNotificationComponent
    {
        public bool CanHaveNews { get; set; } = true;
        public int Checks { get; set; }

        public override bool IsNoticeable() => CanHaveNews;

        public override bool CheckShowNotice() => ++Checks > 0;
    }

    sealed class Watcher(List<NoticeType> looked) : BaseNotificationComponent
    {
        public override bool CheckShowNotice()
        {
            looked.Add(typeNoti);
            return false;
        }
    }

    sealed class Blank : UIDialog;
}
