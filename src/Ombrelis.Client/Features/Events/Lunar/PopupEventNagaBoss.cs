namespace Ombrelis.Features.Events;

/// <summary>The naga queen of the fortune wheel: her skills and an account of her challenge, with no fight of its own.</summary>
public sealed class PopupEventNagaBoss : EventBossPopup
{
    protected override int BossId => 48;

    protected override string BossModel => "BossNagaQueen";

    protected override string NameTerm => "UI_NAGA_QUEEN";

    protected override GameEventType EventKind => GameEventType.FortuneWheel;

    protected override Node LogPanel() => Ui.View<UINagaBossLog>();

    public override void Shown()
    {
        base.Shown();
        pnlRewards.SetActive(false);
        // The queen's fight is the wheel's: her challenge button is there and answers nothing.
        txtChallenge.Value = Localization.Get("UI_CHALLENGE");
        txtDailyChance.Value = "";
    }

    public override void OnClickedEvent()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupWheelOfFortune);
    }

    protected override void OnClickedInfo() =>
        UIManager.ShowDialog(
            UIDialogName.PopupInfo,
            new PopupInfo.Param
            {
                title = Localization.Get("UI_NAGA_QUEEN"),
                content = Localization.Get("UI_NAGA_QUEEN_CHALLENGE_INFO"),
                OnShow = () => MessageBus.Send(MessageType.OnShowHideHeroModel, this, false),
                OnHide = () => MessageBus.Send(MessageType.OnShowHideHeroModel, this, true),
            }
        );
}
