namespace Ombrelis.App;

/// <summary>Says that the servers are closed, and tries the login again when they should be open.</summary>
public sealed class PopupMaintenance : UIDialog
{
    Text txtContent = null!;
    Text TextRemainTime = null!;

    public override void Shown()
    {
        base.Shown();
        var (content, timeMaintain) = Parameter as Param ?? new("", default);
        txtContent.Value =
            content == "" ? Localization.Get("UI_MAINTENANCE_DESC") : Localization.Find(content) ?? content;
        if (UtcTime.Now < timeMaintain)
            StartRoutine(CountDown(timeMaintain));
        else
            ShowRemaining(Localization.Get("UI_UNPREDICTABLE"));
    }

    public void OnButtonRefreshClick() => OnRefreshTimeOut();

    /// <summary>The game's page, where the news of the works is posted.</summary>
    public static void OnButtonVisitPageClick() => Device.OpenLink(Deployment.Current.linkFacebook);

    public void OnRefreshTimeOut()
    {
        GameServerSuggestion.Instance.Clear();
        SessionPrompts.ReturnToLogin();
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_MAINTENANCE",
            onClose: null,
            Skin.Paper(Skin.Icon("mending", 190f), Skin.Body(out txtContent)),
            Skin.Label(out TextRemainTime).Tint(Palette.Gold),
            Skin.Buttons(
                Deployment.Current.linkFacebook == ""
                    ? null
                    : Skin.SecondaryButton("btn_news", "UI_NEWS", OnButtonVisitPageClick),
                Skin.PrimaryButton("btn_refresh", "UI_RETRY", OnButtonRefreshClick)
            )
        );

    IEnumerable<Wait> CountDown(DateTime end)
    {
        while (UtcTime.Now < end)
        {
            ShowRemaining(GameUtils.GetStringTimeUntil(UtcTime.Now, end));
            yield return Wait.UnscaledSeconds(1f);
        }
        OnRefreshTimeOut();
    }

    void ShowRemaining(string time) => TextRemainTime.Value = Localization.Format("UI_TIME_REMAIN_X", time);

    /// <param name="content">A term or a text; empty for the usual words.</param>
    /// <param name="timeMaintain">When it ends, if that is known.</param>
    public sealed record Param(string content, DateTime timeMaintain);
}
