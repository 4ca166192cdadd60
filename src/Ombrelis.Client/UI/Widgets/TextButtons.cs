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
