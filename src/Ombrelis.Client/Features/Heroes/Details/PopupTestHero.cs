/*
 * Shows two of a hero's skills at a fixed level and explains the tapped one in a panel below.
 * Shown hides the panel and passes the record to LoadData, which fills both views and ties their
 * taps to OnSkillClick. A tap sets isShowingSkill, which blocks further taps until a timed routine
 * clears it.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>A hero's ultimate and first skill at the top level, each explained on a tap.</summary>
public sealed class PopupTestHero : UIDialog
{
    const int heroLevel = 240;

    public struct Param
    {
        public ConfigHeroRecord? configHero;
    }

    /// <summary>
    /// Seconds that must pass after a tap before another is taken.
    /// </summary>
    public int testAbilityDuration = 2;
    public bool isShowingSkill;

    Param param;
    ConfigHeroRecord? configHero;
    UIHeroSkillComp? currentSkill;
    int currentSkillIndex;

    SceneObject skillInfoPanel = null!;
    UIHeroSkillComp skill1 = null!;
    UIHeroSkillComp skill2 = null!;
    UISkillInfoComp skillInfoComp = null!;

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        skillInfoPanel.SetActive(false);
        if (param.configHero is { } row)
            LoadData(row);
    }

    public override void Hidden()
    {
        base.Hidden();
        // Stops the pending release, which could otherwise cut short the wait of a tap made after
        // the dialog reopens.
        StopAllRoutines();
        isShowingSkill = false;
    }

    public void LoadData(ConfigHeroRecord row)
    {
        configHero = row;
        var abilities = row.abilities;
        // A hero with fewer than two abilities gives an empty name here rather than an index
        // error.
        skill1.LoadUIUltimate(abilities.ElementAtOrDefault(0) ?? "", row.id, heroLevel, 0);
        skill2.LoadUISkill1(abilities.ElementAtOrDefault(1) ?? "", row.id, heroLevel, 1);
        skill1.Tapped = _ => OnSkillClick(0);
        skill2.Tapped = _ => OnSkillClick(1);
    }

    /// <summary>Explains a skill; another tap is taken only once the last has had its time.</summary>
    public void OnSkillClick(int index)
    {
        if (index is not (0 or 1) || isShowingSkill || configHero is not { } row)
            return;
        currentSkill = index == 0 ? skill1 : skill2;
        (isShowingSkill, currentSkillIndex) = (true, index);
        // The name comes from the tapped view, so LoadData must have filled it first.
        skillInfoComp.LoadSkillData(new UIDataSkill(currentSkill.IconName, row.GetHeroRarity, index, heroLevel));
        skillInfoPanel.SetActive(true);
        StartRoutine(ReleaseAfter(testAbilityDuration));
    }

    IEnumerable<Wait> ReleaseAfter(float seconds)
    {
        // Unscaled time lets the wait end even while the game's time is slowed or paused.
        yield return Wait.UnscaledSeconds(seconds);
        OnSkillFinish();
    }

    /// <summary>
    /// Lets the next tap through but leaves the panel open with its text.
    /// </summary>
    public void OnSkillFinish() => isShowingSkill = false;

    public void resetSkillInfoPanel() => isShowingSkill = false;

    public void OnExitClick() => CloseDialog();

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_TEST_HERO_SKILLS",
            CloseDialog,
            Ui.Row(Ui.View(out skill1).Grow(), Ui.View(out skill2).Grow()).Gap(16f),
            Skin.Paper(Ui.View(out skillInfoComp)).Bind(out skillInfoPanel)
        );
}
