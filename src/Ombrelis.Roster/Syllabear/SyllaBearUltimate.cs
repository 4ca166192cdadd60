/*
 * Applies a timed transformation to its caster and undoes it afterwards. Initialize resets the
 * state and blocks mana, the next DoUpdate runs DoActions once to apply the changes and set the
 * countdown, and later updates only count down. Kills reach the countdown through an event on the
 * caster. Reaching zero only marks the ability completed; Exit, through DoExitForm, puts the
 * changes back and rearms the object for its next use.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Syllabear's ultimate, his rage: more armour, health and reach, roots on his blows if the level gives them, and no
/// mana while it lasts; every kill makes it last longer. One copy serves every use in a battle.
/// </summary>
public class SyllaBearUltimate : BaseAbility, IAbilityTag
{
    // The skill registry looks names up without regard to case, so this finds the content's "[DataSkill]SyllabearUltimate".
    const string SkillData = "[DataSkill]SyllaBearUltimate";

    [Authored]
    public float ragingBaseDuration;

    [Authored]
    public ModifierAttribute? increaseArmor;

    [Authored]
    public IncreaseMaxHP? increaseMaxHp;

    [Authored]
    public ModifyAttackRange? increaseAttackRange;

    /// <summary>Seconds added per kill.</summary>
    [Authored]
    public float ragingDurationExtend;

    [Authored]
    public EffectOnNormalAttack? rootAttack;

    public EffectOnNormalAttack? rootAttackUsed;

    [Authored]
    public string effectUltimateStart = "";

    [Authored]
    public string effectUltimateAura = "";

    public VfxOnMarker? vfxUltimateStart;
    public VfxOnMarker? vfxUltimateAura;
    public BaseCharacter? caster;
    public bool _canAction;
    public float currentRageDuration;
    /// <summary>
    /// Units now transformed. DoActions skips a caster already listed, so the changes cannot be
    /// stacked by a second call.
    /// </summary>
    public List<IAbilityExecuter> characterTransformed = [];

    System.Action<CCharacter, CCharacter>? onKill;
    Func<int, int>? onMana;

    /// <summary>
    /// Built on first use and kept, so adding and removing a handler pass the same delegate without
    /// creating one each time.
    /// </summary>
    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKill;
    Func<int, int> NoMana => onMana ??= DontReceveMana;

    public int A_Tag => (int)AbilityTag.SyllaBearUltimate;

    // The rage's changes keep the units they touched; the designer's own would keep each one past its battle and share
    // it with every other Syllabear.
    public override object DeepCopy()
    {
        // rootAttack needs no line of its own here, because Initialize makes a fresh working copy
        // of it for each use.
        var copy = (SyllaBearUltimate)base.DeepCopy();
        copy.increaseArmor = increaseArmor?.DeepCopy() as ModifierAttribute;
        copy.increaseMaxHp = increaseMaxHp?.DeepCopy() as IncreaseMaxHP;
        copy.increaseAttackRange = increaseAttackRange?.DeepCopy() as ModifyAttackRange;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _canAction = true;
        if (rootAttack is not null)
            rootAttackUsed = (EffectOnNormalAttack)rootAttack.DeepCopy();
        caster = controller.Caster as BaseCharacter;
        characterTransformed.Clear();
        if (caster is not null)
        {
            // Only removed here; DoActions adds it, so kills count from the moment the rage is
            // applied.
            caster.OnKill -= Kill;
            // Removing before adding leaves a single subscription even if Initialize runs twice
            // without an Exit between.
            caster.PrevExecuteManaChange -= NoMana;
            caster.PrevExecuteManaChange += NoMana;
        }
        FetchFx();
    }

    public void FetchFx()
    {
        vfxUltimateStart ??= SyllabearEffects.FromTable(effectUltimateStart);
        vfxUltimateAura ??= SyllabearEffects.FromTable(effectUltimateAura);
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (controller.Caster is not { } owner || characterTransformed.Contains(owner) || caster is null)
            return;
        characterTransformed.Add(owner);
        // Paired with the Remove in Exit.
        ViewUltimate.Add(caster, this, [caster]);
        List<ICharacter> self = [caster];
        increaseArmor?.Act(caster, self, null);
        increaseMaxHp?.Act(caster, self, null);
        increaseAttackRange?.Act(caster, self, null);
        rootAttackUsed?.Act(caster, self, null);
        caster.OnKill -= Kill;
        caster.OnKill += Kill;
        // Assigned rather than added, so time left from an earlier use is dropped. A base of 8 and
        // a perform time of 1.5 give 9.5 seconds; without skill data the base stands alone.
        currentRageDuration = ragingBaseDuration + (AbilityManager.Get(SkillData)?.perform.TotalTime ?? 0f);
        if (caster._Transform is not { } body)
            return;
        if (vfxUltimateStart?.SpawnBasedOnDummy(body) is { } start)
        {
            // Detached where it stands and turned to the world's axes, so the opening effect does
            // not follow or turn with the body.
            start.SetParent(null, keepWorldPlacement: true);
            start.Transform.Rotation = Quaternion.Identity;
        }
        vfxUltimateAura?.SpawnBasedOnDummy(body);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_canAction)
        {
            // Cleared before the call so that DoActions runs once per use.
            _canAction = false;
            DoActions(controller, deltaTime);
        }
        // The update that applies the rage also spends its own deltaTime from it.
        currentRageDuration -= deltaTime;
        if (currentRageDuration <= 0f)
            _IsCompleted = true;
    }

    /// <summary>
    /// There is no cap: with 3 seconds left and an extension of 2, a kill leaves 5.
    /// </summary>
    public void OnKill(CCharacter killer, CCharacter victim) => currentRageDuration += ragingDurationExtend;

    /// <summary>No mana comes in while he rages.</summary>
    public int DontReceveMana(int amount) => 0;

    public override void Exit(AbilityController controller)
    {
        // Mana is let in again here and not in DoExitForm, so calling DoExitForm alone leaves it
        // blocked.
        if (caster != null)
            caster.PrevExecuteManaChange -= NoMana;
        _IsCompleted = true;
        ViewUltimate.Remove(this);
        DoExitForm(controller);
    }

    public void DoExitForm(AbilityController controller)
    {
        _IsCompleted = true;
        caster ??= controller.Caster as BaseCharacter;
        if (caster is null)
            return;
        increaseArmor?.Reset();
        increaseMaxHp?.Reset();
        increaseAttackRange?.Reset();
        rootAttackUsed?.Reset();
        caster.OnKill -= Kill;
        // Rearming the flag and taking the caster off the list go together: DoUpdate needs the
        // first and DoActions the second before the changes can be applied again.
        _canAction = true;
        if (controller.Caster is { } owner)
            characterTransformed.Remove(owner);
        TurnOffVFX();
    }

    public override void TurnOffVFX()
    {
        vfxUltimateStart?.RemoveAll();
        vfxUltimateAura?.RemoveAll();
    }
}
