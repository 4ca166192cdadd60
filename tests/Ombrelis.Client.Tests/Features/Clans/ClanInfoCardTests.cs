using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests.Features.Clans;

public sealed class ClanInfoCardTests : MenuTest
{
    // The join button of a clan the player may not join looks as any other; only a tap tells why.
    [Fact]
    public void AClanAboveThePlayersLevelShowsItsJoinButtonAsAnyOther()
    {
        OpenMenu();
        UIManager.ShowDialog(
            UIDialogName.PopupClanInfo,
            new PopupClanInfo.Param
            {
                clanInfo = new()
                {
                    level = 1,
                    levelRequired = 99,
                    name = "Ironhollow",
                },
                countMember = 3,
            }
        );
        Host.Wait(1f);

        var join = Scenes.All().First(shown => shown.Name == "btn_join_clan");
        Assert.DoesNotContain(join.GetComponentsInChildren<FillableGraphic>(), picture => picture.Grey);
    }
}
