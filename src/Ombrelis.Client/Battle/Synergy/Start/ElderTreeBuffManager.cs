namespace Ombrelis.Battle;

/// <summary>
/// At battle start, each side's elder tree gives its heroes the stats of the whole tree and of their class's branch, then
/// the branch's abilities that the class level has unlocked. Mercenaries bring their lender's tree.
/// </summary>
public sealed class ElderTreeBuffManager : ManualSingletonMono<ElderTreeBuffManager>
{
    const string MercenaryMark = "Mercenary";

    public static ClientDataPlayer? PlayerMe => ServerAPINetwork.GetPlayerMe();

    public static KeyElderTree? PlayerElderTree => PlayerMe?.Data.KeyElderTree;

    /// <summary>The stat step. An error ends this link only; the battle start goes on.</summary>
    public void InitBuffBattle() => Guarded(() => ForBothSides(BuffStat));

    /// <summary>The ability step.</summary>
    public void InitAbilityBattle() => Guarded(() => ForBothSides(InitAbility));

    /// <summary>The stat step with both trees given, as the runner fights: no feature check, no tree from the content.</summary>
    public void InitBuffBattle(KeyElderTree? first, KeyElderTree? second) =>
        Guarded(() => ForGivenSides(first, second, BuffStat));

    /// <summary>The ability step with both trees given.</summary>
    public void InitAbilityBattle(KeyElderTree? first, KeyElderTree? second) =>
        Guarded(() => ForGivenSides(first, second, InitAbility));

    /// <summary>The team-list runner's single step: both trees given, stats and abilities at once.</summary>
    public void InitBattle(KeyElderTree? first, KeyElderTree? second) =>
        Guarded(() =>
        {
            var (own, enemies) = Sides();
            if (first is not null)
            {
                BuffStat(first, own);
                InitAbility(first, own);
            }
            if (second is not null)
            {
                BuffStat(second, enemies);
                InitAbility(second, enemies);
            }
        });

    static void ForGivenSides(KeyElderTree? first, KeyElderTree? second, Action<KeyElderTree?, List<AIController>> give)
    {
        var (own, enemies) = Sides();
        if (first is not null)
            give(first, own);
        if (second is not null)
            give(second, enemies);
    }

    static void Guarded(System.Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    static void ForBothSides(Action<KeyElderTree?, List<AIController>> give)
    {
        var (own, enemies) = Sides();
        if (IsTreeUnlocked())
            give(PlayerElderTree, own);
        PutContentTree();
        if (GameManager.instance?.heroesManager?.opponentElderTree is { } theirs)
            give(theirs, enemies);
    }

    static (List<AIController> own, List<AIController> enemies) Sides()
    {
        List<AIController> own = [];
        List<AIController> enemies = [];
        foreach (var hero in GameManager.instance?.heroesManager?.listHeroOnBoard ?? [])
            (hero.IsPlayer ? own : enemies).Add(hero);
        return (own, enemies);
    }

    static bool IsTreeUnlocked() => PlayerMe is { } player && IsTreeUnlocked(player.Statistic.Stage);

    static bool IsTreeUnlocked(int stage) => ConfigFeatureUnlock.IsUnlocked(GameFeature.ElderTree, stage, 0);

    /// <summary>
    /// The player's own tree as a battle fought for that player serves it: none until the player's campaign stage has
    /// opened the tree, so that a hero borrowed before then fights without its lender's tree, as on the player's client.
    /// </summary>
    public static KeyElderTree? OwnTreeAt(KeyElderTree? tree, int stage) => IsTreeUnlocked(stage) ? tree : null;

    /// <summary>Campaign chapters and tower floors give their enemies a tree with every level at theirs.</summary>
    static void PutContentTree()
    {
        if (GameManager.instance is not { heroesManager: { } board } game)
            return;
        var level = game.gameMode switch
        {
            GameMode.CAMPAIGN => game.confCampaign?.enemyElderTree ?? 0,
            GameMode.TOWER => TowerTreeLevel(game),
            _ => 0,
        };
        if (level < 1)
            return;
        board.opponentElderTree = new()
        {
            levelTree = level,
            levelAssassin = level,
            levelKnight = level,
            levelMage = level,
            levelRanger = level,
            levelSupporter = level,
            levelWarrior = level,
        };
    }

    static int TowerTreeLevel(GameManager game)
    {
        var floor =
            game.towerRace != TowerRace.Normal
                ? PlayerMe?.Statistic.GetTowerLevelByRace(PopupSetupTeam.param?.towerRace ?? TowerRace.Normal) ?? 0
                : game.confTower?.level ?? 0;
        return GameManager.TowerTableOrNone(game.towerRace)?.GetConfigByLevel(floor)?.enemyElderTree ?? 0;
    }

    public static ConfigElderTreeStat? GetConfigStatByClass(EClass heroClass) =>
        HeroHelper.GetConfigStatByClass(heroClass);

    /// <summary>A hero outside the six branches gets nothing, not even the whole tree's bonus.</summary>
    public static void BuffStat(KeyElderTree? tree, List<AIController> heroes)
    {
        if (tree is null)
            return;
        var whole = GameConfigManager.ConfigElderTreeStat.GetStatBonusByLevel(tree.levelTree);
        foreach (var hero in heroes)
        {
            var unit = hero.LiveCharacter;
            if (GameConfigManager.configHero.GetConfigRecordById(hero.Id) is not { } row)
                continue;
            var basic = HeroHelper.BasicAttribute(row, unit.level, unit.tier, unit.division, unit.levelStrengthen);
            var own = TreeOf(unit, tree);
            var bonus = IsMercenary(unit)
                ? GameConfigManager.ConfigElderTreeStat.GetStatBonusByLevel(own.levelTree)
                : whole;
            var block = new BaseAttribute();
            if (bonus is not null)
                block.AddBonusAttribute(basic, bonus);
            if (GetConfigStatByClass(hero.Classes) is not { } branch)
                continue;
            var level = own.GetLevelByClass(hero.Classes);
            if (level < 1)
            {
                block.ApplyToCharacter(unit, false);
                continue;
            }
            if (branch.GetStatBonusByLevel(level) is { } branchBonus)
                block.AddBonusAttribute(basic, branchBonus);
            block.ApplyToCharacter(unit, true);
        }
    }

    public static void InitAbility(KeyElderTree? tree, List<AIController> heroes)
    {
        if (tree is null)
            return;
        var skills = GameConfigManager.ConfigElderTreeSkill;
        foreach (var hero in heroes)
        {
            var level = TreeOf(hero.LiveCharacter, tree).GetLevelByClass(hero.Classes);
            var names = skills.GetListSkillByClass(hero.Classes);
            var levels = skills.GetCurrentLevelSkills(hero.Classes, level);
            if (names is not { Count: > 0 } || levels is not { Count: > 0 })
            {
                Log.Error("Missing Config Elder Tree Skill");
                continue;
            }
            for (var slot = 0; slot < Math.Min(names.Count, levels.Count); slot++)
                StartSkill(hero.LiveCharacter, names[slot], levels[slot]);
        }
    }

    /// <summary>The level is written into the shared asset just before each hero's copy is made.</summary>
    static void StartSkill(BaseCharacter hero, string name, int level)
    {
        if (level <= 0 || AbilityManager.GetAbility(name) is not { } found)
            return;
        var ability = (BaseElderTreeAbility)found;
        ability.level = level;
        AbilityManager.AddExtraAbility(hero, ability)?.StartAbility();
    }

    /// <summary>A mercenary whose lender's tree is unknown uses a bare tree, so that its side is still served.</summary>
    static KeyElderTree TreeOf(BaseCharacter unit, KeyElderTree side) =>
        IsMercenary(unit) ? unit.keyElderTreeMercenary ?? new() : side;

    static bool IsMercenary(BaseCharacter unit) =>
        unit.InstanceId != "" && unit.InstanceId.Contains(MercenaryMark, StringComparison.Ordinal);
}
