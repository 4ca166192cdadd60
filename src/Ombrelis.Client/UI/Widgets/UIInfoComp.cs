namespace Ombrelis.UI;

/// <summary>The "i" beside a title, which opens the rules of its screen.</summary>
public sealed class UIInfoComp : View
{
    /// <summary>A term when it begins with "UI_", as is <see cref="content"/>.</summary>
    public string title = "";

    public string content = "";

    public void OnClickedShowInfo() =>
        UIManager.ShowDialog(UIDialogName.PopupInfo, new PopupInfo.Param { title = title, content = content });

    protected override Node Layout() => Ui.Button("btn_info", OnClickedShowInfo, Skin.Icon("info", 76f)).Size(96f);
}
