using System.Globalization;

namespace Ombrelis.Features.HeroManagement;

// Making the trial's units, and bringing the dead back.
public sealed partial class TestHeroManager
{
    static readonly Vector3 OutOfSight = new(0f, 99f, 0f);

    public TestHeroCharacter? loadTestHeroPlayerTeamCharacter(TestHeroData hero) =>
        Place(hero, GameTag.Player, ChessBoardHexagon.PLAYER_FORMATION, battle => battle.listPlayerBattle);

    public TestHeroCharacter? loadTestHeroEnemyTeamCharacter(TestHeroData hero) =>
        Place(hero, GameTag.Enemy, ChessBoardHexagon.ENEMY_FORMATION, battle => battle.listEnemyBattle);

    TestHeroCharacter? Place(
        TestHeroData hero,
        string tag,
        IReadOnlyList<Vector2Int> cells,
        Func<GameManager, Dictionary<int, HeroBoardInfo>> placed
    )
    {
        if (Battle is not { } battle || hero.formationId < 0 || hero.formationId >= cells.Count)
            return null;
        if (LoadTestHeroAIController(hero, tag) is not { } unit)
            return null;
        var cell = cells[hero.formationId];
        battle.heroesManager.listHeroOnBoard.Add(unit);
        battle.chessBoard?.SetPiece(unit.SceneObject, cell);
        placed(battle)[hero.formationId] = new()
        {
            id = hero.heroId,
            instanceId = hero.formationId.ToString(CultureInfo.InvariantCulture),
            gridPoint = cell,
        };
        return unit.Character as TestHeroCharacter;
    }

    AIController? LoadTestHeroAIController(TestHeroData hero, string tag) =>
        LoadTestHeroAIController(
            hero.formationId,
            hero.heroId,
            hero.instanceId,
            hero.level,
            hero.tier,
            hero.division,
            hero.levelStrengthen,
            hero.levelSignature,
            hero.listGears,
            tag
        );

    /// <summary>A trial unit of a hero, made out of sight, neither listed nor placed. Null when its model is missing.</summary>
    public AIController? LoadTestHeroAIController(
        int idxFormation,
        int heroId,
        string instanceId,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        int levelSignature,
        List<HeroGearInfo>? listGears,
        string teamTag
    )
    {
        var data = new CharacterData(heroId);
        var model = SkinOf(heroId) is { } skin ? skin.name : data.Path;
        if (MakeUnit(model, teamTag, OutOfSight) is not { } controller)
            return null;
        var character = controller.LiveCharacter;
        (character.Id, character.InstanceId, character.level, character.tier, character.division) = (
            data.Id,
            instanceId,
            level,
            tier,
            division
        );
        (character.levelStrengthen, character.listGearEquipped) = (levelStrengthen, listGears ?? []);
        if (!isTestingMode && popupHeroInfoParam?.comp is { } tried && tried.heroId == heroId)
            character.skinId = skinId;
        character.levelSignature = isTestingSignature ? playerSignatureLevel : levelSignature;
        controller.Init(Battle, data);
        controller.idxFormation = idxFormation;
        Battle?.chessBoard?.ScaleObjOnBoard(controller.SceneObject);
        if (teamTag == GameTag.Player)
            Battle?.AddIdleBehaviourComponent(controller.SceneObject);
        return controller;
    }

    /// <summary>The chosen skin when it belongs to this hero.</summary>
    ConfigHeroSkinRecord? SkinOf(int heroId) =>
        skinId > 0 && currentHeroSkinRecord is { } skin && skin.heroId == heroId ? skin : null;

    static AIController? MakeUnit(string model, string tag, Vector3 position)
    {
        var facing = tag == GameTag.Player ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        if (Modeling.LoadPrefab<AIController, IOnInit>(model, Vector3.One, facing, position, tag) is not { } root)
            return null;
        // The trial's unit comes first: the idle walk looks its character up as it wakes, and would otherwise make a
        // plain one that everything finding the unit by its object would take for it.
        var controller = root.GetComponent<AIController>()!;
        controller.AddTestHeroCharacterComponent();
        root.GetOrAddComponent<IdleHeroBehaviour>().RunUpdate = false;
        Battle?.AddAIControllerComponent(root);
        return controller;
    }

    /// <summary>
    /// A fresh unit of the same hero as <paramref name="old"/>, with its level, tier, division, strengthening, gear and
    /// signature, not yet on the board. Only the tried hero comes back in its skin's model; every copy starts with no
    /// skin id, so its effects are the base look's.
    /// </summary>
    public TestHeroCharacter? CopyUnit(TestHeroCharacter old, string tag)
    {
        var data = new CharacterData(old.Id);
        var skin = tag == GameTag.Player && IsTried(old) ? SkinOf(old.Id) : null;
        if (
            MakeUnit(skin?.name ?? data.Path, tag, Vector3.Zero) is not { Character: TestHeroCharacter unit } controller
        )
            return null;
        (unit.Id, unit.level, unit.tier, unit.division, unit.levelStrengthen) = (
            old.Id,
            old.level,
            old.tier,
            old.division,
            old.levelStrengthen
        );
        (unit.listGearEquipped, unit.levelSignature) = (old.listGearEquipped, old.levelSignature);
        controller.Init(Battle, data.Clone());
        return unit;
    }

    bool IsTried(BaseCharacter unit) => currentHeroCharacter is { } tried && tried.Id == unit.Id;

    /// <summary>Where a cell's unit stands, on the board as it lies in the scene.</summary>
    public static Vector3 PointOf(Vector2Int cell) =>
        BoardGeometryHexagon.KPointFromGrid(cell) + (Battle?.chessBoard?.Transform.Position ?? Vector3.Zero);

    /// <summary>Puts a unit on a cell and moves it there.</summary>
    static void StandOn(TestHeroCharacter unit, Vector2Int cell)
    {
        Battle?.chessBoard?.SetPiece(unit.SceneObject, cell);
        unit.Transform.Position = PointOf(cell);
    }

    /// <summary>Lists a unit with the battle and the unit registry, as any unit that joins a battle.</summary>
    public static void Enlist(TestHeroCharacter unit)
    {
        if (unit.GetComponent<AIController>() is { } controller)
            Battle?.heroesManager.Add(controller);
        CCharacterManager.Instance.OrNull()?.Add(unit);
    }

    /// <summary>
    /// A free cell of a corner group, never starting at the group where the last enemy came back; a random empty enemy
    /// cell when every corner is taken.
    /// </summary>
    public Vector2Int findNextEnemySpawnPoint()
    {
        if (BoardSet.Current is not { } board)
            return BoardGeometryHexagon.EMPTY_GRID;
        var group = RandomStream.Rules.Range(0, listCorners.Count);
        if (group == oldCornerIndex)
            group++;
        for (var tried = 0; tried < listCorners.Count; tried++, group++)
        {
            group %= listCorners.Count;
            foreach (var cell in listCorners[group])
            {
                if (!board.IsFreeGrid(cell.x, cell.y))
                    continue;
                oldCornerIndex = group;
                return cell;
            }
        }
        return board.FindRandomEmptyEnemyGrid();
    }

    public void RespawnTestHeroEnemy(TestHeroCharacter old, Vector2Int cell)
    {
        if (CopyUnit(old, GameTag.Enemy) is not { } unit)
            return;
        if (setupState.isEnableEnemySkill)
            FlowInitSkill.InitSkill(unit, unit.level);
        MessageBus.Send(MessageType.OnTestHeroRespawn, this, unit);
        StandOn(unit, cell);
        Enlist(unit);
        ShowBar(unit);
        OnRespawnHero?.Invoke(unit, old);
    }

    public void RespawnTestHeroPlayer(TestHeroCharacter old, Vector2Int cell)
    {
        if (CopyUnit(old, GameTag.Player) is not { } unit)
            return;
        if (old.GetComponent<AIController>() is { } before && unit.GetComponent<AIController>() is { } after)
            after.idxFormation = before.idxFormation;
        setupState.SetupCallBackOnDead(unit);
        StandOn(unit, cell);
        var tried = IsTried(old);
        if (tried)
        {
            setupState._Owner = unit;
            FlowInitSkill.InitSkill(unit, unit.level);
            if (isTestingSignature)
                SignatureManager.Instance.OrNull()?.Set(unit, playerSignatureLevel);
        }
        MessageBus.Send(MessageType.OnTestHeroRespawn, this, unit);
        Enlist(unit);
        ShowBar(unit);
        if (tried)
            SetupRespawnPlayerTestHero(unit);
    }

    public IEnumerable<Wait> RespawnTestHeroAfter(TestHeroCharacter old, Vector2Int cell, float seconds)
    {
        yield return Wait.Seconds(seconds);
        RespawnTestHeroPlayer(old, cell);
    }

    // A unit that joins the running battle gets its bar as the battle screen gave the first ones theirs.
    static void ShowBar(TestHeroCharacter unit) => unit.GetComponent<AIController>()?.CreateHPManaBar();
}
