/*
 * Checks the popup of a friend-explore boss through what a player would see. The constructor
 * connects, opens the popup for one fixed boss and keeps the instance in a field, so a test starts
 * with the screen already up, and the Model property looks the boss's object up again on every
 * read. Expected values come from the config tables and from the model's own placement component,
 * so they follow the data. Dialogs need time after they are shown or closed, which is why each
 * such call is followed by a wait before anything is read.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The wandering boss's screen: the boss's own model, what it may drop, and the panels that cover it.</summary>
public sealed class FriendBossScreenTests : ConnectedTest
{
    /// <summary>
    /// Used as a key in both the boss table and the drop-rate table; the tests dereference both
    /// rows without a null check, so the id must exist in each.
    /// </summary>
    const int Tranqui = 35;

    /// <summary>
    /// Set once, by the constructor. The naming test closes this popup and opens another without
    /// updating the field, so it reads the visible texts instead.
    /// </summary>
    readonly PopupFriendExploreBossInfo screen;

    /// <summary>
    /// xUnit builds a new instance for every test case, so this setup runs before each of them.
    /// Assert.Single makes the setup itself fail if no popup, or more than one, is found.
    /// </summary>
    public FriendBossScreenTests()
    {
        Connect();
        UIManager.ShowDialog(
            UIDialogName.PopupFriendExploreBossInfo,
            new PopupFriendExploreBossInfo.PopupFriendExploreBossInfoParam
            {
                bossInfo = new()
                {
                    bossId = Tranqui,
                    playerId = Me,
                    expiredAt = UtcTime.Now.AddHours(5),
                },
            }
        );
        Host.Wait(0.5f);
        screen = Assert.Single(Scenes.FindAll<PopupFriendExploreBossInfo>());
    }

    /// <summary>
    /// Looks only at direct children of the popup's one StageView and matches by the prefab name of
    /// the boss's row, as part of the child's name. Gives null when nothing matches and throws when
    /// two children do, so a second model left on the stage is noticed too.
    /// </summary>
    SceneObject? Model =>
        screen
            .SceneObject.GetComponentsInChildren<StageView>(includeInactive: true)
            .Single()
            .SceneObject.Children.SingleOrDefault(each =>
                each.Name.Contains(
                    GameConfigManager.configBoss.GetConfigRecordById(Tranqui)!.prefab,
                    StringComparison.Ordinal
                )
            );

    [Fact]
    public void TheBossStandsAsItsRowsModelAndListsGoldAndClanCoinsBeforeItsDrops()
    {
        var drops = GameConfigManager.ConfigFriendExploreBossItemRate.GetConfigById(Tranqui)!.ListItemIdAbbr;

        Assert.NotNull(Model);
        Assert.True(Model!.ActiveSelf);
        // Single picks the one grid that holds items; a second filled grid would throw here.
        var cells = screen
            .SceneObject.GetComponentsInChildren<ItemGrid>(includeInactive: true)
            .Single(grid => grid.itemDetails.Count > 0)
            .itemDetails;
        // Order counts: gold is first, clan coins second, then the drops in the order of their
        // table row.
        Assert.Equal([PFConstants.GOLD, PFConstants.CLAN_COIN, .. drops], cells.Select(Id));

        // A currency cell has an empty itemID and is told apart by its currencyType, so both kinds
        // of cell reduce to one comparable string.
        static string Id(ItemGrid.ItemDetail cell) => cell.itemID is "" ? cell.currencyType : cell.itemID;
    }

    [Fact]
    public void TheBossStandsOnTheInterfaceLayerWhereItsOwnPlacementPutsIt()
    {
        var placement = Model!.GetComponent<ChessPrefabTransformInformation>()!;

        Assert.Equal(placement.LocalPosInHeroInfo, Model.Transform.LocalPosition);
        // Reads the layer of every Transform under the model, inactive ones included, so a single
        // part left on another layer fails even when the root is right.
        Assert.All(
            Model.GetComponentsInChildren<Transform>(includeInactive: true),
            part => Assert.Equal(PopupClanHunting.InterfaceLayer, part.SceneObject.Layer)
        );
    }

    [Fact]
    public void TheBossStandsOverTheShadowItsPlacementSizes()
    {
        var placement = Model!.GetComponent<ChessPrefabTransformInformation>()!;
        var shadow = screen
            .SceneObject.GetComponentsInChildren<RectTransform>()
            .Single(rect => rect.SceneObject.Name == "goShadow")
            .SceneObject;

        // The scale is uniform: a shadowScale of 1.5 has to give (1.5, 1.5, 1.5).
        Assert.Equal(Vector3.One * placement.shadowScale, shadow.Transform.LocalScale);
    }

    // The announcement of a boss is the same whichever boss it is: only its countdown follows the boss.
    [Fact]
    public void TheApproachOfEveryBossShowsTheSamePictures()
    {
        // One list of sprites per boss, in hierarchy order. The final comparison goes element by
        // element, so a picture added, missing or moved for one boss fails as well as a changed
        // one.
        List<List<Sprite?>> seen = [];
        foreach (var boss in new[] { Tranqui, 84 })
        {
            UIManager.ShowDialog(
                UIDialogName.PopupFriendExploreBossApproach,
                new PopupBossApproachParam
                {
                    BossInfo = new() { bossId = boss, expiredAt = UtcTime.Now.AddHours(5) },
                }
            );
            Host.Wait(0.5f);
            var approach = Scenes.FindAll<PopupFriendExploreBossApproach>().Single();
            seen.Add([.. approach.SceneObject.GetComponentsInChildren<Image>().Select(image => image.Sprite)]);
            // The popup must be gone before the next round, or the Single above could find two of
            // them.
            approach.CloseDialog();
            Host.Wait(0.5f);
        }

        Assert.Equal(seen[0], seen[1]);
    }

    // The boss is named by its hero row's name as the table writes it.
    [Fact]
    public void TheBossIsNamedByItsHeroRowsName()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId(
            GameConfigManager.configBoss.GetConfigRecordById(Tranqui)!.catalogId
        )!;
        // The row belongs to the shared config tables and is changed in place, so the old name is
        // kept and put back in the finally block even when the assertion fails.
        var kept = hero.name;
        hero.name = "Tranqui of the Tides";
        try
        {
            // The constructor's popup was set up before the name changed; closing it and showing
            // it again makes the popup read the altered row.
            screen.CloseDialog();
            Host.Wait(0.5f);
            UIManager.ShowDialog(
                UIDialogName.PopupFriendExploreBossInfo,
                new PopupFriendExploreBossInfo.PopupFriendExploreBossInfoParam
                {
                    bossInfo = new()
                    {
                        bossId = Tranqui,
                        playerId = Me,
                        expiredAt = UtcTime.Now.AddHours(5),
                    },
                }
            );
            Host.Wait(0.5f);

            Assert.Contains("Tranqui of the Tides", VisibleTexts());
        }
        finally
        {
            hero.name = kept;
        }
    }

    // Taking the boss on opens the formation screen in place of the boss screen, its list and the friend list it was
    // reached from: nothing the battle starts under is left standing over it.
    [Fact]
    public void TakingTheBossOnOpensTheFormationInPlaceOfTheListsItWasReachedThrough()
    {
        // Rebuilds the path a player takes: friends, then the boss list, then the boss. All three
        // have to be gone afterwards, which the null checks below confirm one by one.
        UIManager.ShowDialog(UIDialogName.PopupFriends);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupFriendExploreBossList);
        Host.Wait(0.5f);
        UIManager.ShowDialog(
            UIDialogName.PopupFriendExploreBossInfo,
            new PopupFriendExploreBossInfo.PopupFriendExploreBossInfoParam
            {
                bossInfo = new()
                {
                    bossId = Tranqui,
                    playerId = Me,
                    expiredAt = UtcTime.Now.AddHours(5),
                },
            }
        );
        Host.Wait(0.5f);

        screen.OnClickedChallengeBoss();
        Host.Wait(0.5f);

        Assert.Equal(UIDialogName.PopupSetupTeam, UIManager.Instance.GetTopDialogShowing()?.dialogName);
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupFriends));
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupFriendExploreBossList));
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupFriendExploreBossInfo));
    }

    [Fact]
    public void APanelOverTheBossHidesItUntilEveryPanelHasClosedAndAStrayCloseHidesNothing()
    {
        // The two flags run opposite ways: the message carries whether the model shows, the method
        // whether the panel shows. Counted as covers, this first message is a close with nothing
        // open and must leave 0; the two openings make 2, the first close 1 (still hidden), the
        // last 0 (shown). Had the stray close counted as -1, the first real close would already
        // reach 0 and show the boss too early.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
        screen.OnShowHidePnlInfo(true);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        Assert.False(Model!.ActiveSelf);

        screen.OnShowHidePnlInfo(false);
        Assert.False(Model.ActiveSelf);

        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
        Assert.True(Model.ActiveSelf);
    }

    // The boss's rules and its rewards' rules each open over the boss, hiding it, and a second tap closes them.
    [Theory]
    [InlineData("btn_boss_info", "UI_EXPLORE_BOSS_DESC")]
    [InlineData("btn_boss_reward_info", "UI_EXPLORE_BOSS_REWARDS_DESC")]
    public void AnInfoButtonOpensItsPanelOverTheBossAndClosesItAgain(string button, string text)
    {
        // A local function, so the button is looked up again for each tap instead of reusing a
        // position from before the panel opened. Single demands exactly one active button of that
        // name.
        Vector2 At() =>
            Scenes
                .FindAll<Button>()
                .Single(each => each.SceneObject.Name == button && each.SceneObject.ActiveInHierarchy)
                .RectTransform.ScreenRect.Center;

        Host.Tap(At());
        Host.Step();
        Assert.Contains(Localization.Get(text), VisibleTexts());
        Assert.False(Model!.ActiveSelf);

        // The same button closes the panel, so both the text and the model's visibility must
        // return to where they began.
        Host.Tap(At());
        Host.Step();
        Assert.DoesNotContain(Localization.Get(text), VisibleTexts());
        Assert.True(Model.ActiveSelf);
    }
}
