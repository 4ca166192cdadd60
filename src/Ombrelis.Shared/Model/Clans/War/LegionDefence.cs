namespace Share.APIServer.Data.Entities;

/// <summary>One side's towers in the legion war. A tower lists member ids; the bases are looked up by them.</summary>
readonly struct LegionDefence(Dictionary<int, List<string>> towers, List<ClanTowerLegionBasePlayerDef> defenders)
{
    public static bool IsAlive(ClanTowerDefenseBase defence) => defence.status == ClanTowerStatus.ALIVE;

    public ClanTowerLegionBasePlayerDef? BaseOf(string? memberId) =>
        defenders.Find(defence => defence.IsHeldBy(memberId));

    public ClanTowerLegionBasePlayerDef? BaseAt(int tower, int position) =>
        MembersIn(tower).ElementAtOrDefault(position) is { } memberId ? BaseOf(memberId) : null;

    public IEnumerable<ClanTowerLegionBasePlayerDef> BasesIn(int tower) =>
        MembersIn(tower).Select(BaseOf).OfType<ClanTowerLegionBasePlayerDef>();

    public IEnumerable<ClanTowerLegionBasePlayerDef> PlacedBases() => towers.Keys.SelectMany(BasesIn);

    public int AttacksLeft() => defenders.Sum(defender => defender.changeBattle);

    /// <summary>The place of a defender's tower, from 1. A defender in no tower stands behind them all.</summary>
    public int DepthOf(ClanTowerLegionBasePlayerDef defender) =>
        towers.Keys.Select(MembersIn).TakeWhile(members => !members.Exists(defender.IsHeldBy)).Count() + 1;

    List<string> MembersIn(int tower) => towers.GetValueOrDefault(tower) ?? [];
}
