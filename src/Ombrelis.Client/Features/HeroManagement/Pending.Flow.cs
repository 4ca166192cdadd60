namespace Ombrelis.Features.HeroManagement;

// What the practice battle's flow needs of the test-hero screen before it has it.
public sealed partial class TestHeroManager
{
    /// <summary>The unit of the hero being tried.</summary>
    [Unbuilt]
    public TestHeroCharacter? currentHeroCharacter;

    [Unbuilt]
    public bool isEnableAllySkill;

    /// <summary>Makes one unit of the player's team and lists it for the battle.</summary>
    [Unbuilt]
    public TestHeroCharacter? loadTestHeroPlayerTeamCharacter(TestHeroData hero) => null;

    /// <summary>Makes one unit of the enemy team and lists it for the battle.</summary>
    [Unbuilt]
    public TestHeroCharacter? loadTestHeroEnemyTeamCharacter(TestHeroData hero) => null;

    /// <summary>Who fights in a practice battle.</summary>
    public sealed partial class TestHeroParam
    {
        [Unbuilt]
        public TestHeroData? playerHero;

        [Unbuilt]
        public List<TestHeroData> supportHeroes = [];

        [Unbuilt]
        public List<TestHeroData> enemyHeroes = [];
    }
}

/// <summary>One hero of a practice battle.</summary>
public sealed partial class TestHeroData
{
    [Unbuilt]
    public int heroId;

    [Unbuilt]
    public int formationId;

    [Unbuilt]
    public string instanceId = "";

    [Unbuilt]
    public int level,
        tier,
        division,
        levelStrengthen;

    [Unbuilt]
    public int levelSignature = -1;

    [Unbuilt]
    public List<HeroGearInfo> listGears = [];
}

// The setup state's switches, until the state declares them itself; its own members will take over from these.
public static class THSetupStateFlow
{
    extension(THSetupState state)
    {
        [Unbuilt]
        public bool isEnableAllySkill => false;

        [Unbuilt]
        public bool isEnableEnemySkill => false;

        /// <summary>Gives a player unit the practice battle's handling of its death.</summary>
        [Unbuilt]
        public void SetupCallBackOnDead(AIController unit) { }
    }
}
