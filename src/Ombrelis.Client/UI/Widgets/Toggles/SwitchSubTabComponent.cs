namespace Ombrelis.UI;

/// <summary>Makes a tap on the menu tab that is already shown step through its sub-tabs.</summary>
public sealed class SwitchSubTabComponent : Component
{
    public Toggle[] subTab = [];
    public MenuScrollController scrollController = null!;
    public int tabIdx;

    public void OnClick()
    {
        if (scrollController.currentTabIndex == tabIdx && subTab.Length > 0)
            subTab[(Array.FindIndex(subTab, tab => tab.IsOn) + 1) % subTab.Length].IsOn = true;
    }
}
