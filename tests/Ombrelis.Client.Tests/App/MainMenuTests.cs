/*
 * Opens the main menu in a stepped host and checks how its tabs, side columns, shortcuts, dialogs
 * and messages behave. Many tests first set the player's data or the server's answers and then
 * call OpenMenu, because the menu reads much of this as it opens. They then press a button or send
 * a message, let host time pass, and read the scene, the dialogs or the music. The waits matter,
 * since early taps are ignored and fades, folds and slides take time. A few tests need no menu and
 * call a static method or build a small canvas instead.
 */
using Share.APIServer.Request.FriendReferral;
using static Ombrelis.App.MenuSlideButtonController;

namespace Ombrelis.Client.Tests.App;

public sealed class MainMenuTests : MenuTest
{
    /// <summary>
    /// The index is read at each use, so an assertion sees the tab as it stands after the last
    /// press or wait.
    /// </summary>
    static int Tab => Menu.tabController.currentTabIndex;

    // The menu starts the chat with the session ticket whatever state the game server's connection is in.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenuStartsTheChatWhateverTheGameServersConnection(bool connected)
    {
        // The token is emptied before the menu opens, since the chat is started during the
        // opening.
        if (!connected)
            Player.Token = "";

        OpenMenu();

        Assert.True(ServerChatNetwork.Instance.IsStarted);
    }

    // The battle layer and the player's bar are scene singletons of the manual kind: a second copy loses its component at
    // once, and the menu's own stays the one the game reaches.
    [Fact]
    public void ASecondBattleLayerOrPlayerBarGivesWayAtOnce()
    {
        OpenMenu();
        var (layer, bar) = (MainGameUI.Instance, CurrencyController.Instance);

        // No frame is stepped after Build, so the copies must have lost their components by the
        // time it returns. The first pair was noted beforehand to show that neither instance was
        // replaced.
        Ui.Canvas("Copies", 0, MainGameUI.Scene(out var secondLayer), CurrencyController.Scene(out var secondBar))
            .Build();

        Assert.Equal((false, false), (secondLayer.IsAlive(), secondBar.IsAlive()));
        Assert.Equal((layer, bar), (MainGameUI.Instance, CurrencyController.Instance));
    }

    [Fact]
    public void TabsIgnoreTheFirstSecondAndASecondTapDuringTheFade()
    {
        // The first press comes half a second after the opening, inside the dead second. Its own
        // wait of 0.7 s brings the clock to about 1.2 s, so the next tap counts.
        OpenMenu(0.5f);
        Press("tab_fortress", 0.7f);
        Assert.Equal(TAB_CAMPAIGN, Tab);

        // Both calls come in the same frame: the first starts the fade to the heroes and the
        // second, arriving during it, is dropped and not queued.
        Menu.tabController.OnChangeTabClick(TAB_HEROES);
        Menu.tabController.OnChangeTabClick(TAB_FORTRESS);
        Host.Wait(0.5f);

        Assert.Equal(TAB_HEROES, Tab);
        Assert.Equal(
            ["HeroesTab"],
            Menu.tabController.tabs.Where(tab => tab.IsActiveAndEnabled).Select(tab => tab.SceneObject.Name)
        );
        Assert.False(IsShown("LeftColumn"));
    }

    /// <summary>
    /// Pairs a hook's method name with the dialog it must open. The names are taken with nameof
    /// because the test finds the methods by reflection, where a renamed one would otherwise fail
    /// only at run time.
    /// </summary>
    public static TheoryData<string, UIDialogName> DeveloperHooks =>
        new()
        {
            { nameof(MainMenuUI.OpenPopupResult), UIDialogName.PopupResult },
            { nameof(MainMenuUI.OpenPopupReward), UIDialogName.PopupReward },
            { nameof(MainMenuUI.OpenHeroInfo), UIDialogName.PopupHeroInfo },
            { nameof(MainMenuUI.OpenPopupItemInfo), UIDialogName.PopupItemInfo },
            { nameof(MainMenuUI.OpenPopupGearInfo), UIDialogName.PopupGearInfo },
            { nameof(MainMenuUI.OpenPopupNotice), UIDialogName.PopupNotice },
        };

    [Theory]
    [MemberData(nameof(DeveloperHooks))]
    public void EachDeveloperHookOpensItsDialogOnItsOwn(string hook, UIDialogName dialog)
    {
        OpenMenu();

        // GetMethod finds public methods only, and the null target and arguments require a static
        // one without parameters. A hook that is made private or given a parameter breaks this
        // call.
        typeof(MainMenuUI).GetMethod(hook)!.Invoke(null, null);
        Host.Wait(0.5f);

        Assert.True(IsOpen(dialog));
    }

    // The field a battle is fought on holds the developers' replay panel, and keeps it out of the players' sight.
    [Fact]
    public void TheBattleFieldHoldsTheReplayPanelHidden()
    {
        OpenMenu();

        // The search takes in inactive objects, so a hidden panel is still found and the test can
        // tell hidden from absent.
        var panel = Scenes.Find<ReplayGameUI>(includeInactive: true);

        Assert.NotNull(panel);
        Assert.False(panel.contentUI.ActiveInHierarchy);
        Assert.DoesNotContain(Localization.Get("UI_REPLAY_WATCH"), VisibleTexts());
    }

    [Fact]
    public void TheDungeonsBoardTakesTheMenuOutOfSightAndGivesItBack()
    {
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupDungeon);
        Host.Wait(4f);
        // The menu leaves the screen by its camera being disabled, not by being destroyed, so the
        // same Menu can be asked again after the dialog is hidden.
        Assert.False(Menu.cameraUI.Enabled);

        UIManager.HideDialog(UIDialogName.PopupDungeon);
        Host.Wait(1f);
        Assert.True(Menu.cameraUI.Enabled);
    }

    [Fact]
    public void ASecondMenuRootRemovesItselfAndTheFirstStaysInCharge()
    {
        OpenMenu();
        var first = Menu;

        // Nothing is stepped between adding the component and the check, so the second root must
        // give way while it is being added.
        var copy = new SceneObject("Copy").AddComponent<MainMenuUI>();

        Assert.False(copy.IsAlive());
        Assert.Same(first, MainMenuUI.Instance);
    }

    [Fact]
    public void TheMenusBattleFieldCarriesTheSynergyMarksOverItsOwnBoard()
    {
        OpenMenu();

        // Validity is asserted before Instance is read, so a missing manager fails here with a
        // clear cause and not in the comparisons below.
        Assert.True(ZKSynergyManager.IsInstanceValid);
        var marks = ZKSynergyManager.Instance;
        Assert.Same(GameManager.instance, marks.gameManager);
        Assert.Same(Scenes.Find<ChessBoardHexagon>(), marks.chessBoard);
        // The marks must be a sibling of the game manager: both hang from the same parent, and so
        // belong to the same battle field.
        Assert.Same(GameManager.instance!.SceneObject.Parent, marks.SceneObject.Parent);
    }

    // The shop's music answers the button itself, whether or not the merchant's dialog can open.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMerchantsButtonBringsTheShopMusic(bool withheld)
    {
        OpenMenu();
        // The dialog is withheld once the menu is open and before the click. The expected track is
        // the same in both rows, so the music cannot depend on the dialog having opened.
        if (withheld)
            DialogCatalog.Withhold(UIDialogName.PopupMerchant);
        MenuSlideButtonController.OnClickedMerchant();
        Host.Wait(0.1f);
        Assert.Equal(GameMusicLibrary.SHOP, AudioCassette.Instance!.CurrentMusicName);
    }

    [Fact]
    public void OnlyTheMerchantsPageHidesThePlayerBarAndTheColumnsUnderIt()
    {
        OpenMenu();
        var announced = 0;
        // The count must stay at zero: turning to the merchant's page through the tab controller
        // does not send this message.
        MessageBus.Subscribe(MessageType.OnMoveToMerchantTab, () => announced++);
        Menu.tabController.OnChangeTabClick(TAB_MERCHANT);
        Host.Wait(0.5f);
        Assert.Equal((false, false, 0), (IsShown("btn_profile"), IsShown("LeftColumn"), announced));
        Press("tab_fortress");
        Assert.Equal((true, true), (IsShown("btn_profile"), IsShown("LeftColumn")));
    }

    [Fact]
    public void ThePlayerBarFollowsThePlayerOfEachConnection()
    {
        OpenMenu();
        // The old player object is kept so that the test can still write to it after the
        // reconnection has put another in its place.
        var earlier = Player;
        earlier.UpdateDataFromPayload(PayloadWithGold(123_456));
        Assert.Contains("123K", VisibleTexts());

        // A new login brings a new player, as a reconnection's answer does.
        Connect();
        Player.UpdateDataFromPayload(PayloadWithGold(12_500_000));
        // A late change to the earlier player must not reach the bar. If the bar were still
        // subscribed to it, the 7 would replace the 12M of the current player.
        earlier.UpdateDataFromPayload(PayloadWithGold(7));
        Host.Step();
        Assert.Contains("12M", VisibleTexts());
    }

    [Fact]
    public void TheBackKeyClosesADialogFirstAndThenAsksToQuit()
    {
        OpenMenu();
        MainMenuUI.OnClickSetting();
        Host.Wait(0.5f);
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);
        Assert.False(UIManager.Instance.IsAnyDialogShown);

        // No dialog is left, so the same key now brings the question, and the device quits only
        // after the yes.
        Host.Press(Engine.Key.Back);
        Tap("UI_YES");
        Assert.True(Device.IsQuitting);
    }

    [Fact]
    public void AChapterChangeClosesTheMenuUntilTheHeroesHaveArrived()
    {
        OpenMenu();
        var mapsLoaded = 0;
        MessageBus.Subscribe(MessageType.OnCompletedLoadNewMap, () => mapsLoaded++);
        // The hundreds of a stage number are the chapter and the rest is the stage within it, so
        // 305 is stage 5 of chapter 3 and the title must read "Chapter 3".
        Player.Statistic.Stage = 305;

        // The change comes in two messages, its beginning and the heroes' arrival at the portal. A
        // second later the title shows, and by 1.6 s the new map has been loaded once.
        MessageBus.Send(MessageType.OnBeginChangeNextChapter);
        MessageBus.Send(MessageType.OnHeroesMovedToPortalChapter);
        Host.Wait(1f);
        Assert.Contains("Chapter 3", VisibleTexts());
        Host.Wait(0.6f);
        Assert.Equal(1, mapsLoaded);
        // Asks what a touch at the centre of the battle button would meet. Hitting nothing gives
        // null and passes too, because only a path through the button itself compares equal to
        // true.
        var hit = Canvases.HitTest(Menu.battleTab.btnStartBattle.RectTransform.ScreenRect.Center);
        Assert.False(hit?.Path.Contains("btn_Battle") == true);

        // The world map plays the change meanwhile, and closes itself.
        Host.Wait(7f);
        // The end of the change brings the chapter's reward, which the back key closes. The press
        // on the fortress tab then shows that the menu takes input again.
        MessageBus.Send(MessageType.OnCompletedChangeNextChapter);
        Host.Wait(0.5f);
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupChapterReward));
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);
        Press("tab_fortress");
        Assert.Equal(TAB_FORTRESS, Tab);
    }

    [Fact]
    public void AColumnUnfoldsOnlyWhatIsOnOfferAndFoldsWhenAShortcutGoes()
    {
        OpenMenu();
        // The right arrow is pressed only 0.1 s after the left one, while the left column is still
        // moving, so that press is ignored and the right column stays folded.
        Press("LeftColumn/btn_scroll", 0.1f);
        Press("RightColumn/btn_scroll");
        Assert.Equal((true, false), (TopInfoComp.Instance.IsLeftShow, TopInfoComp.Instance.IsRightShow));
        Assert.True(IsShown("btn_first_purchase"));
        Assert.False(IsShown("btn_personal_offer") || IsShown("btn_event_gloria"));

        // Any big offer's claim takes the button while the menu runs, the first-purchase reward still uncollected.
        MessageBus.Send(MessageType.OnBoughtFirstPurchase);
        Host.Wait(0.5f);
        // The vanished shortcut has folded the column, so the feedback button is out of sight
        // until the arrow is pressed again.
        Assert.False(IsShown("btn_feedback"));
        Press("LeftColumn/btn_scroll");
        Assert.Equal((true, false), (IsShown("btn_feedback"), IsShown("btn_first_purchase")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnUnfoldedLeftColumnHasARowForEachShortcutButOneLessWhileGloriaRunsWithoutAnOffer(
        bool gloriaRuns,
        int rowsLess
    )
    {
        const float RowHeight = 124f + 15f;
        // The event runs or not by its end time alone: a day ahead it is still on, a day behind it
        // is over. It is set before the menu opens.
        Player.Data.KeyEvent.eventGloria.timeEnd = gloriaRuns ? UtcTime.Now.AddDays(1) : UtcTime.Now.AddDays(-1);
        OpenMenu();
        var column = Scenes.All().First(shown => shown.Name == "LeftColumn");
        // The folded height is measured first, so the expectation below is a growth and does not
        // depend on the column's own height.
        var folded = column.RectTransform.Height;
        var icons = column.GetComponentInChildren<LinearLayout>()!.SceneObject.Children.Count(icon => icon.IsAlive());

        Press("LeftColumn/btn_scroll");

        Assert.False(IsShown("btn_personal_offer"));
        // The column grows by one row of 139 for each living icon but one, and by a row less while
        // the event runs. With 6 icons that is 139 * 5 = 695 without the event and 139 * 4 = 556
        // with it.
        Assert.Equal(folded + RowHeight * (icons - 1 - rowsLess), column.RectTransform.Height, 1f);
    }

    [Fact]
    public void AShortcutThatGoesFromAnOpenColumnHidesTheEventsButtonWhileTheColumnFolds()
    {
        OpenMenu();
        Press("LeftColumn/btn_scroll", 0.5f);
        // The claim is written to the player's data before the message goes out, so whatever reads
        // the data on hearing it finds the purchase already claimed.
        Player.Data.KeyBigOffer.firstPurchase.claimAt = UtcTime.Now;

        MessageBus.Send(MessageType.OnBoughtFirstPurchase);
        // At 0.1 s the fold is still under way and the events button is hidden; by 0.3 s the fold
        // is over and the button is back in the folded column.
        Host.Wait(0.1f);
        Assert.Equal((false, false), (IsShown("btn_event"), TopInfoComp.Instance.IsLeftShow));
        Host.Wait(0.2f);
        Assert.True(IsShown("btn_event"));
    }

    // Only a first purchase already claimed at the start silences the events dot on the arrow; one claimed while the
    // menu runs takes its button and leaves the dot speaking.
    [Fact]
    public void AFirstPurchaseClaimedInTheMenuLeavesTheEventsDotOnTheArrow()
    {
        OpenMenu();
        Player.Data.KeyBigOffer.firstPurchase.claimAt = UtcTime.Now;
        MessageBus.Send(MessageType.OnBoughtFirstPurchase);
        Host.Wait(0.5f);
        // A dark dot is an inactive object, so the search includes those. The end of the path
        // tells one RedDot from another, and First throws if none matches.
        SceneObject Dot(string path) =>
            Scenes.All(includeInactive: true).First(shown => shown.Path.EndsWith(path, StringComparison.Ordinal));
        Dot("btn_event/RedDot").SetActive(true);

        // One press unfolds the column and the next folds it, because the arrow takes its dot from
        // the buttons' dots at a fold.
        Press("LeftColumn/btn_scroll");
        Press("LeftColumn/btn_scroll");

        Assert.Equal((false, true), (IsShown("btn_first_purchase"), Dot("LeftColumn/btn_scroll/RedDot").ActiveSelf));
    }

    // The column gathers its shortcuts a few frames into the menu, and folds them away only then.
    [Fact]
    public void TheColumnsFoldTheirShortcutsAwayAFewFramesIn()
    {
        // The scene is loaded directly, since OpenMenu lets time pass and the shortcuts would
        // already be folded. After a single step they are still in view.
        Scenes.Load(SceneName.Main_Menu);
        Host.Step();
        Assert.True(IsShown("btn_merchant_deals"));
        Host.Wait(0.5f);
        Assert.False(IsShown("btn_merchant_deals"));
    }

    // A shortcut that goes while the column still unfolds leaves it open: the column folds as its arrow would, and the
    // arrow waits for no move.
    [Fact]
    public void AShortcutThatGoesWhileTheLeftColumnUnfoldsLeavesItOpen()
    {
        OpenMenu();
        // The short wait makes the message arrive while the column is still unfolding. After half
        // a second, with the column at rest, the same message would fold it.
        Press("LeftColumn/btn_scroll", 0.1f);
        Player.Data.KeyBigOffer.firstPurchase.claimAt = UtcTime.Now;

        MessageBus.Send(MessageType.OnBoughtFirstPurchase);
        Host.Wait(0.5f);

        Assert.Equal(
            (true, false, true),
            (TopInfoComp.Instance.IsLeftShow, IsShown("btn_first_purchase"), IsShown("btn_event"))
        );
    }

    [Fact]
    public void ASecondSideColumnPairRemovesItself()
    {
        OpenMenu();
        var first = TopInfoComp.Instance;

        var copy = new SceneObject("Copy").AddComponent<TopInfoComp>();

        Assert.False(copy.IsAlive());
        Assert.Same(first, TopInfoComp.Instance);
    }

    [Fact]
    public void TheMerchantTabShowsTheShopsUnderTheMusicAlreadyPlaying()
    {
        OpenMenu();
        // The track is noted and not named, so the test holds whatever the menu plays. Unlike the
        // merchant's button, the tab must leave it alone.
        var playing = AudioCassette.Instance!.CurrentMusicName;

        Press("tab_merchant", 1.5f);

        Assert.Equal(playing, AudioCassette.Instance!.CurrentMusicName);
        Assert.Contains(Localization.Get("UI_STORE_PAGE_SHOPS"), VisibleTexts());
    }

    [Fact]
    public void TheBackKeyOffersToLeaveWhileAColumnIsOpen()
    {
        OpenMenu();
        // Each press has its full wait, so the left column is at rest when the right arrow is
        // pressed and both end up open.
        Press("LeftColumn/btn_scroll");
        Press("RightColumn/btn_scroll");
        Host.Press(Engine.Key.Back);
        Host.Wait(0.6f);
        Assert.Contains(Localization.Get("UI_EXIT_CONFIRM"), VisibleTexts());
        // The back key asks its question without folding anything: an open column does not count
        // as something to close first.
        Assert.Equal((true, true), (TopInfoComp.Instance.IsLeftShow, TopInfoComp.Instance.IsRightShow));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void TheFoldedArrowLightsForTheBagFriendsAndMailButNotTheQuests(bool bagHasNews, bool questsDone, bool lit)
    {
        // The bag, quests, mail and referrals are all set before the menu opens, since the arrow
        // shows the dots as they stood at the column's first fold.
        if (bagHasNews)
            Player.Inventory.Set(
                new()
                {
                    ItemInstanceId = "0001",
                    ItemId = "ANY_OTHER",
                    ItemClass = "ItemChoiceChest",
                    RemainingUses = 1,
                }
            );
        if (questsDone)
            Player.Data.KeyActivity.daily = new() { myQuestPoint = 1000 };
        // Every community mail is claimed, so that only what the test adds lights the mail.
        Player.Data.KeyReward.MailCommunityReward.mails =
        [
            .. GameConfigManager.ConfigEventCommunity.Records.Select(row => new MailReaded { mailId = row.id }),
        ];
        // A friend has been invited and thanked for, so that the friend button stays dark.
        var referral = Player.Data.KeyFriend.friendReferral;
        referral.completedInvitees = ["INVITEDFRIEND01"];
        foreach (var row in GameConfigManager.configReferralReward.Records)
            referral.dictClaimReward[row.id] = true;
        OpenMenu();

        SceneObject Dot(string path) =>
            Scenes.All(includeInactive: true).First(shown => shown.Path.EndsWith(path, StringComparison.Ordinal));
        // The buttons' own dots are compared along with the arrow's. In the quests row this proves
        // that the quest dot is lit and the arrow still dark, not that the quests had no news.
        Assert.Equal(
            (bagHasNews, questsDone, lit),
            (
                Dot("btn_bag/RedDot").ActiveSelf,
                Dot("btn_quest/RedDot").ActiveSelf,
                Dot("RightColumn/btn_scroll/RedDot").ActiveSelf
            )
        );
    }

    // The arrow tells of the column's dots as they stood when it last folded: mail that comes while it is folded shows
    // on the arrow at its next fold.
    [Fact]
    public void TheRightArrowTakesUpNewsAtItsNextFold()
    {
        Player.Data.KeyReward.MailCommunityReward.mails =
        [
            .. GameConfigManager.ConfigEventCommunity.Records.Select(row => new MailReaded { mailId = row.id }),
        ];
        var referral = Player.Data.KeyFriend.friendReferral;
        referral.completedInvitees = ["INVITEDFRIEND01"];
        foreach (var row in GameConfigManager.configReferralReward.Records)
            referral.dictClaimReward[row.id] = true;
        // The community mails and the referral rewards are all claimed by now, so the arrow starts
        // dark. Otherwise its being lit at the end would prove nothing.
        OpenMenu();
        var arrow = Scenes
            .All(includeInactive: true)
            .First(shown => shown.Path.EndsWith("RightColumn/btn_scroll/RedDot", StringComparison.Ordinal));
        Assert.False(arrow.ActiveSelf);

        // The mail is put straight into the player's data, and the message then names the changed
        // entity, as a sync from the server would.
        Player.Data.KeyUndefinedMailBox.UndefinedMails.Mails.Add(new() { Items = ["ELIXIR"] });
        MessageBus.Send(MessageType.OnReceiveSyncDataMessage, data: new List<int> { SyncEntityName.UNDEFINED_MAILS });
        Host.Wait(0.5f);
        Assert.False(arrow.ActiveSelf);

        Press("RightColumn/btn_scroll");
        Press("RightColumn/btn_scroll");
        Assert.True(arrow.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnlyTheFirstFeedbackIsRewarded(int lastFeedback, bool isRewarded)
    {
        Player.Statistic.LastFeedback = lastFeedback;
        // The server answers with a reward in both rows, so the reward dialog staying shut in the
        // second is the client's own choice, made from LastFeedback.
        Api.On<EventFeedbackRequest>(request => new EventFeedbackResponse(request)
        {
            reward = new() { PrimitiveInts = new() { ["GE"] = 100 } },
        });
        OpenMenu();
        Press("LeftColumn/btn_scroll");
        Press("btn_feedback");
        Assert.Equal(isRewarded, IsOpen(UIDialogName.PopupReward));
    }

    [Fact]
    public void EveryPlacesSignOnTheWildsStandsOverTheArenaChampionsNames()
    {
        string[] champions = ["Fernbrook", "Fenwing", "Pikebell"];
        Backend.On(
            BackendRoutes.GetLeaderboard,
            _ => new GetLeaderboardResult
            {
                Leaderboard =
                [
                    .. champions.Select(
                        (name, rank) => new PlayerLeaderboardEntry { DisplayName = name, Position = rank }
                    ),
                ],
            }
        );
        OpenMenu();
        Press("tab_wilds", 1f);

        var texts = Canvases.FindVisible<Text>().Select(shown => shown.Widget).ToList();
        var names = texts.FindAll(text => champions.Contains(text.Value));
        var signs = texts.FindAll(text => text.SceneObject.Parent?.Name == "Sign");
        // All three names and at least eight signs must be found before their order is compared,
        // so the comparison cannot pass on a partly drawn page.
        Assert.Equal(3, names.Count);
        Assert.True(signs.Count >= 8, $"{signs.Count} signs");
        // The order of the visible texts is taken as the drawing order. The last champion's name
        // must come before the first sign, so that no name is drawn over a sign.
        Assert.True(names.Max(texts.IndexOf) < signs.Min(texts.IndexOf));
    }

    [Theory]
    [InlineData(220, UIDialogName.PopupFeatureLocked)]
    [InlineData(221, UIDialogName.PopupClan)]
    public void APlaceOpensOnceItsStageIsCleared(int stage, UIDialogName expected)
    {
        StandIn(UIDialogName.PopupClan);
        OpenMenu();
        Press("tab_fortress");
        // The padlock is taken while the place is still locked. Single also demands that exactly
        // one sign for the clan is found on the open page.
        var padlock = Scenes
            .FindAll<FeatureUnlockComponent>()
            .Single(sign => sign.featureType == GameFeature.Clan)
            .objActiveAtLocked!;

        // The stage is changed before the message, on which the sign looks again. The rows stand
        // on both sides of the limit: 220 is still locked and 221 opens the clan.
        Player.Statistic.Stage = stage;
        MessageBus.Send(MessageType.OnCompletedCampaignStage);
        Press("place_clan");

        Assert.True(IsOpen(expected));
        Assert.Equal(expected == UIDialogName.PopupFeatureLocked, padlock.ActiveSelf);
    }

    /// <summary>
    /// A stage number is the chapter times 100 plus the stage, so 1301 reads 13-1. A rest of 0 asks
    /// for the whole chapter before, so 1300 reads 12. With a VIP level as well, either condition
    /// is enough, and a stage of 0 leaves the VIP level alone.
    /// </summary>
    [Theory]
    [InlineData(1301, 0, "Clear campaign 13-1 to unlock")]
    [InlineData(1300, 0, "Clear campaign 12 to unlock")]
    [InlineData(216, 2, "Clear campaign 2-16 or reach VIP 2")]
    [InlineData(0, 5, "Reach VIP 5 to unlock")]
    public void ALockNamesItsCondition(int stage, int vip, string expected) =>
        Assert.Equal(expected, FeatureUnlockComponent.ConditionOf(new() { stage = stage, vip = vip }));

    [Fact]
    public void ShortcutsCloseTheDialogsAndThenRunInTurn()
    {
        StandIn(UIDialogName.PopupGem, UIDialogName.PopupFastRewards);
        OpenMenu();
        MainMenuUI.OnClickSetting();

        UIRemote.Show(UIDirection.MERCHANT_GEM_DEAL, UIDirection.FAST_REWARD, UIDirection.TAB_FORTRESS);
        // After 0.25 s the settings are closed and only the first shortcut's dialog is open, so
        // the others are waiting their turn and have not opened on top of it.
        Host.Wait(0.25f);
        Assert.Equal(
            [UIDialogName.PopupGem],
            UIDialogManager.GetListDialogsActive().Select(dialog => dialog.dialogName)
        );

        // At about 0.55 s the locked-feature dialog is open, and the tab is still the campaign's
        // although the last shortcut asked for the fortress.
        Host.Wait(0.3f);
        Assert.True(IsOpen(UIDialogName.PopupFeatureLocked));
        Assert.Equal(TAB_CAMPAIGN, Tab);
    }

    // The wilds' page fades out but stays on, so that it keeps running; the town's page answers nothing.
    [Fact]
    public void TheWildsFadeWhileTheTownStaysAsItIs()
    {
        OpenMenu();
        var wilds = MainMenuUI.Instance.SceneObject.GetComponentInChildren<UICountrysideTab>(includeInactive: true)!;
        var town = MainMenuUI.Instance.SceneObject.GetComponentInChildren<UIFortressTab>(includeInactive: true)!;
        // The pages' states are noted and not assumed. The town is then asked for the opposite of
        // its own, so any answer to the call would show.
        var (wildsShown, townShown) = (wilds.SceneObject.ActiveSelf, town.SceneObject.ActiveSelf);

        wilds.SetActive(false);
        town.SetActive(!townShown);
        var canvas = wilds.SceneObject.GetComponent<CanvasGroup>()!;
        // The wilds' object stays as active as it was, and only its canvas group changes:
        // transparent, and deaf to touches so that it does not block the page shown instead.
        Assert.Equal(
            (wildsShown, 0f, false, false, townShown),
            (
                wilds.SceneObject.ActiveSelf,
                canvas.Alpha,
                canvas.Interactable,
                canvas.BlocksPointer,
                town.SceneObject.ActiveSelf
            )
        );
        Assert.Same(canvas, wilds.canvas);

        wilds.SetActive(true);
        Assert.Equal(
            (wildsShown, 1f, true, true),
            (wilds.SceneObject.ActiveSelf, canvas.Alpha, canvas.Interactable, canvas.BlocksPointer)
        );
    }

    // The campaign's page finds the menu's pages as it starts, and a menu loaded again is found afresh.
    [Fact]
    public void TheShortcutsFindThePagesOfAMenuLoadedAgain()
    {
        OpenMenu();
        // The shortcuts keep the pages in static fields, which outlive a menu. Without a new
        // search they would still point at the pages of the menu that is gone.
        var first = UIRemote._tabHeroes;
        Assert.Same(MainMenuUI.Instance.SceneObject.GetComponentInChildren<UIHeroesTab>(includeInactive: true), first);

        OpenMenu();
        Assert.NotSame(first, UIRemote._tabHeroes);
        Assert.Same(
            MainMenuUI.Instance.SceneObject.GetComponentInChildren<UIHeroesTab>(includeInactive: true),
            UIRemote._tabHeroes
        );
        Assert.NotNull(UIRemote._tabCountryside);
    }

    [Fact]
    public void TheMerchantShortcutThenTheVipShortcutOpenTheMerchantOnItsVipOffers()
    {
        OpenMenu();

        UIRemote.Show(UIDirection.TAB_MERCHANT, UIDirection.TAB_MERCHANT_VIP);
        Host.Wait(0.5f);

        // The merchant opens as a dialog over the menu, so the page underneath is still the
        // campaign's although both shortcuts are named after a tab.
        Assert.True(IsOpen(UIDialogName.PopupMerchant));
        Assert.Equal(TAB_CAMPAIGN, Tab);
    }

    // The daily quests' shortcut asks for the daily tab, whichever tab the player last left the quests on.
    [Fact]
    public void TheDailyQuestsShortcutOpensTheDailyTab()
    {
        OpenMenu();
        UIRemote.Show(UIDirection.POPUP_DAILY_QUEST);
        Host.Wait(0.5f);

        var quests = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupQuest);
        // The tab is read from the parameter the dialog was opened with. If the dialog is not
        // shown the parameter is null, which IsType rejects.
        Assert.Equal(PopupQuest.Tab.Daily, Assert.IsType<PopupQuest.Param>(quests?.Parameter).tab);
    }

    [Fact]
    public void PushedRewardsWaitForAFreeMenuAndLevelUpsShowOnce()
    {
        StandIn(UIDialogName.PopupLevelUp, UIDialogName.PopupVipLevelUp);
        OpenMenu();
        // Source 1 is a level-up and source 2 a VIP level-up. The three packs of source 1 must
        // bring one dialog between them, and the VIP pack its own.
        Player.Data.ServerRewards.AddRange([
            new() { source = 1 },
            new() { source = 1 },
            new() { source = 2 },
            new() { source = 1 },
        ]);
        // The settings are opened before the message, so the menu is busy when the rewards are due
        // and they have to wait until the dialog is closed.
        MainMenuUI.OnClickSetting();
        MessageBus.Send(MessageType.OnResetGame);
        Host.Wait(1f);

        List<UIDialogName> shown = [];
        // The pattern matches exactly one open dialog. The loop ends when none is left, and also
        // if two stand open together, in which case the list comes out short and the test fails.
        while (UIDialogManager.GetListDialogsActive() is [var dialog])
        {
            shown.Add(dialog.dialogName);
            dialog.CloseDialog();
            Host.Wait(1.2f);
        }
        Assert.Equal(
            [UIDialogName.PopupMainMenuSettings, UIDialogName.PopupLevelUp, UIDialogName.PopupVipLevelUp],
            shown
        );
    }

    [Fact]
    public void TheOneLevelUpDialogIsTheFirstLevelsAndTheLaterOnesAreDropped()
    {
        // Builds a level-up pack: the tag holds the level it starts from, and the gems are those
        // read back below under "GE".
        GiftPack Level(int from, int gems)
        {
            GiftPack pack = new() { source = 1, tag = from };
            pack.IncGem(gems);
            return pack;
        }
        GiftPack vip = new() { source = 2 };
        List<GiftPack> rewards = [Level(4, 20), vip, Level(5, 30), Level(6, 40)];

        // The list is folded in place. The first level-up keeps its own 20 gems and the two after
        // it are removed without their gems being added: the result is 20, not 90. The VIP pack
        // between them stays where it was.
        ShowRewardFromServerComp.FoldLevelUps(rewards);

        Assert.Equal(
            [(1, 4, 20), (2, 0, 0)],
            rewards.Select(pack => (pack.source, pack.tag, pack.GetPrimitiveInt("GE")))
        );
        Assert.Same(vip, rewards[1]);
    }

    /// <summary>
    /// At stage 101 the inviter is sent and then forgotten. At stage 421 nothing is sent and the
    /// name is kept. A player's own id is never sent, yet it is cleared.
    /// </summary>
    [Theory]
    [InlineData("FRIEND00001", 101, true, "")]
    [InlineData("FRIEND00001", 421, false, "FRIEND00001")]
    [InlineData(Me, 101, false, "")]
    public void OnlyANewPlayerCreditsAnInviterWhoIsSomeoneElse(string inviter, int stage, bool isSent, string kept)
    {
        Player.Statistic.Stage = stage;
        Preferences.Set("invitedby", inviter);
        // Both answers are registered before the menu opens, because the inviter is sent during
        // the opening and the test presses nothing.
        Backend.On(BackendRoutes.GetPlayerCombinedInfo, _ => new GetPlayerCombinedInfoResult());
        Api.On<UpdateInviterRequest>(request => new UpdateInviterResponse(request));
        OpenMenu();
        Assert.Equal(
            (isSent, kept),
            (Api.Received.OfType<UpdateInviterRequest>().Any(), Preferences.GetString("invitedby"))
        );
    }

    // The PvP hub reads the arena place from what the menu learnt, before the arena itself is ever opened.
    [Theory]
    [InlineData(229, 41, 41)]
    [InlineData(229, -1, -1)]
    [InlineData(228, 41, 0)]
    public void TheMenuLearnsTheArenaPlaceOnceTheArenaIsOpen(int stage, int answered, int kept)
    {
        Player.Statistic.Stage = stage;
        // The answer is ready in the locked row too, so the 0 kept at stage 228 shows that the
        // menu did not take the place up. From 229 on the answer is kept as it comes, -1 included.
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request)
        {
            rank = answered,
        });
        OpenMenu();
        Assert.Equal(kept, PFDataManager.ArenaRank);
    }

    // A reconnection brings a new player object, whose climbs must still clear the boards the menu keeps: boards
    // cleared only by the first player's climbs would go on showing the old places.
    [Fact]
    public void TheBoardsAreClearedByTheClimbsOfThePlayerAReconnectionBrings()
    {
        OpenMenu();
        var first = Player;
        Api.Drop();
        Host.Wait(2.5f);
        // The boards are filled only after the reconnection, with one entry each, so neither the
        // drop nor the new login can be what empties them.
        PFDataManager.SetLeaderboardCache(CacheDataType.Tower_Leaderboard, [new()]);
        PFDataManager.SetLeaderboardCache(CacheDataType.Stage_Leaderboard, [new()]);
        PFDataManager.SetLeaderboard(LeaderboardType.ARENA, [new()]);

        // Each figure is sent above the new player's present one, since it is a climb that clears
        // a board.
        Api.Send(
            new SyncDataMessage(
                new()
                {
                    Statistic = new()
                    {
                        [PFConstants.STAT_TOWER_LEVEL] = Player.Statistic.TowerLevel + 1,
                        [PFConstants.STAT_STAGE] = Player.Statistic.Stage + 1,
                        [PFConstants.STAT_LADDER_POINT] = Player.Statistic.LadderPoint + 20,
                    },
                }
            )
        );
        Settle();

        // Makes sure the reconnection really brought another player; with the first one still in
        // place, the empty boards would not prove the point.
        Assert.NotSame(first, Player);
        // The first two boards are stored under cache types and read back by leaderboard type, the
        // stage board as CAMPAIGN. A board never stored would give null and fail here, not count
        // as empty.
        Assert.Equal(
            (0, 0, 0),
            (
                PFDataManager.GetLeaderboardCache(LeaderboardType.TOWER)!.Count,
                PFDataManager.GetLeaderboardCache(LeaderboardType.CAMPAIGN)!.Count,
                PFDataManager.GetLeaderboard(LeaderboardType.ARENA)!.Count
            )
        );
    }

    /// <summary>
    /// Distance over time decides: 80 in 0.1 s is 800 a second and turns the page, 80 in 1.5 s is
    /// about 53 and does not, while 180 in 3 s is 60 and does. The sign gives the direction, and
    /// the page turned from is the centre one.
    /// </summary>
    [Theory]
    [InlineData(-80f, 0.1f, TAB_HEROES, TAB_CAMPAIGN)]
    [InlineData(80f, 0.1f, TAB_COUNTRYSIDE, TAB_CAMPAIGN)]
    [InlineData(-80f, 1.5f, TAB_CAMPAIGN, TAB_CAMPAIGN)]
    [InlineData(-180f, 3f, TAB_HEROES, TAB_CAMPAIGN)]
    [InlineData(80f, 0.1f, TAB_COUNTRYSIDE, TAB_FORTRESS)]
    [InlineData(-80f, 0.1f, TAB_HEROES, TAB_MERCHANT)]
    public void TheSwipedLayoutTurnsThePageAboveItsSpeed(float distance, float seconds, int expected, int centre)
    {
        var strip = Ui.ScrollSideways(out MenuScrollController pages, Ui.Stack());
        pages.centerTabIndex = centre;
        // A strip of five plain pages takes the place of the menu. BindInto adds them to the tabs
        // as they are built, so their order here is the tab index.
        Ui.Canvas(
                "Menu",
                0,
                Ui.Repeat(5, _ => Ui.Plate(Plates.Card).Height(1920f).BindInto(pages.tabs)),
                strip,
                Ui.Stack().With(out pages.top),
                Ui.View(out pages.slideButtonController).Dock(Edge.Bottom)
            )
            .Build();
        Host.Wait(1f);

        Host.Fling(new(540f, 960f), new(540f + distance, 960f), seconds);
        Host.Wait(0.5f);

        Assert.Equal(expected, pages.currentTabIndex);
        Assert.Equal(0f, pages.tabs[expected].ScreenRect.X, 1f);
        // The content's offset is counted from the centre page. With pages 1080 wide, the page
        // after the centre one stands at 1080 * -1 = -1080, and staying on the centre gives 0.
        Assert.Equal(pages.tabs[0].Width * (centre - expected), pages.Content.AnchoredPosition.X, 1f);
    }

    // A battle takes the screen: the bars slide off, up and down, and come back when the menu opens again.
    [Fact]
    public void ClosingTheMenuSlidesItsBarsOffAndOpeningItBringsThemBack()
    {
        OpenMenu();
        var bar = Menu.SceneObject.GetComponentInChildren<CurrencyController>()!.Transform;
        var strip = Menu.tabButtons.Transform;
        // The resting heights are noted before the menu closes, since both the slid-off and the
        // returned positions are measured from them.
        var (barAt, stripAt) = (bar.LocalPosition.Y, strip.LocalPosition.Y);

        Menu.ActiveMenuUIContent = false;
        Host.Wait(0.5f);
        // Each bar moves by exactly its own height, the player's bar up and the tab strip down,
        // which is just enough to clear the edge it rests on.
        Assert.Equal(
            (barAt + CurrencyController.Height, stripAt - MenuSlideButtonController.Height),
            (bar.LocalPosition.Y, strip.LocalPosition.Y)
        );

        Menu.ActiveMenuUIContent = true;
        Host.Wait(0.5f);
        // The comparison has no tolerance: a bar that came back slightly off would drift further
        // with every battle.
        Assert.Equal((barAt, stripAt), (bar.LocalPosition.Y, strip.LocalPosition.Y));
    }
}
