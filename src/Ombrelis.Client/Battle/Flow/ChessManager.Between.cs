/*
 * Takes units off the board, or makes the standing ones ready again, between one battle and the
 * next. Reset prepares a new battle and spares the player's units in a campaign, ClearAll empties
 * everything, and ResetHeroFromRetry sends each unit through PutBack to its formation cell. All of
 * them work on listHeroOnBoard, and the first two also empty listHeroOnBeginBattle. Each side has
 * one pet, held in its own field, which SummonPet replaces and Reset removes.
 */
namespace Ombrelis.Battle;

// Clearing, resetting and restoring the units between battles, and the pets beside the board.
public sealed partial class ChessManager
{
    /// <summary>Destroys the units of one side at once, with their bars.</summary>
    public void DestroyUnitsByGameTag(string tag)
    {
        // The loop reads each unit's SceneObject with no check that it is alive, so destroyed
        // entries have to be dropped first.
        PurgeDestroyed();
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the unit after each one removed.
        for (var i = listHeroOnBoard.Count - 1; i >= 0; i--)
        {
            var unit = listHeroOnBoard[i];
            if (unit.SceneObject.Tag != tag)
                continue;
            // A failure is logged and the loop goes on to the next unit. Removal from the list
            // comes last, so a unit that failed part way stays listed.
            try
            {
                unit.hudController.OrNull()?.SceneObject.DestroyNow();
                // Must come before the unit is destroyed, while its object can still be searched
                // for what belongs to the pool.
                BattlePool.TakeBackFrom(unit.SceneObject);
                unit.SceneObject.DestroyNow();
                listHeroOnBoard.RemoveAt(i);
            }
            catch (Exception problem)
            {
                Log.Error(problem.ToString());
            }
        }
    }

    /// <summary>Clears the board for the next battle; a campaign keeps the player's units standing.</summary>
    public void Reset(GameMode gameMode)
    {
        DestroyUnitsByGameTag(EnemyTag);
        if (gameMode != GameMode.CAMPAIGN)
            DestroyUnitsByGameTag(PlayerTag);
        foreach (var unit in listHeroOnBoard)
            if (unit.OrNull() is { } hero)
                StandIdle(hero);
        listHeroOnBeginBattle.Clear();
        removePet();
    }

    /// <summary>
    /// Leaves a unit standing with no cell, (-1, -1) being off the board, and without the effects,
    /// death tween and bar of the last battle.
    /// </summary>
    static void StandIdle(AIController hero)
    {
        var character = hero.LiveCharacter;
        character.RemoveVFXOnObject();
        (character.PosX, character.PosY) = (-1, -1);
        character.ForceIdle();
        ModelInformation(hero)?.ResetTexture();
        hero.RemoveDeadTweenForIdle();
        hero.hudController.OrNull()?.SceneObject.Destroy();
    }

    /// <summary>
    /// The model is the unit's first child, so anything else placed at index 0 would hide this
    /// information from the callers.
    /// </summary>
    static ChessPrefabTransformInformation? ModelInformation(AIController hero) =>
        hero.SceneObject.Children.Count > 0
            ? hero.SceneObject.Children[0].GetComponent<ChessPrefabTransformInformation>()
            : null;

    public void ClearAll()
    {
        foreach (var unit in listHeroOnBoard)
        {
            if (unit.OrNull() is not { } hero)
                continue;
            hero.hudController.OrNull()?.SceneObject.Destroy();
            hero.SceneObject.Destroy();
        }
        listHeroOnBoard.Clear();
        listHeroOnBeginBattle.Clear();
    }

    /// <summary>Puts every unit back on its formation cell, to fight the same battle again.</summary>
    public void ResetHeroFromRetry()
    {
        // The team size of the mode picks the cell lists, and idxFormation is an index into them:
        // index 2 means the third cell of the unit's own side.
        var size = GameShareUtils.GetMaxHeroBattle(gameManager.gameMode);
        var playerCells = GameUtils.GetChessBoardByMaxTeam(size, true);
        var enemyCells = GameUtils.GetChessBoardByMaxTeam(size, false);
        foreach (var unit in listHeroOnBoard)
        {
            // Units with a negative formation index have no cell to return to and are left as they
            // are.
            if (unit.OrNull() is not { idxFormation: >= 0 } hero)
                continue;
            var isPlayer = hero.SceneObject.Tag == PlayerTag;
            var cells = isPlayer ? playerCells : enemyCells;
            if (hero.idxFormation >= cells.Count)
            {
                Log.Error("GridPoint not found");
                continue;
            }
            PutBack(hero, cells[hero.idxFormation], isPlayer);
        }
    }

    void PutBack(AIController hero, Vector2Int cell, bool isPlayer)
    {
        var character = hero.LiveCharacter;
        character.ResetNegativeCC();
        gameManager.chessBoard?.SetPiece(hero.SceneObject, cell);
        var origin = gameManager.chessBoard?.Transform.Position ?? Vector3.Zero;
        // Placed by the character's own GridPoint, not by the cell passed in, so SetPiece has to
        // run first. The board's origin is added because PointFromGrid knows nothing of where the
        // board stands.
        hero.Transform.Position = BoardGeometryHexagon.PointFromGrid(character.GridPoint) + origin;
        hero.Transform.Rotation = isPlayer ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        hero.SceneObject.SetActive(true);
        character.RemoveVFXOnObject();
        if (hero.hudController.OrNull() is { } bar)
        {
            bar.Show();
            bar.ActiveHPBar = false;
        }
        hero.Init(gameManager, null);
        hero.StopAllRoutines();
        ModelInformation(hero)?.ResetHeroModelState(character);
        character.SetAnimatorSpeed(1f);
        // A tween still running on the unit would move it off the cell it has just been given.
        Tween.Kill(hero.Transform);
        if (hero.SceneObject.Children.Count > 0)
            hero.SceneObject.Children[0].Transform.LocalPosition = Vector3.Zero;
        // Comes after Init so that the raise is applied to the stats the boss starts the retry
        // with. A mulHP of 0 means that no mystery boss was set up.
        if (character.IsMysteryBoss && gameManager.bossUpStat.mulHP > 0f)
            gameManager.bossUpStat.ApplyCharacterStat(character);
    }

    /// <summary>Puts a side's pet beside the board, in place of the one that stood there.</summary>
    public void SummonPet(BattlePetData? petData, string tagTeam)
    {
        var isPlayer = tagTeam == PlayerTag;
        // The old pet goes before the data is checked, so null data or an unknown id leaves that
        // side with no pet.
        if (isPlayer)
            removeMyPet();
        else
            removeOppPet();
        if (petData is null)
        {
            Log.Error("SummonPet petData null ne");
            return;
        }
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(petData.id) is not { } row)
            return;
        var rotation = isPlayer ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        if (
            Modeling.LoadPrefab<PetController, IOnInit>(row.prefab, Vector3.One, rotation, Vector3.Zero, tagTeam)
            is not { } pet
        )
            return;
        pet.Transform.Position = isPlayer ? myPetPos : opponentPetPos;
        var scale = pet.Children.Count > 0 ? pet.Children[0].GetComponent<ChessPrefabTransformInformation>() : null;
        // A model that carries no scale of its own is shown at 2.
        pet.Transform.LocalScale = Vector3.One * (scale?.LocalScaleInBoard ?? 2f);
        var controller = pet.GetComponent<PetController>()!;
        pet.GetOrAddComponent<CharacterAnimatorController>();
        pet.Layer = GameManager.UnitLayer;
        if (isPlayer)
            myPetModelCtr = controller;
        else
            opponentPetCtr = controller;
        controller.Init(gameManager, petData);
    }

    public void removePet()
    {
        removeMyPet();
        removeOppPet();
    }

    public void removeMyPet() => Remove(myPetModelCtr);

    public void removeOppPet() => Remove(opponentPetCtr);

    // A pet not yet summoned stands on no object.
    static void Remove(PetController pet) => pet.OrNull()?.SceneObject.OrNull()?.DestroyNow();
}
