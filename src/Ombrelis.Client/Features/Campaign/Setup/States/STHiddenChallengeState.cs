/*
 * Sets up a hidden challenge stage by handing its mode, rune ids and entry step to the shared
 * challenge helpers of the base class. The same helpers show both ratings and field the team once
 * battle is pressed. The player's chosen team is kept when leaving with Back.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>A hidden challenge stage: a team at full strength against the stage's line-up, runes and pet.</summary>
public sealed class STHiddenChallengeState : STBaseState
{
    const GameMode Mode = GameMode.HIDDEN_CHALLENGE;
    const int Level = 360;
    const int FullStrength = 5;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        EnterChallenge(Mode, [.. PopupHiddenChallenge.listRunes.Select(rune => rune.id)], EnterTeams);
    }

    void EnterTeams()
    {
        var map = GameConfigManager.ConfigHiddenChallenge.Records.Find(row => row.catalogId == param.mapCatalog);
        // Stages count from 1, so stage 1 reads index 0; a stage beyond the list, or 0, yields no
        // pet and summons nothing.
        if (map?.ListStageEnemies.ElementAtOrDefault(param.mapStage - 1)?.pet is { } pet && Battle is { } battle)
        {
            battle.heroesManager.SummonPet(pet, EnemyTag);
            battle.opponentPetList = [pet];
        }
        popup.ActivePnlUsedPet(true);
        UIManager.HideDialog(UIDialogName.PopupHiddenChallengeList);
        UIManager.HideDialog(UIDialogName.PopupHiddenChallenge);
    }

    public override void UpdatePlayerPowerRating() => ShowChallengePlayerPower();

    public override void UpdateEnemyPowerRating() => ShowChallengeEnemyPower(Mode);

    public override void OnToggleSubFormation() { }

    public override void HandleOnClickedBack()
    {
        // Copied before the base call and put back after it, so the team survives even if that
        // call empties the dictionary in place.
        var kept = Battle is { } battle
            ? new Dictionary<int, HeroBoardInfo>(battle.listPlayerTeamHiddenChallenge)
            : null;
        base.HandleOnClickedBack();
        if (kept is not null && Battle is { } after)
            after.listPlayerTeamHiddenChallenge = kept;
    }

    public override void OnClickedBattle()
    {
        base.OnClickedBattle();
        // The hero is ignored: each one fights at level 360, tier 5 and division 5, whatever the
        // player's own has reached.
        FieldChallengeTeam(battle => battle.listPlayerTeamHiddenChallenge, _ => (Level, FullStrength, FullStrength));
    }
}
