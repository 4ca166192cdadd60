/*
 * Turns the charm from her ultimate into damage over time. Initialize hooks ability hits and the
 * ultimate's start and end; between those two, OnAbilityHitTargets gives each target one mark
 * lasting as long as the charm it then holds. DoUpdate drops marks whose time or charm has run out
 * and damages the others once currentDamageTime reaches damageInterval times _Amount. The marks
 * share that one clock and tick count, so a new hit restarts the rhythm for all of them.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Succubus's signature at 20: foes her ultimate's hits charm are marked while the charm holds, and every marked foe
/// takes magic damage of a share of its health at each interval.
/// </summary>
public sealed class SuccubusSign20 : BaseSignature, IAbilityTag
{
    /// <summary>One marked foe and the seconds its mark has left.</summary>
    public sealed class MarkCharacter(ICharacter character, float markDuration)
    {
        public ICharacter character = character;
        float markDuration = markDuration;
        /// <summary>
        /// Counts down in DoUpdate and is overwritten when the target is hit again, while Length
        /// keeps the duration the mark was made with.
        /// </summary>
        public float markRemainTime = markDuration;

        public float Length => markDuration;
    }

    [Authored]
    public AbilityTag Tag;

    public BaseCharacter? _Owner;

    [Authored]
    public float percentTargetHP;

    [Authored]
    public float damageInterval;

    public float currentDamageTime;
    /// <summary>
    /// Number of the next tick since the last hit, due at damageInterval * _Amount: with an
    /// interval of 0.5, at 0, 0.5 and 1 second.
    /// </summary>
    public int _Amount;

    /// <summary>1 while her ultimate runs, else 0.</summary>
    public int currentSkillIndex;

    public List<MarkCharacter> markCharacters = [];

    System.Action<IAbilityExecuter, List<ICharacter>>? onHit;
    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onDone;

    public int A_Tag => (int)Tag;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        currentDamageTime = damageInterval;
        markCharacters = [];
        if (_Owner?.skillController is not { } skills)
            return;
        skills.OnAnotherAbility += onHit ??= OnAbilityHitTargets;
        if (skills.FindUltimateSkill() is not { } ultimate)
            return;
        ultimate.OnUseSkill += onUse ??= OnUseSkillUltimate;
        ultimate.OnCompleted += onDone ??= OnCompletedSkillUltimate;
    }

    public void OnUseSkillUltimate(Skill ultimateSkill) => currentSkillIndex = 1;

    public void OnCompletedSkillUltimate(ICharacter owner, Skill ultimateSkill) => currentSkillIndex = 0;

    public void OnAbilityHitTargets(IAbilityExecuter executer, List<ICharacter> targets)
    {
        if (currentSkillIndex != 1)
            return;
        currentDamageTime = 0f;
        _Amount = 0;
        foreach (var target in targets)
        {
            // Read at the moment of the hit, so a target holding no charm gets a mark of 0, which
            // the next DoUpdate removes.
            var left = CharmLeft(target);
            var marks = markCharacters.Where(mark => ReferenceEquals(mark.character, target)).ToList();
            foreach (var mark in marks)
                mark.markRemainTime = left;
            if (marks.Count == 0)
                markCharacters.Add(new MarkCharacter(target, left));
        }
    }

    static float CharmLeft(ICharacter unit) => unit is CCharacter held ? MathF.Max(held.Mesmerize.RemainTime, 0f) : 0f;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        currentDamageTime += deltaTime;
        // The index moves on only when a mark is kept, because RemoveAt shifts the next mark into
        // the same place.
        for (var i = 0; i < markCharacters.Count; )
        {
            var mark = markCharacters[i];
            mark.markRemainTime -= deltaTime;
            if (CharmLeft(mark.character) > 0f && mark.markRemainTime > 0f)
            {
                if (currentDamageTime >= damageInterval * _Amount)
                {
                    // Raised only at the last mark; raising it sooner would lift the threshold and
                    // cost the later marks this tick.
                    if (i == markCharacters.Count - 1)
                        _Amount++;
                    CreateDamageByTargetHPPercent(_Owner, mark.character, DamageType.Magical, percentTargetHP);
                }
                i++;
            }
            else
                markCharacters.RemoveAt(i);
        }
    }

    public void CreateDamageByTargetHPPercent(
        ICharacter? attacker,
        ICharacter target,
        DamageType damageType,
        float percentHP
    )
    {
        if (!target.IsAlive() || target is not BaseCharacter unit || unit.IsIgnored)
            return;
        // Based on maximum, not current, HP: 2000 MaxHP at 5 percent gives 100, and a race factor
        // of 1.2 makes it 120.
        var value = unit.MaxHP * percentHP / 100f;
        var factor = RaceCounter.CalculateFactor(attacker as BaseCharacter, unit);
        var result = unit.OnTakeSkillDamage(
            value * factor,
            value * factor,
            damageType,
            false,
            (attacker as BaseCharacter)?.SceneObject,
            Tag,
            false,
            true,
            IgnoreResistant.None,
            0f
        );
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, unit.Transform.Position);
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
