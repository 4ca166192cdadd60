namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>Heroes borrowed from friends on the formation screen's list.</summary>
public sealed class TeamSetupMercenaryTests : TeamSetupTest
{
    static readonly string[] Borrowed = ["hero_Snik", "hero_Wick"];

    public TeamSetupMercenaryTests() =>
        Player.Data.KeyFriend.rentMercenaries = new()
        {
            Slots =
            [
                .. Borrowed.Select(hero => new RentMercenarySlot
                {
                    heroItemId = hero,
                    ownerId = "friend",
                    tier = 2,
                }),
            ],
        };

    UIHeroComp Mercenary(string hero) =>
        Screen.uISetupHero.heroCards.Shown.Single(card => card.heroInstanceId == $"Mercenary-friend-{hero}");

    // One borrowed hero fights at a time: with one on the board, the other's card greys as its tap is refused.
    [Fact]
    public void WithOneBorrowedHeroOnTheBoardTheOtherGreys()
    {
        Open(GameMode.CAMPAIGN, 0, 1);
        Assert.False(Mercenary(Borrowed[1]).GrayScale);

        Mercenary(Borrowed[0]).OnClicked();
        Host.Wait(0.2f);

        Assert.Equal((false, true), (Mercenary(Borrowed[0]).GrayScale, Mercenary(Borrowed[1]).GrayScale));
        Assert.True(PopupSetupTeam.param!.hasMercenery);

        Mercenary(Borrowed[0]).OnClicked();
        Host.Wait(0.2f);

        Assert.Equal((false, false), (Mercenary(Borrowed[0]).GrayScale, Mercenary(Borrowed[1]).GrayScale));
        Assert.False(PopupSetupTeam.param!.hasMercenery);
    }

    // A borrowed hero fights once a mode's day, twice in the campaign and the towers for a subscriber.
    [Theory]
    [InlineData(GameMode.CAMPAIGN, false, 1, 0)]
    [InlineData(GameMode.CAMPAIGN, true, 1, 1)]
    [InlineData(GameMode.CAMPAIGN, true, 0, 2)]
    [InlineData(GameMode.DUNGEON, true, 0, 1)]
    public void ABorrowedHeroHasTheUsesItsModeAllows(GameMode mode, bool subscribed, int used, int left)
    {
        Player.Data.KeyShop.subscriptionPack!.isSubscribe = subscribed;
        Player.Data.KeyFriend.rentMercenaries.IncreaseUseCount(mode, TowerRace.Normal, used);

        Open(new PopupSetupTeamParam { gameMode = mode });

        Assert.Equal(left, Mercenary(Borrowed[0]).RemainMercenaryUseCount);
    }

    // The vault's list offers no borrowed hero.
    [Fact]
    public void TheVaultListsNoBorrowedHero()
    {
        Open(new PopupSetupTeamParam { gameMode = GameMode.MATRIX });

        Assert.DoesNotContain(
            Screen.uISetupHero.heroCards.Shown,
            card => card.heroInstanceId.StartsWith("Mercenary-", StringComparison.Ordinal)
        );
    }
}
