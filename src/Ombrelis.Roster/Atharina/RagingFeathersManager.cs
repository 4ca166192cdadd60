namespace Ombrelis.Roster;

/// <summary>
/// The feathers of one owner, one record per struck unit in the order they were first struck: a hit on a feathered
/// unit counts toward its next feather and deals bonus damage for the feathers it carries. Withdrawing is the caller's.
/// </summary>
public class RagingFeathersManager
{
    const float TextAbove = 0.75f;

    public OrderedDictionary<ICharacter, RagingFeathers> AllRagingFeathersElement { get; } = [];
    public BaseCharacter? ManagerOwner;

    /// <summary>A basic hit; true when the target's feathers must be withdrawn now.</summary>
    public bool ApplyRagingFeathers(
        BaseCharacter? owner,
        ICharacter target,
        RagingFeathers template,
        BasicAttackData data
    ) => Apply(owner, target, template, data.dmgDealt, data.isCritDmg, countsHit: true);

    /// <summary>A skill's hit, which deals the bonus without counting toward a feather.</summary>
    public bool ApplyRagingFeathers(
        BaseCharacter? owner,
        ICharacter target,
        RagingFeathers template,
        DamagedHasVistior damage
    ) => Apply(owner, target, template, damage._Value, damage.IsCritical, countsHit: false);

    bool Apply(
        BaseCharacter? owner,
        ICharacter target,
        RagingFeathers template,
        float damage,
        bool isCritical,
        bool countsHit
    )
    {
        if (!AllRagingFeathersElement.TryGetValue(target, out var record))
        {
            ApplyNewFeather(owner, target, template);
            return false;
        }
        if (countsHit)
            ApplyStackVisual(target);
        ApplyFeatherDebuff(owner, target, record, damage, isCritical);
        if (isCritical && record.currentAttackAmount >= record.AmountAttackTrigger)
        {
            // A critical blow on a ripe count withdraws the feathers and plants one anew.
            RemoveRagingFeathers(target);
            ApplyNewFeather(owner, target, template);
            AllRagingFeathersElement[target].IncreaseStack();
            return false;
        }
        return record.IsTrigger(isCritical);
    }

    /// <summary>Gives a unit its record, if it has none, and counts the planting hit.</summary>
    public void ApplyNewFeather(BaseCharacter? owner, ICharacter target, RagingFeathers template)
    {
        var record = template.Clone();
        record.Setup(template.AmountAttackTrigger, template.TotalTime, target, owner);
        AllRagingFeathersElement.TryAdd(target, record);
        AllRagingFeathersElement[target].currentAttackAmount++;
    }

    /// <summary>Counts a hit; a ripe count grows a feather until the stack is full.</summary>
    public void ApplyStackVisual(ICharacter target)
    {
        if (!AllRagingFeathersElement.TryGetValue(target, out var record))
            return;
        record.currentAttackAmount++;
        if (record.currentAttackAmount < record.AmountAttackTrigger || record._CurrentJavelin >= record.MaxStackAmount)
            return;
        record.currentAttackAmount = 0;
        record.IncreaseStack();
    }

    /// <summary>The bonus damage of the target's feathers, a share of the hit that triggers it.</summary>
    public void ApplyFeatherDebuff(
        BaseCharacter? owner,
        ICharacter? target,
        RagingFeathers? record,
        float damage,
        bool isCritical
    )
    {
        if (owner is null || target is not BaseCharacter victim || record?.Owner is null)
            return;
        var perFeather = record.DamagePerFeather._Value * record._CurrentJavelin;
        if (record.IsBonusDamageWhenCrit && isCritical)
            perFeather *= record.BonusAmountMultiplier;
        var counter = RaceCounter.GetFactor(owner.Races, victim.Races);
        var bonus = (float)
            Math.Round(
                perFeather * damage / 100f * (1f + counter + owner.elementalCounterFactor),
                MidpointRounding.ToEven
            );
        var result = victim.OnTakeSkillDamage(
            bonus,
            bonus,
            record.DmgType,
            false,
            owner.SceneObject,
            AbilityTag.NONE,
            true,
            true,
            IgnoreResistant.None,
            0f
        );
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, victim.Position + new Vector3(0f, TextAbove, 0f));
    }

    /// <summary>Takes the target's feathers off and forgets it; a unit that never showed one keeps its record.</summary>
    public void RemoveRagingFeathers(ICharacter target)
    {
        if (!AllRagingFeathersElement.TryGetValue(target, out var record))
            return;
        if (!record.JavelinList.TryGetValue(target, out var feathers))
            return;
        while (feathers.Count > 0)
        {
            record.JavelinFX?.Despawn(feathers[0]);
            feathers.RemoveAt(0);
        }
        AllRagingFeathersElement.Remove(target);
    }

    public void RemoveAllFeather()
    {
        foreach (var record in AllRagingFeathersElement.Values)
            record.JavelinFX?.RemoveAll();
        AllRagingFeathersElement.Clear();
    }

    /// <summary>The records to withdraw: full stacks where the rule allows it, and units that have died.</summary>
    public List<RagingFeathers> DoUpdate(float deltaTime)
    {
        List<RagingFeathers> due = [];
        foreach (var (unit, record) in AllRagingFeathersElement)
        {
            var full = record.RemovedType != RagingFeathers.RemoveType.Crit && record.IsMaxStack();
            if (full || unit.IsDied)
                due.Add(record);
        }
        return due;
    }
}
