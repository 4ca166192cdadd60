using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The values that payloads are drawn from. What would pass is read from the caller's holdings and chosen by the
/// member's name; what is wrong is another player's ids, negatives, extremes, empties and plain junk.
/// </summary>
sealed class PayloadPool
{
    static readonly long[] Extremes =
    [
        -1,
        -100,
        int.MaxValue,
        int.MinValue,
        long.MaxValue,
        long.MinValue,
        0,
        1_000_000,
    ];

    // Boards and cached records that a player may read.
    static readonly string[] Boards =
    [
        PFConstants.STAT_STAGE,
        "KEY_LB_ARENA_1",
        "popularity_hero_all",
        "popularity_team_campaign_1_19",
        "GRAND_TOURNAMENT_LIST_SEASON",
    ];
    static readonly string[] Junk = ["", "x", "'; DROP TABLE items; --", "../../server.db", new string('x', 20_000)];

    readonly List<ItemInstance> heroes = [];
    readonly List<ItemInstance> items = [];
    ItemInstance? subject;
    (string Product, string Transaction, string Receipt)? purchase;

    public string OwnId { get; set; } = "";
    public List<string> OthersIds { get; } = [];
    public List<long> ConfigIds { get; } = [];

    /// <summary>The caller's gift mails, waiting and claimed, and the community mails of the table.</summary>
    public List<string> MailIds { get; } = [];
    public List<long> CommunityIds { get; } = [];
    public int Stage { get; private set; }

    /// <summary>Purchases that the caller has made and validated, each to be claimed by its offer.</summary>
    public List<(string Product, string Transaction, string Receipt)> Purchases { get; } = [];

    public void Refresh(Holdings own)
    {
        heroes.Clear();
        items.Clear();
        items.AddRange(own.Items);
        heroes.AddRange(own.Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO));
        Stage = own
            .Statistics.FirstOrDefault(stat => stat.Key.StartsWith(PFConstants.STAT_STAGE, StringComparison.Ordinal))
            .Value;
    }

    /// <summary>The hero that this request's ids and levels are about, so that they agree with each other.</summary>
    public void ChooseSubject(Random random, Type? request = null)
    {
        purchase = Purchases.Count == 0 ? null : Purchases[random.Next(Purchases.Count)];
        signatureStep = request == typeof(SignatureLevelUpRequest);
        var choices = signatureStep ? heroes.FindAll(HasSignature) : heroes;
        if (choices.Count == 0)
            choices = heroes;
        subject = choices.Count == 0 ? null : choices[random.Next(choices.Count)];
        PlanBounty(random, collect: request == typeof(BountyCollectRequest));
    }

    bool signatureStep;

    /// <summary>The caller's bounty boards, from which a send or a collect picks its quest.</summary>
    public BountyHunter? Bounty { get; set; }

    (int Id, int Board, List<string> Heroes)? bountyPlan;

    /// <summary>An open quest of a board and the caller's free heroes that its matching rules pick for it.</summary>
    void PlanBounty(Random random, bool collect)
    {
        bountyPlan = null;
        if (Bounty is not { } hunter)
            return;
        List<(int Id, int Board, List<string> Heroes)> plans = [];
        foreach (var board in (int[])[0, 1])
        {
            var quests = (board == 0 ? hunter.normalQuests : hunter.eliteQuests) ?? [];
            foreach (var quest in quests)
            {
                if (collect)
                {
                    if (quest.dispatch == 1)
                        plans.Add((quest.id, board, []));
                    continue;
                }
                List<string> chosen = [];
                var free = BountyRules.Candidates(heroes, hunter.GetHeroesDispatched(board));
                if (quest.dispatch == 0 && BountyRules.AutoFill(quest, chosen, free))
                    plans.Add((quest.id, board, chosen));
            }
        }
        bountyPlan = plans.Count == 0 ? null : plans[random.Next(plans.Count)];
    }

    /// <summary>A whole list that a member must hold to pass, where one is planned.</summary>
    public List<object?>? Planned(string member) =>
        member == "heroesDispatch" && bountyPlan is { } plan ? [.. plan.Heroes] : null;

    /// <summary>The hero of an arena trial that runs now, by catalogue id.</summary>
    static string TrialHero(Random random)
    {
        var trials = ConfigTables.ConfigArenaTrial.Records.FindAll(row => row.IsActive || row.activeNewbie);
        return trials.Count == 0 ? "" : trials[random.Next(trials.Count)].heroCatalogId;
    }

    static bool HasSignature(ItemInstance hero) =>
        ConfigTables.ConfigSignatureItem.GetConfigByHeroCatalogId(hero.ItemId) is not null;

    public string Text(Random random, string member, bool wrong)
    {
        if (wrong)
            return random.Next(3) switch
            {
                0 when OthersIds.Count > 0 => OthersIds[random.Next(OthersIds.Count)],
                1 => Junk[random.Next(Junk.Length)],
                _ => random.Next(-5, 500).ToString(CultureInfo.InvariantCulture),
            };
        var name = member.ToLowerInvariant();
        if (purchase is { } bought && PurchaseMember(name, bought) is { } paid)
            return paid;
        if (name is "herocatalogid" or "herotrialid")
            return TrialHero(random);
        if (name.Contains("leaderboard") || name == "key")
            return Boards[random.Next(Boards.Length)];
        // A member about a hero names one of the caller's heroes: mostly the subject, whose levels the numbers agree
        // with, and now and then another, so that a list of heroes is not one hero over and over.
        if (name.Contains("hero") && subject is not null)
            return (random.Next(4) > 0 ? subject : heroes[random.Next(heroes.Count)]).ItemInstanceId!;
        if (name.Contains("mail") && MailIds.Count > 0)
            return MailIds[random.Next(MailIds.Count)];
        if (name.Contains("player") || name.Contains("friend") || name.Contains("target"))
            return random.Next(2) == 0 ? OwnId : OthersIds.FirstOrDefault() ?? OwnId;
        if (name.Contains("name") || name.Contains("text") || name.Contains("message"))
            return $"Wren{random.Next(1000)}";
        if (name == "packid")
            return MutatePetEvent.PackIds[random.Next(MutatePetEvent.PackIds.Length)];
        if (name == "rewardclaim")
            return MutatePetEvent.RewardKeys[random.Next(MutatePetEvent.RewardKeys.Length)];
        if (name.Contains("catalog") || name.Contains("itemid") && !name.Contains("instance"))
            return items.Count == 0 ? "" : items[random.Next(items.Count)].ItemId!;
        return items.Count == 0 ? OwnId : items[random.Next(items.Count)].ItemInstanceId!;
    }

    static string? PurchaseMember(string name, (string Product, string Transaction, string Receipt) bought) =>
        name switch
        {
            "productid" or "prodid" => bought.Product,
            "transactionid" or "transid" => bought.Transaction,
            "receipt" or "recipt" => bought.Receipt,
            _ => null,
        };

    public long Number(Random random, string member, Type type, bool wrong)
    {
        if (wrong)
            return Fit(Extremes[random.Next(Extremes.Length)], type);
        var name = member.ToLowerInvariant();
        var level = subject is null ? 1 : PFHero.GetLevel(subject);
        long drawn = name switch
        {
            "questid" when bountyPlan is { } plan => plan.Id,
            "questtype" when bountyPlan is { } plan => plan.Board,
            // Every trial's first floor is open to a player who has not climbed it.
            "floor" => 1,
            _ when name.Contains("stage") => Stage,
            _ when name.Contains("mail") && CommunityIds.Count > 0 => CommunityIds[random.Next(CommunityIds.Count)],
            _ when name.Contains("level") && (name.Contains("cur") || name.Contains("from")) => level,
            // A signature's step is from its own level, not the hero's.
            _ when name == "uptolevel" && signatureStep => PFHero.GetSignatureLevel(subject) + 1,
            _ when name.Contains("level") => level + random.Next(1, 4),
            _ when name.Contains("index") || name.Contains("slot") || name.Contains("pos") => random.Next(0, 5),
            // A store's slot, within the goods that a store rolls.
            "idx" => random.Next(0, 9),
            _ when name.Contains("count") || name.Contains("quantity") || name.Contains("amount") => random.Next(1, 11),
            _ when name.Contains("id") && ConfigIds.Count > 0 => ConfigIds[random.Next(ConfigIds.Count)],
            _ => random.Next(0, 12),
        };
        return Fit(drawn, type);
    }

    public long EnumValue(Random random, Type type, bool wrong)
    {
        var values = Enum.GetValuesAsUnderlyingType(type).Cast<object>().Select(Convert.ToInt64).ToArray();
        var value =
            wrong ? (random.Next(2) == 0 ? -1 : 9_999)
            : values.Length == 0 ? 0
            : values[random.Next(values.Length)];
        return Fit(value, Enum.GetUnderlyingType(type));
    }

    /// <summary>A number that the member's type can hold, so that the extremes of each type are reached.</summary>
    static long Fit(long value, Type type)
    {
        if (type == typeof(byte))
            return (byte)value;
        if (type == typeof(sbyte))
            return (sbyte)value;
        if (type == typeof(short))
            return (short)value;
        if (type == typeof(ushort))
            return (ushort)value;
        if (type == typeof(int) || type == typeof(float))
            return (int)Math.Clamp(value, int.MinValue, int.MaxValue);
        if (type == typeof(uint))
            return (uint)value;
        if (type == typeof(char))
            return (char)value;
        return type == typeof(ulong) ? Math.Max(0, value) : value;
    }
}
