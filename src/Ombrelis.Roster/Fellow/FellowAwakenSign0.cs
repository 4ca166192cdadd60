using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Awakened Fellow's signature: an ultimate cast while few enough enemies stand lays its debuffs on every enemy that
/// can be targeted and throws them into the air.
/// </summary>
public sealed class FellowAwakenSign0 : BaseSignature
{
    const float RiseSeconds = 1f;

    [Authored]
    public float EnemyUnitCountForBuff;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    [Authored]
    public VFXSettings? VFXKnockAOE;

    /// <summary>Whatever the asset holds, the rise takes a second.</summary>
    [Authored]
    public float durationKnockUp;

    [Authored]
    public float knockupHeight;

    [Authored]
    public float durationOnAir;

    [Authored]
    public float fallSpeed;

    [Authored]
    public float _Interval = 1f / 6f;

    public BaseCharacter? _Owner;
    public int _CurrentUnit;
    public float _CurrentTime;
    public List<KSkill.Action?> DebuffListUsed = [];

    Action<Skill>? onUse;

    Action<Skill> Use => onUse ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        durationKnockUp = RiseSeconds;
        _Owner = controller.owner as BaseCharacter;
        _CurrentTime = 0f;
        _CurrentUnit = FellowEnemyCount.Count(_Owner, heroesOnly: true);
        HeroActions.Renew(DebuffListUsed, DebuffList);
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill is not UltimateSkill)
                continue;
            skill.OnUseSkill -= Use;
            skill.OnUseSkill += Use;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (controller.owner is null)
        {
            _IsCompleted = true;
            return;
        }
        if (_CurrentTime < _Interval)
            return;
        _CurrentTime = 0f;
        _CurrentUnit = FellowEnemyCount.Count(_Owner);
    }

    public void AddExtraPower(Skill ultimate)
    {
        if (EnemyUnitCountForBuff < _CurrentUnit || _Owner is not { } fellow)
            return;
        var targets = FinderCharacter
            .FindCharacters(fellow, RelationShip.Enemies)
            .FindAll(unit => unit.IsAlive() && unit.IsTargetable());
        foreach (var action in DebuffListUsed)
        {
            if (action is { IsDestroyed: false })
                action.Act(fellow, targets, null);
        }
        foreach (var target in targets)
        {
            if (target._Transform is not { } body)
                continue;
            VFXKnockAOE?.Spawn(body.Position);
            if (KRules.CanKnocup(fellow, target))
                AbilityManager.Run(
                    AbilityManager.IEKnockUpAndHold(
                        body.SceneObject,
                        durationKnockUp,
                        knockupHeight,
                        durationOnAir,
                        fallSpeed
                    )
                );
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
