/*
 * Sets up the board for one dungeon battle from the run stored in the player's data. Entry stands
 * the run's heroes, shows its runes, clears the enemy units and loads either the mystery boss or
 * the node's enemy list. The rating and health updates read the same run again when they are
 * called, so they follow its current state instead of a copy taken on entry.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// A dungeon node's battle. The run's living heroes stand on the board with the health and mana they kept; the enemies
/// are the node's, or the mystery boss, drawn large and hardier.
/// </summary>
public sealed class STDungeonState : STBaseState
{
    const float BossScale = 2.8f;
    /// <summary>
    /// Id of the hero record whose ability list the mystery boss is given, whichever hero heads the
    /// enemy list.
    /// </summary>
    const int BossAbilitiesOf = 57;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        param.hasMercenery = false;
        if (Battle is not { } battle || player is not { } me)
            return;
        var run = me.Data.KeyGameMode.DungeonMode;
        StandRunHeroes(battle, me, run.listHeroes, GameMode.DUNGEON);
        ShowRunes(run);
        Units?.DestroyUnitsByGameTag(EnemyTag);
        // The boss is the first entry of the enemy list, and further entries are ignored; a null
        // or empty list passes null on.
        if (param.isDungeonMysteryBoss)
        {
            var values = GameConfigManager.ConfigSingleValue;
            battle.LoadMysteryBoss(
                param.listEnemies?.FirstOrDefault(),
                Vector3.One * BossScale,
                values.GetFloatValue(ConfigSingleValueName.DUNGEON_BOSS_HP_MUL, 1f),
                values.GetFloatValue(ConfigSingleValueName.DUNGEON_BOSS_CRIT_CHANCE, 1f),
                GameConfigManager.configHero.GetConfigRecordById(BossAbilitiesOf)?.abilityList ?? ""
            );
        }
        else
            battle.LoadEnemyFromList(param.listEnemies);
        popup.txtEnemyPowerRating.Value = Units?.GetStringEnemyPowerRating() ?? "0";
        popup.txtStage.SetActive(false);
    }

    void ShowRunes(DungeonMode run) =>
        ShowRuneSummary(
            run.listRunes?.Select(rune => rune.id) ?? [],
            Battle?.playerRuneManager?.GetTotalRunePower(GameMode.DUNGEON) ?? 0f,
            popup.txtRunesPowerUp,
            popup.img_dungeon_enhaced
        );

    /// <summary>
    /// The runes raise the shown rating only while the battle's mode is DUNGEON; otherwise the
    /// plain rating is shown, or zero without units.
    /// </summary>
    public override void UpdatePlayerPowerRating()
    {
        var rating = Units?.GetPlayerPowerRating() ?? 0;
        if (Battle?.gameMode == GameMode.DUNGEON)
            rating = WithRunePower(rating);
        popup.txtPlayerPowerRating.Value = GameUtils.MinimizeValue(rating);
    }

    public override void UpdateHudPos()
    {
        var run = player?.Data.KeyGameMode.DungeonMode;
        StandAsKept(run?.listHeroes, run?.nextNode?.GetListEnemies());
    }

    public override void OnToggleSubFormation() { }

    public override void OnClickedPanelRune() => PopupDungeon.ShowRunes(PopupRune.Type.Battle);

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupDungeon);
    }
}
