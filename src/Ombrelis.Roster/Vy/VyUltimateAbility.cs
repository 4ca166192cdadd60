namespace Ombrelis.Roster;

/// <summary>
/// Vy's ultimate: she throws the units around her into the air, and after a moment comes down where the first of
/// them stood, hurting whoever is found there; when it is over she takes her own buffs. Zara's rune listens to the
/// landing and may choose other targets.
/// </summary>
public class VyUltimateAbility : BaseAbility, IAbilityTag
{
    [Authored]
    public float delayBeforeApplyLandingDebuffs;

    [Authored]
    public TargetBehaviour? knockUpTargetFinder;

    [Authored]
    public TargetBehaviour? landingTargetsFinder;

    [Authored]
    public List<KSkill.Action?> KnockUpDebuffs = [];

    [Authored]
    public List<KSkill.Action?> landingDebuffs = [];

    [Authored]
    public List<KSkill.Action?> completedUltiBuffs = [];

    [Authored]
    public VFXSettings? knockUpVFX;

    [Authored]
    public VFXSettings? landingVFX;

    public List<KSkill.Action?> completedUltiBuffsUsed = [];

    // The cast's own copies: a debuff remembers the units it holds, and the designer's would keep them past the battle.
    List<KSkill.Action?> knockUpDebuffsUsed = [];
    List<KSkill.Action?> landingDebuffsUsed = [];

    /// <summary>The landing targets and the landing spot, before the landing debuffs act on that same list.</summary>
    public System.Action<List<ICharacter>, Vector3>? OnDetectLandingTargets;

    public float currentDelayBeforeApplyLandingDebuffs;
    public Vector3 knockUpPos;
    public BaseCharacter? vy;

    public int A_Tag => (int)AbilityTag.VyUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        vy = controller.Caster as BaseCharacter;
        completedUltiBuffsUsed.AddRange(KScriptableObject.CopyAll(completedUltiBuffs));
        knockUpDebuffsUsed = HeroActions.Own([], KnockUpDebuffs);
        landingDebuffsUsed = HeroActions.Own([], landingDebuffs);
        currentDelayBeforeApplyLandingDebuffs = 0f;
        if (vy is null)
        {
            _IsCompleted = true;
            return;
        }
        // Kept by its settings, so that the slam's end puts it out.
        knockUpVFX?.Spawn(vy.Position, useYPos: false);
        if (!knockUpTargetFinder.IsAlive())
            return;
        var targets = knockUpTargetFinder.Func(vy, vy.Position);
        if (targets is [var first, ..])
        {
            knockUpPos = first.Position;
            ApplyBuffsDebuffs(knockUpDebuffsUsed, targets);
        }
        else
            _IsCompleted = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentDelayBeforeApplyLandingDebuffs += deltaTime;
        if (currentDelayBeforeApplyLandingDebuffs < delayBeforeApplyLandingDebuffs)
            return;

        List<ICharacter> landed = [];
        landingVFX?.Spawn(knockUpPos);
        if (landingTargetsFinder.IsAlive())
            landed = landingTargetsFinder.Func(vy, knockUpPos);
        OnDetectLandingTargets?.Invoke(landed, knockUpPos);
        if (landed.Count > 0)
            ApplyBuffsDebuffs(landingDebuffsUsed, landed);
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        if (vy is not null)
            ApplyBuffsDebuffs(completedUltiBuffsUsed, [vy]);
        TurnOffVFX();
    }

    public override void TurnOffVFX() => knockUpVFX?.RemoveAll();

    void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, vy, targets);
}
