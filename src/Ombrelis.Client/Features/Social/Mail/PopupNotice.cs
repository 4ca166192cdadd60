namespace Ombrelis.Features.Social;

/// <summary>A notice: a title, a text and a button for each of its named actions.</summary>
public sealed partial class PopupNotice : UIDialog
{
    public sealed class PopupNoticeParam
    {
        public string title = "";
        public string content = "";
        public CurrencyType currencyType;

        /// <summary>Button labels and what each does, in the order the buttons stand.</summary>
        public List<KeyValuePair<string, Action>> actions = [];
    }

    PopupNoticeParam param = new();

    public override void Shown()
    {
        base.Shown();
        param = Parameter as PopupNoticeParam ?? new();
        Setup();
    }

    /// <summary>
    /// The price line shows a fixed price beside the currency icon of the layout. A button runs the action of the
    /// notice shown now, never one of an earlier showing.
    /// </summary>
    public void Setup()
    {
        txt_title.Value = param.title;
        txt_content.Value = param.content;
        txt_price.Value = "999";
        for (var i = 0; i < buttons.Count; i++)
        {
            var shown = i < param.actions.Count;
            buttons[i].SetActive(shown);
            if (shown)
                labels[i].Value = param.actions[i].Key;
        }
    }

    void OnButtonClick(int index)
    {
        if (index < param.actions.Count)
            param.actions[index].Value();
    }
}
