namespace Ombrelis.Features.Offers;

/// <summary>
/// The merchant's pass page: a sub-tab for each pass running when the page is shown, over one pass view
/// that shows the chosen pass.
/// </summary>
public sealed partial class PopupMerchantBattlePassTab : View
{
    public BattlePassType CurTab { get; private set; } = BattlePassType.HEROIC;

    bool isInited;

    protected override void OnEnable()
    {
        if (GameManager.PlayerMe is { } player)
            ShowRunningTabs(player.Data);
        battlePassView.Show(CurTab);
        UpdateNotifies();
    }

    /// <summary>
    /// Each showing offers a tab for each pass running then. The first showing opens on the first of them; later
    /// ones keep the chosen pass while it runs.
    /// </summary>
    void ShowRunningTabs(MyPFData data)
    {
        (BattlePassType Type, Toggle Tab, bool Running)[] passes =
        [
            (BattlePassType.HEROIC, ToggleHeroicPass, data.HasHeroicPass()),
            (BattlePassType.CRUSADE, ToggleCrusadePass, data.HasCrusadePass()),
            (BattlePassType.GLORIUS, ToggleGloriusPass, data.HasGloriusPass()),
        ];
        var chosenRuns = passes.Any(pass => pass.Type == CurTab && pass.Running);
        if ((!isInited || !chosenRuns) && passes.FirstOrDefault(pass => pass.Running) is { Tab: not null } first)
            CurTab = first.Type;
        foreach (var (type, tab, running) in passes)
        {
            tab.SceneObject.SetActive(running);
            tab.SetWithoutNotify(running && type == CurTab);
        }
        isInited = true;
    }

    /// <summary>The red dots of the sub-tabs: a pass with a reward waiting to be collected.</summary>
    public void UpdateNotifies()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        var data = player.Data;
        NotifyHeroicPass.SetActive(data.HasClaimableHeroicPassReward());
        NotifyCrusadePass.SetActive(data.HasClaimableCrusadePassReward());
        NotifyGloriusPass.SetActive(data.HasClaimableGloriusPassReward());
    }

    public void OnChangedBattleSubTab(string tab)
    {
        if (!isInited)
            return;
        var chosen = tab switch
        {
            "CRUSADE" => BattlePassType.CRUSADE,
            "GLORIUS" => BattlePassType.GLORIUS,
            _ => BattlePassType.HEROIC,
        };
        if (chosen == CurTab)
            return;
        CurTab = chosen;
        battlePassView.Show(CurTab);
    }
}
