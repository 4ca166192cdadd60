namespace Share.PlayFabShare.Models;

public sealed partial class PFDungeonNode
{
    /// <summary>The team on the chosen path. A path without one borrows that of the player's campaign stage.</summary>
    public List<BattleHeroInfo>? GetListEnemies(int campaignStage) =>
        ChosenPath switch
        {
            DungeonNodeType.NORMAL_BATTLE => FirstFilled(listEnemiesNormal, listEnemiesHard),
            DungeonNodeType.ELITE_BATTLE or DungeonNodeType.BOSS => FirstFilled(listEnemiesHard, listEnemiesNormal),
            DungeonNodeType.MYSTERY_BOSS => listEnemiesMysteryBoss,
            _ => null,
        } ?? RandomHeroByCampaignStage(campaignStage);

    /// <summary>
    /// The enemies of a stage, or of the one before it, without gear and all at the first one's level.
    /// </summary>
    public static List<BattleHeroInfo>? RandomHeroByCampaignStage(int stage)
    {
        var campaign = ConfigTables.configCampaignChapter;
        if (campaign.GetConfigById(stage) is not { } row)
            return null;
        var enemies = row.listEnemyInfo;
        if (enemies is not { Count: > 0 } && stage - 1 > 100)
            enemies = campaign.GetConfigById(stage - 1)?.listEnemyInfo;
        if (enemies is not { Count: > 0 })
            return null;

        var level = enemies.Values.First().level;
        return [.. enemies.Select(enemy => Recruit(enemy.Key, enemy.Value))];

        BattleHeroInfo Recruit(int slot, BattleHeroInfo hero) =>
            new()
            {
                idx = slot,
                instanceId = $"{slot}",
                id = hero.id,
                level = level,
                tier = hero.tier,
                division = hero.division,
                signatureLevel = hero.signatureLevel,
            };
    }

    static List<BattleHeroInfo>? FirstFilled(params List<BattleHeroInfo>?[] teams) =>
        Array.Find(teams, team => team is { Count: > 0 });
}
