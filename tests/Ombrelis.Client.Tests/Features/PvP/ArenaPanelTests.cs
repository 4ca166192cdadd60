using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ArenaPanelTests : MenuTest
{
    // A panel closed by its own button takes its backdrop with it, so the screen under it can be tapped again, and it
    // opens again whole.
    [Theory]
    [InlineData("rewards")]
    [InlineData("battle_log")]
    [InlineData("buy_tickets")]
    public void APanelClosedByItsButtonLeavesTheScreenFreeAndOpensAgain(string panel)
    {
        Player.Statistic.LadderPoint = 1000;
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        var (holder, open, close) = panel switch
        {
            "rewards" => (arena.rewardComp, (Action)arena.OnClickedRewards, Closer<UIArenaReward>(arena.rewardComp)),
            "battle_log" => (
                arena.battleLogComp,
                arena.OnClickedBattleLog,
                Closer<UIArenaBattleLog>(arena.battleLogComp)
            ),
            _ => (arena.buyTicketComp, arena.OnClickedBuyTickets, Closer<UIArenaBuyTicket>(arena.buyTicketComp)),
        };

        open();
        Host.Step();
        close();
        Host.Step();
        Assert.False(holder.ActiveSelf);

        open();
        Host.Step();
        Assert.True(holder.Find(panel)!.ActiveInHierarchy);
    }

    static Action Closer<T>(SceneObject holder)
        where T : View
    {
        var view = holder.GetComponentInChildren<T>()!;
        return view switch
        {
            UIArenaReward reward => reward.OnClickedClose,
            UIArenaBattleLog log => log.OnClickedClose,
            UIArenaBuyTicket tickets => tickets.OnClickedClose,
            _ => throw new ArgumentException(typeof(T).Name),
        };
    }
}
