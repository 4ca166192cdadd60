namespace Ombrelis.App;

/// <summary>Tells a banned player why and for how long. The only way on is out.</summary>
public sealed class PopupUserBanned : UIDialog
{
    Text txtReason = null!;
    Text txtTimeBannedUntil = null!;

    public override void Shown()
    {
        base.Shown();
        var (reason, timeBannedUntil) = (Param)Parameter!;
        txtReason.Value = reason;
        StartRoutine(CountDown(timeBannedUntil));
        GameAnalytic.PlayerBanned();
    }

    public void OnClickedOk() => Device.Quit();

    public void OnClickedLink() => StartupArt.Read(Deployment.Current.linkFeedback, "UI_SUPPORT", "UI_SUPPORT_HOW");

    public override void OnEscapePress() => OnClickedOk();

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_BANNED",
            onClose: null,
            Skin.Paper(
                Skin.Icon("lock", 170f),
                Skin.Body("UI_BANNED_DESC"),
                Ui.Text(out txtReason, Lettering.PaperHeading).Verbatim()
            ),
            Skin.Label(out txtTimeBannedUntil).Tint(Palette.Gold),
            Skin.Buttons(
                Skin.SecondaryButton("btn_support", "UI_SUPPORT", OnClickedLink),
                Skin.PrimaryButton("btn_ok", "UI_QUIT", OnClickedOk)
            )
        );

    IEnumerable<Wait> CountDown(string end)
    {
        while (Utils.GetTimeSpanByTotalSeconds(UtcTime.Now, end) is > 1 and var left)
        {
            txtTimeBannedUntil.Value =
                $"{Localization.Get("UI_BANNED_FOR")} {Utils.GetStringTimeByTotalSeconds(left, showDays: true)}";
            yield return Wait.UnscaledSeconds(1f);
        }
        txtTimeBannedUntil.Value = "Please restart your app.";
    }

    public sealed record Param(string reason, string timeBannedUntil);
}
