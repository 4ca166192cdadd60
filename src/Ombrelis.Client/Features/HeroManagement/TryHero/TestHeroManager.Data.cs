namespace Ombrelis.Features.HeroManagement;

public sealed partial class TestHeroManager
{
    /// <summary>One hero to place in a trial.</summary>
    public sealed class TestHeroData
    {
        public int heroId;

        /// <summary>The slot: an index into the player's or the enemy's formation cells.</summary>
        public int formationId;

        public string instanceId = "";
        public int level;
        public int tier;
        public int division;
        public int levelStrengthen;
        public int levelSignature = -1;

        /// <summary>Null in every team the trial builds.</summary>
        public List<HeroGearInfo>? listGears;
    }

    /// <summary>Who fights in a trial: the tried hero, its allies and its enemies.</summary>
    public sealed class TestHeroParam
    {
        public TestHeroData? playerHero;
        public List<TestHeroData> supportHeroes = [];
        public List<TestHeroData> enemyHeroes = [];
    }
}
