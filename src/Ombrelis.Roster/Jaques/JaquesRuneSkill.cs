namespace Ombrelis.Roster;

/// <summary>
/// Jaques's rune skill: from three immortal runes, just before he falls he breaks into small copies of himself on the
/// free cells around him. They fight for a while with a share of his strength, strike each new target with the rune's
/// actions, and whatever they dealt, took and healed is counted as his.
/// </summary>
public class JaquesRuneSkill : BaseRuneAbility, ISonata
{
    const int LevelThatSplits = 3;
    const int LevelOfTheLargerSplit = 9;
    const int FarthestRing = 7;

    [Authored]
    public int divideCountLv3;

    [Authored]
    public int divideCountLv9;

    /// <summary>Percent of his attributes that each copy gets.</summary>
    [Authored]
    public float percentCopyAttribute;

    [Authored]
    public float miniJaquesLifetime;

    [Authored]
    public float miniJaquesScale = 1f;

    [Authored]
    public VFXSettings? divideVfxSettings;

    [Authored]
    public List<KSkill.Action?> actionsToMiniJaquesTargets = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> miniTargetActionsUsed = [];

    public BaseCharacter? jaques;
    public EffectBehaviour? currentDivideVfxEffect;
    public List<AIController> listMiniJaquesForDestroy = [];
    public List<MiniJaquesForDieData> listMiniJaquesForDie = [];

    System.Action<CCharacter>? onDivide;
    System.Action<CCharacter, CCharacter>? onSwitch;
    System.Action<CCharacter>? onRealDead;

    System.Action<CCharacter> Divide => onDivide ??= DivideSelf;
    System.Action<CCharacter, CCharacter> Switch => onSwitch ??= OnMiniJaquesSwitchTarget;
    System.Action<CCharacter> RealDead => onRealDead ??= RemoveHeroOnBoard;

    public override void Initialize(AbilityController controller)
    {
        jaques = controller.owner as BaseCharacter;
        listMiniJaquesForDestroy = [];
        listMiniJaquesForDie = [];
        miniTargetActionsUsed = HeroActions.Own(miniTargetActionsUsed, actionsToMiniJaquesTargets);
        if (jaques is not null && levelImmortal >= LevelThatSplits)
            ArmSplit(jaques);
    }

    void ArmSplit(BaseCharacter unit)
    {
        unit.OnPrevDead -= Divide;
        unit.OnPrevDead += Divide;
    }

    public void DivideSelf(CCharacter unit)
    {
        if (jaques is null)
            return;
        var count = levelImmortal < LevelOfTheLargerSplit ? divideCountLv3 : divideCountLv9;
        HeroLooks.Drop(this, currentDivideVfxEffect);
        currentDivideVfxEffect = HeroLooks.Keep(
            this,
            divideVfxSettings?.Spawn(jaques.Transform, false, -1f)?.GetComponent<EffectBehaviour>()
        );
        var centre = unit.GridPoint;
        for (var range = 1; range <= FarthestRing && count > 0 && BoardSet._Board is { } board; range++)
        {
            foreach (var cell in board.FindEmptySquaresSurround(centre.x, centre.y, range))
            {
                if (count <= 0)
                    break;
                if (spawnMiniJaques(jaques, cell.GridPoint) is not null)
                    count--;
            }
        }
        unit.OnPrevDead -= Divide;
        foreach (var mini in listMiniJaquesForDestroy)
        {
            if (mini.Character is not { } each)
                continue;
            each.OnSwitchTarget -= Switch;
            each.OnSwitchTarget += Switch;
        }
    }

    public AIController? spawnMiniJaques(BaseCharacter? mainCharacter, Vector2Int cell)
    {
        if (mainCharacter is null)
            return null;
        CharacterData data = new(mainCharacter.Id);
        if (SummonUnit.LoadModel(mainCharacter, data) is not { } controller)
            return null;
        var mini = controller.LiveCharacter;
        // He takes his maker's level and grade before he is brought to life, which gives him his data's class again.
        (mini.level, mini.tier, mini.division, mini.levelStrengthen) = (
            mainCharacter.level,
            mainCharacter.tier,
            mainCharacter.division,
            mainCharacter.levelStrengthen
        );
        mini.Classes = EClass.None;
        controller.Init(GameManager.instance.OrNull(), data.Clone());
        mini._Type = CharacterType.Illusions;
        Shape(mainCharacter, mini);
        listMiniJaquesForDestroy.Add(controller);
        listMiniJaquesForDie.Add(new MiniJaquesForDieData(miniJaquesLifetime, mini));
        BoardSet._Board?.SetPiece(mini.SceneObject, cell);
        mini.Transform.Position = BoardGeometryHexagon.KPointFromGrid(cell);
        GameManager.instance.OrNull()?.heroesManager?.Add(controller);
        if (CCharacterManager.IsInstanceValid)
            CCharacterManager.Instance.Add(mini);
        if (ReplayManager.IsInstanceValid && controller is IReplayUnit recorded)
            ReplayManager.Instance.RegisterSpawnHeroObject(recorded, "", "");
        return controller;
    }

    /// <summary>A share of his attributes, but his attack speed whole.</summary>
    void Shape(BaseCharacter main, BaseCharacter mini)
    {
        mini.OnRealDead -= RealDead;
        mini.OnRealDead += RealDead;
        CharacterAttribute.Copy(main.AttributeRef, mini.charAttr, percentCopyAttribute / 100f);
        mini.AttributeRef = mini.charAttr;
        mini.charAttr.baseAttr.atkSpeed = main.AttributeRef.baseAttr.atkSpeed;
        mini.InitOriginAttribute(mini.charAttr);
        mini.CurrentHp = mini.MaxHP;
        mini.Transform.Scale = main.Transform.Scale * miniJaquesScale;
        StatusCompManager.Instance.OrNull()?.InitCharacter(mini);
    }

    public void OnMiniJaquesSwitchTarget(CCharacter owner, CCharacter target)
    {
        foreach (var action in miniTargetActionsUsed)
        {
            if (action is not { IsDestroyed: false })
                continue;
            action.Reset();
            action.Act(owner, [target], null);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        foreach (var entry in listMiniJaquesForDie.ToArray())
        {
            entry.remainLifeTime -= deltaTime;
            if (entry.remainLifeTime > 0f || entry.baseCharacter.OrNull() is not { } mini)
                continue;
            Retire(mini);
            listMiniJaquesForDie.Remove(entry);
        }
    }

    /// <summary>A copy whose time is up hands its totals to him and leaves the board.</summary>
    void Retire(BaseCharacter mini)
    {
        Credit(mini);
        mini.OnSwitchTarget -= Switch;
        if (!mini.IsDied)
            mini.ImDead();
        if (mini.Controller is AIController controller)
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(controller);
    }

    void Credit(BaseCharacter mini)
    {
        if (jaques.OrNull() is not { } main)
            return;
        main.totalDealDamage += mini.totalDealDamage;
        main.totalTakeDamage += mini.totalTakeDamage;
        main.totalHeal += mini.totalHeal;
    }

    public void RemoveHeroOnBoard(CCharacter unit)
    {
        unit.OnRealDead -= RealDead;
        if (unit is BaseCharacter { Controller: AIController controller })
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(controller);
    }

    /// <summary>His return takes his copies back and lets him split again, whatever his runes.</summary>
    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (jaques is null || resurrected != jaques)
            return;
        RetireAll();
        ArmSplit(jaques);
    }

    // Copies that were destroyed are passed over, and one that already fell is not killed again.
    void RetireAll()
    {
        foreach (var entry in listMiniJaquesForDie)
        {
            if (entry.baseCharacter.OrNull() is { } mini)
                Retire(mini);
        }
        listMiniJaquesForDie.Clear();
    }

    public override void Exit(AbilityController controller)
    {
        RetireAll();
        // Unhooked here, not only by splitting: his unit is used again by later battles, and a death in one of those
        // would otherwise still split him.
        if (jaques is not null)
            jaques.OnPrevDead -= Divide;
        DestroyCharactersInlist(listMiniJaquesForDestroy);
    }

    public void DestroyCharactersInlist(List<AIController> minis)
    {
        foreach (var controller in minis)
        {
            if (controller.OrNull() is null || controller.Character.OrNull() is not { } mini)
                continue;
            BoardSet.Release(mini);
            if (controller.hudController.OrNull() is { } bar)
                bar.SceneObject.DestroyNow();
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(controller);
            if (CCharacterManager.IsInstanceValid)
                CCharacterManager.Instance.Remove(mini);
            if (ReplayManager.IsInstanceValid)
                ReplayManager.Instance.DespawnObject(controller.replayObjectId);
            mini.SceneObject.DestroyNow();
        }
        minis.Clear();
    }
}
