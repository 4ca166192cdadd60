using static Ombrelis.UI.MessageBox.DialogResult;

namespace Ombrelis.UI;

/// <summary>What a message box can ask, and what it can be answered.</summary>
public static class MessageBox
{
    /// <summary>True closes the message; false leaves it as it is.</summary>
    public delegate bool Callback(DialogResult result);

    public enum Buttons
    {
        OK,
        OKCancel,
        AbortRetryIgnore,
        YesNoCancel,
        YesNo,
        RetryCancel,
        BuyOk,
        EditFighterOK,
        BuyMoreGem,
        StaySkip,
        RestartRetry,
        Restart,
        CancelConfirm,
        ReportBug,
        Confirm,
    }

    public enum DialogResult
    {
        None,
        Ok,
        Cancel,
        Abort,
        Retry,
        Ignore,
        Yes,
        No,
        Gem,
    }

    /// <summary>Kept with each message; the box gives the first button the focus whatever it says.</summary>
    public enum DefaultButton
    {
        Button1,
        Button2,
        Button3,
        Button4,
    }

    /// <summary>From left to right. Mind that a set's labels do not always suggest its results.</summary>
    public static (DialogResult Result, string? Term)[] ChoicesOf(Buttons buttons) =>
        buttons switch
        {
            Buttons.OK => [(Ok, "UI_OK")],
            Buttons.OKCancel => [(Ok, "UI_OK"), (Cancel, "UI_CANCEL")],
            Buttons.AbortRetryIgnore => [(Abort, "UI_ABORT"), (Retry, "UI_RETRY"), (Ignore, "UI_IGNORE")],
            Buttons.YesNoCancel => [(Yes, "UI_YES"), (No, "UI_NO"), (Cancel, "UI_CANCEL")],
            Buttons.YesNo => [(Yes, "UI_YES"), (No, "UI_NO")],
            Buttons.RetryCancel => [(Retry, "UI_RETRY"), (Cancel, "UI_CANCEL")],
            Buttons.BuyOk => [(Yes, "UI_SHOP_BUY"), (No, "UI_OK")],
            Buttons.EditFighterOK => [(Yes, "UI_EDIT_FIGHTER"), (No, "UI_OK")],
            Buttons.BuyMoreGem => [(Yes, "UI_VISIT_SHOP")],
            Buttons.StaySkip => [(No, "UI_STAY"), (Yes, "UI_SKIP")],
            Buttons.RestartRetry => [(No, "UI_RESTART"), (Yes, "UI_RETRY")],
            Buttons.Restart => [(Yes, "UI_RESTART")],
            Buttons.CancelConfirm => [(No, "UI_CANCEL"), (Yes, "UI_CONFIRM")],
            Buttons.ReportBug => [(Yes, "UI_REPORT_BUG"), (No, "UI_NO")],
            Buttons.Confirm => [(No, "UI_CONFIRM")],
            _ => [(None, null)],
        };

    /// <summary>One message in the queue.</summary>
    public sealed class MessageItem
    {
        public string message = "";
        public string caption = "";
        public Buttons buttons;
        public Callback? callback;
        public DefaultButton defaultButton;
        public Sprite? iconSupport;

        /// <summary>Kept with the message, never shown.</summary>
        public SceneObject? prf;

        /// <summary>The game cannot go on without an answer, so nothing but one of its buttons takes it away.</summary>
        public bool mustBeAnswered;

        /// <summary>For a price: the message's "{0}" becomes the amount, and what the player owns is shown below.</summary>
        public (long Required, long Owned, bool Enough)? currency;
    }
}
