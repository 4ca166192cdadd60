using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class EventsListDotTests : MenuTest
{
    // The welcome-back tile shows for the whole period and carries no dot of its own, a day's gift waiting or not.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheWelcomeBackTileShowsThroughItsPeriodWithoutADot(int nextGiftInDays)
    {
        var comeback = Player.Data.KeyReward.ComebackLoginReward;
        comeback.activeAt = UtcTime.Now.AddDays(-1);
        comeback.canClaimAt = UtcTime.Now.AddDays(nextGiftInDays);
        comeback.EventConcludeAt = UtcTime.Now.AddDays(7);
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupEvents);
        Host.Wait(1f);

        var tile = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<PopupEventsComp>()
            .Single(tile => tile.EventId == EventID.ComebackLogin);
        Assert.True(tile.SceneObject.ActiveSelf);
        Assert.False(tile.ImageNotify!.ActiveSelf);
    }

    // A running hunt's dot waits for its seen stamp to pass; without a notice record nothing has passed.
    [Theory]
    [InlineData(false, 0L, false)]
    [InlineData(true, 0L, true)]
    [InlineData(true, long.MaxValue, false)]
    public void TheTreasureHuntersDotWaitsForItsStampToPass(bool record, long stamp, bool dot)
    {
        var shipped = GameConfigManager.configEvent;
        var notices = PFDataManager.notices;
        Host.World.Ended += () => (GameConfigManager.configEvent, PFDataManager.notices) = (shipped, notices);
        var (open, end) = (UtcTime.Now.AddDays(-1), UtcTime.Now.AddDays(2));
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":1,"eventType":"Treasure_Hunter","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        OpenMenu();
        PFDataManager.notices = record ? new() { tickEventTreasureHunter = stamp } : null;

        UIManager.ShowDialog(UIDialogName.PopupEvents);
        Host.Wait(1f);

        var tile = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<PopupEventsComp>()
            .Single(tile => tile.EventId == EventID.TreasureHunter);
        Assert.True(tile.SceneObject.ActiveSelf);
        Assert.Equal(dot, tile.ImageNotify!.ActiveSelf);
    }

    // A tile that cannot be tapped dims its card to a third and stops answering; made tappable, it is whole again.
    [Theory]
    [InlineData(false, 0.35f)]
    [InlineData(true, 1f)]
    public void ATileThatCannotBeTappedDimsItsCard(bool tappable, float alpha)
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        Host.Wait(1f);
        var tile = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<PopupEventsComp>()
            .First();

        tile.SetInteractComponent(!tappable);
        tile.SetInteractComponent(tappable);

        Assert.Equal(alpha, tile.imgBackground!.Alpha);
        Assert.Equal(tappable, tile.GetComponent<Button>()!.Interactable);
    }

    // The heroes on trial open with the campaign alone: a VIP level that a table row would honour does not open them.
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(1, 5, false)]
    [InlineData(1, 0, true)]
    public void TheArenaTrialsPageOpensAtItsStageWhateverTheVipLevel(int rowVip, int playerVip, bool unlocked)
    {
        var row = GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.TrialHero))!;
        var (stage, vip) = (row.stage, row.vip);
        Host.World.Ended += () => (row.stage, row.vip) = (stage, vip);
        (row.stage, row.vip) = (unlocked ? 1 : 99999, rowVip);
        Player.Statistic.VipLevel = playerVip;
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupEvents);
        Host.Wait(1f);
        var page = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<PopupEventsArenaTrialComp>(includeInactive: true)
            .Single();
        page.LoadUI();

        Assert.Equal(!unlocked, page.pnlLockedFeature.ActiveSelf);
    }
}
