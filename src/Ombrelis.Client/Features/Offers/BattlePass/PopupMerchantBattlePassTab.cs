namespace Ombrelis.Features.Offers;

/// <summary>
/// The merchant's pass page: a sub-tab for each pass running when the page was made, over one pass view that shows the
/// chosen pass.
/// </summary>
public sealed partial class PopupMerchantBattlePassTab : View
{
    public BattlePassType CurTab { get; private set; } = BattlePassType.HEROIC;

    bool isInited;

    protected override void OnEnable()
    {
        if (!isInited && GameManager.PlayerMe is { } player)
            Init(player.Data);
        battlePassView.Show(CurTab);
    }

    void Init(MyPFData data)
    {
        (BattlePassType Type, Toggle Tab, bool Running)[] passes =
        [
            (BattlePassType.HEROIC, tabHeroic, data.HasHeroicPass()),
            (BattlePassType.CRUSADE, tabCrusade, data.HasCrusadePass()),
            (BattlePassType.GLORIUS, tabGlorius, data.HasGloriusPass()),
        ];
        foreach (var (_, tab, running) in passes)
        {
            tab.SceneObject.SetActive(running);
            tab.SetWithoutNotify(false);
        }
        if (passes.FirstOrDefault(pass => pass.Running) is { Tab: not null } first)
        {
            CurTab = first.Type;
            first.Tab.SetWithoutNotify(true);
        }
        isInited = true;
    }

    /// <summary>
    /// The merchant's refresh makes the page's sub-tabs if they are not made yet. Made once, they stay: a pass that
    /// starts or ends while the page lives gains or loses none.
    /// </summary>
    public void ShowRunning(MyPFData data)
    {
        if (!isInited)
            Init(data);
    }

    /// <summary>The red dots of the sub-tabs, set by the merchant or by the pass dialog that holds the page.</summary>
    public (SceneObject Heroic, SceneObject Crusade, SceneObject Glorius) Dots =>
        (NotifyHeroicPass, NotifyCrusadePass, NotifyGloriusPass);

    /// <summary>The merchant's red dots of the sub-tabs: a pass with a reward waiting to be collected.</summary>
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
