/*
 * Links its owner to one ally while his ultimate runs, and quickens his mana as his health falls.
 * Initialize subscribes to his skill, death and health events; Checked picks out an ultimate and
 * hooks its controller, whose start leads through DoAbility to _Link and whose completion leads to
 * EndAbility. _Link lends the bonuses, draws the line and registers for damage notices, which
 * _Hurt turns into healing. Death, Clear and Exit also pass through EndAbility, and OnTeammateDead
 * calls _Link again to look for another ally.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Syllabear's signature: his mana comes faster the more health he has lost, and while his rage runs he is bound to
/// the weakest ally, who attacks faster, takes some of his hide and health, and is healed by a share of his damage.
/// </summary>
public class SyllabearSign10 : BaseSignature, IHurt, ISonata
{
    const int FullHealth = 100;
    const int PlainMana = 100;

    [Authored]
    public TargetBehaviour? _Term;

    /// <summary>Health percent lost per step of faster mana.</summary>
    [Authored]
    public int PercentHPLost;

    /// <summary>
    /// Percent added to mana recovery for each step of lost health.
    /// </summary>
    [Authored]
    public int PercentManaRecover;

    [Authored]
    public float PercentIncreaseAttackSpeed;

    /// <summary>0.2 turns a fifth of his damage into healing of the ally.</summary>
    [Authored]
    public float PercentConvertHealing;

    [Authored]
    public float PercentDefenseIncrease;

    [Authored]
    public float PercentMaxHPIncrease;

    [Authored]
    public float PercentFactorHealingBasedOnMaxHp;

    [Authored]
    public VFXSettings? _Line;

    public BaseCharacter? Syllabear;
    public BaseCharacter? _Teammate;
    /// <summary>
    /// Despite its name, this carries the ally's attack speed bonus.
    /// </summary>
    public SoftCCValueTimer? _IncreaseDamaged;
    public SoftCCValueTimer? _IncreaseDefense;
    /// <summary>
    /// The exact amount of maximum health lent, kept so that EndAbility takes back the same figure
    /// even if Syllabear's own maximum has changed since. Zero when nothing is lent.
    /// </summary>
    public int _CachingMaxHpIncrease;
    public AbilityController? _CachingController;
    /// <summary>
    /// True while a link stands; Checked then ignores further ultimates.
    /// </summary>
    public bool _IsUsingThunderTerm;
    public EffectBehaviour? __Line;
    public LineRenderer? _LineIngame;
    public LineRenderer? _SubLineIngame;
    /// <summary>
    /// The last step count applied, kept so that OnHpChanged writes only when the count changes.
    /// </summary>
    public int manaRecoverStack;

    System.Action<Skill>? onSkill;
    System.Action<CCharacter>? onDeath;
    System.Action<CCharacter, long, float>? onHp;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    System.Action? onEnded;
    System.Action<CCharacter>? onAllyDead;

    System.Action<Skill> SkillUsed => onSkill ??= Checked;
    System.Action<CCharacter> Died => onDeath ??= Death;
    System.Action<CCharacter, long, float> HpChanged => onHp ??= OnHpChanged;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= DoAbility;
    System.Action Ended => onEnded ??= EndAbility;
    System.Action<CCharacter> AllyDead => onAllyDead ??= OnTeammateDead;

    public override void Initialize(AbilityController controller)
    {
        Syllabear = controller._CharacterOwner as BaseCharacter;
        _IsUsingThunderTerm = false;
        _IncreaseDamaged = new __BuffTimer(TimerConstant.TIME_BATTLE, PercentIncreaseAttackSpeed, 0f);
        // Starts at zero, since the amount depends on Syllabear's defence at the time of the link;
        // _Link fills it in.
        _IncreaseDefense = PercentDefenseIncrease > 0f ? new __BuffTimer(TimerConstant.TIME_BATTLE, 0f, 0f) : null;
        manaRecoverStack = 0;
        if (Syllabear is null)
            return;
        if (Syllabear.skillController is { } skills)
            skills.OnSkillUsed += SkillUsed;
        Syllabear.OnRealDead += Died;
        Syllabear.OnHPChange -= HpChanged;
        Syllabear.OnHPChange += HpChanged;
    }

    public void OnHpChanged(CCharacter unit, long previous, float current)
    {
        if (unit.IsDied)
        {
            unit.OnHPChange -= HpChanged;
            return;
        }
        // Part steps are dropped: at 65 percent health with a step of 10, the 35 lost make 3
        // steps. A step size of zero turns the bonus off and avoids a division by zero.
        var steps = PercentHPLost == 0 ? 0 : (int)(FullHealth - unit.CurrentHpPercent) / PercentHPLost;
        if (steps == manaRecoverStack)
            return;
        manaRecoverStack = steps;
        // Computed afresh from the plain 100 and not added to the old value, so healing lowers it
        // again. With 20 per step, 3 steps give 160.
        unit.PercentManaRecover = PercentManaRecover * steps + PlainMana;
    }

    public void Checked(Skill skill)
    {
        // A skill that is not an ultimate is passed over. The link itself waits for the
        // controller's start event.
        if (_IsUsingThunderTerm || skill is not UltimateSkill || skill._AbilityController is not { } controller)
            return;
        _CachingController = controller;
        controller.OnCompleted += Ended;
        controller.OnAbilityAfterStart += Started;
    }

    public void DoAbility(AbilityController controller, BaseAbility? ability) =>
        _Link(controller._CharacterOwner as BaseCharacter);

    /// <summary>The ally with the least health left that the rule finds.</summary>
    public BaseCharacter? FindTeammate(BaseCharacter? owner)
    {
        // Null comes back when there is no rule, no owner, no unit found, or the first unit after
        // sorting is not a BaseCharacter; _Link takes it as a reason to end.
        if (_Term is null || owner is null)
            return null;
        var found = _Term.Func(owner, owner.Position);
        if (found.Count == 0)
            return null;
        found.Sort(new ICompareHPSmaller());
        return found[0] as BaseCharacter;
    }

    public void _Link(BaseCharacter? owner)
    {
        _Teammate = FindTeammate(owner);
        if (_Teammate is null || !_Teammate.SceneObject.IsAlive() || Syllabear is null)
        {
            // Without a living ally the whole ability is closed, which also takes the handlers off
            // the ultimate's controller.
            EndAbility();
            return;
        }
        var ally = _Teammate;
        if (_IncreaseDamaged is not null)
        {
            // The same modifier object serves one link after another, so its time is renewed
            // before it goes onto the ally.
            _IncreaseDamaged.ResetTimer();
            ally.OnResetSoft?.Invoke(_IncreaseDamaged, this, ally);
            ally.DoModifyAttackSpeed(_IncreaseDamaged, this);
        }
        ally.OnRealDead += AllyDead;
        if (PercentDefenseIncrease > 0f && _IncreaseDefense is not null)
        {
            _IncreaseDefense.ResetTimer();
            ally.OnResetSoft?.Invoke(_IncreaseDefense, this, ally);
            // A fraction of his defence at this moment: 200 with 0.3 gives 60. Later changes to
            // his defence do not alter it, and his own is not reduced.
            _IncreaseDefense.flatValue = Syllabear.Defense * PercentDefenseIncrease;
            ally.DoModifyDefense(_IncreaseDefense, this);
        }
        if (PercentMaxHPIncrease > 0f)
        {
            // The cast drops the fraction: 0.15 of 4333 is 649.95, so 649 is lent.
            _CachingMaxHpIncrease = (int)(PercentMaxHPIncrease * Syllabear.MaxHP);
            ally.AttributeRef.baseAttr.maxHP += _CachingMaxHpIncrease;
            // Halves go to the even number: a factor of 0.5 on 649 gives 324.5, which becomes 324.
            var gain = MathF.Round(PercentFactorHealingBasedOnMaxHp * _CachingMaxHpIncrease, MidpointRounding.ToEven);
            // Lent health comes straight onto the ally, over its maximum if need be: no heal, so no healing bonus.
            if (gain > 0f)
                ally.JustReceiveHP(gain);
        }
        // _Link can run again within one ultimate when the ally dies, so the earlier line is let
        // go before a new one is spawned.
        HeroLooks.Drop(this, __Line);
        __Line = HeroLooks.Keep(this, _Line?.Spawn(Syllabear.Transform, true, -1f)?.GetComponent<EffectBehaviour>());
        // Inactive children are searched too. The first renderer found is the main line and the
        // second the sub line; if either is missing, DoUpdate leaves the points alone.
        var lines = __Line.OrNull()?.GetComponentsInChildren<LineRenderer>(true) ?? [];
        _LineIngame = lines.Count > 0 ? lines[0] : null;
        _SubLineIngame = lines.Count > 1 ? lines[1] : null;
        _IsUsingThunderTerm = true;
        // Paired with RemoveAttacker in EndAbility.
        NotifyDamage.Instance.AddAttackNotify(Syllabear, this);
    }

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        if (_Teammate is null || Syllabear is null)
            return;
        // The share is taken from the damage value in the notice: 500 with 0.2 heals 100.
        var amount = _Data._Value * PercentConvertHealing;
        HealingSystem.Instance.Heal(Syllabear, [_Teammate], new HealingValue(amount), null, 0f);
    }

    public void OnTeammateDead(CCharacter teammate)
    {
        // The speed bonus and this handler must come off before _Link runs, because _Link replaces
        // _Teammate and EndAbility would then reach only the new ally.
        teammate.RemoveModifyAttackSpeed(_IncreaseDamaged!, this);
        teammate.OnRealDead -= AllyDead;
        // Binds him to the next ally the rule finds, or ends the ability if there is none.
        _Link(Syllabear);
    }

    public void EndAbility()
    {
        _IsUsingThunderTerm = false;
        if (_Teammate is { } ally)
        {
            if (_IncreaseDamaged is not null)
                ally.RemoveModifyAttackSpeed(_IncreaseDamaged, this);
            if (PercentDefenseIncrease > 0f && _IncreaseDefense is not null)
                ally.RemoveModifyDefense(_IncreaseDefense, this);
            // The end of the rage, his death, a second death after a revival and the battle's end all land here:
            // the lent health goes back once, and the next link lends it anew.
            if (PercentMaxHPIncrease > 0f)
                ally.AttributeRef.baseAttr.maxHP -= _CachingMaxHpIncrease;
            // _Teammate still points to the ally after this method, so a repeated call comes
            // through here again; with zero stored it subtracts nothing.
            _CachingMaxHpIncrease = 0;
            ally.OnRealDead -= AllyDead;
        }
        TurnOffVFX();
        if (_CachingController is { } held)
        {
            // The next ultimate puts both handlers on again through Checked.
            held.OnCompleted -= Ended;
            held.OnAbilityAfterStart -= Started;
        }
        // The notifier may have no valid instance when this runs, so that is asked before Instance
        // is touched.
        if (Syllabear is not null && NotifyDamage.IsInstanceValid)
            NotifyDamage.Instance.RemoveAttacker(Syllabear, this);
    }

    public void Death(CCharacter unit) => Clear();

    public override void Clear()
    {
        if (Syllabear?.skillController is { } skills && _CachingController is not null)
            skills.OnSkillUsed -= SkillUsed;
        EndAbility();
    }

    public override void Exit(AbilityController controller)
    {
        Clear();
        _IsUsingThunderTerm = false;
    }

    public override void TurnOffVFX() => _Line?.RemoveAll();

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        // Revivals of other units are ignored. For Syllabear the skill and death handlers go on
        // again, so that his next ultimate can form a link.
        if (!ReferenceEquals(resurrected, Syllabear))
            return;
        if (resurrected.skillController is { } skills)
            skills.OnSkillUsed += SkillUsed;
        resurrected.OnRealDead += Died;
        _IsUsingThunderTerm = false;
    }

    /// <summary>Keeps the beam between his spine and the ally's.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Teammate is null || __Line.OrNull() is not { } line || Syllabear is null)
            return;
        if (Syllabear.profileDummy is not { } own || _Teammate.profileDummy is not { } theirs)
            return;
        if (_LineIngame is null || _SubLineIngame is null)
            return;
        // Moved first, because the renderers sit beneath this object and their positions are read
        // just below.
        line.Transform.Position = own.Get(ESpine.spine).Position;
        var target = theirs.Get(ESpine.spine).Position;
        // Points are offsets from the renderer's own position, so the line starts at zero. With
        // the renderer at (1, 1, 0) and the ally's spine at (4, 1, 2), the end point is (3, 0, 2).
        // The sub line uses its own position in the same way.
        _LineIngame.Points = [Vector3.Zero, target - _LineIngame.Transform.Position];
        _SubLineIngame.Points = [Vector3.Zero, target - _SubLineIngame.Transform.Position];
    }
}
