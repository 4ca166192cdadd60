using Newtonsoft.Json;

namespace Ombrelis.Server.Features;

/// <summary>The teams that another player's client fights against.</summary>
[Handlers]
static class DefendingTeams
{
    [CloudScript(PFConstants.CS_GET_PLAYER_BATTLE_DATA)]
    [CloudScript(PFConstants.CS_GET_PLAYER_TEAM_BATTLE_DATA)]
    static string Describe(Caller caller, string? parameter)
    {
        var query = ReadQuery(parameter);
        return Json.Write(BattleDataOf(caller.Find(query.id), query.gm));
    }

    /// <summary>The player's teams for the mode, with the heroes in them and what they wear.</summary>
    public static PlayerBattleDataResult BattleDataOf(Player player, GameMode mode) =>
        Describe(player, TeamsOf(player.Blocks.Formation, mode));

    /// <summary>The team the player attacks with in an arena, as a defence is described.</summary>
    public static PlayerBattleDataResult AttackDataOf(Player player, GameMode mode)
    {
        var saved = player.Blocks.Formation;
        var set = mode == GameMode.ARENA_SEVEN_HEROES ? saved.arenaSevenHeroes : saved.arena;
        return AsAttacker(
            player,
            Describe(player, [new(set.atkFormation, set.atkPetformation, set.awakenSkillSelectedAtk)])
        );
    }

    /// <summary>
    /// The attacker's own heroes, as its client fields them: a resonated hero with the blessing's strengthening once
    /// the blessing is open, every other with none.
    /// </summary>
    public static PlayerBattleDataResult AsAttacker(Player player, PlayerBattleDataResult team)
    {
        var resonance = player.Blocks.Shop.shopResonate;
        var blessing = resonance.IsOpenedStrengthenBlessing ? resonance.levelStrengthen : 0;
        foreach (var hero in team.heroes ?? [])
            hero.ls = resonance.IsHeroResonating(hero.ins) ? blessing : 0;
        return WithOwnTree(player, team);
    }

    /// <summary>
    /// The player's own elder tree serves the player's heroes only once the player's campaign stage has opened the
    /// tree, as on the player's client: a team the player attacks with carries it only from then.
    /// </summary>
    public static PlayerBattleDataResult WithOwnTree(Player player, PlayerBattleDataResult team)
    {
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.ElderTree, player.Stage, 0))
            team.elderTree = null;
        return team;
    }

    /// <summary>One team of the player's, given by slot, as a defence is described.</summary>
    public static PlayerBattleDataResult TeamDataOf(
        Player player,
        Dictionary<int, string> heroes,
        string? pet = null,
        int awakenSkill = 0
    ) => Describe(player, [new(heroes, pet, awakenSkill)]);

    static PlayerBattleDataResult Describe(Player player, List<Team> teams)
    {
        PlayerBattleDataResult result = new()
        {
            heroes = [],
            gears = [],
            skins = [],
            runes = [],
            pet = teams.ConvertAll(team => PFPet.GetBattlePetData(player.Inventory.Find(team.Pet))),
            awk = teams.ConvertAll(team => team.AwakenSkill),
            elderTree = player.Blocks.ElderTree,
            heroUnion = player.Blocks.HeroUnion,
            levelStrengthen = player.Blocks.Shop.shopResonate.levelStrengthen,
        };
        foreach (var (index, team) in teams.Index())
        {
            foreach (var (slot, instanceId) in team.Heroes ?? [])
            {
                if (player.Inventory.Find(instanceId) is { } hero)
                    AddHero(result, player, hero, index, slot);
            }
        }
        return result;
    }

    public static Query ReadQuery(string? parameter)
    {
        try
        {
            return Json.Read<Query>(parameter ?? "") ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new BackendRefusal(PlayFabErrorCode.InvalidParams, "The parameter is unreadable.");
        }
    }

    /// <summary>Where no defence has been set, the campaign team stands in.</summary>
    static List<Team> TeamsOf(KeyFormation saved, GameMode mode) =>
        mode switch
        {
            GameMode.ARENA when saved.arena.defFormation is { Count: > 0 } => One(saved.arena),
            GameMode.ARENA_SEVEN_HEROES when saved.arenaSevenHeroes.defFormation is { Count: > 0 } => One(
                saved.arenaSevenHeroes
            ),
            GameMode.TOURNAMENT when saved.tournament is { defTeam: [_, ..] } set => Several(
                set.defTeam,
                set.defPetformation,
                set.awkd
            ),
            GameMode.GRAND_TOURNAMENT when saved.grandTournament is { defTeam: [_, ..] } set => Several(
                set.defTeam,
                set.defPetformation,
                set.awkd
            ),
            // A colosseum team keeps no awakened hero, whatever an older save left in `awkd`.
            GameMode.COLOSSEUM when saved.colosseumFormation is { defTeam: [_, ..] } set => Several(
                set.defTeam,
                set.defPetformation,
                null
            ),
            _ => [new(saved.camp.l, saved.camp.petformation, saved.camp.awakenSkillSelected)],
        };

    static List<Team> One(ArenaFormation set) =>
        [new(set.defFormation, set.defPetformation, set.awakenSkillSelectedDef)];

    static List<Team> Several(List<Dictionary<int, string>> teams, List<string>? pets, List<int>? skills) =>
        [
            .. teams.Select(
                (heroes, i) => new Team(heroes, pets?.ElementAtOrDefault(i), i < skills?.Count ? skills[i] : -1)
            ),
        ];

    static void AddHero(PlayerBattleDataResult result, Player owner, ItemInstance hero, int team, int slot)
    {
        var row = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId);
        result.heroes?.Add(
            new()
            {
                f = team,
                idx = slot,
                id = hero.ItemId,
                ins = hero.ItemInstanceId,
                lv = FightingLevel(owner, hero),
                t = PFHero.GetTier(hero),
                d = PFHero.GetDivision(hero),
                sig = PFHero.GetSignatureLevel(hero),
                eng = PFHero.GetEngrave(hero),
                levelTree = owner.Blocks.ElderTree.GetLevelByClass(row?._Classes ?? EClass.None),
            }
        );
        AddWornItems(result, owner, hero.ItemInstanceId);
    }

    static void AddWornItems(PlayerBattleDataResult result, Player owner, string heroId)
    {
        var worn = owner.Blocks.EquippedGear;
        foreach (var gear in Owned(worn.GetEquippedGearsOfHero(heroId)?.Filled))
            result.gears?.Add(
                new()
                {
                    hid = heroId,
                    id = gear.ItemId,
                    s = PFGear.GetStar(gear),
                    r = (int)PFGear.GetRaceBonus(gear),
                    t = PFGear.GetEnhanceStone(gear),
                }
            );
        foreach (var skin in Owned([worn.GetSkinEquippedByHero(heroId)]))
            result.skins?.Add(new() { hid = heroId, id = skin.ItemId });
        foreach (var rune in Owned(worn.GetRunesEquippedByHero(heroId).Values.SelectMany(slots => slots)))
            result.runes?.Add(
                new()
                {
                    hid = heroId,
                    id = rune.ItemId,
                    customData = rune.CustomData,
                }
            );

        IEnumerable<ItemInstance> Owned(IEnumerable<string?>? ids) =>
            (ids ?? []).Select(owner.Inventory.Find).OfType<ItemInstance>();
    }

    /// <summary>A hero in a resonance slot fights at the shared resonance level, whatever its own.</summary>
    public static int FightingLevel(Player owner, ItemInstance hero) =>
        owner.Blocks.Shop.shopResonate.IsHeroResonating(hero.ItemInstanceId)
            ? Resonance.LevelOf(owner)
            : PFHero.GetLevel(hero);

    public sealed record Query(string? id, GameMode gm, int m = 0);

    sealed record Team(Dictionary<int, string>? Heroes, string? Pet, int AwakenSkill);
}
