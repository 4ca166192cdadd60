using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The world boss's reward popup counts down to the end of the event's drops, each time it is shown.</summary>
public sealed class WorldBossRewardTests : ConnectedTest
{
    readonly ConfigEvent shipped = GameConfigManager.configEvent;

    public WorldBossRewardTests()
    {
        Connect();
        var (open, concluded) = (UtcTime.Now.AddDays(-1), UtcTime.Now.AddHours(5).AddMinutes(30));
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":43,"eventType":"WorldBoss","active":true,"maxDailyActive":3,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{concluded.AddDays(2):yyyy-MM-dd HH:mm:ss}}"}]"""
        );
    }

    public override void Dispose()
    {
        GameConfigManager.configEvent = shipped;
        base.Dispose();
    }

    [Fact]
    public void AShowingAfterAWhileHiddenCountsFromTheDropsEnd()
    {
        UIManager.ShowDialog(UIDialogName.PopupEventWorldBossReward);
        Host.Wait(1.5f);
        UIManager.HideDialog(UIDialogName.PopupEventWorldBossReward);
        Host.Wait(0.5f);
        Host.Clock.Advance(TimeSpan.FromHours(2));

        UIManager.ShowDialog(UIDialogName.PopupEventWorldBossReward);
        Host.Wait(0.5f);

        // Three hours and a half, less the moments shown: the hours and minutes, whatever the seconds.
        var left = GameUtils.GetStringTimeByTotalSeconds((int)TimeSpan.FromMinutes(3 * 60 + 29).TotalSeconds);
        var hoursAndMinutes = Localization.Get("UI_DROPS_ENDS_IN") + ": " + left[..left.LastIndexOf(' ')] + " ";
        Assert.Contains(VisibleTexts(), text => text.StartsWith(hoursAndMinutes, StringComparison.Ordinal));
    }

    // Past the drops' end the count is the whole seconds since, below zero, as the clock gives them.
    [Fact]
    public void AfterTheDropsEndTheCountStandsBelowZero()
    {
        Host.Clock.Advance(TimeSpan.FromHours(6));

        UIManager.ShowDialog(UIDialogName.PopupEventWorldBossReward);
        Host.Wait(0.5f);

        var popup = (PopupEventWorldBossReward)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventWorldBossReward)!;
        Assert.InRange(popup.dropTime, -31 * 60, -29 * 60);
    }

    [Fact]
    public void TheWaysToFindCrownsStartHidden()
    {
        UIManager.ShowDialog(UIDialogName.PopupEventWorldBossReward);
        Host.Wait(0.5f);

        var popup = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventWorldBossReward)!;
        var sources = popup
            .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Single(each => each.SceneObject.Name == "pnlResourceAcquisition");
        Assert.False(sources.SceneObject.ActiveSelf);
    }
}
