/*
 * Keeps a list of pages and the index of the shown one. SetTabs fills the list, Setup then hides
 * all pages but the starting one, and Toggle moves from page to page. Setup needs the starting
 * index to lie within the list, since it does not check it.
 */
using System.Globalization;

namespace Ombrelis.UI;

/// <summary>A page of a <see cref="TabController"/>.</summary>
public interface ITabBehavior
{
    void OnTabEnable();

    void OnTabDisable();

    void SetActive(bool active);
}

/// <summary>Shows one of several pages at a time.</summary>
public class TabController(int startIdx = 0)
{
    public List<ITabBehavior> tabs { get; } = [];

    public int currentIdx { get; protected set; } = startIdx;

    public virtual void SetTabs(params SceneObject[] pages)
    {
        foreach (var page in pages)
        {
            // A page without the behavior is logged and skipped, so the pages after it get an
            // index one lower.
            if (page.GetComponent<ITabBehavior>() is { } tab)
                tabs.Add(tab);
            else
                GameUtils.DebugEditor(
                    string.Format(CultureInfo.InvariantCulture, "missing {0} in {1}", nameof(ITabBehavior), page.Name)
                );
        }
    }

    public virtual void Setup()
    {
        tabs.ForEach(tab => tab.SetActive(false));
        tabs[currentIdx].SetActive(true);
    }

    public virtual void Toggle(int idxTab)
    {
        if (Refusal(idxTab) is { } reason)
        {
            GameUtils.DebugEditor(reason);
            return;
        }
        tabs[currentIdx].SetActive(false);
        tabs[currentIdx = idxTab].SetActive(true);
    }

    /// <summary>
    /// Null means the move is allowed. With three tabs, 0 to 2 pass, except the current one, and 3
    /// is refused.
    /// </summary>
    string? Refusal(int idxTab) =>
        tabs.Count == 0 ? "tabs are not available"
        : idxTab < 0 || idxTab >= tabs.Count
            ? string.Format(CultureInfo.InvariantCulture, "invalid idxTab: {0}. tabs.Count: {1}", idxTab, tabs.Count)
        : idxTab == currentIdx ? "Toggle same tab"
        : null;
}
