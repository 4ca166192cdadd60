using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class HallOfFameCardTests : WidgetTest
{
    readonly UIHallOfFameComp held;
    readonly UIHallOfFameComp empty;

    public HallOfFameCardTests() =>
        Show(
            UIHallOfFameComp.Card(LeaderboardType.BEAST, out held),
            UIHallOfFameComp.Card(LeaderboardType.GOBLIN, out empty)
        );

    // A ladder nobody holds yet shows the faceless helmet over an empty power bar, not an empty name.
    [Fact]
    public void ARaceLadderWithoutAHolderSaysSoWhileAHeldOneShowsItsFirst()
    {
        PFDataManager.HallOfFameData[HallOfFameBoards.KeyOf(LeaderboardType.BEAST)] = new()
        {
            PlayFabId = "P1",
            DisplayName = "Wisp",
            StatValue = 240000,
        };
        held.Setup();
        empty.Setup();
        Host.Step();

        Assert.True(held.avatarComp.SceneObject.ActiveSelf);
        Assert.False(held.pnl_unknown.ActiveSelf);
        Assert.True(held.pnl_race_power.ActiveSelf);
        Assert.Equal(("Wisp", "240000"), (held.txt_name.Value, held.txt_race_power.Value));
        Assert.False(empty.avatarComp.SceneObject.ActiveSelf);
        Assert.True(empty.pnl_unknown.ActiveSelf);
        Assert.True(empty.pnl_race_power.ActiveSelf);
        Assert.Equal("", empty.txt_race_power.Value);
        Assert.True(empty.isDoneLoading);
    }

    // The card is a red dot of the player's notices: once set up, the notices' own refresh of the hall of fame
    // reaches it (here with no reward to collect, so its dot goes out).
    [Fact]
    public void ACardIsANoticeOfTheHallOfFame()
    {
        held.Setup();
        Host.Step();
        held.ImageNoti!.SetActive(true);

        UINotificationManager.CheckShowNotice(NoticeType.HALL_OF_FAME);

        Assert.True(held.IsNoticeable());
        Assert.False(held.ImageNoti.ActiveSelf);
    }
}
