using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class DungeonStoreTests : ConnectedTest
{
    public DungeonStoreTests() => Connect();

    static PFShopDungeonNode Good(string item, int cost, string currency) =>
        new()
        {
            itemId = item,
            quantity = 1,
            cost = cost,
            currency = currency,
        };

    // A price is red when the player holds less of its own currency: gold goods are weighed against gold, gem goods
    // against gems, so plenty of gold with few gems leaves the gold goods affordable.
    [Fact]
    public void EachPriceIsWeighedAgainstItsOwnCurrency()
    {
        GameManager.PlayerMe.Currency.Gold = 20_000;
        GameManager.PlayerMe.Currency.Gem = 100;
        List<PFShopDungeonNode> goods =
        [
            Good("ELIXIR", 300, PFConstants.GEM),
            Good(PFConstants.GOLD, 90, PFConstants.GEM),
            Good("HX", 30_000, PFConstants.GOLD),
            Good(PFConstants.CHALLENGER_COIN, 18_000, PFConstants.GOLD),
        ];
        PFDungeonNode store = new()
        {
            node = 4,
            nodeLeft = DungeonNodeType.STORE,
            nodeRight = DungeonNodeType.CHEST,
            nodeChosen = 0,
        };
        UIManager.ShowDialog(
            UIDialogName.PopupChoiceItemStore,
            new PopupChoiceItemStore.Param(GameMode.DUNGEON, 0, goods, store, true)
        );
        Host.Wait(0.5f);

        static Color Of(string price) =>
            Canvases.FindVisible<Text>().Single(shown => shown.Widget.PlainText == price).Widget.Color;
        var (dear, affordable) = (Of("300"), Of("90"));
        Assert.NotEqual(dear, affordable);
        Assert.Equal(dear, Of("30K"));
        Assert.Equal(affordable, Of("18K"));
    }
}
