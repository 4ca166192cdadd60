namespace Ombrelis.Battle;

// What runes give heroes in battle: stats by race, class and bound hero, and the rune skill of a full immortal set.
public sealed partial class RuneSkillManager
{
    const string HeroPrefix = "hero_";
    const string RuneSkillSuffix = "RuneSkill";
    const string Mercenary = "Mercenary";
    const int LowestRuneSkillTier = 5;

    /// <param name="given">Both sides' heroes, given when nobody is signed in; each side then wears the runes of its own.</param>
    public void InitStatBattle(FieldedSides? given = null) => InitBattle(RuneSkillType.InitStat, given);

    /// <param name="given">Both sides' heroes, given when nobody is signed in; each side then wears the runes of its own.</param>
    public void InitAbilityBattle(FieldedSides? given = null) => InitBattle(RuneSkillType.InitAbility, given);

    static void InitBattle(RuneSkillType pass, FieldedSides? given)
    {
        if (GameManager.instance is not { } game)
            return;
        if (given is not null)
        {
            InitGivenSide(game, given.FirstTeam, true, given.FirstTree, pass);
            InitGivenSide(game, given.SecondTeam, false, given.SecondTree, pass);
            return;
        }
        BuffAbility(game.heroesManager.listHeroOnBoard.FindAll(unit => unit.OrNull()?.IsPlayer == true), pass);
        if (Opponent(game) is { } opponent)
            InitBattlePVP(opponent, pass);
    }

    static Dictionary<int, BattleHeroInfo>? Opponent(GameManager game)
    {
        if (PopupSetupTeam.param?.opponentId is not { Length: > 0 } opponentId)
            return null;
        if (PFDataManager.playersTeamHeroesData.TryGetValue(opponentId, out var teams))
            return game.battleTeam >= 0 && game.battleTeam < teams.Count ? teams[game.battleTeam].listHeroes : null;
        return PFDataManager.playersBattleData.GetValueOrDefault(opponentId)?.listHeroes;
    }

    static void BuffAbility(List<AIController> units, RuneSkillType pass)
    {
        foreach (var unit in units)
        {
            if (unit.OrNull() is not { Character: { } character } hero)
                continue;
            if (pass != RuneSkillType.InitAbility && character.InstanceId.Length > 0)
            {
                var bonus = IsMercenary(character.InstanceId)
                    ? GetBonusAttributeHeroMercenary(hero)
                    : GetBonusAttributeHeroOwner(character.InstanceId, null);
                Apply(character, bonus, ServerAPINetwork.GetPlayerMe()?.Data.KeyElderTree);
            }
            if (pass != RuneSkillType.InitStat)
                Start(character, GetAbility(hero));
        }
    }

    static void InitBattlePVP(Dictionary<int, BattleHeroInfo> opponent, RuneSkillType pass)
    {
        if (opponent.Count == 0 || GameManager.instance is not { } game)
            return;
        foreach (var unit in game.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { IsPlayer: false } hero)
                continue;
            try
            {
                if (opponent.Values.FirstOrDefault(info => info.id == hero.Id) is { } info)
                    BuffHeroAbility(game, hero.LiveCharacter, info, pass);
            }
            catch (Exception problem) when (problem is not OutOfMemoryException)
            {
                Log.Warning(problem.Message);
            }
        }
    }

    // A given side wears its runes as an opponent's heroes do. Each unit takes the entry of its own slot, so that two
    // of one hero on a side keep their own runes; an entry without a slot is found by the hero alone. On the player's
    // side a hero the player does not own (a trial's, a run's recruit) wears none, as the client finds no runes for a
    // hero outside its inventory; a borrowed one wears its lender's.
    static void InitGivenSide(
        GameManager game,
        List<BattleHeroInfo>? team,
        bool player,
        KeyElderTree? elderTree,
        RuneSkillType pass
    )
    {
        if (team is not { Count: > 0 })
            return;
        foreach (var unit in game.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { } hero || hero.IsPlayer != player)
                continue;
            if (player && !Owned(hero.LiveCharacter.InstanceId))
                continue;
            try
            {
                var info =
                    team.Find(entry => entry.idx == hero.idxFormation && entry.id == hero.Id)
                    ?? team.Find(entry => entry.id == hero.Id);
                if (info is not null)
                    BuffHeroAbility(hero.LiveCharacter, info, pass, elderTree);
            }
            catch (Exception problem) when (problem is not OutOfMemoryException)
            {
                Log.Warning(problem.Message);
            }
        }
    }

    static void BuffHeroAbility(GameManager game, BaseCharacter unit, BattleHeroInfo info, RuneSkillType pass) =>
        BuffHeroAbility(unit, info, pass, game.heroesManager.opponentElderTree);

    static void BuffHeroAbility(BaseCharacter unit, BattleHeroInfo info, RuneSkillType pass, KeyElderTree? elderTree)
    {
        if (pass != RuneSkillType.InitAbility)
            Apply(unit, GetBonusAttributeHeroOpponent(info), elderTree);
        if (pass != RuneSkillType.InitStat)
            Start(unit, GetAbility(info));
    }

    // Percent bonuses are taken of the hero's own stats, without gear, signature, skin, union or engraving.
    static void Apply(BaseCharacter unit, BonusAttribute? bonus, KeyElderTree? elderTree)
    {
        if (bonus is null || GameConfigManager.configHero.GetConfigRecordById(unit.Id) is not { } row)
            return;
        var plain = HeroHelper.FindHeroStats(
            row,
            unit.level,
            unit.tier,
            unit.division,
            unit.levelStrengthen,
            null,
            0,
            0,
            0,
            null,
            elderTree
        );
        plain.GetBonusAttribute(bonus).ApplyToCharacter(unit, false);
    }

    static void Start(BaseCharacter unit, BaseAbility? skill)
    {
        if (skill is not null)
            AbilityManager.AddExtraAbility(unit, skill)?.StartAbility();
    }

    public static BonusAttribute? GetBonusAttributeHeroOwner(
        string? heroInstanceId,
        Dictionary<int, string?[]>? listRuneCheck
    )
    {
        if (string.IsNullOrEmpty(heroInstanceId) || ServerAPINetwork.GetPlayerMe() is not { } player)
            return null;
        if (player.Inventory.FindFromInstanceId(heroInstanceId) is not { } hero)
            return null;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is null)
            return null;
        return RuneBonus.For(player, hero, listRuneCheck);
    }

    public static BonusAttribute? GetBonusAttributeHeroMercenary(AIController unit)
    {
        if (unit.Character is not { } character || !IsMercenary(character.InstanceId) || Row(unit.Id) is not { } row)
            return null;
        return RuneBonus.For(row, character.runeEquips.Select(rune => rune.customData));
    }

    public static BonusAttribute? GetBonusAttributeHeroOpponent(BattleHeroInfo? heroInfo) =>
        heroInfo is not null && Row(heroInfo.id) is { } row
            ? RuneBonus.For(row, (heroInfo.listRuneEquipped ?? []).Select(rune => rune.customData))
            : null;

    /// <summary>How many runes bound to this very hero it wears, from a planned set and from battle data.</summary>
    public static int GetNumItemImmotalEquip(
        string heroCatalogId,
        Dictionary<int, string?[]>? listRuneCheck,
        List<PlayerBattleRuneData>? listRuneEquipped
    )
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(heroCatalogId) is null)
            return 0;
        var bound = BoundRunes.BonusOf(heroCatalogId);
        var count = ServerAPINetwork.GetPlayerMe() is { } player
            ? BoundRunes.Count(heroCatalogId, listRuneCheck, player.Inventory.FindFromInstanceId)
            : 0;
        foreach (var rune in listRuneEquipped ?? [])
        {
            var id = Number(rune.customData, "id");
            if (GameConfigManager.ConfigRuneItem.GetConfigByID(id) is null)
            {
                Log.Error("ConfigRuneItemRecord not found with id: " + rune.customData?.GetValueOrDefault("id"));
                return 0;
            }
            count += BoundRunes.IsBoundTo(bound, rune.customData) ? 1 : 0;
        }
        return count;
    }

    /// <summary>An own hero's or a mercenary's rune skill, found by the hero's catalogue id, so a skin keeps it.</summary>
    public static BaseAbility? GetAbility(AIController unit)
    {
        if (unit.Character is not { } character || character.InstanceId.Length == 0 || Row(unit.Id) is not { } row)
            return null;
        var count = 0;
        if (IsMercenary(character.InstanceId))
            count =
                character.tier < LowestRuneSkillTier
                    ? 0
                    : GetNumItemImmotalEquip(row.catalogId, null, character.runeEquips);
        if (
            ServerAPINetwork.GetPlayerMe() is { } player
            && player.Inventory.FindFromInstanceId(character.InstanceId) is { } hero
        )
        {
            var runes = player.Data.KeyEquippedGear.GetRunesEquippedByHero(character.InstanceId);
            count = GetNumItemImmotalEquip(row.catalogId, runes, null);
            if (PFHero.GetTier(hero) < LowestRuneSkillTier)
                return null;
        }
        return RuneSkill(row, count);
    }

    /// <summary>An opponent's rune skill, from its battle data.</summary>
    public static BaseAbility? GetAbility(BattleHeroInfo? heroInfo)
    {
        if (heroInfo is null || Row(heroInfo.id) is not { } row)
            return null;
        var count = GetNumItemImmotalEquip(row.catalogId, null, heroInfo.listRuneEquipped);
        return heroInfo.tier < LowestRuneSkillTier ? null : RuneSkill(row, count);
    }

    static BaseAbility? RuneSkill(ConfigHeroRecord row, int count)
    {
        if (count == 0)
            return null;
        var name = row.catalogId.Replace(HeroPrefix, "", StringComparison.Ordinal) + RuneSkillSuffix;
        if (AbilityManager.GetAbility(name) is not { } skill)
            return null;
        if (skill is BaseRuneAbility rune)
            rune.levelImmortal = count;
        return skill;
    }

    static bool IsMercenary(string instanceId) => instanceId.Contains(Mercenary, StringComparison.Ordinal);

    // The heroes the player's client finds in its inventory, where the battle is told them; a borrowed hero besides.
    static bool Owned(string instanceId) =>
        BaseCharacter.GivenOwned is not { } owned || owned.Contains(instanceId) || IsMercenary(instanceId);

    static ConfigHeroRecord? Row(int heroId) => GameConfigManager.configHero.GetConfigRecordById(heroId);

    static int Number(Dictionary<string, string>? rune, string key) =>
        int.TryParse(rune?.GetValueOrDefault(key), out var value) ? value : 0;
}
