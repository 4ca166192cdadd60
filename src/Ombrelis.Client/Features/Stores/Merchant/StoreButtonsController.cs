namespace Ombrelis.Features.Stores;

/// <summary>A row of store buttons that notes the one pressed last; the pages behind them change by themselves.</summary>
public sealed class StoreButtonsController : Widget
{
    public List<Button> buttons = [];
    public int currentIdx;

    public void OnChangeTabClick(int index)
    {
        currentIdx = index;
        ChangeTab();
    }

    public void ChangeTab() { }
}
