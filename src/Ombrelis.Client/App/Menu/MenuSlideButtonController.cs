namespace Ombrelis.App;

/// <summary>The tab buttons at the foot of the main menu.</summary>
[Unbuilt]
public sealed partial class MenuSlideButtonController : Widget
{
    public List<RectTransform> buttons = [];
}
