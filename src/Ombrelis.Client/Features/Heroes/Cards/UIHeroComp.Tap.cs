/*
 * Turns a tap into either a floating text or an OnClickedChooseHero message, and leaves the
 * formation itself to the receiver. OnClicked asks ReasonToRefuse first, which runs the mercenary
 * rule before the duplicate rule. On special campaign stages both can end in OtherTeamRefusal. The
 * helpers return null to permit the tap, which lets them be chained.
 */
namespace Ombrelis.Features.HeroScreens;

// A tap on the card: the mode's rules first, then the choice goes to the board.
public sealed partial class UIHeroComp
{
    public void OnClicked()
    {
        if (ReasonToRefuse() is { } refusal)
        {
            if (refusal.Length > 0)
                UIManager.Instance.OrNull()?.AddFloatingText(refusal);
            return;
        }
        var setup = PopupSetupTeam.param ?? new();
        var formation = GameManager.instance.OrNull()?.GetListFormationByGameMode(setup.Copy()) ?? [];
        // Compares the hero, while adds below compares the instance. If copy A is on the board and
        // a tap on copy B is not refused, contains and adds are both true; a tap on A gives
        // contains true and adds false.
        var contains = formation.Values.Any(entry => entry.id == heroId);
        // A hero already placed never counts as full, so it can still be taken off a complete
        // team.
        var full = !contains && formation.Count >= GameShareUtils.GetMaxHeroBattle(setup.gameMode);
        var adds = !formation.Values.Any(entry => entry.instanceId == heroInstanceId);
        MessageBus.Send(
            MessageType.OnClickedChooseHero,
            this,
            new ChooseHeroInfo(
                heroId,
                heroInstanceId,
                contains,
                full,
                adds,
                heroLevel,
                heroTier,
                heroDivision,
                listEngraveLevel
            )
        );
    }

    /// <summary>Why the tap changes nothing: a term to show, an empty text to stay silent, or null to go on.</summary>
    string? ReasonToRefuse()
    {
        var setup = PopupSetupTeam.param ?? new();
        // Only the tower and race-bound setups explain the refusal; elsewhere the tap is silently
        // ignored.
        if (!AllowChooseHero)
            return setup.gameMode == GameMode.TOWER || setup.towerRace != TowerRace.Normal
                ? "UI_CHOOSE_2_HEROES_GOD_DEMON_NAGA"
                : "";
        if (GrayScale || GameManager.instance.OrNull()?.popupSetupTeam?.currentState is STClosingState)
            return "";
        if (
            setup.gameMode == GameMode.ARENA_TRIAL
            && GameConfigManager.configHero.GetConfigRecordById(heroId)?.catalogId == setup.arenaTrialHeroCatalogId
        )
            return "UI_HERO_CANNOT_DESELECT";
        if (isMercenary && remainMercenaryUseCount < 1)
            return "";
        var formation = GameManager.instance.OrNull()?.GetListFormationByGameMode(setup.Copy()) ?? [];
        var special =
            setup.gameMode == GameMode.CAMPAIGN
            && GameConfigManager.configCampaignChapter.GetConfigById(GameManager.GetCurrentStageId())
                is { IsSpecialStage: true };
        // The first refusal wins, and a mercenary must pass both rules.
        return (isMercenary ? MercenaryRefusal(setup, formation, special) : null)
            ?? DuplicateRefusal(setup, formation, special);
    }

    string? MercenaryRefusal(PopupSetupTeamParam setup, Dictionary<int, HeroBoardInfo> formation, bool special)
    {
        var placed = formation.Values.Any(entry => entry.instanceId == heroInstanceId);
        // Outside special stages a formation holds one mercenary. Tapping that same one passes, so
        // it can be removed.
        if (!special)
            return formation.Values.Any(entry =>
                IsMercenaryInstance(entry.instanceId) && entry.instanceId != heroInstanceId
            )
                ? "UI_USE_MERCENARY_ONE_TIME"
                : null;
        // Once the setup has its mercenary, only one standing in this formation may be tapped.
        if (setup.hasMercenery)
            return placed ? null : "UI_USE_MERCENARY_ONE_TIME";
        return placed ? null : OtherTeamRefusal(setup);
    }

    string? DuplicateRefusal(PopupSetupTeamParam setup, Dictionary<int, HeroBoardInfo> formation, bool special)
    {
        if (!special)
            return formation.Values.Any(entry => entry.id == heroId && entry.instanceId != heroInstanceId)
                ? "UI_HERO_ALREADY_IN_TEAM"
                : null;
        var logs = UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle;
        // With group stages passed, the battle logs decide alone. Only won battles bind their
        // heroes: one who fought in team 1's win is refused for team 2, but one from a lost battle
        // is not.
        if (logs is not null && setup.groupStagePassed is { Count: > 0 })
        {
            foreach (var (team, log) in logs)
                if (log.isPlayerWin && log.playerStatistics?.Exists(hero => hero.heroId == heroId) == true)
                    return team == setup.team ? "UI_HERO_ALREADY_IN_TEAM" : "UI_HERO_ALREADY_IN_OTHER_TEAM";
            return null;
        }
        return OtherTeamRefusal(setup);
    }

    /// <summary>The first group team that holds this hero under another instance.</summary>
    string? OtherTeamRefusal(PopupSetupTeamParam setup)
    {
        // The same instance passes here, so a hero already placed can be tapped again.
        foreach (var (team, formation) in GameManager.instance.OrNull()?.listPlayerTeamCampaignBattle ?? [])
            if (formation.Values.Any(entry => entry.id == heroId && entry.instanceId != heroInstanceId))
                return team == setup.team ? "UI_HERO_ALREADY_IN_TEAM" : "UI_HERO_ALREADY_IN_OTHER_TEAM";
        return null;
    }
}
