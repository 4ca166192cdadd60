namespace Ombrelis.Battle;

// The heroes walking on the campaign map become the player's side of a battle started from the map: the models the map
// shows are the board's units, so no hero is loaded again.
public sealed partial class GameManager
{
    /// <summary>Turns every idle hero of the campaign map into a battle unit on its formation cell.</summary>
    public void MapIdleHeroesToListBattle()
    {
        if (SceneName.IsBattleScene || IdleBattleManager.Instance.OrNull() is not { } idle)
            return;
        idle.listPlayer.RemoveAll(hero => hero.OrNull() is null);
        listPlayerBattle.Clear();
        if (idle.listPlayer.Count == 0 || idle.CanTrim())
            idle.Trim();
        heroesManager.listHeroOnBoard.RemoveAll(unit => unit.OrNull() is null || unit.SceneObject.Tag == PlayerTag);
        foreach (var hero in idle.listPlayer)
            if (hero.OrNull() is not null && IsFiveHeroSlot(hero.idxFormation))
                EnlistIdleHero(hero);
        var camp = ServerAPINetwork.GetPlayerMe()?.Data.KeyFormation.camp;
        camp?.lt ??= [];
    }

    void EnlistIdleHero(IdleHeroBehaviour hero)
    {
        var slot = hero.idxFormation;
        var cell = ChessBoardHexagon.PLAYER_FORMATION[slot];
        var idleCharacter = hero.Character;
        listPlayerBattle[slot] = new()
        {
            id = idleCharacter.Id,
            instanceId = idleCharacter.InstanceId,
            gridPoint = cell,
        };
        hero.Enabled = false;
        var model = hero.SceneObject;
        var controller = model.GetOrAddComponent<AIController>();
        AddAIControllerComponent(model);
        controller.Enabled = true;
        var character = controller.LiveCharacter;
        (character.Id, character.level, character.tier) = (idleCharacter.Id, idleCharacter.level, idleCharacter.tier);
        (character.division, character.levelStrengthen) = (idleCharacter.division, idleCharacter.levelStrengthen);
        var record = ServerAPINetwork.GetPlayerMe()?.GetBattleHeroInfo(idleCharacter.InstanceId, GameMode.CAMPAIGN);
        character.listGearEquipped = record?.listGearEquipped ?? [];
        controller.idxFormation = slot;
        controller.Init(this, new CharacterData(idleCharacter.Id));
        AddIdleBehaviourComponent(model);
        heroesManager.listHeroOnBoard.Add(controller);
        chessBoard?.SetPiece(model, cell);
        character.ForceIdle();
        chessBoard?.ScaleObjOnBoard(model);
        model.GetComponent<BoxCollider>()?.Enabled = true;
        if (controller.hudController.OrNull() is null)
            MainGameUI.Instance.OrNull()?.CreateHPBar(controller);
        controller.hudController.OrNull()?.Hide();
    }
}
