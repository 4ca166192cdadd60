namespace Ombrelis.Features.HeroManagement;

// What every hit reads of the practice battle.
public sealed partial class TestHeroManager
{
    [Unbuilt]
    public static TestHeroManager? instance => null;

    [Unbuilt]
    public float playerDamageMultiplier => 1f;

    [Unbuilt]
    public THSetupState setupState { get; } = new();

    [Unbuilt]
    public bool isTestingSignature => false;

    [Unbuilt]
    public int playerSignatureLevel => -1;
}

/// <summary>How the practice battle is set up.</summary>
[Unbuilt]
public sealed class THSetupState
{
    public float enemyDamageMultiplier = 1f;
}

// What the practice battle's flow needs of the test-hero screen before it has it.
public sealed partial class TestHeroManager
{
    /// <summary>The unit of the hero being tried.</summary>
    [Unbuilt]
    public TestHeroCharacter? currentHeroCharacter;

    [Unbuilt]
    public bool isEnableAllySkill;

    /// <summary>Raised with the new unit and the one it replaces when a practice enemy is made again.</summary>
    [Unbuilt]
    public System.Action<TestHeroCharacter, TestHeroCharacter>? OnRespawnHero;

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

// What a trial enemy asks of the practice battle when it dies.
public sealed partial class TestHeroManager
{
    /// <summary>A free cell of a corner group other than the last one used, else a random empty enemy cell.</summary>
    [Unbuilt]
    public Vector2Int NextEnemySpawnCell() => Ombrelis.Battle.BoardGeometryHexagon.EMPTY_GRID;

    /// <summary>A fresh copy of the same hero, with its level, tier, division, strengthening, signature and gear.</summary>
    [Unbuilt]
    public void SpawnEnemyCopy(Ombrelis.Battle.TestHeroCharacter dead, Vector2Int cell) { }
}

public sealed partial class TestHeroManager
{
    /// <summary>Pauses a hero trial when the game goes to the background.</summary>
    [Unbuilt]
    public static void OnTestHeroPause() { }
}

public sealed partial class TestHeroManager
{
    /// <summary>Starts a practice battle with the hero that the details dialog shows.</summary>
    [Unbuilt]
    public static void InitTestHero(
        Ombrelis.Features.HeroScreens.PopupHeroInfo.Param param,
        int skinId,
        bool isTestSkin
    ) => UIManager.ShowNotAvailableYet();

    /// <summary>Shows the hero's skill effects on a practice board.</summary>
    [Unbuilt]
    public static void InitTestHeroVFXs(
        Ombrelis.Features.HeroScreens.PopupHeroInfo.Param param,
        int skinId,
        bool isTestSkin
    ) => UIManager.ShowNotAvailableYet();
}
