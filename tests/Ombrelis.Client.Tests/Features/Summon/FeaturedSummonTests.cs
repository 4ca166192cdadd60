using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class FeaturedSummonTests : ConnectedTest
{
    static readonly List<int> Ten = [100, 13, 102, 22, 67, 103, 23, 104, 39, 46];

    public FeaturedSummonTests() => Connect();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    static UIDialog? Shown(UIDialogName name) => UIDialogManager.Instance.GetDialogShownByDialogName(name);

    PopupEventSummonUnlimited OpenUnlimited()
    {
        Api.On<EventSummonUnlimitedRequest>(request => new EventSummonUnlimitedResponse(request) { listHeroes = Ten });
        Api.On<EventSummonUnlimitedUpdateDiaryRequest>(request => new EventSummonUnlimitedUpdateDiaryResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupEventSummonUnlimited);
        Host.Wait(0.5f);
        return Assert.IsType<PopupEventSummonUnlimited>(Shown(UIDialogName.PopupEventSummonUnlimited));
    }

    static UISummonUnlimited Panel(PopupEventSummonUnlimited dialog) =>
        dialog.SceneObject.GetComponentsInChildren<UISummonUnlimited>(includeInactive: true).Single();

    static Button ButtonOf(View view, string name) =>
        view.SceneObject.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.SceneObject.Name == name);

    void RevealAll(UISummonUnlimited panel)
    {
        Settle();
        Host.Wait(1.5f);
        panel.OnClickedOpenAllCard();
        Host.Wait(4f);
    }

    // The back key leaves the event as the dialog's own close does, but not while the cards are still being turned.
    [Fact]
    public void TheBackKeyWaitsForTheCardsThenClosesTheEvent()
    {
        var dialog = OpenUnlimited();
        var panel = Panel(dialog);

        dialog.OnClickedSummon();
        Settle();
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);
        Assert.NotNull(Shown(UIDialogName.PopupEventSummonUnlimited));
        Assert.True(panel.IsDrawingCard);

        RevealAll(panel);
        Assert.False(panel.IsDrawingCard);
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);

        Assert.Null(Shown(UIDialogName.PopupEventSummonUnlimited));
    }

    // Once the newest ten are kept, the diary button neither answers nor looks as if it did, until the next draw.
    [Fact]
    public void KeepingTheNewestGreysTheDiaryButtonUntilTheNextDraw()
    {
        Player.Data.KeyEvent.eventSummonUnlimited.listHeroSaved = [.. Ten.AsEnumerable().Reverse()];
        var dialog = OpenUnlimited();
        var panel = Panel(dialog);
        dialog.OnClickedSummon();
        panel.OnClickedSummon();
        RevealAll(panel);
        var diary = ButtonOf(panel, "btn_diary");
        Assert.True(diary.Interactable);

        panel.OnClickedConfirmChangeDiary();
        Tap("UI_YES");

        Assert.False(diary.Interactable);
        Assert.All(diary.GetComponentsInChildren<FillableGraphic>(), picture => Assert.NotNull(picture.Material));

        panel.OnClickedSummon();
        Settle();
        Assert.True(diary.Interactable);
        Assert.All(diary.GetComponentsInChildren<FillableGraphic>(), picture => Assert.Null(picture.Material));
    }

    // What a grand summon gave is shown once its summon state has played through, and the page stays blocked till then.
    [Fact]
    public void TheGrandSummonShowsItsGiftOnceTheSummonHasPlayed()
    {
        Ui.Canvas("Page", 0, Ui.View(out UIGrandSummonTab tab)).Build();
        Host.Wait(0.2f);
        Player.Currency.Gem = 10_000;
        GiftPack gift = new();
        gift.AddItem(nameof(ItemRewardType.HERO_SCROLL_SPECIAL), 1);
        Api.On<GrandSummonRequest>(request => new GrandSummonResponse(request) { giftPack = gift });

        tab.OnClickedSummon(1);
        Settle();
        Host.Wait(0.5f);
        Assert.True(tab.IsBlocked);
        Assert.Null(Shown(UIDialogName.PopupReward));

        Host.Wait(1.2f);
        Assert.False(tab.IsBlocked);
        Assert.NotNull(Shown(UIDialogName.PopupReward));
    }

    // A summon that spends the last grand scroll turns the price back to gems, and marks it short at once when the
    // player lacks them: no gem change comes to do it.
    [Fact]
    public void SpendingTheLastScrollShowsTheGemPriceAsShortWhenTheGemsAreLacking()
    {
        static void Scrolls(int count) =>
            Player.Inventory.Set(
                new()
                {
                    ItemId = nameof(ItemRewardType.GRAND_SCROLL),
                    ItemInstanceId = "grand",
                    ItemClass = PFConstants.CLASS_ITEM_REWARD,
                    RemainingUses = count,
                }
            );
        Scrolls(1);
        Player.Currency.Gem = 100;
        Ui.Canvas("Page", 0, Ui.View(out UIGrandSummonTab tab)).Build();
        Host.Wait(0.2f);
        GiftPack gift = new();
        gift.AddItem(nameof(ItemRewardType.HERO_SCROLL_SPECIAL), 1);
        Api.On<GrandSummonRequest>(request =>
        {
            Scrolls(0);
            return new GrandSummonResponse(request) { giftPack = gift };
        });

        tab.OnClickedSummon(1);
        Settle();
        Host.Wait(2f);

        var price = tab.SceneObject.GetComponentsInChildren<Text>(includeInactive: true).First(t => t.Value == "500");
        Assert.Equal(GameColorUtils.GetColorByStringHex("#ff4c4c"), price.Color);
    }

    // A won fragment is shown by its fragment id, and the pack the server sent names it so as well.
    [Fact]
    public void AFragmentIsNamedSoInTheShownRewardsAndInThePackItCameIn()
    {
        GiftPack pack = new();
        pack.AddItem("ZEUS_AEGIS", 2);
        pack.AddItem(nameof(ItemRewardType.GRAND_SCROLL), 1);

        var (rewards, converted) = UIGrandSummonTab.Split(pack, Player.Inventory);

        Assert.Equal(["ZEUS_AEGIS_FRAGMENT", nameof(ItemRewardType.GRAND_SCROLL)], rewards.Items);
        Assert.Equal([2, 1], rewards.ItemQuantities);
        Assert.Equal(rewards.Items, pack.Items);
        Assert.True(converted.IsEmpty());
    }

    // The page's glows add their light until another panel stands over it; then they are drawn plainly.
    [Fact]
    public void TheGrandSummonsGlowsAreDrawnPlainlyWhileAnotherPanelStandsOverIt()
    {
        Ui.Canvas("Page", 0, Ui.View(out UIGrandSummonTab tab)).Build();
        Host.Wait(0.2f);
        bool[] Glows() =>
            [
                .. tab
                    .effectToTurnOff.SelectMany(glow => glow.GetComponentsInChildren<Graphic>())
                    .Select(picture => picture.Additive),
            ];
        Assert.NotEmpty(Glows());
        Assert.All(Glows(), Assert.True);

        tab.OnOpenAdditionalPanel();
        Assert.All(Glows(), Assert.False);
        Assert.All(tab.psToTurnOff, sparkle => Assert.Equal(Vector3.Zero, sparkle.Transform.LocalScale));

        tab.OnCloseAdditionalPanel();
        Assert.All(Glows(), Assert.True);
    }

    // The grand page formats the news only when its own channel has some: the awaken channel's twelve stay stored.
    [Fact]
    public void TheGrandTickerLeavesTheOtherChannelsNewsAloneWhileItHasNone()
    {
        NotiSummonManager.Instance.ListMsgNoti = new()
        {
            [SummonTicker.AwakenChannel] =
            [
                .. Enumerable
                    .Range(0, 12)
                    .Select(i => new NotiMessageObject { playerName = $"P{i}", itemGet = "hero_Ava" }),
            ],
        };
        Ui.Canvas("Page", 0, Ui.View(out UIGrandSummonTab tab)).Build();
        Host.Wait(0.2f);

        tab.LoadNotiMsgSummon();

        Assert.Equal(12, NotiSummonManager.Instance.ListMsgNoti[SummonTicker.AwakenChannel].Count);
    }

    // Every stored notice goes to the debug log as a push comes in.
    [Fact]
    public void APushedNoticeIsWrittenToTheDebugLog()
    {
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            NotiSummonManager.OnReceiveNotiSummon(
                new FetchNotiSummonFromServer
                {
                    ListMsgNoti = new()
                    {
                        [1] =
                        [
                            new NotiMessageObject
                            {
                                playerName = "Zed",
                                itemGet = "hero_Ava",
                                quantity = 2,
                            },
                        ],
                    },
                },
                GameManager.PlayerMe
            );
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Contains((LogLevel.Debug, "NotiSummonManager: hero_Ava 2"), lines.Leveled);
    }

    // A notice keeps its colours, and a player's name shows as typed, whatever tags it holds.
    [Fact]
    public void ATickerLineIsColouredAndShowsThePlayersNameAsTyped()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        NotiSummonManager.Instance.ListMsgNoti[SummonTicker.GrandChannel] =
        [
            new NotiMessageObject
            {
                playerName = "<b>Zed</b>",
                itemGet = hero.catalogId,
                quantity = 1,
                rarity = ItemRarity.Epic,
            },
        ];
        Ui.Canvas("Page", 0, Ui.View(out UIGrandSummonTab tab)).Build();
        Host.Wait(0.2f);

        tab.LoadNotiMsgSummon();
        Host.Wait(0.1f);

        var line = tab.SceneObject.GetComponentsInChildren<TickerLine>().Single().text;
        Assert.True(line.RichText);
        Assert.StartsWith("<b>Zed</b> ", line.PlainText, StringComparison.Ordinal);
        Assert.DoesNotContain("<color", line.PlainText, StringComparison.Ordinal);
    }
}
