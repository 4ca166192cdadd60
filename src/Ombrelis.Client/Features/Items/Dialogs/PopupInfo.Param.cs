/*
 * Holds the texts and the optional callbacks for showing and hiding an info dialog.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupInfo
{
    public struct Param
    {
        public string? title;
        public string? content;
        public Action? OnShow;
        public Action? OnHide;
    }
}
