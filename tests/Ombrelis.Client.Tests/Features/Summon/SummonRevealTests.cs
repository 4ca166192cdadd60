using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class SummonRevealTests : ConnectedTest
{
    static readonly List<int> Ten = [100, 13, 102, 22, 67, 103, 23, 104, 39, 46];

    public SummonRevealTests() => Connect();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    PopupSummonHero Open(List<int> heroes, SummonHeroType type = SummonHeroType.GEM_PACK10)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupSummonHero,
            new SummonHeroParam { listSummon = heroes, summonType = type }
        );
        Host.Wait(0.5f);
        return Assert.IsType<PopupSummonHero>(UIManager.Instance.GetTopDialogShowing());
    }

    static List<UICardSummonComponent> Cards(PopupSummonHero reveal) =>
        [
            .. reveal
                .SceneObject.GetComponentsInChildren<UICardSummonComponent>()
                .Where(card => card.SceneObject.ActiveSelf),
        ];

    static SceneObject Button(PopupSummonHero reveal, string name) =>
        reveal
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .First(button => button.SceneObject.Name == name)
            .SceneObject;

    [Fact]
    public void TenCardsAreDealtAtTheirScaleAndOpenAllComesOnlyOnceTheDealEnds()
    {
        var reveal = Open(Ten);

        Assert.Equal(10, Cards(reveal).Count);
        Assert.All(Cards(reveal), card => Assert.Equal(0.63f, card.RectTransform.LocalScale.X, 3));
        Assert.False(Button(reveal, "btn_open_all").ActiveSelf);
        Host.Wait(1.2f);
        Assert.True(Button(reveal, "btn_open_all").ActiveSelf);
    }

    [Fact]
    public void OneCardHasNoOpenAllAndTheRevealEndsWithBackAndAgain()
    {
        var reveal = Open([13], SummonHeroType.HERO_SCROLL);
        var card = Assert.Single(Cards(reveal));
        Assert.Equal(1f, card.RectTransform.LocalScale.X);
        Host.Wait(1f);
        Assert.False(Button(reveal, "btn_open_all").ActiveSelf);

        card.OnClickedCard();
        card.OnClickedCard();
        Host.Wait(2.5f);

        Assert.True(card.Flipped);
        Assert.True(Button(reveal, "btn_back").ActiveSelf);
        Assert.True(Button(reveal, "btn_summon_again").ActiveSelf);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void SummonAgainGoesOutOnlyOnceThePlayerEventIsWritten(bool written, int sent)
    {
        Player.Currency.Gem = 10_000;
        Backend.On(
            BackendRoutes.WritePlayerEvent,
            _ => written ? new EmptyResult() : new PlayFabError { ErrorMessage = "down" }
        );
        Api.On<SummonHeroRequest>(request => new SummonHeroResponse(request) { listHeroId = Ten });
        var reveal = Open(Ten);

        reveal.OnClickedSummon();
        Host.Wait(1f);

        Assert.Equal(sent, Api.Received.OfType<SummonHeroRequest>().Count());
    }

    [Fact]
    public void TheBackKeyClosesTheNewHeroAsTheButtonDoesSoTheRevealGoesOn()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
        Host.Wait(0.5f);
        Assert.True(PopupNewHero.isShowingNewHero);

        Host.Press(Engine.Key.Back);
        Host.Wait(0.2f);
        Assert.True(PopupNewHero.isShowingNewHero);
        Host.Wait(1f);
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);

        Assert.False(PopupNewHero.isShowingNewHero);
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupNewHero));
    }

    [Fact]
    public void ANewHeroHiddenByAnyOtherWayLetsTheRevealGoOn()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
        Host.Wait(0.5f);

        UIManager.HideDialog(UIDialogName.PopupNewHero);
        Host.Wait(0.5f);

        Assert.False(PopupNewHero.isShowingNewHero);
    }

    [Fact]
    public void ATurnedCardKeepsAGlowThatGrowsWithItsHerosRarity()
    {
        var reveal = Open(Ten);
        Host.Wait(1.2f);

        reveal.OnClickOpenAll();
        reveal.OnClickOpenAll();
        Host.Wait(3f);
        UIManager.HideDialog(UIDialogName.PopupNewHero);
        Host.Wait(1f);

        var glowByRarity = Cards(reveal)
            .GroupBy(card => card.TurnRarity)
            .ToDictionary(
                rarity => rarity.Key,
                rarity => rarity.Max(card => card.SceneObject.Find("Body/Glow")!.GetComponent<CanvasGroup>()!.Alpha)
            );
        Assert.All(Cards(reveal), card => Assert.True(card.Flipped));
        Assert.Equal(0f, glowByRarity[ItemRarity.Common]);
        Assert.InRange(glowByRarity[ItemRarity.Rare], 0.2f, glowByRarity[ItemRarity.Epic] - 0.1f);
    }
}
