using QUV.MatrixGame;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// A vault tile's battle: the run's surviving heroes carry their wounds in, and the tile's enemies stand opposite, a
/// damage boost from the tiles around them added to their attack.
/// </summary>
public sealed class STMatrixState : STBaseState
{
    const int LastSlot = 4;

    MatrixMode? matrixMode;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        param.hasMercenery = false;
        MatrixBoard.TILE_INDEX_BATTLE = param.tileIndex;
        matrixMode = player?.Data.KeyMatrix.matrix;
        // The vault's board is a screen of its own here; it makes way for the battle board while the team is set.
        UIManager.HideDialog(UIDialogName.PopupMatrixGame);
        if (Battle is not { } battle || player is not { } me)
            return;
        StandRunHeroes(battle, me, matrixMode?.listHeroes, GameMode.MATRIX);
        ShowRuneSummary(
            matrixMode?.listRunes?.Select(rune => rune.id) ?? [],
            battle.playerRuneManager?.GetTotalRunePower(GameMode.MATRIX) ?? 0f,
            popup.txtRunesPowerUp,
            popup.img_dungeon_enhaced
        );
        battle.heroesManager.DestroyUnitsByGameTag(EnemyTag);
        param.listEnemies?.RemoveAll(enemy => enemy.idx > LastSlot);
        battle.LoadEnemyFromList(param.listEnemies);
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            if (unit.IsPlayer || unit.Character is not { } character)
                continue;
            var record = param.listEnemies?.Find(enemy =>
                enemy.id == unit.Id && enemy.instanceId == character.InstanceId
            );
            if (record is not { damageBoostPercent: > 0 })
                continue;
            var attack = character.AttributeRef.baseAttr;
            attack.atkDamage += (int)MathF.Round(record.damageBoostPercent * attack.atkDamage, MidpointRounding.ToEven);
        }
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        popup.txtStage.SetActive(false);
    }

    public override void OnToggleSubFormation() { }

    public override void UpdatePlayerPowerRating()
    {
        var rating = Units?.GetPlayerPowerRating() ?? 0;
        if (Battle?.gameMode == GameMode.MATRIX)
            rating = WithRunePower(rating);
        popup.txtPlayerPowerRating.Value = GameUtils.MinimizeValue(rating);
    }

    public override void OnClickedPanelRune() =>
        UIManager.ShowDialog(
            UIDialogName.PopupRune,
            new PopupRune.Param
            {
                runesId = matrixMode?.listRunes is { Count: > 0 } runes ? runes.ConvertAll(rune => rune.id) : null,
                gameMode = GameMode.MATRIX,
                type = PopupRune.Type.Battle,
            }
        );

    /// <summary>Each hero stands with the health and mana the run left it.</summary>
    public override void UpdateHudPos() =>
        StandAsKept(matrixMode?.listHeroes, matrixMode?.GetListEnemiesByCurrentStageFloor(param.tileIndex));

    /// <summary>Leaving the team, by back or after the battle, returns to the vault's board.</summary>
    public override void OnCloseDialog()
    {
        base.OnCloseDialog();
        MatrixGameManager.matrixBoard.SetActiveMatrixBoard(true);
        MatrixGameManager.ShowBoardCamera();
        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
    }
}
