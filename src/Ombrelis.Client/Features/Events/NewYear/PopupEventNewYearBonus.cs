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
        if (!ConfigEvent.IsEventPlayerActive(GameEventType.NewYear, stage, 0))
            HideMe();
        if (row is not null)
            Txt_Expire_Time.Init(UtcTime.Now, row.dtExpiredAt, HideMe, "UI_OFFER_DISAPPEARS_IN");
    }

    /// <summary>Only the dialog's object goes; the dialog stays open to the framework.</summary>
    public void HideMe() => SceneObject.SetActive(false);

    public void OnClickedGotoMerchant() =>
        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_DAILY_OFFER);
}
