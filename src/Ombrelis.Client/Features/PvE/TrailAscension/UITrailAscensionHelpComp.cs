/*
 * Switches the help page between its three lists and fills the chosen one from the popup's current
 * trail data. A tab tap goes through OnChangeToggle, which waits briefly before Load; Refresh
 * calls Load directly for the tab last chosen. Load shows the matching panel, then its loader sets
 * the title and passes the entries to Fill.
 */
namespace Ombrelis.Features.PvE;

/// <summary>Help between friends on the trail: friends' calls for help, the help the player received, and gave.</summary>
public sealed partial class UITrailAscensionHelpComp : View
{
    const float TabSettles = 0.01f;

    int tab;

    public void Refresh() => Load(tab);

    /// <summary>The chosen tab loads a moment after its toggle turns.</summary>
    public void OnChangeToggle(int chosen)
    {
        // Stored before the delay, so a Refresh that comes in between already loads the new tab.
        tab = chosen;
        Delay.Call(TabSettles, () => Load(chosen), this);
    }

    void Load(int chosen)
    {
        pnlHelpRequest.SetActive(chosen == 0);
        pnlHelpReceived.SetActive(chosen == 1);
        pnlHelpGiven.SetActive(chosen == 2);
        // The caption holds the friend points earned, which only LoadUIRequest writes, so the
        // other tabs hide it.
        txtFriendHelpInfo.SceneObject.SetActive(chosen == 0);
        switch (chosen)
        {
            case 0:
                LoadUIRequest();
                break;
            case 1:
                LoadUIReceived();
                break;
            default:
                LoadUIGiven();
                break;
        }
    }

    /// <summary>
    /// Read from the popup at each use rather than kept, so a reload picks up data replaced since
    /// the last one.
    /// </summary>
    static TrailAscensionInfo Info => PopupTrailAscension.PlayerTSInfo;

    public void LoadUIRequest()
    {
        txtTitle.Value = Localization.Get("UI_HELP_REQUEST");
        txtFriendHelpInfo.Value = Localization.Format(
            "UI_HELP_FRIEND_POINT",
            Info.friendPointEarned,
            GameFormula.MaxFriendPointTrialAscension
        );
        Fill(requestContent, Info.listHelpRequest);
    }

    public void LoadUIReceived()
    {
        txtTitle.Value = Localization.Get("UI_HELP_RECEIVED");
        Fill(receivedContent, Info.listHelpReceived);
    }

    public void LoadUIGiven()
    {
        txtTitle.Value = Localization.Get("UI_HELP_GIVEN");
        Fill(givenContent, Info.listHelpGiven);
    }

    /// <summary>
    /// A null list is shown as an empty one. Only rows of the request list get canHelp, since the
    /// other two record help already received or given.
    /// </summary>
    void Fill(RowList<UIPlayerHelpItemComp> rows, List<TrailAscensionPlayerHelpInfo>? entries) =>
        rows.Show(entries ?? [], (row, entry) => row.LoadUI(entry, canHelp: rows == requestContent));

    /// <summary>Back to the tower, by the page's own back button.</summary>
    public void OnClickedBack()
    {
        SceneObject.SetActive(false);
        PopupTrailAscension.SetActiveFloorContent(true);
    }
}
