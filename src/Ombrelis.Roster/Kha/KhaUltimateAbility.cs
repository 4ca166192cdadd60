namespace Ombrelis.Roster;

/// <summary>
/// Kha's ultimate, two strikes: the first lands on the units her rule finds at once; after a pause she winds up a
/// second blow and, a moment later, brings it down on whoever her rule finds then.
/// </summary>
public class KhaUltimateAbility : BaseAbility
{
    [Authored]
    public int anim2Index;

    [Authored]
    public float anim2Time;

    [Authored]
    public float delayBeforeAnim2;

    [Authored]
    public float delayBeforeApplyAttack2;

    [Authored]
    public VFXSettings? anim2VFX;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> debuffs1 = [];

    [Authored]
    public List<KSkill.Action?> debuffs2 = [];

    public bool readyAttack2;
    public bool readyApplyAttack2;
    public float currentDelayBeforeAnim2;
    public float currentDelayBeforeApplyAttack2;
    public BaseCharacter? kha;

    // The cast's own copies of the two strikes.
    public List<KSkill.Action?> debuffs1Used = [];
    public List<KSkill.Action?> debuffs2Used = [];

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        kha = controller._CharacterOwner as BaseCharacter;
        currentDelayBeforeAnim2 = 0f;
        currentDelayBeforeApplyAttack2 = 0f;
        readyAttack2 = true;
        readyApplyAttack2 = false;
        _IsCompleted = false;
        if (targetsFinder is not null)
            ApplyBuffsDebuffs(HeroActions.Own(debuffs1Used, debuffs1), FindUnits());
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (readyAttack2)
        {
            currentDelayBeforeAnim2 += deltaTime;
            if (currentDelayBeforeAnim2 >= delayBeforeAnim2)
                WindUp();
        }
        if (!readyApplyAttack2)
            return;
        currentDelayBeforeApplyAttack2 += deltaTime;
        if (currentDelayBeforeApplyAttack2 < delayBeforeApplyAttack2)
            return;
        ApplyBuffsDebuffs(HeroActions.Own(debuffs2Used, debuffs2), FindUnits());
        currentDelayBeforeApplyAttack2 = 0f;
        readyApplyAttack2 = false;
        _IsCompleted = true;
    }

    void WindUp()
    {
        if (kha is not null)
        {
            anim2VFX?.Spawn(kha.Transform, false, -1f);
            // Her second blow comes down even after she has fallen, but a body does not get up to swing it: the swing
            // would carry it out of its fall and leave it standing for the rest of the fight. A ghost still swings.
            if (kha.IsAlive() != kha.IsGhosted && kha.Controller?.CharAnimator.OrNull() is { } animator)
            {
                animator.OnSetSkillIndex(anim2Index);
                animator.OnStartPerformSkill(anim2Time);
            }
        }
        readyAttack2 = false;
        readyApplyAttack2 = true;
        FindUnits();
    }

    /// <summary>The units of one strike; Kha turns to the first of them.</summary>
    List<ICharacter> FindUnits()
    {
        if (kha is null || targetsFinder is null)
            return [];
        var found = targetsFinder.Func(kha, kha.Position);
        if (found is [var first, ..])
            kha.Transform.LookAt(first.Position with { Y = kha.Position.Y });
        return found;
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> found) =>
        HeroActions.Apply(actions, kha, found);

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
