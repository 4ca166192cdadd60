/*
 * Decides when the player may be asked about the game, and runs the question itself.
 * CanOpenPopupRate checks counters and flags kept in Preferences, and the dialog's handlers write
 * them: yes opens the platform's prompt, whose answer sets a flag or a reminder, while no counts
 * as a reminder and opens the feedback form. Preferences outlive the session, whereas the on/off
 * switch lives in the current World and is set by Init.
 */
using System.Globalization;

namespace Ombrelis.App;

/// <summary>When and how often the player is asked what they think of the game.</summary>
public static class RateGameDefine
{
    public const int MaxDeclineTime = 3;
    public const int MaxCancelTime = 3;
    /// <summary>
    /// Counted from the day that Remind stored, not from the showing itself.
    /// </summary>
    public const int WaitingDays = 3;

    /// <summary>The stages at which a won battle brings the question.</summary>
    public static readonly int[] chaptersToCheck = [437, 841, 1241, 1641];
}

/// <summary>Asks whether the player enjoys the game: yes leads to the store's rate prompt, no to a feedback form.</summary>
public sealed class PopupRateGame : UIDialog
{
    // The store's prompt stands in for the rate panel on every platform, so the panel stays empty and hidden.
    SceneObject ratePopup = null!;
    SceneObject askPopup = null!;
    SceneObject feedbackPopup = null!;
    TextInput feedbackIpt = null!;

    /// <summary>The scene's switch for the whole prompt, copied to <see cref="m_EnableRateGame"/> as the dialog is made.</summary>
    public bool enableRateGame = true;

    /// <summary>
    /// Held by the World rather than by the dialog, because the static CanOpenPopupRate may be
    /// asked before a dialog exists.
    /// </summary>
    static bool m_EnableRateGame
    {
        get => World.Current.Get<Switch>().Enabled;
        set => World.Current.Get<Switch>().Enabled = value;
    }

    /// <summary>
    /// Days since DateTime.MinValue, with the part of the day as a fraction. Floats between 524,288
    /// and 1,048,576 step by 0.0625, so the value is good to about an hour and a half, enough for a
    /// wait counted in days.
    /// </summary>
    static float Today => (float)(UtcTime.Now - DateTime.MinValue).TotalDays;

    /// <summary>
    /// Expects a value saved from Today: one stored at 739000.5 and read at 739002 gives 1.5.
    /// </summary>
    public static float DaysFromLastTimeShown(float days) => Today - days;

    public static bool CanOpenPopupRate()
    {
        // A new app version starts afresh: the reminder count returns to 0 and so does the stored
        // day, which then lies far more than 3 days back and ends the wait. The rated flag stays,
        // so a player who has rated is not asked again.
        if (Preferences.GetString(PlayerPrefKeys.RateGame_Version) != AppInfo.Version)
        {
            Preferences.Set(PlayerPrefKeys.RateGame_Version, AppInfo.Version);
            Preferences.Set(PlayerPrefKeys.RateGame_CancelTime, 0);
            Preferences.Set(PlayerPrefKeys.RateGame_NotRateDays, 0f);
        }
        // A reminder from 2 days ago gives 2 < 3 and blocks the question; at exactly 3 days it may
        // come again.
        var askedLately =
            Preferences.GetBool(PlayerPrefKeys.RateGame_Shown)
            && DaysFromLastTimeShown(Preferences.GetFloat(PlayerPrefKeys.RateGame_NotRateDays))
                < RateGameDefine.WaitingDays;
        // The limit itself still passes: with a reminder count of 3 the question may come, with 4
        // it may not until the count is reset.
        return !askedLately
            && Preferences.GetInt(PlayerPrefKeys.RateGame_CancelTime) <= RateGameDefine.MaxCancelTime
            && !Preferences.GetBool(PlayerPrefKeys.RateGame_Rated)
            && Preferences.GetInt(PlayerPrefKeys.RateGame_Declined) <= RateGameDefine.MaxDeclineTime
            && m_EnableRateGame;
    }

    public override void Init()
    {
        base.Init();
        m_EnableRateGame = enableRateGame;
    }

    /// <summary>
    /// Writes 0 to flags and counters alike. The stored day can stay, because CanOpenPopupRate
    /// looks at it only while RateGame_Shown is set.
    /// </summary>
    public static void ResetPlayerprefs()
    {
        foreach (
            var key in (string[])
                [
                    PlayerPrefKeys.RateGame_Shown,
                    PlayerPrefKeys.RateGame_Rated,
                    PlayerPrefKeys.RateGame_CancelTime,
                    PlayerPrefKeys.RateGame_Declined,
                ]
        )
            Preferences.Set(key, 0);
    }

    /// <summary>What the opener asks of the dialog.</summary>
    public sealed class PopupRateGameParams
    {
        public bool CanShowRateBox;
    }

    /// <summary>The parameter of the last showing.</summary>
    public static PopupRateGameParams? popupRateGameParams;

    public override void Shown()
    {
        base.Shown();
        popupRateGameParams = Parameter as PopupRateGameParams;
        // An earlier showing can have ended on the feedback form with text in it, so the panels
        // and the input are put back to the opening question.
        askPopup.SetActive(true);
        ratePopup.SetActive(false);
        feedbackPopup.SetActive(false);
        feedbackIpt.Value = "";
        Preferences.Set(PlayerPrefKeys.RateGame_Shown, true);
    }

    public void OnOpenRatePopup()
    {
        OpenPopupRate();
        askPopup.SetActive(false);
    }

    /// <summary>The store's own prompt, in the game's words.</summary>
    public void OpenPopupRate()
    {
        RateQuestion question = new(
            Say("UI_RATE_US"),
            Say("UI_RATE_US_DESC"),
            Say("UI_RATE_NOW"),
            Say("UI_RATE_LATER"),
            Say("UI_RATE_NO")
        );
        Phone.RatePrompt.Show(
            question,
            answer =>
            {
                // An answer other than Rate or Decline counts as a reminder, so an unforeseen
                // value postpones the question rather than ending it.
                Action answered = answer switch
                {
                    RateAnswer.Rate => OnUserRate,
                    RateAnswer.Decline => OnUserDecline,
                    _ => OnUserRemind,
                };
                answered();
            }
        );

        // Capitalises the first letter, so that "rate now" becomes "Rate now". An empty text has
        // no first character to match and gives an empty string.
        static string Say(string term) =>
            Localization.Get(term) is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : "";
    }

    public void OnUserRate() => Answer("Rate", PlayerPrefKeys.RateGame_Rated);

    public void OnUserDecline() => Answer("Decline", PlayerPrefKeys.RateGame_Declined);

    public void OnUserRemind()
    {
        Remind();
        CloseDialog();
    }

    public void OnOpenReportPopup()
    {
        feedbackPopup.SetActive(true);
        askPopup.SetActive(false);
        // Counted as the form opens, so cancelling and sending weigh the same on later asking and
        // neither has to record it.
        Remind();
    }

    public void OnCancelFeedback() => CloseDialog();

    public void OnSubmitFeedback()
    {
        // Empty text sends nothing and keeps the form open with a hint.
        if (feedbackIpt.Value == "")
        {
            UIManager.Instance.AddFloatingText("UI_PLEASE_INPUT_SUMMARY");
            return;
        }
        Phone.RatePrompt.SendFeedback(
            feedbackIpt.Value,
            new()
            {
                ["Platform.Version"] = string.Format(
                    CultureInfo.InvariantCulture,
                    "{0}.{1}",
                    Environment.OSVersion.Platform,
                    AppInfo.Version
                ),
            }
        );
        CloseDialog();
    }

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Stack().Name("RatePanel").Bind(out ratePopup).Hidden(),
            Skin.Dialog(
                    "UI_RATE_ASK_TITLE",
                    null,
                    Skin.Paper(Ui.Row(Ui.Repeat(5, _ => Skin.Icon("star", 120f))), Skin.Body("UI_RATE_ASK")),
                    Skin.Buttons(
                        Skin.SecondaryButton("btn_no", "UI_NOT_REALLY", OnOpenReportPopup),
                        Skin.PrimaryButton("btn_yes", "UI_YES", OnOpenRatePopup)
                    )
                )
                .Bind(out askPopup),
            Skin.Dialog(
                    "UI_FEEDBACK",
                    OnCancelFeedback,
                    Skin.Input(out feedbackIpt, "UI_PLEASE_INPUT_SUMMARY", TextInputKind.Multiline).Height(420f),
                    Skin.PrimaryButton("btn_send", "UI_SEND", OnSubmitFeedback)
                )
                .Bind(out feedbackPopup)
        );

    static void Remind()
    {
        GameAnalytic.RateGameInteraction("Remind");
        // The count limits how many more times the question comes, and the day stored next
        // restarts the wait before it.
        EngineExtensions.IncrPlayerPref(PlayerPrefKeys.RateGame_CancelTime);
        Preferences.Set(PlayerPrefKeys.RateGame_NotRateDays, Today);
    }

    /// <summary>
    /// Unlike Remind, this leaves the reminder count and the stored day alone.
    /// </summary>
    void Answer(string option, string key)
    {
        GameAnalytic.RateGameInteraction(option);
        Preferences.Set(key, true);
        CloseDialog();
    }

    /// <summary>Whether the prompt may come at all; on until a dialog says otherwise.</summary>
    sealed class Switch : WorldSystem
    {
        public bool Enabled { get; set; } = true;
    }
}
