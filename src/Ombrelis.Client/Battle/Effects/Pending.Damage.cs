namespace Ombrelis.Battle;

/// <summary>The see-through look of units that have leapt.</summary>
[Unbuilt]
public static partial class InvisibleMaterials
{
    [Unbuilt]
    public static void Reset() { }
}
