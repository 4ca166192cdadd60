namespace Ombrelis.Features.Campaign;

/// <summary>The world boss: the player's own team against the boss of the event.</summary>
public sealed class STWorldBossState() : STEventBossState(BossId, "UI_THE_UNBREAKABLE_CHAIN")
{
    public const int BossId = 35;

    protected override void ReturnToEvent() => UIManager.ShowDialog(UIDialogName.PopupEventWorldBossInfo);
}
