using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests.Features.Clans;

public sealed class ClanWarScreenTests : MenuTest
{
    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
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
}
