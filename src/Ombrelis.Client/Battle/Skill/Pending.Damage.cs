namespace KSkill;

// What burns, bosses and the direct HP loss ask of the skill framework.
public partial class AbilityManager
{
    /// <summary>A developer's switch that leaves every unit's HP alone.</summary>
    [Unbuilt]
    public static bool IgnoreAllDamaged { get; set; }

    [Unbuilt]
    public BurnedDamagedManager BurnedDamaged { get; } = new();

    [Unbuilt]
    public static BaseAbility? GetAbility(string name) => null;

    [Unbuilt]
    public static AbilityController? AddExtraAbility(BaseCharacter owner, BaseAbility ability) => null;
}

public partial class AbilityController
{
    [Unbuilt]
    public void StartAbility() { }
}
