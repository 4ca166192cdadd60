namespace Ombrelis.UI;

/// <summary>The game's one modal message box. The newest message is shown, and answering it reveals the one beneath.</summary>
public sealed partial class UIMessageBox : View
{
    const int LongestQueue = 3;

    readonly List<MessageBox.MessageItem> items = [];
    long hiddenAtFrame = -1;

    /// <summary>Where the message's icon stands as laid out; a price moves it along the line from there.</summary>
    Vector2 originIconContentPos;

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
        guiControlLocation.SetActive(true);
        // The entry keeps its words and amounts, so that it is drawn whole when a later answer reveals it again.
        var item = NewItem(callback, caption, MessageBox.Buttons.YesNo, MessageBox.DefaultButton.Button1, message);
        (item.iconSupport, item.currency) = (icon, (required, owned, enough));
        Queue(item);
        ShowChoices(MessageBox.ChoicesOf(item.buttons));
        DrawCurrency(item, required, owned, enough);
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
        Queue(item);
        Display(item);
    }

    void Queue(MessageBox.MessageItem item)
    {
        if (items.Count >= LongestQueue)
            items.RemoveAt(Math.Max(items.FindIndex(queued => !queued.mustBeAnswered), 0));
        items.Add(item);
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

    // The panel is laid out hidden; a message shown before the first frame keeps its panel and buttons.
    protected override void OnStart()
    {
        base.OnStart();
        if (items.Count == 0)
            btnDialog.ForEach(button => button.Reset());
        originIconContentPos = iconContent.RectTransform.AnchoredPosition;
    }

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
        ShowChoices(MessageBox.ChoicesOf(item.buttons));
        if (item.currency is var (required, owned, enough))
        {
            DrawCurrency(item, required, owned, enough);
            return;
        }
        contentMessage.Value = item.message;
        SetCaption(item.caption);
        iconContent.Sprite = iconCurrencyOwned.Sprite = item.iconSupport;
        iconContent.SetActive(item.iconSupport is not null);
        iconCurrencyOwned.SetActive(item.iconSupport is not null);
        currencyTransform.SetActive(false);
        txtChildContentMessage.SetActive(false);
        contentMessage.SetActive(true);
        txtMessageCurrency.SetActive(false);
        FocusFirstButton();
        OnShowPopup?.Invoke(this);
    }

    void DrawCurrency(MessageBox.MessageItem item, long required, long owned, bool enough)
    {
        var amount = GameUtils.MinimizeValue(required);
        var parts = item.message.Replace("{0}", ";", StringComparison.Ordinal).Split(';');
        if (parts.Length == 2)
            PlaceAmountAfterIcon(parts[0], parts[1], amount, item.iconSupport);
        else
        {
            txtMessageCurrency.Value = item.message.Replace("{0}", amount, StringComparison.Ordinal);
            iconContent.SetActive(false);
            txtChildContentMessage.SetActive(false);
        }
        currencyLine.Width = Math.Min(LongestLine, txtMessageCurrency.PreferredWidth);
        contentMessage.SetActive(false);
        txtMessageCurrency.SetActive(true);
        SetCaption(item.caption);
        txtSourceOwned.Value = $"<color={(enough ? "#ffffff" : "#ff0000")}>{GameUtils.MinimizeValue(owned)}</color>";
        currencyTransform.SetActive(true);
        iconContent.Sprite = iconCurrencyOwned.Sprite = item.iconSupport;
        // A message with no single place for the amount is shown whole, with no icon standing in its words.
        iconContent.SetActive(item.iconSupport is not null && parts.Length == 2);
        guiControlLocation.Transform.LocalPosition = Vector3.Zero;
        FocusFirstButton();
        OnShowPopup?.Invoke(this);
    }

    /// <summary>
    /// The first part before the icon, and the amount with the rest just after it: spaces push the amount along until
    /// it starts past the icon.
    /// </summary>
    void PlaceAmountAfterIcon(string before, string after, string amount, Sprite? icon)
    {
        txtChildContentMessage.Value = before;
        txtChildContentMessage.SetActive(true);
        iconContent.SetActive(true);
        iconContent.Sprite = icon;
        var (w, p) = (iconContent.RectTransform.Width, txtChildContentMessage.PreferredWidth);
        iconContent.RectTransform.AnchoredPosition = new(originIconContentPos.X + 0.6f * w + p, originIconContentPos.Y);
        txtMessageCurrency.Value = "a";
        for (var spaces = 0; spaces < 100 && txtMessageCurrency.PreferredWidth < 0.8f * w + 0.6f * w + p; spaces++)
            txtMessageCurrency.Value = " " + txtMessageCurrency.Value;
        txtMessageCurrency.Value = txtMessageCurrency.Value[..^1] + amount + after;
    }

    void SetCaption(string caption) => captionText.Value = caption;

    // Enter answers with the first button, whichever the entry names as its default.
    void FocusFirstButton() => btnDialog[0].GetComponent<Button>()?.Focus();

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
