namespace Ombrelis.Roster;

/// <summary>One friend's spirit orbs under awakened Swift's awakening: how many are spent and the HP lost since the last.</summary>
public sealed class SwiftStack(BaseCharacter target, int stackCount, long damageCount, List<SceneObject?> stack)
{
    public BaseCharacter target { get; set; } = target;
    public int StackCount { get; set; } = stackCount;
    public long DamageCount { get; set; } = damageCount;

    /// <summary>The orbs in the order they were made; a slot stays empty where one failed to appear.</summary>
    public List<SceneObject?> Stack { get; set; } = stack;
}
