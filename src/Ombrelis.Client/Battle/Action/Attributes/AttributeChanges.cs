namespace KSkill;

/// <summary>The kind of timer that an attribute action makes, which decides who may resist or end it.</summary>
public enum TypeModify : byte
{
    NONE = 0,
    BUFF = 1,
    DEBUFF = 2,
    BUFFCONST = 4,
    DEBUFFCONST = 5,
}

/// <summary>A direct change of a float property of a unit: a flat amount and a percent of its current value.</summary>
[Authored]
public sealed class AttributeToChange
{
    public string PropertiesName = "";
    public float NewValue;
    public float percent;
}

/// <summary>A timed modifier of one stat, named by its operation without "Do" or "Remove".</summary>
[Authored]
public sealed class AttributeSoftToChange
{
    public string PropertiesName = "";
    public SoftCCValueTimer valueModify = new();

    public AttributeSoftToChange() { }

    public AttributeSoftToChange(string name, SoftCCValueTimer timer) => (PropertiesName, valueModify) = (name, timer);
}

/// <summary>Writes and undoes the direct property changes of the attribute actions.</summary>
public static class PropertyChanges
{
    /// <summary>Adds a flat amount and a percent of the current value; answers what was added, none for no such property.</summary>
    public static float? Change(ICharacter target, string name, float value, float percent)
    {
        if (target is not CCharacter unit || AttributeNames.Property(name) is not { } property)
            return null;
        var current = property.Read(unit);
        property.Write(unit, (percent / 100f + 1f) * current + value);
        return current * percent / 100f + value;
    }

    /// <summary>Subtracts what was added, so that the changes of others in between stay.</summary>
    public static void Restore(ICharacter target, string name, float added)
    {
        if (target is CCharacter unit && AttributeNames.Property(name) is { } property)
            property.Write(unit, property.Read(unit) - added);
    }
}
