namespace Ombrelis.Features.Events;

/// <summary>The new year's bonus: how long it lasts, and the way to the merchant's daily offers it sweetens.</summary>
public sealed partial class PopupEventNewYearBonus : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        LoadUI();
    }

    public void LoadUI()
    {
        var row = ConfigEvent.GetEvent(GameEventType.NewYear);
        (UIInfoComp.title, UIInfoComp.content) = ("UI_NEW_YEAR_TITLE", "UI_NEW_YEAR_INFO");
        Txt_Title.Value = Localization.Get("UI_NEW_YEAR_TITLE");
        Txt_Description.Value = Localization.Get("UI_EVENT_NEW_YEAR_INFO");
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        if (row is null || !ConfigEvent.IsEventPlayerActive(GameEventType.NewYear, stage, 0))
        {
            HideMe();
            return;
        }
        Txt_Expire_Time.Init(UtcTime.Now, row.dtExpiredAt, HideMe, "UI_OFFER_DISAPPEARS_IN");
    }

    /// <summary>Closed properly, so that no invisible dialog is left holding the back key and the screen.</summary>
    public void HideMe() => CloseDialog();

    public void OnClickedGotoMerchant() =>
        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_DAILY_OFFER);
}
