/*
 * Builds the message box's panel, hidden at first, and keeps hold of the widgets that the rest of
 * the class fills in for a message. Layout binds the texts, icons and currency row to fields, and
 * Choice adds the four buttons to btnDialog. For a message, ShowChoices resets the buttons, then
 * gives those in use an answer and a label and dresses them. A click goes by name through
 * OnClickedByName to OnBtnClick, which passes that button's stored result to the message's
 * callback.
 */
using static Ombrelis.UI.MessageBox.DialogResult;

namespace Ombrelis.UI;

public sealed partial class UIMessageBox
{
    const float MessageSize = 42f;
    const float IconSize = 64f;
    /// <summary>
    /// The price line's width as laid out, and the cap DrawCurrency puts on it: text preferring 500
    /// gets 500, text preferring 900 gets 780.
    /// </summary>
    const float LongestLine = 780f;

    /// <summary>
    /// Order matters: a button's position here is the index that OnClickedByName passes on and
    /// ShowChoices fills, so the first choice lands on Btn01.
    /// </summary>
    readonly List<DialogBtnControl> btnDialog = [];
    SceneObject guiControlLocation = null!;
    SceneObject closeBtn = null!;
    Button bgButton = null!;
    Text captionText = null!;
    Text contentMessage = null!;
    Text txtMessageCurrency = null!;
    Text txtChildContentMessage = null!;
    RectTransform currencyLine = null!;
    Text txtSourceOwned = null!;
    Image iconContent = null!;
    Image iconCurrencyOwned = null!;
    SceneObject currencyTransform = null!;

    protected override Node Layout()
    {
        var box = Skin.Dialog(
            out captionText,
            OnCloseMessageBoxClick,
            Skin.Paper(
                    Ui.Stack(
                        Skin.Body(out contentMessage).FontSize(MessageSize),
                        // The price line: the text before the icon, the icon, and the amount padded out past it.
                        Ui.Stack(
                                Ui.Text(out txtChildContentMessage, Lettering.Body)
                                    .FontSize(MessageSize)
                                    .NoWrap()
                                    .At(Anchor.Left)
                                    .Float()
                                    .Name("txtChildContentMessage"),
                                Ui.Text(out txtMessageCurrency, Lettering.Body)
                                    .FontSize(MessageSize)
                                    .Align(Anchor.Left)
                                    .Stretch()
                                    .Name("txtMessageCurrency"),
                                Ui.Image(out iconContent)
                                    .Size(IconSize)
                                    .At(Anchor.Left)
                                    .Pivot(Anchor.Center)
                                    .Float()
                                    .Name("iconContent")
                            )
                            .Width(LongestLine)
                            .Bind(out currencyLine)
                    )
                )
                .MinSize(height: 280f),
            Ui.Row(Skin.Caption("UI_OWNED"), Skin.Amount(out iconCurrencyOwned, out txtSourceOwned))
                .Gap(20f)
                .Bind(out currencyTransform),
            Skin.Buttons(Ui.Repeat(4, Choice)).Gap(Skin.Gap)
        );
        closeBtn = box.SceneObject.Find("Panel/btn_close")!;
        bgButton = box.SceneObject.Find("Backdrop")!.GetComponent<Button>()!;
        // A click on the backdrop does nothing until EnableCloseOnBG turns it on. Hide turns it
        // off again, so the setting does not outlast the showing it was made for.
        bgButton.Interactable = false;
        foreach (var slot in Enumerable.Range(1, 4))
            if (!box.SceneObject.SelfAndDescendants().Any(part => part.Name == $"Btn0{slot}"))
                Log.Warning($"Missing Btn0{slot}");
        // Being hidden keeps isShown false until Display or ShowCurrency activates this node.
        return Ui.Stack(
            Ui.Plate(Plates.Shade, box)
                .With(new ActionBackUI { Type = ActionBackUI.TypeBack.MessageBox, messageBox = this })
                .Bind(out guiControlLocation)
                .Hidden()
        );
    }

    /// <summary>
    /// The names must match those in OnClickedByName: index 2 gives Btn03, whose click maps back to
    /// 2 and so reads btnDialog[2].result.
    /// </summary>
    Node Choice(int index)
    {
        var name = index switch
        {
            0 => "Btn01",
            1 => "Btn02",
            2 => "Btn03",
            _ => "Btn04",
        };
        return Skin.Button(name, Plates.Blue, () => OnClickedByName(name), Skin.Label(out var label))
            .With(new DialogBtnControl { text = label })
            .BindInto(btnDialog);
    }

    /// <summary>A button known by its name; any name but the four buttons' does nothing.</summary>
    public void OnClickedByName(string name)
    {
        var index = name switch
        {
            "Btn01" => 0,
            "Btn02" => 1,
            "Btn03" => 2,
            "Btn04" => 3,
            _ => -1,
        };
        if (index >= 0)
            OnBtnClick(index);
    }

    /// <summary>One of the box's buttons.</summary>
    sealed class DialogBtnControl : Widget
    {
        public Text text = null!;
        public MessageBox.DialogResult result;

        public RectTransform tranformBtn => RectTransform;

        public void Reset()
        {
            (result, text.Value) = (None, "");
            SetActive(false);
        }

        public void SetInfomation(MessageBox.DialogResult answer, string label)
        {
            SetActive(true);
            (result, text.Value) = (answer, label);
        }

        /// <summary>Shows the button with its answer and leaves its label empty.</summary>
        public void SetInfomation(MessageBox.DialogResult answer, int number)
        {
            // The label is not written here, so it is empty only if Reset ran first.
            SetActive(true);
            result = answer;
        }

        /// <summary>The one gold button of the box is its only one, or the one that goes on.</summary>
        public void Dress(int buttons)
        {
            // Reads result, so SetInfomation must run before it. A lone button is gold whatever
            // its answer; beside others, only Ok, Yes or Retry is.
            GetComponent<Plate>()!.Style = buttons == 1 || result is Ok or Yes or Retry ? Plates.Gold : Plates.Blue;
            // Three or four buttons get a minimum width of 260 each, one or two get 360.
            RectTransform.MinSize = new(buttons > 2 ? 260f : 360f, 0f);
        }
    }
}
