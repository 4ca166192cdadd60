using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The bounty board opened on the given normal quests, its hero panel opened for the first of them.</summary>
static class BountyAssignPanel
{
    public static PopupBountyHunter Open(HeadlessHost host, params BountyQuest[] quests)
    {
        GameManager.PlayerMe.Data.KeyActivity.bounty = new() { level = 2, normalQuests = [.. quests] };
        UIManager.ShowDialog(UIDialogName.PopupBountyHunter);
        host.Wait(0.5f);
        var board = Assert.IsType<PopupBountyHunter>(UIManager.Instance.GetTopDialogShowing());
        MessageBus.Send(MessageType.OnAssignClicked, board, quests[0]);
        host.Wait(0.5f);
        return board;
    }
}
