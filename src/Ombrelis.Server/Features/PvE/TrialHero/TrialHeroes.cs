using Share.APIServer.Request.TrialHero;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Heroes lent for a few days: each arena trial's hero is offered while its trial runs, once per player, at the
/// level, tier and division of the player's strongest hero, and goes back when its days are over.
/// </summary>
[Handlers]
static class TrialHeroes
{
    const string TrialSuffix = "_Trial";
    const int DaysOfTrial = 3;

    static GetTrialHeroResponse Claim(Player player, GetTrialHeroRequest request)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.TrialHero, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        Offer(player);
        var now = UtcTime.Now;
        var offer =
            player.Blocks.ArenaTrial.TrialHero.trialHeroes.Find(each => each.heroId == request.heroTrialId)
            ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(now >= offer.startAt && now < offer.endAt, END_EVENT);
        var owned = player.Blocks.Activity.trialHeroesOwned;
        Refuse.If(owned.HasTrialHero(offer.heroId), ALREADY_CLAIMED_REWARD);
        var model = string.IsNullOrEmpty(request.highestPowerHeroId)
            ? null
            : player.Inventory.Require(request.highestPowerHeroId, CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        Refuse.If(model?.ItemId?.EndsWith(TrialSuffix, StringComparison.Ordinal) == true, PARAM_INVALID);
        var lent = player.Inventory.Add(TrialIdOf(offer.heroId), customData: null);
        PFHero.SetLevel(lent, model is null ? 1 : PFHero.GetLevel(model));
        PFHero.SetTier(lent, model is null ? 0 : PFHero.GetTier(model));
        PFHero.SetDivision(lent, model is null ? 0 : PFHero.GetDivision(model));
        owned.listOwnedTrialHeroes.Add(
            new()
            {
                heroId = offer.heroId,
                startAt = now,
                endAt = now.AddDays(offer.daysTrial),
                daysTrial = offer.daysTrial,
            }
        );
        GiftPack reward = new();
        reward.AddItemInstance(lent);
        return new(request) { reward = reward };
    }

    [On(Moment.Login)]
    static void AtLogin(Player player)
    {
        Offer(player);
        TakeBack(player);
    }

    [On(Moment.NewDay)]
    static void Daily(Player player) => TakeBack(player);

    /// <summary>The offers are the heroes of the arena trials that run now.</summary>
    static void Offer(Player player)
    {
        var record = player.Blocks.ArenaTrial.TrialHero;
        List<TrialHeroInfo> offers =
        [
            .. ConfigTables
                .ConfigArenaTrial.Records.Where(trial => ArenaTrials.IsOpen(trial, record))
                .Select(trial => new TrialHeroInfo
                {
                    heroId = trial.heroCatalogId,
                    startAt = trial.dtStart,
                    endAt = trial.activeNewbie && !trial.IsActive ? record.timeEndForNewbie : trial.dtEnd,
                    daysTrial = DaysOfTrial,
                }),
        ];
        if (Json.Write(offers) != Json.Write(record.trialHeroes))
            record.trialHeroes = offers;
    }

    /// <summary>A lent hero whose days are over leaves the inventory; its record stays, so it is not lent twice.</summary>
    static void TakeBack(Player player)
    {
        var now = UtcTime.Now;
        foreach (
            var over in player.Blocks.Activity.trialHeroesOwned.listOwnedTrialHeroes.Where(each => each.endAt <= now)
        )
        {
            foreach (var item in player.Inventory.OfItem(TrialIdOf(over.heroId)))
                player.Inventory.Remove(item);
        }
    }

    static string TrialIdOf(string heroId) =>
        heroId.EndsWith(TrialSuffix, StringComparison.Ordinal) ? heroId : heroId + TrialSuffix;
}
