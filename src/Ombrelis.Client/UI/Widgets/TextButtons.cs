namespace Ombrelis.UI;

/// <summary>Makes its button answer with a floating text.</summary>
public sealed class ButtonFloatingTextComp : Widget
{
    public string keyLocalize = "";

    public void OnClicked()
    {
        if (keyLocalize.Length > 0)
            UIManager.Instance.AddFloatingText(Localization.Get(keyLocalize));
    }

    protected override void OnCreate() => GetComponent<Button>()?.Clicked.Add(OnClicked);
}

/// <summary>Makes its button answer with a message box.</summary>
public sealed class ButtonShowMessageComp : Widget
{
    public string keyLocalize = "";

    public void OnClicked()
    {
        if (keyLocalize.Length > 0)
            UIManager.ShowMessage(Localization.Get(keyLocalize));
    }

    protected override void OnCreate() => GetComponent<Button>()?.Clicked.Add(OnClicked);
}

/// <summary>A copy button that takes its text and keeps nothing: the clipboard is filled elsewhere.</summary>
public sealed class CopyPasteComponent : Widget
{
    public void OnClickedCopy(string text) { }
}
