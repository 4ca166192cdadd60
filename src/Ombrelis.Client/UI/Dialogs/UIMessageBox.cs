namespace Ombrelis.UI;

/// <summary>The game's one modal message box. The newest message is shown, and answering it reveals the one beneath.</summary>
public sealed partial class UIMessageBox : View
{
    const int LongestQueue = 3;

    readonly List<MessageBox.MessageItem> items = [];
    long hiddenAtFrame = -1;

    /// <summary>Raised whenever a message is displayed.</summary>
    public Action<UIMessageBox>? OnShowPopup;

    /// <summary>Stays true for the rest of the frame that hides it, so that one back press does not act twice.</summary>
    public bool isShown => guiControlLocation.ActiveSelf || hiddenAtFrame == Time.Frames;

    public bool EnableCloseBtn
    {
        set => closeBtn.SetActive(value);
    }

    public bool EnableCloseOnBG
    {
        get => bgButton.Interactable;
        set => bgButton.Interactable = value;
    }

    public void Show(
        MessageBox.Callback? callback,
        string message,
        string caption,
        MessageBox.Buttons buttons,
        MessageBox.DefaultButton defaultButton
    ) => Show(NewItem(callback, caption, buttons, defaultButton, message));

    public void Show(
        MessageBox.Callback? callback,
        string message,
        string caption,
        Sprite? icon,
        MessageBox.Buttons buttons,
        MessageBox.DefaultButton defaultButton
    )
    {
        var item = NewItem(callback, caption, buttons, defaultButton, message);
        item.iconSupport = icon;
        Show(item);
    }

    public void Show(
        MessageBox.Callback? callback,
        string caption,
        SceneObject? template,
        MessageBox.Buttons buttons,
        MessageBox.DefaultButton defaultButton
    )
    {
        var item = NewItem(callback, caption, buttons, defaultButton, "");
        item.prf = template;
        Show(item);
    }

    /// <summary>Asks whether to pay: the message's "{0}" becomes the amount, and what the player owns is shown below.</summary>
    public void ShowCurrency(
        string message,
        string caption,
        long required,
        long owned,
        Sprite? icon,
        MessageBox.Callback? callback,
        bool enough
    )
    {
        var item = NewItem(callback, caption, MessageBox.Buttons.YesNo, MessageBox.DefaultButton.Button1, message);
        (item.iconSupport, item.currency) = (icon, (required, owned, enough));
        Show(item);
    }

    static MessageBox.MessageItem NewItem(
        MessageBox.Callback? callback,
        string caption,
        MessageBox.Buttons buttons,
        MessageBox.DefaultButton defaultButton,
        string message
    ) =>
        new()
        {
            callback = callback,
            caption = caption,
            buttons = buttons,
            defaultButton = defaultButton,
            message = message,
        };

    public void Show(MessageBox.MessageItem item)
    {
        if (items.Count >= LongestQueue)
            items.RemoveAt(Math.Max(items.FindIndex(queued => !queued.mustBeAnswered), 0));
        items.Add(item);
        Display(item);
    }

    public void OnBtnClick(int index)
    {
        if (items is not [.., var answered] || answered.callback?.Invoke(btnDialog[index].result) == false)
            return;
        // The callback may have queued another message, which must stay.
        items.Remove(answered);
        if (!CheckShowMessageDialog())
            Hide();
    }

    /// <summary>Drops the displayed message unanswered. Older ones wait for a later answer, unless they must be answered.</summary>
    public void OnCloseMessageBoxClick()
    {
        if (items is [.., { mustBeAnswered: true }])
            return;
        if (items.Count > 0)
            items.RemoveAt(items.Count - 1);
        if (items.Exists(item => item.mustBeAnswered))
            Display(items[^1]);
        else
            Hide();
    }

    public void OnEscapePressed()
    {
        if (isShown)
            OnCloseMessageBoxClick();
    }

    public void HideAllActiveMessageBox()
    {
        items.Clear();
        Hide();
    }

    public void Hide()
    {
        if (guiControlLocation.ActiveSelf)
            hiddenAtFrame = Time.Frames;
        guiControlLocation.SetActive(false);
        EnableCloseOnBG = false;
    }

    public SceneObject GetButton(int index) => btnDialog[index].SceneObject;

    public bool CheckShowMessageDialog()
    {
        if (items is [.., var newest])
            Display(newest);
        return items.Count > 0;
    }

    void Display(MessageBox.MessageItem item)
    {
        guiControlLocation.SetActive(true);
        if (item.mustBeAnswered)
            EnableCloseBtn = EnableCloseOnBG = false;
        captionText.Value = item.caption;
        // A message without a caption shows no empty ribbon.
        ribbon.SetActive(!string.IsNullOrEmpty(item.caption));
        contentMessage.Value = item.currency is var (required, _, _) ? WithPrice(item, required) : item.message;
        ShowPictures(item);
        ShowChoices(MessageBox.ChoicesOf(item.buttons));
        OnShowPopup?.Invoke(this);
    }

    /// <summary>
    /// The amount in place of the message's "{0}", just after the currency's icon; a message with no "{0}", or more
    /// than one, is written without the icon.
    /// </summary>
    internal static string WithPrice(MessageBox.MessageItem item, long required)
    {
        var amount = GameUtils.MinimizeValue(required);
        var parts = item.message.Replace("{0}", ";", StringComparison.Ordinal).Split(';');
        return parts.Length == 2 && item.iconSupport is { } icon
            ? $"{parts[0]}<icon={icon.Name}>{amount}{parts[1]}"
            : item.message.Replace("{0}", amount, StringComparison.Ordinal);
    }

    void ShowPictures(MessageBox.MessageItem item)
    {
        iconContent.Sprite = iconCurrencyOwned.Sprite = item.iconSupport;
        iconContent.SetActive(item is { iconSupport: not null, currency: null });
        iconCurrencyOwned.SetActive(item.iconSupport is not null);
        currencyTransform.SetActive(item.currency is not null);
        if (item.currency is var (_, owned, enough))
            txtSourceOwned.Value =
                $"<color={(enough ? "#ffffff" : "#ff0000")}>{GameUtils.MinimizeValue(owned)}</color>";
    }

    void ShowChoices((MessageBox.DialogResult Result, string? Term)[] choices)
    {
        foreach (var button in btnDialog)
            button.Reset();
        foreach (var (index, (answer, term)) in choices.Index())
        {
            btnDialog[index].SetInfomation(answer, term is null ? "" : Localization.Get(term));
            btnDialog[index].Dress(choices.Length);
        }
    }
}
