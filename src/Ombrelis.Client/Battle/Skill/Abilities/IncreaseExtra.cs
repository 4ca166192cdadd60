namespace KSkill;

/// <summary>A state that makes each of its owner's ultimates stronger every time one is used, for the rest of the battle.</summary>
public class IncreaseExtra : BaseAbility
{
    public BaseCharacter? _Owner;
    public UpgradePowerSpell? _IngameBuff;

    [Authored]
    public UpgradePowerSpell PercentIncreaseDamaged = new();

    [Authored]
    public float PercentFactorPerTick;

    /// <summary>No cap: the growth goes on with every use.</summary>
    [Authored]
    public int MaxTick;
    public int _CurrentTick;
    public Skill? _RefInGame;

    System.Action<Skill>? onUltimate;

    System.Action<Skill> OnUltimate => onUltimate ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        _IngameBuff = PercentIncreaseDamaged.DeepCopy();
        if (_Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            // Each entry into the state hooks the ultimates once more, and the state never lets go.
            if (skill is UltimateSkill)
                skill.OnUseSkill += OnUltimate;
        }
    }

    /// <summary>The shared visitors join the ultimate's casting list, so a later factor also reaches earlier entries.</summary>
    public void AddExtraPower(Skill _Ultimate)
    {
        if (_IngameBuff is null)
            return;
        _IngameBuff.modifierDamaged.normalizeTime = 1f;
        _Ultimate._AbilityController?.dameModifyerByCasting.AddRange(_IngameBuff.Modifier);
        _CurrentTick++;
        _IngameBuff.modifierDamaged.factor =
            PercentIncreaseDamaged.modifierDamaged.factor + PercentFactorPerTick * _CurrentTick;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
