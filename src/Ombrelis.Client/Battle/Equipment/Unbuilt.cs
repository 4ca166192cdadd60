namespace Ombrelis.Battle;

public sealed partial class RuneSkillManager
{
    /// <summary>The hero-bonus ids whose runes may be melted down.</summary>
    [Unbuilt]
    public static List<int>? ListHeroIdCanRecycle(ClientDataPlayer player) => null;
}
