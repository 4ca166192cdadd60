namespace KSkill;

/// <summary>Gives units their signatures.</summary>
[Unbuilt]
public static partial class SignatureManager
{
    [Unbuilt]
    public static void Set(List<AIController> units) { }
}
