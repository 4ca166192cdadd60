namespace Ombrelis.Battle;

// What the battle flow needs of the see-through look before it has it.
public static partial class InvisibleMaterials
{
    /// <summary>Keeps the unit's materials and makes it see-through until the next reset.</summary>
    [Unbuilt]
    public static void AddNew(AIController unit) { }
}
