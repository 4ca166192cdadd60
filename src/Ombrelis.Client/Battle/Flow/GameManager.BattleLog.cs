using System.Globalization;

namespace Ombrelis.Battle;

// The log of the battle just fought, power ratings, a value for the backend, and rewarded videos.
public sealed partial class GameManager
{
    /// <summary>Built once a battle: the caller stores it in <see cref="LastBattleLog"/>.</summary>
    public PFBattleLogInfo GetBattleLogInfo(BattleResult result)
    {
        if (LastBattleLog is not null)
            return LastBattleLog;
        PFBattleLogInfo log = new()
        {
            isPlayerWin = result == BattleResult.WIN,
            playerStatistics = [],
            opponentStatistics = [],
            opponentName = opponentName,
            opponentElderTree = heroesManager.opponentElderTree,
            myElderTree = ServerAPINetwork.GetPlayerMe()?.Data.KeyElderTree,
            myPets = myPetListBattleData,
            oppPets = opponentPetList,
        };
        if (PFDataManager.currentArenaOpp is { } opponent)
            (log.avatar, log.frame, log.avatarUrl) = (opponent.avatarId, opponent.avatarFrame, opponent.avatarUrl);
        if (log.avatar == 0 && gameMode is GameMode.TOWER or GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE)
            (log.avatar, log.frame) = (
                PopupSetupTeam.param?.opponentAvatar ?? 0,
                PopupSetupTeam.param?.opponentFrame ?? 0
            );
        CountCopiesForTheirHeroes();
        foreach (var (record, isPlayer) in GetUnitStatistics())
            (isPlayer ? log.playerStatistics : log.opponentStatistics).Add(record);
        return log;
    }

    /// <summary>
    /// Once the battle has ended, each hero's own figures take in what its ghosts, summons and illusions did, so that
    /// everything reading the board afterwards sees them counted for it. Once a battle, however often the log is built.
    /// </summary>
    void CountCopiesForTheirHeroes()
    {
        if (copiesCounted || statisticsAtEnd is not { } heroes || boardAtEnd is not { } board)
            return;
        foreach (var (at, record, isPlayer) in heroes)
            board[at] = (Copy(record), isPlayer);
        copiesCounted = true;
    }

    /// <summary>What each hero still on the board has dealt, taken and healed, its summons and copies folded in.</summary>
    public List<(BattleStatisticsHeroData Record, bool IsPlayer)> GetUnitStatistics()
    {
        // Once the battle has ended, as it ended: copies, which the caller may change.
        var heroes = statisticsAtEnd ?? HeroesWithCopies(heroesManager.listHeroOnBoard);
        return [.. heroes.Select(each => (Copy(each.Record), each.IsPlayer))];
    }

    // Each hero of the board at its place on it (counting only the units that exist), its copies counted in.
    static List<(int At, BattleStatisticsHeroData Record, bool IsPlayer)> HeroesWithCopies(List<AIController> units)
    {
        List<(int, BattleStatisticsHeroData, bool)> heroes = [];
        var at = 0;
        foreach (var unit in units)
        {
            if (unit.OrNull() is not { } each)
                continue;
            if (each.Character is { _Type: CharacterType.Character })
                heroes.Add((at, WithCopies(each, units), each.SceneObject.Tag == PlayerTag));
            at++;
        }
        return heroes;
    }

    /// <summary>What a hero has dealt, taken and healed so far, as the battle log keeps it.</summary>
    public static BattleStatisticsHeroData StatisticsOf(AIController hero)
    {
        var character = hero.LiveCharacter;
        return new()
        {
            heroId = hero.Id,
            level = character.level,
            tier = character.tier,
            division = character.division,
            dealDamage = character.totalDealDamage,
            takeDamage = character.totalTakeDamage,
            heal = character.totalHeal,
            idxFormation = hero.idxFormation,
            skinId = character.skinId,
        };
    }

    // Ghosts, summons and illusions on the board count for the hero of their side. The running characters keep their
    // own totals, which the battle's checks read, so the count is taken into the figures as the battle ended.
    static BattleStatisticsHeroData WithCopies(AIController hero, List<AIController> units)
    {
        var record = StatisticsOf(hero);
        foreach (var other in units)
        {
            if (
                other.OrNull() is not { } copy
                || copy == hero
                || copy.Character is not { _Type: not CharacterType.Character }
                || copy.GetConfigId() != hero.GetConfigId()
                || copy.SceneObject.Tag != hero.SceneObject.Tag
            )
                continue;
            record.dealDamage += copy.Character.totalDealDamage;
            record.takeDamage += copy.Character.totalTakeDamage;
            record.heal += copy.Character.totalHeal;
        }
        return record;
    }

    public ulong GetHeroesPowerRating(List<BattleHeroInfo>? heroes)
    {
        ulong sum = 0;
        foreach (var hero in heroes ?? [])
            sum += (ulong)GameFormula.GetHeroPowerRating(hero);
        return sum;
    }

    /// <summary>Writes one value into the player's backend data; the answer does not matter.</summary>
    public void SendLog(string key, long id) =>
        PFDataManager.UpdateUserData(key, id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The player's pets of the battle as battle data, skipping those no longer owned.</summary>
    public List<BattlePetData> myPetListBattleData
    {
        get
        {
            List<BattlePetData> pets = [];
            var inventory = ServerAPINetwork.GetPlayerMe()?.Inventory;
            foreach (var id in myPetList)
                if (inventory?.FindFromInstanceId(id) is { } item)
                    pets.Add(PFPet.GetBattlePetData(item));
            return pets;
        }
    }

    /// <summary>Shows a rewarded video for the placement, or grants at once with the plus card.</summary>
    public static void SendAdsRequest(AdsPlacement placement, Action<bool, AdsRewardResponse?>? callback)
    {
        try
        {
            if (ServerAPINetwork.GetPlayerMe()?.Data.HasBoughtMonthlyCardPlus() == true)
            {
                RequestAdReward(placement, response => callback?.Invoke(response is not null, response));
                return;
            }
            if (DVFirebaseAPI.ShowsAds)
            {
                if (IronSourceAPI.HasVideoFor(placement))
                {
                    currentCallbackAds = callback;
                    Phone.Ads.ShowVideo($"{placement}");
                    return;
                }
                UIManager.Instance.OrNull()?.AddFloatingText("UI_ADS_NOT_READY");
            }
            callback?.Invoke(false, null);
        }
        catch (Exception problem)
        {
            Log.Error(problem.ToString());
            callback?.Invoke(false, null);
        }
    }

    void OnAdsRewardSuccess(BusMessage message)
    {
        if (message.Data is not AdsPlacement placement)
            return;
        Log.Info("OnAdsRewardSuccess = " + placement);
        RequestAdReward(
            placement,
            response =>
            {
                if (response is null)
                    return;
                if (ServerAPINetwork.GetPlayerMe()?.Data.HasBoughtMonthlyCardPlus() != true)
                    GameAnalytic.AdsReward(placement);
                currentCallbackAds?.Invoke(true, response);
            }
        );
    }

    static void RequestAdReward(AdsPlacement placement, Action<AdsRewardResponse?> answered) =>
        ServerAPINetwork.SendRequest(
            new AdsRewardRequest(placement),
            (response, _) => answered(response),
            (_, _) => answered(null)
        );
}
