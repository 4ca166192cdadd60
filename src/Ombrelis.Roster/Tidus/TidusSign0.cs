using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Tidus's signature: his basic attacks may send a weaker blow into every other enemy around the victim, and the
/// enemies struck may deal less damage for a while.
/// </summary>
public class TidusSign0 : BaseSignature, ISonataNothingTodo
{
    const int LivingOnly = 1;

    /// <summary>Chance in percent that a basic attack strikes around.</summary>
    [Authored]
    public float aoePercentPerform;

    /// <summary>Cells around the victim.</summary>
    [Authored]
    public float aoeRangeAroundTarget;

    /// <summary>Percent of an ordinary basic attack.</summary>
    [Authored]
    public float aoePercentAttackDamage;

    [Authored]
    public bool aoeIsApplyHitEffect;

    [Authored]
    public CreateInstanceBasicAttackData? aoeBasicAttackDataConfig;

    public CreateInstanceBasicAttackData? aoeBasicAttackData;

    [Authored]
    public bool aoeIsReduceTargetDamage;

    /// <summary>Points off the damage-dealt percent of each enemy struck.</summary>
    [Authored]
    public float aoePercentRecduceTargetDamage;

    [Authored]
    public float aoeDurationReduceAttackDamage;

    [Authored]
    public VFXSettings? aoeHitVfxSettings;

    public EffectBehaviour? aoeHitVfx;

    /// <summary>One record per enemy ever given the reduction, kept for the battle.</summary>
    public List<EnemyModifyDamageData> enemyModifyDamageDatas = [];

    public BaseCharacter? _Owner;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= OnNormalAttackHit;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        aoeBasicAttackData = aoeBasicAttackDataConfig?.DeepCopy() as CreateInstanceBasicAttackData;
        if (aoeBasicAttackData is not null)
        {
            aoeBasicAttackData.IsApplyHitEffect = aoeIsApplyHitEffect;
            aoeBasicAttackData.PercentDamaged = aoePercentAttackDamage / 100f;
        }
        enemyModifyDamageDatas = [];
        if (_Owner is null)
            return;
        _Owner.OnNormalAttackWhenHit -= Hit;
        _Owner.OnNormalAttackWhenHit += Hit;
    }

    public void OnNormalAttackHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (aoePercentPerform < RandomStream.Rules.Range(1, 101))
            return;
        var around = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            attacker,
            victim.Position,
            aoeRangeAroundTarget,
            RelationShip.Enemies,
            LivingOnly
        );
        if (around.Remove(victim))
            ShowHit(victim);
        aoeBasicAttackData?.Act(attacker, around, null);
        if (!aoeIsReduceTargetDamage)
            return;
        foreach (var enemy in around)
            Weaken(enemy);
    }

    void ShowHit(BaseCharacter victim)
    {
        HeroLooks.Drop(this, aoeHitVfx);
        aoeHitVfx = HeroLooks.Keep(this, aoeHitVfxSettings?.Spawn(victim.Position)?.GetComponent<EffectBehaviour>());
    }

    /// <summary>
    /// A second strike restarts the enemy's one reduction: a spent one stays on the enemy and counts again. One the enemy
    /// shook off as it landed is not there to restart.
    /// </summary>
    void Weaken(ICharacter enemy)
    {
        var held = enemyModifyDamageDatas.Find(record => ReferenceEquals(record.enemy, enemy));
        if (held is not null)
        {
            held.modifyDamageTimer.ResetTimer();
            if (enemy is CCharacter unit)
                unit.OnResetSoft?.Invoke(held.modifyDamageTimer, this, unit);
            return;
        }
        var timer = new __DebuffTimer(aoeDurationReduceAttackDamage, 0f, -aoePercentRecduceTargetDamage);
        enemy.DoModifyPercentDamageDeal(timer, this);
        enemyModifyDamageDatas.Add(new(enemy, timer));
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => aoeHitVfxSettings?.RemoveAll();

    public override void Clear() { }

    /// <summary>An enemy and the reduction it carries from this signature.</summary>
    public sealed class EnemyModifyDamageData(ICharacter enemy, SoftCCValueTimer modifyDamageTimer)
    {
        public ICharacter enemy = enemy;
        public SoftCCValueTimer modifyDamageTimer = modifyDamageTimer;
    }
}
