using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>A friendly battle against a clan member, started from a member row.</summary>
public sealed class ClanFriendlyBattleTests : MenuTest
{
    // The battle's formation screen takes the place of the clan screen and the member list; another clan's card, which
    // lists members too, stays where it was.
    [Fact]
    public void ABattleFromAnotherClansCardLeavesTheCardOpen()
    {
        StandIn(UIDialogName.PopupSetupTeam);
        OpenMenu();
        const string rival = "RIVAL0000001";
        PFDataManager.playersBattleData[rival] = new() { listHeroes = new() { [0] = new() { id = 1 } } };
        UIManager.ShowDialog(
            UIDialogName.PopupClanInfo,
            new PopupClanInfo.Param
            {
                clanInfo = new() { id = "clan000009", name = "Grey Herons" },
                listMembers = [new() { playFabId = rival, displayName = "Rival" }],
                countMember = 1,
            }
        );
        Host.Wait(0.5f);

        Press("btn_friendly_battle", 1f);

        Assert.IsNotType<PopupClanInfo>(UIManager.Instance.GetTopDialogShowing());
        Assert.True(IsOpen(UIDialogName.PopupClanInfo));
    }
}
