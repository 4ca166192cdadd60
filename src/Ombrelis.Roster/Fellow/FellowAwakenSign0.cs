using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Awakened Fellow's signature: an ultimate cast while few enough enemies stand lays its debuffs on every enemy that
/// can be targeted and throws them into the air.
/// </summary>
public sealed class FellowAwakenSign0 : FellowCountingSign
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

    public List<KSkill.Action?> DebuffListUsed = [];

    /// <summary>The first count, at the start, takes characters alone; each count after it every unit.</summary>
    protected override bool FirstCountHeroesOnly => true;

    protected override void Prepare()
    {
        durationKnockUp = RiseSeconds;
        HeroActions.Renew(DebuffListUsed, DebuffList);
    }

    public override void AddExtraPower(Skill ultimate)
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
}
