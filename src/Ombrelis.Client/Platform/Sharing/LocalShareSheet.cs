namespace Ombrelis.Platform;

/// <summary>Shares by way of the clipboard: the words and the link, or the place of the file.</summary>
public sealed class LocalShareSheet : LocalService, IShareSheet
{
    public bool HasTarget(string app) => !Fails;

    public void Share(SharedItem item)
    {
        string?[] parts = [item.Text, item.Url, item.File];
        var text = string.Join('\n', parts.Where(part => !string.IsNullOrEmpty(part)).Distinct());
        if (Fails || text == "")
            return;
        Device.Clipboard = text;
        if (UIManager.IsInstanceValid)
            UIManager.Instance.AddFloatingText(
                Localization.Get(item.File is null ? "UI_SHARE_COPIED" : "UI_SHARE_SAVED"),
                Vector2.Zero,
                FloatingType.WARNING
            );
    }
}
