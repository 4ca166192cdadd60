/*
 * Keeps a timed mark on each unit the owner's trap shocks and passes the marked units to a damage
 * visitor carried by the ultimate. Initialize hooks the starts of both skills; a trap use leads
 * through the controller's before-start event to the trap's own damage event, which adds or renews
 * a mark. An ultimate use adds the visitor to that cast's damage modifiers. DoUpdate ages the
 * marks, and Publish must follow any change in who is marked, since the visitor sees only the list
 * it was last given.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Viktor's signature: every unit his trap shocks stays overloaded for a while, and his vortex hits overloaded units
/// harder.
/// </summary>
public class VictorSign0 : BaseSignature
{
    [Authored]
    public ViktorSign0UltimateDamageNormalize? ultimateDamageNormmalize;

    [Authored]
    public float markTime;

    [Authored]
    public VFXSettings victorOverloadVfxSettings = new();

    public BaseCharacter? _Owner;
    public float checkDelayTime = 0.01f;
    public float currentCheckDelayTime;
    public List<MarkCharacter> markCharacters = [];

    /// <summary>This battle's own copy of the visitor, the one the vortex carries.</summary>
    public ViktorSign0UltimateDamageNormalize? visitor;

    /// <summary>
    /// Each handler's delegate is built on first use and then reused for both subscribing and
    /// unsubscribing.
    /// </summary>
    System.Action<Skill>? onUseSkill1;
    System.Action<Skill>? onUseUltimate;
    System.Action<AbilityController, BaseAbility?>? onTrapBeforeStart;
    System.Action<ICharacter>? onTrapDamage;

    System.Action<Skill> UseSkill1 => onUseSkill1 ??= OnUseSkill1;
    System.Action<Skill> UseUltimate => onUseUltimate ??= OnUseSkillUltmate;
    System.Action<AbilityController, BaseAbility?> TrapBeforeStart => onTrapBeforeStart ??= OnAbilityBeforeStart;
    System.Action<ICharacter> TrapDamage => onTrapDamage ??= OnAbility1DamageCharacter;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // Later writes, such as normalizeTime and the marked units, go to this clone and not to
        // the authored visitor. Without an authored one, marks are still kept and shown, but
        // nothing is published.
        visitor = ultimateDamageNormmalize?.Clone() as ViktorSign0UltimateDamageNormalize;
        if (visitor is not null)
            visitor.normalizeTime = 1f;
        markCharacters = [];
        currentCheckDelayTime = 0f;
        if (_Owner is not { } victor)
            return;
        HeroRelics.HookStarts(victor, skill => skill.ability is ViktorAbility1, UseSkill1);
        HeroRelics.HookStarts(victor, skill => skill is UltimateSkill, UseUltimate);
    }

    public void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController.OrNull() is not { } trap)
            return;
        // Removing an absent handler does nothing, so this pair leaves exactly one subscription
        // however often the skill is used; adding alone would make the handler run once more after
        // each use.
        trap.OnAbilityBeforeStart -= TrapBeforeStart;
        trap.OnAbilityBeforeStart += TrapBeforeStart;
    }

    public void OnAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        // The trap instance is only known when this event brings it, which is why the damage hook
        // is attached here and not in Initialize.
        if (ability is not ViktorAbility1 trap)
            return;
        trap.OnAbility1DamageCharacter -= TrapDamage;
        trap.OnAbility1DamageCharacter += TrapDamage;
    }

    public void OnAbility1DamageCharacter(ICharacter unit)
    {
        // A unit holds one mark at most, matched by reference. With a markTime of 5, a second
        // shock at 2 seconds left sets it back to 5 instead of adding a second mark.
        if (markCharacters.Find(mark => ReferenceEquals(mark.character, unit)) is { } marked)
            marked.ResetMark();
        else
            markCharacters.Add(new MarkCharacter(unit, markTime, victorOverloadVfxSettings));
        Publish();
    }

    // The visitor joins the cast's list as the ultimate is used, once however often that list hears a use; a cast cut
    // short that launches anyway hands the ability a list of its own, without it.
    public void OnUseSkillUltmate(Skill skill)
    {
        if (
            skill._AbilityController.OrNull() is { } ultimate
            && visitor is not null
            && !ultimate.dameModifyerByCasting.Contains(visitor)
        )
            ultimate.dameModifyerByCasting.Add(visitor);
        // Hands over the current marks at once, so the visitor does not wait for the next shock or
        // expiry.
        Publish();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentCheckDelayTime += deltaTime;
        if (checkDelayTime > currentCheckDelayTime)
            return;
        currentCheckDelayTime = 0f;
        var before = markCharacters.Count;
        foreach (var mark in markCharacters)
            mark.markRemainTime -= deltaTime;
        // A mark at exactly zero goes too. This pass can only remove marks, so comparing counts is
        // enough to tell whether the visitor needs a new list.
        markCharacters.RemoveAll(mark => mark.markRemainTime <= 0f);
        if (markCharacters.Count != before)
            Publish();
    }

    /// <summary>
    /// Builds a new list each time, so later edits to markCharacters stay unseen by the visitor
    /// until the next call.
    /// </summary>
    void Publish() => visitor?.UpdateMarkCharacters([.. markCharacters.Select(mark => mark.character)]);

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    /// <summary>One overloaded unit and how long its overload has left.</summary>
    public sealed class MarkCharacter
    {
        public ICharacter character;
        public float markDuration;
        public float markRemainTime;
        public VFXSettings markVfxConfig;
        public EffectBehaviour? markVfx;

        public MarkCharacter(ICharacter unit, float duration, VFXSettings effect)
        {
            character = unit;
            markDuration = markRemainTime = duration;
            markVfxConfig = effect;
            Show();
        }

        public void ResetMark()
        {
            markRemainTime = markDuration;
            // The old effect is dropped first because Show overwrites markVfx, the only reference
            // the mark has to it.
            HeroLooks.Drop(this, markVfx);
            Show();
        }

        /// <summary>
        /// A unit that is not a CCharacter gets no effect, yet its mark still runs and is published
        /// like the rest.
        /// </summary>
        void Show() =>
            markVfx = character is CCharacter body
                ? HeroLooks.Keep(this, markVfxConfig.Spawn(body._Transform, true)?.GetComponent<EffectBehaviour>())
                : null;
    }
}
