namespace Ombrelis.Features.Campaign;

/// <summary>The lunar boss: the player's own team against the dark knight.</summary>
public sealed class STLunarBossState() : STEventBossState(BossId, "UI_DARK_KNIGHT")
{
    public const int BossId = 18;

    protected override void ReturnToEvent()
    {
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
    }
}
