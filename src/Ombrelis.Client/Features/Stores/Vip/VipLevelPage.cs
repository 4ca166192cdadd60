namespace Ombrelis.Features.Stores;

/// <summary>
/// The VIP levels one at a time, as the VIP dialog and the merchant's VIP tab both browse them: the player's progress,
/// a level's title, its reward to claim once, its perks, and the arrows to the levels beside it within the band, each
/// arrow's dot lit for a reward waiting that way. Its host lays these widgets out, binding them here, and sets the band.
/// </summary>
public sealed class VipLevelPage
{
    public Text TextTitle = null!;
    public Text TextRequire = null!;
    public Text vipTotalPoint = null!;
    public Text TextVipLevel = null!;
    public Text vipLvl = null!;
    public Text vipPointTxt = null!;
    public Slider vipSlider = null!;
    public ItemGrid RewardView = null!;
    public RowList<PopupVipInfoRow> RowContainer = null!;
    public SceneObject ButtonNext = null!;
    public SceneObject ButtonPrev = null!;
    public SceneObject ClaimedReward = null!;
    public SceneObject NotifyButtonNext = null!;
    public SceneObject NotifyButtonPrev = null!;

    /// <summary>The level shown.</summary>
    public int _currentLevel { get; private set; } = 1;

    /// <summary>The band of levels the arrows reach.</summary>
    public int _maxVipLevelToShow = PopupVipInfo.STATE_MAX_LEVEL_VIP_15;
    public int _minVipLevelToShow = PopupVipInfo.STATE_MIN_LEVEL_VIP_1;

    /// <summary>The bar towards the next level, with the points gathered in all below it.</summary>
    public Node Progress() =>
        Ui.Column(
                Ui.Stack(
                        Skin.Bar(out vipSlider, Plates.Violet).Height(40f),
                        Ui.Text(out vipPointTxt, Lettering.Small).FontSize(28f)
                    )
                    .Height(40f),
                Skin.Caption(out vipTotalPoint).Align(Anchor.Left)
            )
            .Gap(6f)
            .Width(0f)
            .Grow();

    /// <summary>The level's title between the arrows to the levels below and above.</summary>
    public Node Arrows(string previous, string next, Action onPrevious, Action onNext) =>
        Ui.Row(
                Arrow(previous, "previous", onPrevious, out ButtonPrev, out NotifyButtonPrev),
                Ui.Text(out TextTitle, Lettering.Heading).Width(0f).Grow(),
                Arrow(next, "next", onNext, out ButtonNext, out NotifyButtonNext)
            )
            .Height(110f);

    static Node Arrow(string name, string glyph, Action onClick, out SceneObject button, out SceneObject dot) =>
        Skin.IconButton(name, glyph, onClick).Add(Skin.RedDot(out dot).At(Anchor.TopRight, 10f, 10f)).Bind(out button);

    /// <summary>
    /// Shows a level, held within the band, whose bottom rises to the earliest level with a reward waiting once it is
    /// above the first.
    /// </summary>
    public void Show(int level)
    {
        var earliest = Enumerable
            .Range(1, Math.Max(_maxVipLevelToShow - 1, 0))
            .FirstOrDefault(PopupVipInfo.CanClaimReward);
        if (earliest > 0 && _minVipLevelToShow > 1)
            _minVipLevelToShow = earliest;

        vipTotalPoint.Value = Localization.Format("UI_VIP_TOTAL_SCORE", PopupVipInfo.vipPoint);
        (vipPointTxt.Value, vipSlider.Value) = PopupVipInfo.Progress();
        _currentLevel = Math.Min(Math.Max(level, _minVipLevelToShow), _maxVipLevelToShow);
        PopupVipInfo.ShowReward(RewardView, _currentLevel);
        TextTitle.Value = Localization.Format("UI_VIP_REWARD", _currentLevel);
        TextRequire.Value = Localization.Format("UI_REQUIRE_VIP_LV_TO_COLLECT", _currentLevel);
        TextVipLevel.Value = Localization.Format("UI_VIP_PERKS", _currentLevel);
        var (shown, dot) = PopupVipInfo.NextButton(_currentLevel, _maxVipLevelToShow);
        ButtonNext.SetActive(shown);
        NotifyButtonNext.SetActive(dot);
        (shown, dot) = PopupVipInfo.PreviousButton(_currentLevel, _minVipLevelToShow);
        ButtonPrev.SetActive(shown);
        NotifyButtonPrev.SetActive(dot);
        RowContainer.Show(
            VipPackTab.MakeRowData(_currentLevel - 1, _currentLevel),
            (cell, perk) => cell.Render(perk.Text, perk.Value, perk.state)
        );
        ClaimedReward.SetActive(PopupVipInfo.CanClaimReward(_currentLevel));
    }
}
