namespace Ombrelis.Battle;

/// <summary>The units of both sides: who belongs to the battle, who acts each tick, and the pets beside the board.</summary>
public sealed partial class ChessManager(GameManager gameManager)
{
    const string PlayerTag = "Player";
    const string EnemyTag = "Enemy";
    const float ValidateEvery = 0.25f;

    /// <summary>Every unit placed for this battle on either side. The dead stay.</summary>
    public List<AIController> listHeroOnBoard = [];

    /// <summary>The units that the tick advances and that searches see.</summary>
    public List<AIController> listUnitOnBoard = [];

    public List<AIController> listHeroOnBeginBattle = [];
    public readonly GameManager gameManager = gameManager;

    /// <summary>Emptied when the battle begins, so that listeners hear only of units that join later.</summary>
    public event Action<BaseCharacter>? OnCharacterAddedToBoard;

    public string myPetOnBoard = "";
    public BattlePetData? opponentPetOnBoard;
    public KeyElderTree? opponentElderTree;
    public KeyHeroUnion? opponentHeroUnion;
    public int myAwk;
    public int opponentAwk;

    /// <summary>The pets beside the board: fresh, standing nowhere, until each side's pet is summoned.</summary>
    public PetController myPetModelCtr = new();

    public PetController opponentPetCtr = new();
    public Vector3 myPetPos = new(6.5f, 0.06f, -1f);
    public Vector3 opponentPetPos = new(6.5f, 0.06f, 25f);
    public float cooldownValidate = 1f;

    public void InitializedOnStart() { }

    public void Unsubscribe() { }

    /// <summary>Registers a unit that joins during the battle, such as a summon.</summary>
    public void Add(AIController unit)
    {
        SetSide(unit);
        listHeroOnBoard.Add(unit);
        listUnitOnBoard.Add(unit);
        OnCharacterAddedToBoard?.Invoke(unit.LiveCharacter);
    }

    /// <summary>Gives a unit its side and announces it, without listing it.</summary>
    public void AddAiController(AIController unit)
    {
        SetSide(unit);
        OnCharacterAddedToBoard?.Invoke(unit.LiveCharacter);
    }

    static void SetSide(AIController unit) => unit.LiveCharacter.IdTeam = unit.SceneObject.Tag == PlayerTag ? 0 : 1;

    public void RemoveHeroUnit(AIController unit)
    {
        var current = GameManager.instance.OrNull()?.heroesManager ?? this;
        current.Depart(unit);
        current.listUnitOnBoard.Remove(unit);
    }

    /// <summary>Takes a unit off the board's list: the battle log counts only the units on the board.</summary>
    public void Depart(AIController unit) => listHeroOnBoard.Remove(unit);

    /// <summary>Takes a hero out of the battle when it leaves its formation.</summary>
    public void DestroyHeroByInstanceId(string instanceId)
    {
        var current = GameManager.instance.OrNull()?.heroesManager ?? this;
        var unit = current.listHeroOnBoard.Find(hero => hero.OrNull()?.Character?.InstanceId == instanceId);
        if (unit is null)
            return;
        current.listHeroOnBoard.Remove(unit);
        current.listUnitOnBoard.Remove(unit);
        unit.SceneObject.Destroy();
    }

    /// <summary>Lets a unit sit out of the battle, as merging and transforming skills do.</summary>
    public void HideHeroUnit(SceneObject? unit, bool isAlsoDeactiveObj) =>
        Hide(unit, isAlsoDeactiveObj, leaveTick: true);

    /// <summary>Hides a unit that still acts each tick.</summary>
    public void MechHideHeroUnit(SceneObject? unit, bool isAlsoDeactiveObj) =>
        Hide(unit, isAlsoDeactiveObj, leaveTick: false);

    void Hide(SceneObject? unit, bool isAlsoDeactiveObj, bool leaveTick)
    {
        if (unit is null)
            return;
        if (unit.GetComponent<AIController>() is not { } controller)
        {
            unit.DestroyNow();
            return;
        }
        var character = controller.LiveCharacter;
        gameManager.chessBoard?.ReleasePiece(new Vector2Int(character.PosX, character.PosY));
        if (leaveTick)
            listUnitOnBoard.Remove(controller);
        StatusCompManager.Instance.OrNull()?.HideUnit(character);
        CCharacterManager.Instance.OrNull()?.IgnoreInGame(character);
        controller.hudController.OrNull()?.SceneObject.SetActive(false);
        if (!isAlsoDeactiveObj)
            return;
        unit.SetActive(false);
        ReplayManager.Instance.OrNull()?.DespawnObject(controller.replayObjectId);
    }

    /// <summary>Brings a hidden unit back. It takes no cell here: the next position check seats it.</summary>
    public void UnhideHeroUnit(SceneObject? unit, bool alsoActiveObj, bool reRegisterReplay)
    {
        if (unit?.GetComponent<AIController>() is not { } controller)
            return;
        if (!listUnitOnBoard.Contains(controller))
            listUnitOnBoard.Add(controller);
        CCharacterManager.Instance.OrNull()?.UnIgnoreInGame(controller.LiveCharacter);
        if (controller.hudController.OrNull() is { } bar)
        {
            bar.SceneObject.SetActive(true);
            bar.ActiveHPBar = true;
        }
        if (!alsoActiveObj)
            return;
        unit.SetActive(true);
        if (reRegisterReplay)
            RecordSpawn(controller);
    }

    static void RecordSpawn(AIController unit)
    {
        if (unit is IReplayUnit replayed)
            ReplayManager.Instance.OrNull()?.RegisterSpawnHeroObject(replayed);
    }

    /// <summary>Makes a bare hero on a cell in the middle of a battle, as a summoning skill does.</summary>
    public BaseCharacter? AddAHeroUnit(int heroId, string teamTag, Vector2Int gridPoint, bool alsoAddReplay)
    {
        var data = new CharacterData(heroId);
        var rotation = teamTag == PlayerTag ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        if (
            Modeling.LoadPrefab<AIController, IOnInit>(data.Path, Vector3.One, rotation, Vector3.Zero, teamTag)
            is not { } root
        )
            return null;
        root.GetOrAddComponent<CharacterAnimatorController>();
        root.Layer = GameManager.UnitLayer;
        var controller = root.GetComponent<AIController>()!;
        controller.Init(GameManager.instance ?? gameManager, data.Clone());
        var character = controller.LiveCharacter;
        (GameManager.instance ?? gameManager).chessBoard?.SetPiece(root, gridPoint);
        character.Transform.Position = BoardGeometryHexagon.KPointFromGrid(gridPoint);
        Add(controller);
        CCharacterManager.Instance.OrNull()?.Add(character);
        if (alsoAddReplay)
            RecordSpawn(controller);
        return character;
    }
}
