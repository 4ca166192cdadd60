/// <summary>What the copy buttons use.</summary>
public static class ClipboardExtenstion
{
    public static void CopyToClipboard(this string str) => Device.Clipboard = str;

    public static string GetFromClipboard() => Device.Clipboard;
}
