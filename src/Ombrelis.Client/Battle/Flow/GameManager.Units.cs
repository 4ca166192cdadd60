namespace Ombrelis.Battle;

// Making battle units from their hero inputs. The callers list and place them.
public sealed partial class GameManager
{
    /// <summary>The scene layer of battle units.</summary>
    public const int UnitLayer = 8;

    const string PlayerTag = "Player";
    const string EnemyTag = "Enemy";

    static AbilityManager? Abilities => AbilityManager.IsInstanceValid ? AbilityManager.Instance : null;

    static Quaternion FacingOf(string teamTag) =>
        teamTag == PlayerTag ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;

    /// <summary>The model a hero fights in: its skin's, when it wears one, else its own.</summary>
    static string ModelOf(CharacterData data, int skinId) =>
        skinId > 0 && GameConfigManager.configHeroSkin.GetConfigRecordById(skinId) is { } skin ? skin.name : data.Path;

    /// <summary>A formation hero or a mode's enemy, made but neither listed nor placed. Null when its model is missing.</summary>
    public AIController? LoadAIController(
        int idxFormation,
        int heroId,
        string? instanceId,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        int levelSignature,
        List<HeroGearInfo>? listGears,
        string teamTag,
        int levelTree,
        int skinId,
        Dictionary<int, int>? listEngrave,
        List<PlayerBattleRuneData>? runeEquips
    )
    {
        var data = new CharacterData(heroId);
        if (
            Modeling.LoadPrefab<AIController, IOnInit>(
                ModelOf(data, skinId),
                Vector3.One,
                FacingOf(teamTag),
                Vector3.Zero,
                teamTag
            )
            is not { } root
        )
            return null;
        root.GetOrAddComponent<IdleHeroBehaviour>().RunUpdate = false;
        AddAIControllerComponent(root);
        var controller = root.GetComponent<AIController>()!;
        var character = controller.LiveCharacter;
        character.Id = data.Id;
        character.InstanceId = instanceId ?? "";
        character.level = level;
        character.tier = tier;
        character.division = division;
        character.levelStrengthen = levelStrengthen;
        character.listGearEquipped = listGears ?? [];
        character.levelSignature = levelSignature;
        character.levelTree = levelTree;
        character.skinId = skinId;
        character.listEngrave = listEngrave ?? [];
        character.runeEquips = runeEquips ?? [];
        controller.Init(this, data);
        controller.idxFormation = idxFormation;
        chessBoard?.ScaleObjOnBoard(root);
        if (teamTag == PlayerTag)
            AddIdleBehaviourComponent(root);
        return controller;
    }

    /// <summary>
    /// Makes an enemy unit of a hero, counts and rates its side, shows that side to <paramref name="shown"/>, and takes
    /// the unit down again, all before anything is drawn. The first unit made in a process pays for compiling and
    /// looking up what every unit's parts need, which the launch does here so that the first screen to set up a board
    /// need not.
    /// </summary>
    public static void Rehearse(int heroId, Action<List<AIController>>? shown = null)
    {
        var data = new CharacterData(heroId);
        if (
            Modeling.LoadPrefab<AIController, IOnInit>(
                data.Path,
                Vector3.One,
                FacingOf(EnemyTag),
                Vector3.Zero,
                EnemyTag
            )
            is not { } root
        )
            return;
        try
        {
            root.GetOrAddComponent<IdleHeroBehaviour>().RunUpdate = false;
            AddUnitParts(root);
            var unit = root.GetComponent<AIController>()!;
            (unit.LiveCharacter.Id, unit.LiveCharacter.level) = (data.Id, 1);
            unit.Init(null, data);
            List<AIController> side = [unit];
            _ = ChessManager.CountRaceOnBoard(side, EnemyTag);
            _ = ChessManager.CountClassOnBoard(side, EnemyTag);
            _ = GameFormula.GetHeroPowerRating(new BattleHeroInfo { id = data.Id, level = 1 });
            shown?.Invoke(side);
            unit.hudController.OrNull()?.SceneObject.DestroyNow();
        }
        finally
        {
            BattlePool.TakeBackFrom(root);
            root.DestroyNow();
        }
    }

    /// <summary>The parts a unit needs to fight on the board.</summary>
    public void AddAIControllerComponent(SceneObject unit) => AddUnitParts(unit);

    static void AddUnitParts(SceneObject unit)
    {
        unit.GetOrAddComponent<CharacterAnimatorController>();
        unit.GetOrAddComponent<BeUserControlled>();
        unit.GetOrAddComponent<BoxCollider>();
        unit.GetOrAddComponent<CharacterMovement>();
        unit.Layer = UnitLayer;
    }

    /// <summary>The parts a unit needs to walk in the idle battle on the campaign map, switched off.</summary>
    public void AddIdleBehaviourComponent(SceneObject unit)
    {
        var idle = unit.GetOrAddComponent<IdleHeroBehaviour>();
        idle.RunUpdate = false;
        idle.idxFormation = unit.GetComponent<AIController>()?.idxFormation ?? 0;
        var agent = unit.GetOrAddComponent<NavigationAgent>();
        IdleBattleManager.Instance.OrNull()?.UpdateHeroNavmeshSetting(agent);
        agent.Enabled = false;
    }
}
