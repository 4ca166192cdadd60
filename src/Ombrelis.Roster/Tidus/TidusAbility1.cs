namespace Ombrelis.Roster;

/// <summary>
/// Tidus's first skill: each time he loses a set share of his health, in one blow or little by little, he is buffed and
/// shielded, and the shield runs its own actions while it holds. It may also fire once shortly after the battle starts.
/// </summary>
public class TidusAbility1 : BaseAbility
{
    const float FullHealth = 100f;

    [Authored]
    public bool triggerOnStartMatch;

    [Authored]
    public float delayBeforeTriggerOnStartMatch;

    /// <summary>Health percent points, 0 to 100.</summary>
    [Authored]
    public float hpPercentLostToTrigger;

    [Authored]
    public ShieldAndSubWhenHasExisted? shieldAndSubWhenHasExisted;

    [Authored]
    public List<KSkill.Action?> buffsWhenTriggerSkill = [];

    public float currentDelayBeforeTriggerOnStartMatch;

    /// <summary>The health percent from which the next loss is measured.</summary>
    public float currentHPPercentPivot = FullHealth;

    public BaseCharacter? tidus;

    /// <summary>The shields he was given and that have not ended, in the order given.</summary>
    public List<ShieldAndSubWhenHasExisted> currentShields = [];

    System.Action<CCharacter, float, float>? onChange;
    System.Action<CCharacter, float, float> HpChanged => onChange ??= OnChangeHPPercent;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (TidusAbility1)base.DeepCopy();
        copy.buffsWhenTriggerSkill = KScriptableObject.CopyAll(buffsWhenTriggerSkill);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        tidus = controller._CharacterOwner as BaseCharacter;
        currentHPPercentPivot = FullHealth;
        if (tidus is null)
            return;
        tidus.OnChangeHPPercent -= HpChanged;
        tidus.OnChangeHPPercent += HpChanged;
    }

    public void OnChangeHPPercent(CCharacter unit, float previous, float current)
    {
        var lost = hpPercentLostToTrigger;
        if (previous - current >= lost || current <= currentHPPercentPivot - lost)
        {
            TriggerSkill(Self());
            currentHPPercentPivot = current;
        }
        else if (current >= currentHPPercentPivot + lost)
            currentHPPercentPivot = current;
    }

    public void TriggerSkill(List<ICharacter> targets)
    {
        ApplyActions(buffsWhenTriggerSkill, targets);
        if (shieldAndSubWhenHasExisted is null || tidus is null)
            return;
        var shield = (ShieldAndSubWhenHasExisted)shieldAndSubWhenHasExisted.DeepCopy();
        shield.Act(tidus, targets, tidus.GetPowerSpellFactor());
        currentShields.Add(shield);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, tidus, targets);

    public int GetShieldsCount() => currentShields.Count;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (triggerOnStartMatch && currentDelayBeforeTriggerOnStartMatch < delayBeforeTriggerOnStartMatch)
        {
            currentDelayBeforeTriggerOnStartMatch += deltaTime;
            if (currentDelayBeforeTriggerOnStartMatch >= delayBeforeTriggerOnStartMatch)
                TriggerSkill(Self());
        }
        List<ShieldAndSubWhenHasExisted>? ended = null;
        foreach (var shield in currentShields)
        {
            if (shield.IsCompleted)
                (ended ??= []).Add(shield);
            else
                shield.DoUpdate(null!, [], deltaTime, null);
        }
        if (ended is null)
            return;
        foreach (var shield in ended)
            currentShields.Remove(shield);
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    List<ICharacter> Self() => tidus is null ? [] : [tidus];
}
