namespace KSkill;

/// <summary>One inner list of a designer's list of action lists (one per hit count, tier or group).</summary>
[Authored]
public sealed class KActionListWrapper
{
    public List<Action?> myList = [];

    public Action? this[int key]
    {
        get => myList[key];
        set => myList[key] = value;
    }
}

/// <summary>One inner list of a designer's list of over-time action lists.</summary>
[Authored]
public sealed class KActionOverTimeListWrapper
{
    public List<ActionOverTime?> myList = [];

    public ActionOverTime? this[int key]
    {
        get => myList[key];
        set => myList[key] = value;
    }
}
