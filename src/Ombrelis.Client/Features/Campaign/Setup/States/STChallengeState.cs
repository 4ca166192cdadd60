using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// The modes whose screen has prepared both teams and chosen the runes: the gods' trials and the hidden challenge. The
/// runes are counted on the enemy side, and the team sent into battle takes the mode's fixed strength.
/// </summary>
public abstract class STChallengeState : STBaseState
{
    protected abstract GameMode Mode { get; }

    protected abstract List<int> RuneIds();

    /// <summary>The level, tier and division that a player's hero fights at in this mode.</summary>
    protected abstract (int Level, int Tier, int Division) StrengthOf(HeroBoardInfo hero);

    protected abstract Dictionary<int, HeroBoardInfo> BattleFormation(GameManager battle);

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        popup.btnResetFormation.SetActive(false);
        popup.btnSelectAwakenSkill.SetActive(false);
        popup.toggleFormation.SceneObject.SetActive(false);
        var runes = RuneIds();
        ShowRuneSummary(runes, RunePower(), popup.txtRunesEnemyPowerUp, popup.img_dungeon_enhaced_enemy);
        if (runes.Count > 0 && MainGameUI.Instance.OrNull() is { } screen)
        {
            screen.listRune = runes;
            screen.ActiveRuneBuff(true);
        }
        EnterTeams();
        if (Battle is { } battle)
        {
            battle.LoadPlayerFromList(param.listPlayers);
            battle.LoadEnemyFromList(param.listEnemies);
        }
        popup.txtStage.SceneObject.SetActive(false);
        popup.btnSave.SetActive(false);
    }

    /// <summary>The share by which the mode's runes raise the enemy's rating.</summary>
    protected virtual float RunePower() => Battle?.playerRuneManager?.GetTotalRunePower(Mode) ?? 0f;

    /// <summary>What the mode does before both sides are put on the board.</summary>
    protected virtual void EnterTeams() { }

    public override void UpdatePlayerPowerRating()
    {
        popup.txtPlayerPowerRating.Value = Units?.GetStringPlayerPowerRating() ?? "0";
        param.playerPowerRate = Units?.GetPlayerPowerRating() ?? 0;
        base.UpdateEnemyPowerRating();
    }

    public override void UpdateEnemyPowerRating()
    {
        var rating = (int)(Units?.GetEnemyPowerRating() ?? 0);
        if (Battle?.gameMode == Mode)
            rating += (int)(popup.totalRunePower * rating);
        popup.txtEnemyPowerRating.Value = GameUtils.MinimizeValue(rating, false);
        param.enemyPowerRate = rating;
    }

    public override void OnToggleSubFormation() { }

    public override void OnClickedBattle()
    {
        base.OnClickedBattle();
        if (Battle is not { } battle || param.listPlayers is not { } players)
            return;
        players.Clear();
        foreach (var (slot, hero) in BattleFormation(battle))
        {
            var (level, tier, division) = StrengthOf(hero);
            players.Add(Fielded(slot, hero, level, tier, division));
        }
    }
}

/// <summary>A gods' trial floor: the trial's heroes keep their health from floor to floor.</summary>
public sealed class STGodsTrialState : STChallengeState
{
    protected override GameMode Mode => GameMode.GODS_TRIAL;

    protected override List<int> RuneIds() =>
        [
            .. PopupGodsTrial.listRunesPlayer.Select(rune => rune.id),
            .. PopupGodsTrial.listRunesEnemy.Select(rune => rune.id),
        ];

    protected override (int Level, int Tier, int Division) StrengthOf(HeroBoardInfo hero)
    {
        var instance = player?.Inventory.FindFromInstanceId(hero.instanceId);
        var rarity = GameConfigManager.configHero.GetConfigRecordById(hero.id)?.GetHeroRarity ?? ItemRarity.Common;
        return (ConfigGodsTrial.LEVEL_PLAYER_CAP, PFHero.GetTier(instance, rarity), PFHero.GetDivision(instance));
    }

    protected override Dictionary<int, HeroBoardInfo> BattleFormation(GameManager battle) =>
        battle.listPlayerTeamGodsTrial;

    protected override void EnterTeams() => UIManager.HideDialog(UIDialogName.PopupGodsTrial);

    /// <summary>
    /// Each unit stands with the health and mana the trial left it. Both teams come from records rather than the
    /// formation, so nothing else switches their health bars on: the restore does, for fresh and wounded alike.
    /// </summary>
    public override void UpdateHudPos()
    {
        var block = player?.Data.KeyGameMode.GodsTrial;
        StandAsKept(block?.listHeroes, block?.listHeroesEnemy);
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
    }
}

/// <summary>A hidden challenge stage: a team at full strength against the stage's line-up, runes and pet.</summary>
public sealed class STHiddenChallengeState : STChallengeState
{
    const int Level = 360;
    const int FullStrength = 5;

    protected override GameMode Mode => GameMode.HIDDEN_CHALLENGE;

    protected override List<int> RuneIds() => [.. PopupHiddenChallenge.listRunes.Select(rune => rune.id)];

    protected override (int Level, int Tier, int Division) StrengthOf(HeroBoardInfo hero) =>
        (Level, FullStrength, FullStrength);

    protected override Dictionary<int, HeroBoardInfo> BattleFormation(GameManager battle) =>
        battle.listPlayerTeamHiddenChallenge;

    protected override void EnterTeams()
    {
        var map = GameConfigManager.ConfigHiddenChallenge.Records.Find(row => row.catalogId == param.mapCatalog);
        if (map?.ListStageEnemies.ElementAtOrDefault(param.mapStage - 1)?.pet is { } pet && Battle is { } battle)
        {
            battle.heroesManager.SummonPet(pet, EnemyTag);
            battle.opponentPetList = [pet];
        }
        popup.ActivePnlUsedPet(true);
        UIManager.HideDialog(UIDialogName.PopupHiddenChallengeList);
        UIManager.HideDialog(UIDialogName.PopupHiddenChallenge);
    }

    public override void HandleOnClickedBack()
    {
        var kept = Battle is { } battle
            ? new Dictionary<int, HeroBoardInfo>(battle.listPlayerTeamHiddenChallenge)
            : null;
        base.HandleOnClickedBack();
        if (kept is not null && Battle is { } after)
            after.listPlayerTeamHiddenChallenge = kept;
    }
}
