/*
 * Decides whether the team can use an awakened skill, and lets the player pick which hero on the
 * board lends it. HasHeroAwakenPlayerTeam drives the select button and may fill in a choice
 * itself; the panel lists the candidates and OnSelectAwakenSkill records the pick. The choice is
 * held twice, in HeroAwakenSkillSelected, where 0 means none, and in the param's awakenSkillUsed,
 * where -1 means none.
 */
namespace Ombrelis.Features.Campaign;

// The awakened hero on the board who lends the team an awakened passive skill.
public sealed partial class PopupSetupTeam
{
    /// <summary>The hero whose awakened skill the formation uses; 0 for none.</summary>
    public int HeroAwakenSkillSelected { get; set; }

    public ConfigHeroRecord? confHeroSelected;

    /// <summary>
    /// Falls back to an empty list, so callers can loop without a null check.
    /// </summary>
    static List<AIController> BoardUnits => GameManager.instance.OrNull()?.heroesManager.listHeroOnBoard ?? [];

    public bool HasHeroAwakenPlayerTeam()
    {
        // Without a param, a temporary one takes the writes below and they are lost on return.
        var setup = param ?? new();
        var units = BoardUnits;
        // The saved list is indexed by team, so team 2 needs at least three entries.
        if (GameManager.instance.OrNull()?.awakenSkillIDList is { } saved && saved.Count > setup.team)
        {
            if (HeroAwakenSkillSelected == 0)
                HeroAwakenSkillSelected = saved[setup.team];
            if (units.Exists(unit => unit.OrNull()?.Id == HeroAwakenSkillSelected))
                return true;
        }
        if (units.Count > 0)
        {
            // A choice whose hero has left the board is dropped to -1, which lets the loop pick a
            // replacement.
            if (!units.Exists(unit => unit.OrNull()?.Id == setup.awakenSkillUsed))
                setup.awakenSkillUsed = -1;
            foreach (var unit in units)
            {
                if (unit.OrNull() is null || unit.SceneObject.Tag != "Player")
                    continue;
                if (HeroRowOf(unit.Id) is not { isAwakenHero: 1 } row || !LendsSkill(row))
                    continue;
                // Only an empty choice is filled: if 12 is in use and still on the board, meeting
                // 7 first returns true and keeps 12.
                if (setup.awakenSkillUsed == -1)
                    setup.awakenSkillUsed = HeroAwakenSkillSelected = unit.Id;
                return true;
            }
        }
        setup.awakenSkillUsed = -1;
        return false;
    }

    static ConfigHeroRecord? HeroRowOf(int heroId)
    {
        // An id with no row is logged and gives null, which the callers' patterns skip.
        var row = GameConfigManager.configHero.GetConfigRecordById(heroId);
        if (row is null)
            Log.Info($"HeroId {heroId} not found");
        return row;
    }

    // An awakened hero whose row names no awakened skill has none to lend, and is not offered
    static bool LendsSkill(ConfigHeroRecord row) => !string.IsNullOrEmpty(row.awakenSkill);

    public void InitAwakenOnShow() => btnSelectAwakenSkill.SetActive(HasHeroAwakenPlayerTeam());

    public void OnClickedChooseHero_Awaken() => btnSelectAwakenSkill.SetActive(HasHeroAwakenPlayerTeam());

    public void OnClickedShowAwakenSkill()
    {
        pnlAwakenSkill.SetActive(true);
        List<ConfigHeroRecord> awakened = [];
        foreach (var unit in BoardUnits)
            if (
                unit.OrNull()?.SceneObject.Tag == "Player"
                && HeroRowOf(unit.Id) is { isAwakenHero: not 0 } row
                && LendsSkill(row)
            )
                awakened.Add(row);
        awakenSkillContent.Show(awakened, ShowAwakenCell);
    }

    void ShowAwakenCell(AwakenSkillCell cell, ConfigHeroRecord row)
    {
        cell.Show(row, () => OnSelectAwakenSkill(row));
        // With nothing selected the first cell shown claims the choice: for heroes 7 and 12, 7 is
        // stored, so 12 then fails both tests.
        if (HeroAwakenSkillSelected == 0 || HeroAwakenSkillSelected == row.id)
        {
            HeroAwakenSkillSelected = row.id;
            OnSelectAwakenSkill(row);
        }
    }

    public void OnSelectAwakenSkill(ConfigHeroRecord row)
    {
        var skill = row.awakenSkill;
        // Invariant upper-casing keeps the key the same under every device culture.
        txtAwakenSkillName.Value =
            $"{Localization.Get("UI_PASSIVE_SKILL")} [{Localization.Get($"UI_{skill.ToUpperInvariant()}_NAME")}]";
        txtAwakenSkillDesc.Value = Localization.Get($"UI_{skill}_DESC");
        confHeroSelected = row;
        HeroAwakenSkillSelected = row.id;
        if (param is { } setup)
            setup.awakenSkillUsed = row.id;
        // Every shown cell is compared again, so the previously marked one is cleared.
        foreach (var cell in awakenSkillContent.Shown)
            cell.Selected = cell.heroId == row.id;
        flagChangedTeam = true;
    }

    public void OnClickedConfirmAwakenSkill()
    {
        // The pick was already stored on selection; with no row chosen, confirming only closes the
        // panel.
        if (confHeroSelected is { } row)
            HeroAwakenSkillSelected = row.id;
        pnlAwakenSkill.SetActive(false);
    }

    public void EmptySkillAwaken()
    {
        // Each copy is reset to its own empty value, 0 here and -1 in the param.
        HeroAwakenSkillSelected = 0;
        param?.awakenSkillUsed = -1;
    }
}
