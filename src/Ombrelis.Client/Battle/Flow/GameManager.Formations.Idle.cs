namespace Ombrelis.Battle;

// The heroes walking on the campaign map become the player's side of a battle started from the map. The map shows each
// in its own model; on the board each stands in the skin it wears, and goes back to its own model when the battle ends.
public sealed partial class GameManager
{
    /// <summary>The idle heroes that stand on the board in their skins' models.</summary>
    readonly List<AIController> dressed = [];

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
        // The team setup stops the idle battle, which hides its heroes; as the board's units they must be seen.
        model.SetActive(true);
        var controller = model.GetOrAddComponent<AIController>();
        AddAIControllerComponent(model);
        controller.Enabled = true;
        var character = controller.LiveCharacter;
        (character.Id, character.level, character.tier) = (idleCharacter.Id, idleCharacter.level, idleCharacter.tier);
        (character.division, character.levelStrengthen) = (idleCharacter.division, idleCharacter.levelStrengthen);
        var record = ServerAPINetwork.GetPlayerMe()?.GetBattleHeroInfo(idleCharacter.InstanceId, GameMode.CAMPAIGN);
        character.listGearEquipped = record?.listGearEquipped ?? [];
        controller.idxFormation = slot;
        DressInSkin(controller);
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

    /// <summary>Puts an idle hero that has become a unit of the board into the model of the skin it wears.</summary>
    void DressInSkin(AIController unit)
    {
        var character = unit.LiveCharacter;
        if (!Wear(unit, ModelOf(new CharacterData(character.Id), character.skinId)))
            return;
        chessBoard?.ScaleObjOnBoard(unit.SceneObject);
        if (!dressed.Contains(unit))
            dressed.Add(unit);
    }

    /// <summary>Gives the heroes that stood on the board in their skins their own models back, for the map.</summary>
    void UndressIdleHeroes()
    {
        foreach (var unit in dressed)
        {
            if (unit.OrNull()?.Character is not { } character || !Wear(unit, new CharacterData(character.Id).Path))
                continue;
            chessBoard?.ScaleObjOnBoard(unit.SceneObject);
        }
        dressed.Clear();
    }

    /// <summary>
    /// Exchanges the unit's model for the one of that name, placed and shown as the one it replaces. False when the
    /// unit stands in it already, or when that model does not load, which leaves the unit as it was.
    /// </summary>
    static bool Wear(BaseController unit, string model)
    {
        if (unit.characterModel is not { } worn || worn.Name == model || Modeling.LoadPrefab(model) is not { } other)
            return false;
        other.SetParent(unit.SceneObject);
        (other.Transform.LocalPosition, other.Transform.LocalRotation) = (
            worn.Transform.LocalPosition,
            worn.Transform.LocalRotation
        );
        other.Transform.LocalScale = worn.Transform.LocalScale;
        other.SetActive(worn.ActiveSelf);
        ZKPoolManager.instance.PushToPool(worn);
        unit.ForgetModel();
        return true;
    }
}
