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

    // A ladder nobody holds yet shows nobody over an empty power bar, while a held one shows its first.
    [Fact]
    public void ARaceLadderWithoutAHolderShowsNobodyWhileAHeldOneShowsItsFirst()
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
        Assert.True(held.pnl_race_power.ActiveSelf);
        Assert.Equal(("Wisp", "240000"), (held.txt_name.Value, held.txt_race_power.Value));
        Assert.False(empty.avatarComp.SceneObject.ActiveSelf);
        Assert.True(empty.pnl_race_power.ActiveSelf);
        Assert.Equal(("", ""), (empty.txt_name.Value, empty.txt_race_power.Value));
        Assert.True(empty.isDoneLoading);
    }

    // A board without a first place hides the picture and puts nothing in its stead.
    [Theory]
    [InlineData(LeaderboardType.CAMPAIGN)]
    [InlineData(LeaderboardType.TOWER)]
    [InlineData(LeaderboardType.GOBLIN)]
    public void ABoardWithoutAFirstPlaceShowsNoPictureAtAll(LeaderboardType board)
    {
        Show(UIHallOfFameComp.Card(board, out var card));
        card.Setup();
        Host.Step();

        var pictures = card
            .SceneObject.GetComponentsInChildren<Image>()
            .Where(image => image.SceneObject.ActiveInHierarchy && image.Sprite?.Name.Contains("helmet") == true);
        Assert.Empty(pictures);
        Assert.False(card.avatarComp.SceneObject.ActiveSelf);
        Assert.Equal("", card.txt_name.Value);
    }

    // The card is a red dot of the player's notices: once set up, the notices' own refresh of the hall of fame
    // reaches it (here with no reward to collect, so its dot goes out).
    [Fact]
    public void ACardIsANoticeOfTheHallOfFame()
    {
        var notices = new SceneObject("Notices").AddComponent(
            new UINotificationManager { notiPrefab = new SceneObject("Dot") }
        );
        held.Setup();
        Host.Step();
        held.ImageNoti!.SetActive(true);

        notices.CheckShowNotice(NoticeType.HALL_OF_FAME);

        Assert.True(held.IsNoticeable());
        Assert.False(held.ImageNoti.ActiveSelf);
    }
}
