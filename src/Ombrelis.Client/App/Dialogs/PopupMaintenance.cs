namespace Ombrelis.App;

/// <summary>Says that the servers are closed, and tries the login again when they should be open.</summary>
public sealed class PopupMaintenance : UIDialog
{
    Text txtContent = null!;
    CountTimerComp TextRemainTime = null!;

    public override void Shown()
    {
        base.Shown();
        var (content, timeMaintain) = Parameter as Param ?? new("", default);
        txtContent.Value =
            content == "" ? Localization.Get("UI_MAINTENANCE_DESC") : Localization.Find(content) ?? content;
        if (UtcTime.Now < timeMaintain)
            TextRemainTime.Init(UtcTime.Now, timeMaintain, OnRefreshTimeOut, "UI_TIME_REMAIN_X");
        else
            TextRemainTime.txtTime.Value = Localization.Format(
                "UI_TIME_REMAIN_X",
                Localization.Get("UI_UNPREDICTABLE")
            );
    }

    public void OnButtonRefreshClick() => OnRefreshTimeOut();

    /// <summary>The game's page, where the news of the works is posted.</summary>
    public static void OnButtonVisitPageClick() => DVFacebookAPI.Instance.OpenFacebookPage();

    /// <summary>Starts the login again, on a server list read afresh.</summary>
    public void OnRefreshTimeOut()
    {
        GameServerSuggestion.Instance.Clear();
        UIDialogManager.Instance.HideAllActiveDialogs();
        ServerAPINetwork.Instance.StopService();
        DVSceneManager.LoadLevel(SceneName.Login);
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_MAINTENANCE",
            onClose: null,
            Skin.Paper(Skin.Icon("mending", 190f), Skin.Body(out txtContent)),
            Skin.Label(out _).Tint(Palette.Gold).With(out TextRemainTime),
            Skin.Buttons(
                Skin.SecondaryButton("btn_news", "UI_NEWS", OnButtonVisitPageClick),
                Skin.PrimaryButton("btn_refresh", "UI_RETRY", OnButtonRefreshClick)
            )
        );

    /// <param name="content">A term or a text; empty for the usual words.</param>
    /// <param name="timeMaintain">When it ends, if that is known.</param>
    public sealed record Param(string content, DateTime timeMaintain);
}
