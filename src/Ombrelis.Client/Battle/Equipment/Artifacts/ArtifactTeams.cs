namespace Ombrelis.Battle;

/// <summary>The units an artifact looks at, and its way of acting lists of actions on its owner.</summary>
static class ArtifactTeams
{
    public static List<CCharacter> Allies(CCharacter owner) => Living(owner.IdTeam);

    public static List<CCharacter> Enemies(CCharacter owner) => Living(owner.IdTeam == 0 ? 1 : 0);

    static List<CCharacter> Living(int team) =>
        [.. FinderCharacter.FindBasedOnIdTeam(team).OfType<CCharacter>().Where(unit => !unit.IsDied)];

    /// <summary>Each action in turn, with the owner as caster and only target and its spell power as extra.</summary>
    public static void ActOn(CCharacter owner, IEnumerable<KSkill.Action?> actions)
    {
        foreach (var action in actions)
            action?.Act(owner, [owner], owner.GetPowerSpellFactor());
    }

    public static void RemoveFrom(CCharacter owner, IEnumerable<KSkill.Action?> actions)
    {
        foreach (var action in actions)
            action?.Remove(owner, [owner], owner.GetPowerSpellFactor());
    }

    /// <summary>Deep copies, so that a battle's numbers never reach the shared asset.</summary>
    public static List<KSkill.Action?> Copies(List<KSkill.Action?> actions) =>
        [.. actions.Select(action => action?.DeepCopy() as KSkill.Action)];
}
