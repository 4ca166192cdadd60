/*
 * Turns crowd control on the other team into a timed mark that adds extra damage to her own hits.
 * Initialize hooks each foe it finds for the moment it is held; OnEnemyGetCC then starts or
 * restarts that foe's entry in TrackEnemyList and has the hit hooks put on it. Those hooks lead to
 * Strike, which deals the extra damage. DoUpdate ages the entries and takes the hit hooks off once
 * the duration has passed, so one timer serves both the mark's length and its cooldown.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Mrs Hazard's awakening: every foe that is stunned, rooted or otherwise held is marked for a while, weakened,
/// and takes extra damage from her basic attacks and her ultimate.
/// </summary>
public class MrsHazardAwakenSkill : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public float TrackDuration;

    [Authored]
    public float TrackCooldown;

    [Authored]
    public List<KSkill.Action?> DebufListForEnemyMarked = [];

    [Authored]
    public CreateDamage? ExtraDamageEnemyGet;

    [Authored]
    public VFXSettings? MarkVFX;

    public List<TrackAssit> TrackEnemyList = [];

    Action<CCharacter, CCValueTimer, CCharacter?>? onCC;
    Action<CCharacter, CCharacter, DamagedHasVistior>? onUltimateHit;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onBasicHit;

    Action<CCharacter, CCValueTimer, CCharacter?> EnemyGetCC => onCC ??= OnEnemyGetCC;
    Action<CCharacter, CCharacter, DamagedHasVistior> UltimateHit => onUltimateHit ??= CheckTriggerBySkillDamage;
    Action<BaseCharacter, BaseCharacter, BasicAttackData> BasicHit => onBasicHit ??= CheckTriggerByNormalAttackDamage;

    /// <summary>Each copy owns its debuffs and its extra damage, and starts with no marks.</summary>
    public override object DeepCopy()
    {
        var copy = (MrsHazardAwakenSkill)base.DeepCopy();
        copy.DebufListForEnemyMarked = CopyAll(DebufListForEnemyMarked);
        copy.ExtraDamageEnemyGet = ExtraDamageEnemyGet?.DeepCopy() as CreateDamage;
        copy.TrackEnemyList = [];
        return copy;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        // Foes are those of team 1 when she is on team 0, and of team 0 otherwise. They are looked
        // up once here, so a foe who joins later is not watched.
        foreach (var enemy in FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam == 0 ? 1 : 0).OfType<CCharacter>())
        {
            enemy.OnAfterReceiveCC -= EnemyGetCC;
            enemy.OnAfterReceiveCC += EnemyGetCC;
        }
    }

    public void OnEnemyGetCC(CCharacter victim, CCValueTimer timer, CCharacter? caster)
    {
        if (victim is not BaseCharacter unit)
            return;
        var track = TrackEnemyList.FirstOrDefault(each => ReferenceEquals(each.target, unit));
        if (track is not null)
        {
            // The entry outlives the mark and carries the cooldown. With TrackDuration 3 and
            // TrackCooldown 5, a foe held at 0 is marked; held again at 2 or at 5 it is passed
            // over; held at 6 it is marked anew from 0.
            if (track.currentTimer <= TrackCooldown)
                return;
            track.currentTimer = 0f;
        }
        else
            TrackEnemyList.Add(new TrackAssit(unit, 0f, TrackDuration));
        ActivateBuffAndDebuff(unit);
    }

    public void ActivateBuffAndDebuff(BaseCharacter target)
    {
        MarkVFX?.Spawn(target.Transform, false, -1f);
        HeroActions.Apply(DebufListForEnemyMarked, _Owner, [target]);
        // Taking each hook off before putting it on keeps a single subscription when a foe is
        // marked again before the last mark ran out; otherwise one hit would strike twice.
        target.OnTakeDameFromUltimate -= UltimateHit;
        target.OnTakeDameFromUltimate += UltimateHit;
        target.OnTakeNormalAttackData -= BasicHit;
        target.OnTakeNormalAttackData += BasicHit;
    }

    public void CheckTriggerBySkillDamage(CCharacter attacker, CCharacter victim, DamagedHasVistior damage) =>
        Strike(attacker, victim);

    public void CheckTriggerByNormalAttackDamage(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit) =>
        Strike(attacker, victim);

    // The extra damage is her own hit too; it must not call for more of itself.
    bool striking;

    void Strike(CCharacter attacker, CCharacter victim)
    {
        // Hits on a marked foe by anyone but her add nothing.
        if (striking || _Owner is null || !ReferenceEquals(attacker, _Owner) || ExtraDamageEnemyGet is null)
            return;
        striking = true;
        try
        {
            ExtraDamageEnemyGet.Act(_Owner, [victim], _Owner.GetPowerSpellFactor());
        }
        finally
        {
            // Cleared even if the damage throws; left set, it would silence the extra damage from
            // then on.
            striking = false;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is { IsDied: true })
            _IsCompleted = true;
        foreach (var track in TrackEnemyList)
        {
            track.currentTimer += deltaTime;
            // Expired entries stay in the list so that their timers keep running towards the
            // cooldown. Removing a hook that is already gone has no effect, so repeating it at
            // each update changes nothing.
            if (track.currentTimer <= track.durationTrack)
                continue;
            track.target.OnTakeDameFromUltimate -= UltimateHit;
            track.target.OnTakeNormalAttackData -= BasicHit;
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
