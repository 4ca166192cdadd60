using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>Every chest of the trail that the server hands out is shown to the player, however fast they come.</summary>
public sealed class TrailChestTests : MenuTest
{
    readonly List<TrailAscensionClaimFloorRewardRequest> claims = [];

    public TrailChestTests()
    {
        var trail = Player.Data.KeyTrailAscension.info;
        trail.currentFloorUnlocked = 3;
        trail.timeEnd = UtcTime.Now.AddDays(10);
        trail.listRewardsClaimed = [];
        trail.listRewardsUnlocked = new() { [1] = [0, 1], [2] = [0] };
        // The server is slow: both claims are under way before either is answered.
        Api.On<TrailAscensionClaimFloorRewardRequest>(request =>
        {
            claims.Add(request);
            return null;
        });
    }

    static GiftPack Gold(int amount) => new() { PrimitiveInts = new() { ["GO"] = amount } };

    [Fact]
    public void TwoClaimsAnsweredBackToBackEachShowTheirReward()
    {
        OpenTrail();
        Open("chest_1_0");
        // The network sends the same command again only after a second.
        Host.Wait(1f);
        Open("chest_2_0");
        Assert.Equal([(1, 0), (2, 0)], claims.Select(claim => (claim.floor, claim.typeReward)));

        Api.Send(new TrailAscensionClaimFloorRewardResponse(claims[0]) { giftPack = Gold(111) });
        Api.Send(new TrailAscensionClaimFloorRewardResponse(claims[1]) { giftPack = Gold(222) });
        Host.Wait(0.5f);

        Assert.Equal(111, ShownGold());
        CloseReward();
        Assert.Equal(222, ShownGold());
        CloseReward();
        Assert.Null(ShownGold());
    }

    [Fact]
    public void AClaimAnsweredWhileTheLastRewardIsClosingIsShownOnceItHasClosed()
    {
        OpenTrail();
        Open("chest_1_0");
        Host.Wait(1f);
        Open("chest_2_0");
        Api.Send(new TrailAscensionClaimFloorRewardResponse(claims[0]) { giftPack = Gold(111) });
        Host.Wait(0.5f);
        Assert.Equal(111, ShownGold());

        // The second answer lands as the first dialog plays its way out.
        UIManager.HideDialog(UIDialogName.PopupReward);
        Api.Send(new TrailAscensionClaimFloorRewardResponse(claims[1]) { giftPack = Gold(222) });
        Host.Wait(1f);

        Assert.Equal(222, ShownGold());
    }

    [Fact]
    public void AChestTappedTooSoonAfterAnotherCanBeClaimedLater()
    {
        OpenTrail();
        Open("chest_1_0");
        // Under a second later the network refuses the same command without a word.
        Open("chest_2_0");
        Assert.Single(claims);
        Api.Send(new TrailAscensionClaimFloorRewardResponse(claims[0]) { giftPack = Gold(111) });
        Host.Wait(0.5f);
        CloseReward();

        Host.Wait(5f);
        Open("chest_2_0");

        Assert.Equal([(1, 0), (2, 0)], claims.Select(claim => (claim.floor, claim.typeReward)));
    }

    [Fact]
    public void EachFloorShowsItsChestsByGradeRatherThanTheirRewards()
    {
        OpenTrail();

        var looks = Enumerable
            .Range(0, 3)
            .Select(grade =>
            {
                var cell = Scenes
                    .All()
                    .First(shown => shown.Name == $"chest_2_{grade}")
                    .GetComponent<ItemDetailsComp>()!;
                return (cell.img_item.Sprite, cell.Item);
            });

        Assert.Equal(
            [
                (Catalogs.Sprites.Find("chest_wooden"), null),
                (Catalogs.Sprites.Find("chest_silver"), null),
                (Catalogs.Sprites.Find("chest_golden"), null),
            ],
            looks
        );
    }

    void OpenTrail()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        Assert.True(IsOpen(UIDialogName.PopupTrailAscension));
    }

    /// <summary>Taps a chest, wherever the tower is scrolled.</summary>
    void Open(string chest)
    {
        Scenes.All().First(shown => shown.Name == chest).GetComponent<ItemDetailsComp>()!.button.Clicked.Raise();
        Host.Wait(0.2f);
    }

    /// <summary>The gold in the reward dialog on screen, or null when none is.</summary>
    static int? ShownGold() =>
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)?.Parameter
            is PopupReward.Param { rewards.PrimitiveInts: { } counts }
            ? counts.GetValueOrDefault("GO")
            : null;

    void CloseReward()
    {
        ((PopupReward)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)!).OnClick();
        Host.Wait(1f);
    }
}
