namespace Ombrelis.Features.Items;

/// <summary>A title and a text, such as the rules behind an info button.</summary>
public sealed class PopupInfo : UIDialog
{
    Param param;
    Text txtTitle = null!;
    Text txtContent = null!;
    ScrollView scroll = null!;

    public override void Shown()
    {
        base.Shown();
        param = (Param)Parameter!;
        txtTitle.Value = Worded(string.IsNullOrEmpty(param.title) ? "UI_INFO" : param.title);
        txtContent.Value = Worded(param.content ?? "");
        scroll.Offset = Vector2.Zero;
        param.OnShow?.Invoke();
    }

    public override void Hidden()
    {
        // Destroying a dialog hides it once more, long after its caller has gone.
        var onHide = param.OnHide;
        param = default;
        onHide?.Invoke();
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        MessageBus.Send(MessageType.OnClosePopupInfo);
    }

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            CloseDialog,
            Skin.Paper(
                Ui.Scroll(out scroll, Ui.Column(Skin.Body(out txtContent).Align(Anchor.TopLeft))).MaxSize(height: 1100f)
            )
        );

    static string Worded(string text) =>
        text.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(text) : text;

    /// <summary>A text that begins with "UI_" is a term.</summary>
    public struct Param
    {
        public string? title;
        public string? content;
        public Action? OnShow;
        public Action? OnHide;
    }
}
