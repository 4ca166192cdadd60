namespace Ombrelis.App;

/// <summary>The strip of the main menu's tabs.</summary>
[Unbuilt]
public sealed partial class MenuScrollController : Widget
{
    public int currentTabIndex;
}
