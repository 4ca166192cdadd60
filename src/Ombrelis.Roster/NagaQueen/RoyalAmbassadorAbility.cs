/*
 * Strikes the living foes once at the start, then intercepts their heals until the time runs out.
 * Initialize gathers them in allEnemies and hooks PreReceiveHp; RecalculateHPReceieve answers each
 * heal with 0 and turns a share of it into damage through CreateDamage. DoUpdate counts the time,
 * and both it and Exit call Unwatch, which relies on allEnemies to know whose hooks to remove.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The naga queen's decree: a wave of brine strikes every foe on the board, and for a while each heal they receive
/// stings them instead.
/// </summary>
public class RoyalAmbassadorAbility : NagaQueenStrike, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public float percentDameFromHeal;

    [Authored]
    public DamageType typeDameFromHeal = DamageType.Magical;

    [Authored]
    public float duration;

    public float currrentDuration;
    public List<ICharacter> allEnemies = [];

    [Authored]
    public VFXSettings royalAmbassadorVfxSettings = new();

    Func<ICharacter, long, long>? onReceiveHp;

    Func<ICharacter, long, long> ReceiveHp => onReceiveHp ??= RecalculateHPReceieve;

    public int A_Tag => (int)Tag;

    public override void Initialize(AbilityController controller)
    {
        if (!Begin(controller))
            return;
        royalAmbassadorVfxSettings.Spawn(_Owner._Transform, false);
        // The board is read once, so a foe that arrives later is neither struck nor watched.
        foreach (var controllerOnBoard in GameManager.instance.OrNull()?.heroesManager.listUnitOnBoard ?? [])
        {
            if (controllerOnBoard.OrNull()?.Character is not { } unit)
                continue;
            if (unit.IdTeam == _Owner.IdTeam || !unit.IsAlive() || unit.IsDied)
                continue;
            allEnemies.Add(unit);
            unit.PreReceiveHp -= ReceiveHp;
            unit.PreReceiveHp += ReceiveHp;
        }
        if (allEnemies.Count > 0)
            createDamage?.Act(_Owner, allEnemies, controller.GetAllModifier());
    }

    /// <summary>A heal on a watched foe gives it nothing and stings it by a share instead.</summary>
    public long RecalculateHPReceieve(ICharacter victim, long hpReceive)
    {
        // A heal below 1 is still answered with 0 but causes no sting.
        if (hpReceive < 1)
            return 0;
        // The share is in percent: at 30, a heal of 200 stings for 60 before the race factor is
        // applied.
        CreateDamage(_Owner, victim as BaseCharacter, typeDameFromHeal, percentDameFromHeal * hpReceive / 100f);
        return 0;
    }

    public void CreateDamage(BaseCharacter? attacker, BaseCharacter? victim, DamageType damageType, float damageValue)
    {
        DamagedHasVistior record = new(damageType);
        // A foe that cannot be targeted takes no sting, yet its heal is still lost, since
        // RecalculateHPReceieve returns 0 either way.
        if (victim is null || !victim.IsTargetable())
            return;
        record._Value = damageValue;
        var factor = RaceCounter.CalculateFactor(attacker, victim);
        var result = SkillHits.Hit(victim, factor * damageValue, damageType, record.IsCritical, attacker, Tag);
        SkillHits.ShowNumber(result, victim.Position);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currrentDuration += deltaTime;
        // With duration 5 the decree still holds at exactly 5 and ends on the first update past
        // it.
        if (currrentDuration <= duration)
            return;
        Unwatch();
        _IsCompleted = true;
    }

    void Unwatch()
    {
        foreach (var enemy in allEnemies)
        {
            if (enemy is CCharacter unit)
                unit.PreReceiveHp -= ReceiveHp;
        }
        // Emptying the list makes a second call do nothing, as when Exit follows a timeout.
        allEnemies.Clear();
    }

    /// <summary>An ended decree lets every foe heal again, however early it ended.</summary>
    public override void Exit(AbilityController controller)
    {
        Unwatch();
        TurnOffVFX();
    }

    public override void TurnOffVFX() => royalAmbassadorVfxSettings.RemoveAll();
}
