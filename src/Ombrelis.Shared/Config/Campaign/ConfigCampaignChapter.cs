/*
 * Holds the campaign's stages and unpacks their text cells into enemy teams, gear, pets and
 * rewards. Prepare runs Init on a row, which fills the fields that are not serialized; before that
 * the collections are empty and BossStats is null. Moving to the next or previous stage goes by
 * position in Records, not by arithmetic on ids, so the order of the rows matters. Chapter
 * membership instead compares the ids without their last two digits.
 */
using System.Globalization;

namespace Share.Configs;

/// <summary>The campaign's stages, in the order in which they are played.</summary>
public sealed class ConfigCampaignChapter : IdTable<ConfigCampaignChapterRecord>
{
    /// <summary>
    /// Throws while the table is empty.
    /// </summary>
    public ConfigCampaignChapterRecord GetLastCampaign => Records[^1];

    protected override void Prepare(ConfigCampaignChapterRecord row) => row.Init();

    public ConfigCampaignChapterRecord? GetConfigByStage(string stage) => Records.Find(row => row.stage == stage);

    /// <summary>The last stage follows itself.</summary>
    public ConfigCampaignChapterRecord? GetNextStageFromCurrentId(int id) =>
        Records.RowAfter(row => row.id == Math.Max(id, 1));

    /// <summary>
    /// An id below 1 counts as 1. The result is null both for the first stage, at position 0, and
    /// for an id that no row has, at position -1.
    /// </summary>
    public ConfigCampaignChapterRecord? GetPrevStageFromCurrentId(int id) =>
        PositionOf(Math.Max(id, 1)) is > 0 and var position ? Records[position - 1] : null;

    /// <summary>The stage itself, then the chapter's earlier stages and then its later ones, nearest first.</summary>
    /// <remarks>An id that no row has gives a list holding one null entry.</remarks>
    public List<ConfigCampaignChapterRecord?> GetAllStageInChapter(int id)
    {
        var position = PositionOf(id);
        if (position < 0)
            return [GetConfigById(id)];

        // With rows 101, 102, 103, 104 and 201, id 103 gives 103, 102, 101, 104. Each TakeWhile
        // stops at the first row of another chapter, so a chapter's rows must stand together.
        return
        [
            GetConfigById(id),
            .. Records.Take(position).Reverse().TakeWhile(IsInChapter),
            .. Records.Skip(position + 1).TakeWhile(IsInChapter),
        ];

        bool IsInChapter(ConfigCampaignChapterRecord row) => CheckSameChaper(id, row.id);
    }

    /// <summary>The two ids read alike but for their last two digits.</summary>
    public bool CheckSameChaper(int id, int nextId) => ChapterText(id) == ChapterText(nextId);

    /// <summary>
    /// The id must be past the last stage; standing on the last stage does not count as finished.
    /// </summary>
    public bool IsFinishedAllChapter(int id) => GetLastCampaign.id < id;

    int PositionOf(int id) => Records.FindIndex(row => row.id == id);

    /// <summary>
    /// 1203 gives "12". Ids of one or two digits all give the empty text and so count as one
    /// chapter.
    /// </summary>
    static string ChapterText(int id) =>
        id.ToString(CultureInfo.InvariantCulture) is var text && text.Length > 2 ? text[..^2] : "";
}

public sealed class ConfigCampaignChapterRecord
{
    /// <summary>
    /// Special stages lie above this id and divide by 4, so 3100 is the first and 3104 the next.
    /// </summary>
    const int LastOrdinaryStage = 3099;

    public int id;
    public string stage = "";
    public int interstitialStage;
    public int arenaId;
    public string enemyId = "";
    public int enemyLevel;
    public int enemySignature;
    public string enemyGear = "";
    public string listEnemyId = "";
    public string listEnemyGear = "";
    public int enemyElderTree;
    public int enemyEngrave;
    public string enemyPet = "";
    public int goldReward;
    public int heroExpReward;
    public int playerExpReward;
    public int heroEssence;
    public int heroReward;
    public string gearReward = "";
    public int commonScrollReward;
    public int specialScrollReward;
    public string bossStats = "";

    [NonSerialized]
    public Dictionary<int, BattleHeroInfo> listEnemyInfo = [];

    /// <summary>Null while the stage gives no gear.</summary>
    [NonSerialized]
    public List<int>? listGearReward;

    [NonSerialized]
    public List<BattlePetData> listPet = [];

    [NonSerialized]
    public List<Dictionary<int, BattleHeroInfo>> listEnemyIdGroupStage = [];

    [NonSerialized]
    public Dictionary<int, List<EnemyGearJsonInfo>> listGearGroupStage = [];

    /// <summary>Null while the stage has no boss.</summary>
    public List<BossBattleData>? BossStats { get; private set; }

    public int GetChapter => id / 100;

    /// <summary>
    /// Takes the part after the first underscore, so "12_3" gives "3"; a label without an
    /// underscore throws.
    /// </summary>
    public string GetTextStage => stage.Split('_')[1];

    /// <summary>The step between two chapters, which has no battle.</summary>
    public bool IsInterstitialStage => interstitialStage == 1;

    /// <summary>A stage fought with several teams, against <see cref="listEnemyIdGroupStage"/>.</summary>
    public bool IsSpecialStage => id > LastOrdinaryStage && id % 4 == 0;

    public bool IsBossCampaign => BossStats is { Count: > 0 };

    /// <summary>
    /// StageRewards gets an empty list in place of null when the stage gives no gear.
    /// </summary>
    public List<(ItemRewardType Type, int Id)> GetListItemReward() =>
        StageRewards.List(heroReward, listGearReward ?? []);

    /// <summary>Takes another stage's map, enemies and rewards, under its label marked as a copy.</summary>
    public void CopyFrom(ConfigCampaignChapterRecord other)
    {
        // Only these cells are copied. The id, enemy level, signature, elder tree, engrave, pet
        // and boss stats stay this row's own, and the parsed fields keep their old contents until
        // Init runs again.
        stage = other.stage + " (Copy)";
        arenaId = other.arenaId;
        enemyId = other.enemyId;
        enemyGear = other.enemyGear;
        listEnemyId = other.listEnemyId;
        listEnemyGear = other.listEnemyGear;
        goldReward = other.goldReward;
        heroExpReward = other.heroExpReward;
        playerExpReward = other.playerExpReward;
        heroEssence = other.heroEssence;
        heroReward = other.heroReward;
        gearReward = other.gearReward;
        commonScrollReward = other.commonScrollReward;
        specialScrollReward = other.specialScrollReward;
    }

    public void Init()
    {
        // The team must exist first, because Train and Equip below work on this same dictionary.
        listEnemyInfo = EnemyLineups.Team(enemyId, PackedCell.IntOrZero);
        EnemyLineups.Train(listEnemyInfo, enemyLevel, enemySignature, enemyElderTree);
        // An empty cell becomes null rather than an empty list, which is how a stage without gear
        // is told apart.
        listGearReward = gearReward.Length == 0 ? null : PackedCell.Ints(gearReward);
        EnemyLineups.Equip(listEnemyInfo, enemyGear);
        BossStats = bossStats.Length == 0 ? null : Json.Read<List<BossBattleData>>(bossStats);
        listPet = PackedCell.List<BattlePetData>(enemyPet);
        ParseGroupStage();
    }

    void ParseGroupStage()
    {
        listEnemyIdGroupStage = EnemyLineups.Teams(
            listEnemyId,
            entry => EnemyLineups.Hero(entry, PackedCell.Int, enemyLevel)
        );
        // Group teams are trained with elder tree 0, so the row's enemyElderTree reaches only
        // listEnemyInfo.
        listEnemyIdGroupStage.ForEach(team => EnemyLineups.Train(team, enemyLevel, enemySignature, elderTree: 0));
        // Must be read before the call below, which hands this map to the teams.
        listGearGroupStage = PackedCell.Map<List<EnemyGearJsonInfo>>(listEnemyGear);
        EnemyLineups.Equip(listEnemyIdGroupStage, listGearGroupStage);
    }
}
