/*
 * Applies a list of property changes to each target and records the gain of each, so that the same
 * amounts can be handed back later. Act makes the changes, DoUpdate counts the time, and expiry,
 * Remove and Reset undo them through Restore. The two dictionaries must stay in step: one tells
 * which units are changed, the other how much to take back from each property.
 */
namespace KSkill;

/// <summary>Changes plain properties of units for a time, then takes back what it added.</summary>
public class ModifierAttributeOT : ActionOverTime
{
    [Authored]
    public VFXSettings? effectInTarget;

    [Authored]
    public List<AttributeToChange> PropertiesChanged = [];

    [Authored]
    public float TimeExists = 4f;

    public float currentOverTime;

    /// <summary>Per unit, what each of its changed properties gained.</summary>
    public Dictionary<ICharacter, float> AllCharacterModified = [];

    /// <summary>Every change by unit and property, so that assets with several changes undo them all.</summary>
    Dictionary<(ICharacter Unit, string Property), float> added = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (ModifierAttributeOT)base.DeepCopy();
        (copy.AllCharacterModified, copy.added) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsCompleted = false;
        foreach (var target in targets ?? [])
        {
            if (target?._Transform is { } body)
                effectInTarget?.Spawn(body, false, -1f);
            if (target is null)
                continue;
            foreach (var change in PropertiesChanged)
                ChangedProperties(
                    target,
                    change.PropertiesName,
                    new FlatValue(change.NewValue).Accept(extra),
                    change.percent
                );
        }
    }

    public void ChangedProperties(ICharacter unit, string name, float value, float percent)
    {
        // No gain means that nothing is recorded, so nothing is taken back later.
        if (PropertyChanges.Change(unit, name, value, percent) is not { } gain)
            return;
        // Holds one figure per unit: after gains of 10 and 5 on two properties it keeps 10, while
        // the other dictionary keeps both. Undoing reads the amounts from that one and only the
        // units from here.
        AllCharacterModified.TryAdd(unit, gain);
        added.TryAdd((unit, name), gain);
    }

    public void RemainToOldValue(ICharacter unit, string name, float amount)
    {
        // Both records go before the value is restored, so a second undo finds nothing and cannot
        // take the amount off twice.
        AllCharacterModified.Remove(unit);
        added.Remove((unit, name));
        PropertyChanges.Restore(unit, name, amount);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        currentOverTime += deltaTime;
        // With 4 seconds and steps of 1.5, the change ends on the third update, at 4.5.
        if (currentOverTime < TimeExists)
            return;
        Completed();
        Reset();
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not null)
                Restore(target);
        }
    }

    public override void Reset()
    {
        currentOverTime = 0f;
        // Walks a copy of the keys, since Restore removes units from the dictionary on the way.
        foreach (var unit in (List<ICharacter>)[.. AllCharacterModified.Keys])
            Restore(unit);
    }

    void Restore(ICharacter unit)
    {
        foreach (var change in PropertiesChanged)
        {
            if (added.TryGetValue((unit, change.PropertiesName), out var amount))
                RemainToOldValue(unit, change.PropertiesName, amount);
        }
    }
}
