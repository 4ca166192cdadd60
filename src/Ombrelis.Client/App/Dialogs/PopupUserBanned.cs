using System.Globalization;

namespace Ombrelis.App;

/// <summary>Tells a banned player why and for how long. The only way on is out.</summary>
public sealed class PopupUserBanned : UIDialog
{
    Text txtReason = null!;
    Text txtTimeBannedUntil = null!;
    int timeRemain;
    Param param = new("", "");
    Routine? tick;

    public override void Shown()
    {
        base.Shown();
        param = (Param)Parameter!;
        txtReason.Value = param.reason;
        // An end that cannot be read is the earliest date there is, whose seconds would wrap round at the first tick.
        timeRemain = Math.Max(Utils.GetTimeSpanByTotalSeconds(UtcTime.Now, param.timeBannedUntil), 0);
        tick?.Stop();
        tick = StartRoutine(EverySecond());
        GameAnalytic.PlayerBanned();
    }

    /// <summary>One tick of the counter; the time shown is read again from the clock.</summary>
    public void InvokeCountdown()
    {
        timeRemain--;
        if (timeRemain < 1)
        {
            txtTimeBannedUntil.Value = "Please restart your app.";
            tick?.Stop();
            tick = null;
            return;
        }
        var left = Utils.GetTimeSpanByTotalSeconds(UtcTime.Now, param.timeBannedUntil);
        txtTimeBannedUntil.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            Localization.Get("UI_BANNED_FOR"),
            Utils.GetStringTimeByTotalSeconds(left, showDays: true)
        );
    }

    public void OnClickedOk() => Device.Quit();

    public void OnClickedLink() =>
        StartupArt.Read(GameConfigManager.Instance.linkFeedback, "UI_SUPPORT", "UI_SUPPORT_HOW");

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

    IEnumerable<Wait> EverySecond()
    {
        while (true)
        {
            InvokeCountdown();
            yield return Wait.UnscaledSeconds(1f);
        }
    }

    public sealed record Param(string reason, string timeBannedUntil);
}
