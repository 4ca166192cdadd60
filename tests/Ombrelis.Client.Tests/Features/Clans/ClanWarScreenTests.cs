/*
 * Opens the clan war screen through the running menu and checks what stands on it. Each test opens
 * the menu, puts a clan in the static ClientClanManager, shows PopupClanWar and waits on the host
 * before it looks. Dispose empties that static clan data, which would otherwise carry over into
 * the next test.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests.Features.Clans;

public sealed class ClanWarScreenTests : MenuTest
{
    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        ClientClanManager.clanOpponentData = null;
        base.Dispose();
    }

    // Leaving the war screen for a while, to set a team for instance, puts its tower panels away and leaves the chat
    // as it was.
    [Fact]
    public void TheWarChatStaysOpenWhileTheScreenIsAwayAndBack()
    {
        OpenMenu();
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", name = "Ironhollow" },
        };
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        Host.Wait(1f);
        Press("btn_war_chat");

        UIManager.HideDialog(UIDialogName.PopupClanWar);
        Host.Wait(1f);
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        Host.Wait(1f);

        Assert.True(Scenes.Find<UIClanWarChat>()!.SceneObject.ActiveInHierarchy);
    }

    static MasterClan Ironhollow() =>
        new()
        {
            sharedInfo = new() { id = "clan000001", name = "Ironhollow" },
        };

    // The fixture's clock starts on a Monday; two days on is a battle day.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnABattleDayTheOpponentsSideStandsWhetherOrNotItsClanIsKnown(bool known)
    {
        // The clock moves before the menu opens, so the screen is built on the battle day; the
        // phase is asserted below to prove the two days landed there.
        Host.Clock.Advance(TimeSpan.FromDays(2));
        OpenMenu();
        ClientClanManager.myClan = Ironhollow();
        ClientClanManager.clanOpponentData = known ? new() { name = "Ashmoor", clanWar = new() } : null;

        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        Host.Wait(1f);

        Assert.Equal(ClanWarPhase.BATTLE, ConfigClanWar.GetCurrentPhase());
        // Index 1 depends on the order of the banners in the popup: the opponent's is the second
        // one found.
        var opponent = Scenes.Find<PopupClanWar>()!.GetComponentsInChildren<UIClanWarInfoComp>()[1];
        Assert.True(opponent.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void AClanReadWithoutAWarGetsAnEmptyOneOfSixTowersWhenTheScreenIsMade()
    {
        OpenMenu();
        ClientClanManager.myClan = Ironhollow();
        // Showing the popup has to replace this null with a war whose tower keys run from 1 to 6.
        ClientClanManager.myClan.clanWar = null!;

        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        Host.Wait(1f);

        Assert.Equal([1, 2, 3, 4, 5, 6], ClientClanManager.myClan.clanWar.listTowerDefenseStatus!.Keys);
    }
}
