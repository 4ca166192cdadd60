namespace Ombrelis.Battle;

/// <summary>Makes units see-through for a while, and gives them back their looks.</summary>
public sealed partial class InvisibleMaterials
{
    [Unbuilt]
    public void AddNew(AIController unit) { }

    [Unbuilt]
    public void Reset() { }
}
