using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class FrostyTabTests : ConnectedTest
{
    // Dealing a board shows no loader; a refusal is shown once, by the network layer's own display.
    [Fact]
    public void ExploringABoardShowsNoLoaderAndARefusalOnce()
    {
        Api.On<EventFrostyExploreRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.NOT_ENOUGH_GEM));
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();

        tab.OnClickedExplore();
        Host.Wait(1f);

        Assert.False(UIManager.IsShowingLoading());
        Assert.Contains(Api.Received, record => record is EventFrostyExploreRequest);
        var messages = UIManager.Instance.messageBox;
        Assert.True(messages.isShown);
        messages.OnBtnClick(0);
        Host.Wait(0.5f);
        Assert.False(messages.isShown);
    }

    // Switching boards lifts the chosen toggle's picture in white and sinks the one left in its own colour.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AChosenBoardToggleStandsTallAndWhite(int chosen)
    {
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();

        Toggle(tab, chosen).IsOn = true;
        Host.Step();

        foreach (var index in new[] { 0, chosen })
        {
            var image = Toggle(tab, index).SceneObject.Children[0].GetComponent<Image>()!;
            Assert.Equal(
                index == chosen ? (Color.White, 300f) : (tab.colorNonSelect, 270f),
                (image.Color, image.RectTransform.Height)
            );
        }
    }

    // Coming back to the tab chooses the first board again, and the board left chosen sinks with the others.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTabComesBackOnItsFirstBoardAlone(int left)
    {
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();
        Toggle(tab, left).IsOn = true;
        Host.Step();

        tab.SceneObject.SetActive(false);
        Host.Step();
        tab.SceneObject.SetActive(true);
        Host.Step();

        Assert.Equal(0, tab.currentIndex);
        foreach (var index in new[] { 0, 1, 2 })
        {
            var image = Toggle(tab, index).SceneObject.Children[0].GetComponent<Image>()!;
            Assert.Equal(
                index == 0 ? (true, Color.White, 300f) : (false, tab.colorNonSelect, 270f),
                (Toggle(tab, index).IsOn, image.Color, image.RectTransform.Height)
            );
        }
    }

    // In gem mode each row and column prize still held shows its frame's tick, whose own button asks before it spends;
    // the corner and a prize already taken show none. Answering No leaves gem mode and sends nothing.
    [Fact]
    public void GemModeTicksThePrizesHeldAndTheirTickAsksFirst()
    {
        Connect();
        var frosty = GameManager.PlayerMe!.Data.KeyEvent.eventFrosty;
        frosty.GenMap(0, GameConfigManager.ConfigRewardFrosty.GetConfigById(1)!, new Random(1));
        frosty.GetMapReward(0)!.ItemQuantities![3] = 0;
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();

        tab.onHanldeClick = true;
        tab.ActiveHandTut();
        Host.Step();

        var cells = BoardCells(tab);
        int[] ticked = [7, 11, 12, 13, 14];
        foreach (var (cell, comp) in cells.Index())
            Assert.Equal((cell, ticked.Contains(cell)), (cell, comp.select.SceneObject.ActiveInHierarchy));

        Host.Tap(cells[7].select.RectTransform.ScreenRect.Center);
        Settle();
        Assert.True(Shows("UI_WARNING_SPEND_10000_GEM"));
        UIManager.Instance.messageBox.OnBtnClick(1);
        Settle();

        Assert.False(tab.onHanldeClick);
        Assert.DoesNotContain(Api.Received, record => record is EventFrostyOpenRewardRequest);
        Assert.All(cells, comp => Assert.False(comp.select.SceneObject.ActiveInHierarchy));
    }

    static List<Ombrelis.Features.Items.ItemDetailsComp> BoardCells(TabEventFrosty tab) =>
        tab
            .SceneObject.GetComponentsInChildren<ItemGrid>()
            .Select(grid => grid.listComps.Where(comp => comp.SceneObject.ActiveSelf).ToList())
            .First(cells => cells.Count == 16);

    // The free pack's dot is set as the tab opens: a claim leaves it as it is while the rows are rebuilt, and the next
    // opening puts it out.
    [Fact]
    public void TheFreePacksDotIsSetAsTheTabOpens()
    {
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();
        var dot = tab
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == "btn_frosty_packs")
            .SceneObject.Parent!.Children.Single(child => child.Name == "RedDot");
        Assert.True(dot.ActiveSelf);

        var free = ConfigIAPPack.EVENT_OFFERS.Values.First(pack => pack.productId == TabEventFrosty.FreeProductId);
        GameManager.PlayerMe.Data.KeyShop.shopEventOffers.offers[GameEventType.Frosty] = new()
        {
            expiredAt = UtcTime.Tomorrow,
            boughtProduct = { [free.id] = 1 },
        };
        tab.LoadIAPPack();
        Assert.True(dot.ActiveSelf);

        tab.SceneObject.SetActive(false);
        Host.Step();
        tab.SceneObject.SetActive(true);
        Host.Step();
        Assert.False(dot.ActiveSelf);
    }

    // The pack rows go when the tab is left, and coming back with the pack panel open builds them again.
    [Fact]
    public void AnOpenPackPanelIsFilledAgainWhenTheTabComesBack()
    {
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();
        var packs = tab
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == "btn_frosty_packs");
        Host.Tap(packs.RectTransform.ScreenRect.Center);
        Host.Step();
        var shown = tab.SceneObject.GetComponentsInChildren<ItemGachaPack>();
        Assert.NotEmpty(shown);

        tab.SceneObject.SetActive(false);
        Host.Step();
        Assert.All(shown, row => Assert.False(row.IsAlive()));
        tab.SceneObject.SetActive(true);
        Host.Step();

        Assert.Equal(shown.Count, tab.SceneObject.GetComponentsInChildren<ItemGachaPack>().Count);
    }

    static Toggle Toggle(TabEventFrosty tab, int index) =>
        tab
            .SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true)
            .Single(toggle => toggle.SceneObject.Name == "tab_board_" + (index + 1));
}
