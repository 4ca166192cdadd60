/*
 * Turns requests for message boxes, floating texts and notifications into calls on the interface's
 * widgets. Most static message methods end in Show, which sets the close cross and hands a
 * MessageItem to the message box; the template and currency variants go to the box directly. The
 * static methods go through Live, so without an interface nothing is shown and the callback is not
 * run from here. The bus handlers for network trouble share ReturnToLogin, which loads the login
 * scene from the message's callback.
 */
using static Ombrelis.UI.MessageBox;

namespace Ombrelis.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Looked up at each use rather than stored, so the caption follows whatever Localization
    /// returns at the time of the call.
    /// </summary>
    static string Notice => Localization.Get("UI_NOTICE");

    public static void ShowMessage(string message) => ShowMessage(message, Notice);

    /// <summary>With a cross, and closable by a tap outside if asked.</summary>
    public static void ShowMessage(string message, bool enableCloseOnBG)
    {
        ShowMessage(message, Notice, Buttons.OK, null, enableCloseBtn: true);
        Live?.messageBox.EnableCloseOnBG = enableCloseOnBG;
    }

    /// <summary>
    /// Leaves the caption empty, whereas a message given alone gets Notice.
    /// </summary>
    public static void ShowMessage(string message, Callback? callback) => ShowMessage(message, "", callback);

    public static void ShowMessage(string message, string caption, Callback? callback = null) =>
        ShowMessage(message, caption, Buttons.OK, callback);

    /// <summary>
    /// The cross is off unless a caller asks for it, so by default the box offers just the buttons
    /// given here.
    /// </summary>
    public static void ShowMessage(
        string message,
        string caption,
        Buttons buttons,
        Callback? callback,
        bool enableCloseBtn = false
    ) =>
        Show(
            new()
            {
                message = message,
                caption = caption,
                buttons = buttons,
                callback = callback,
            },
            enableCloseBtn
        );

    /// <summary>
    /// A null icon is accepted, and this form never shows the cross, because it leaves Show's
    /// withCross at false.
    /// </summary>
    public static void ShowMessage(string message, string caption, Sprite? icon, Buttons buttons, Callback? callback) =>
        Show(
            new()
            {
                message = message,
                caption = caption,
                iconSupport = icon,
                buttons = buttons,
                callback = callback,
            }
        );

    /// <summary>A message whose body is a template, kept with the message.</summary>
    public static void ShowMessage(string caption, SceneObject? template, Buttons buttons, Callback? callback)
    {
        // This path does not pass through Show, so it switches the cross off itself; otherwise the
        // setting of an earlier message could remain.
        Live?.messageBox.EnableCloseBtn = false;
        Live?.messageBox.Show(callback, caption, template, buttons, DefaultButton.Button1);
    }

    /// <summary>
    /// Takes the callback before the buttons, the reverse of ShowMessage, so that the buttons can
    /// be left out and default to YesNo.
    /// </summary>
    public static void ShowConfirmMessage(
        string message,
        string caption,
        Callback? callback,
        Buttons buttons = Buttons.YesNo
    ) => ShowMessage(message, caption, buttons, callback);

    /// <summary>A message that neither the back key nor newer messages can take away.</summary>
    public static void DemandAnswer(string message, string caption, Buttons buttons, Action<DialogResult> answered) =>
        Show(
            new()
            {
                message = message,
                caption = caption,
                buttons = buttons,
                mustBeAnswered = true,
                callback = result =>
                {
                    // Callback must return a bool but answered returns nothing, so this wrapper
                    // supplies true for every result, and the caller has no say in it.
                    answered(result);
                    return true;
                },
            }
        );

    public static void ShowReportBug(Callback? callback) =>
        ShowMessage(Localization.Get("UI_SOMETHING_WENT_WRONG"), Notice, Buttons.ReportBug, callback);

    /// <summary>Asks whether to pay a price, which takes the place of the message's "{0}".</summary>
    public static void ShowNoticeCurrency(
        string message,
        CurrencyType currency,
        long required,
        long owned,
        Callback? callback
    )
    {
        // Just these five currencies have their icon looked up; for another one GetIconCurrency is
        // not called and the box receives null.
        var hasIcon =
            currency
            is CurrencyType.GOLD
                or CurrencyType.GEM
                or CurrencyType.HERO_EXP
                or CurrencyType.HERO_ESSENCE
                or CurrencyType.BLESSING_ESSENCE;
        var icon = hasIcon ? SpriteResource.Instance.GetIconCurrency(currency, noFrame: true) : null;
        Live?.messageBox.EnableCloseBtn = false;
        // The last argument tells the box whether the price can be paid. Owning exactly enough
        // counts: 500 owned against 500 required gives true, 499 gives false. The message goes in
        // with its "{0}" still in place.
        Live?.messageBox.ShowCurrency(message, Notice, required, owned, icon, callback, owned >= required);
    }

    public static void HideAllActiveMessageBox() => Live?.messageBox.HideAllActiveMessageBox();

    /// <summary>
    /// Comparing with true turns the null of a missing interface into false.
    /// </summary>
    public static bool IsShowingMessageBox() => Live?.messageBox.isShown == true;

    /// <summary>The answer to a tap on a feature that is not in the game yet.</summary>
    public static void ShowNotAvailableYet() =>
        Live?.AddFloatingText(Localization.Get("UI_NOT_AVAILABLE_YET"), Vector2.Zero, FloatingType.WARNING);

    public void OnNetworkNotAvailable(BusMessage message) =>
        ReturnToLogin(Localization.Get("UI_NETWORK_NOT_AVAILABLE"), Localization.Get("UI_WARNING"));

    public void OnNetworkNotReached(BusMessage message) => ReturnToLogin(Localization.Get("UI_NETWORK_ERROR"), "");

    /// <summary>
    /// The text comes from the message's own data, and null data gives an empty text.
    /// </summary>
    public void OnPeerDisconnected(BusMessage message)
    {
        ReturnToLogin($"{message.Data}", Localization.Get("UI_WARNING"));
        // The loading indicator blocks taps until it is hidden. This also resets its timeout and
        // raises OnHideLoading.
        HideLoading();
    }

    /// <summary>A refusal in the middle of the screen. A text that begins with "UI_" is a term.</summary>
    public void AddFloatingText(string text) =>
        AddFloatingText(text.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(text) : text, Vector2.Zero);

    /// <param name="position">From the middle of the screen.</param>
    public void AddFloatingText(string text, Vector2 position, FloatingType type = FloatingType.ERROR) =>
        uiFloatingText.AddText(text, position, type, 0f, 1.5f, 40);

    /// <inheritdoc cref="AddFloatingText(string, Vector2, FloatingType)"/>
    public void AddFloatingText(string text, Vector3 position, FloatingType type = FloatingType.ERROR) =>
        AddFloatingText(text, new Vector2(position.X, position.Y), type);

    /// <param name="duration">Above 0, it holds for later texts too.</param>
    public void AddFloatingText(
        string text,
        FloatingType type,
        Vector2 position,
        float duration,
        float alphaDelay,
        int fontSize
    ) => uiFloatingText.AddText(text, position, type, duration, alphaDelay, fontSize);

    /// <summary>
    /// Uses the position relative to the transform's parent, with the depth dropped, as the text's
    /// offset.
    /// </summary>
    public void AddFloatingText(string text, Transform at, FloatingType type = FloatingType.ERROR) =>
        AddFloatingText(text, (Vector2)at.LocalPosition, type);

    /// <summary>
    /// Null or empty text is dropped without a notification, so callers need not check it first.
    /// </summary>
    public void AddNotifyMessage(string? text, UINotification.NotificationType type)
    {
        if (!string.IsNullOrEmpty(text))
            uiNotificationManager.AddMessage(text, type);
    }

    public void HideNotifyMessage() => uiNotificationManager.HideAllAlert();

    /// <summary>
    /// Writes the cross on every call, before the item is shown, so one message's cross does not
    /// carry over to the next.
    /// </summary>
    static void Show(MessageItem item, bool withCross = false)
    {
        Live?.messageBox.EnableCloseBtn = withCross;
        Live?.messageBox.Show(item);
    }

    /// <summary>
    /// The scene changes in the callback and not here, so the player can read the reason first.
    /// Whatever the result, the login scene is loaded.
    /// </summary>
    static void ReturnToLogin(string message, string caption) =>
        ShowMessage(
            message,
            caption,
            Buttons.OK,
            _ =>
            {
                DVSceneManager.LoadLevel(SceneName.Login);
                return true;
            }
        );
}
