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
        popup.btnSave.SetActive(false);
        popup.txtStage.SceneObject.SetActive(false);
        UIManager.HideDialog(UIDialogName.PopupMatrixGame);
        param.listEnemies?.RemoveAll(enemy => enemy.idx > LastSlot);
        if (Battle is not { } battle)
            return;
        ShowRuneSummary(
            matrixMode?.listRunes?.Select(rune => rune.id) ?? [],
            battle.playerRuneManager?.GetTotalRunePower(GameMode.MATRIX) ?? 0f,
            popup.txtRunesPowerUp,
            popup.img_dungeon_enhaced
        );
        // The run's surviving team stands where it stood; the fallen left it when they fell.
        battle.LoadPlayerHeroes(true);
        battle.LoadEnemyFromList(param.listEnemies);
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            if (unit.IsPlayer)
                continue;
            var record = param.listEnemies?.Find(enemy =>
                enemy.id == unit.Id && enemy.instanceId == unit.Character.InstanceId
            );
            if (record is not { damageBoostPercent: > 0 })
                continue;
            var attack = unit.Character.AttributeRef.baseAttr;
            attack.atkDamage += (int)MathF.Round(record.damageBoostPercent * attack.atkDamage, MidpointRounding.ToEven);
        }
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
    public override void UpdateHudPos()
    {
        var enemies = matrixMode?.GetListEnemiesByCurrentStageFloor(param.tileIndex);
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            ShowBar(unit);
            var saved = (unit.IsPlayer ? matrixMode?.listHeroes : enemies)?.Find(entry =>
                entry.id == unit.Id && entry.instanceId == unit.Character.InstanceId
            );
            if (saved is not null)
                StandAsKept(unit, saved);
        }
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
    }
}
