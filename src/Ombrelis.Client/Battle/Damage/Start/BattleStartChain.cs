namespace Ombrelis.Battle;

/// <summary>A link of a battle start that can be stepped. The battle calls its links directly, in a fixed order.</summary>
public interface IInitBattle
{
    IInitBattle SetNext(IInitBattle link);

    void _IInit();

    void DoUpdate(float deltaTime);

    bool IsDecide();

    void _IExit();

    IInitBattle? Next();
}

/// <summary>
/// What a battle start reads of the player's own data, given instead: the runner fights with nobody signed in. The
/// second side's tree, union, pet and awakened hero stand on the board as an opponent's always do; each side's runes
/// are those that its team given wears.
/// </summary>
public sealed record FieldedSides(
    KeyElderTree? FirstTree,
    KeyElderTree? SecondTree,
    KeyHeroUnion? FirstUnion,
    List<BattleHeroInfo>? FirstTeam,
    List<BattleHeroInfo>? SecondTeam
)
{
    /// <summary>For a campaign stage or tower floor: the whole days since the player reached it, as the server counts them.</summary>
    public int? StuckDays { get; init; }

    /// <summary>For a dungeon step from the fourth floor on: the share that strengthens its enemies, as the run gives it.</summary>
    public float? DungeonBoost { get; init; }
}

/// <summary>The bonuses and abilities that every unit carries into a battle, in the order in which each relies on the ones before.</summary>
public static class BattleStartChain
{
    /// <summary>Half a second into the prepare phase: stats. <paramref name="given"/> stands for the player's own data.</summary>
    public static void StatStep(GameManager game, FieldedSides? given = null)
    {
        if (game.heroesManager is not { } board)
            return;
        PlaceOnCells(board.listHeroOnBoard, game.chessBoard?.Transform.Position ?? Vector3.Zero);
        board.InitOnBattlePhase();
        Link<PetBuffGiver>()?.InitBattle();
        Death._Before = new();
        GiveSynergies();
        Link<BossBuffManager>()?.InitBattle();
        Link<ShieldManager>()?._InitCharacters(board.listUnitOnBoard);
        if (given is null)
        {
            Link<ElderTreeBuffManager>()?.InitBuffBattle();
            Link<EngraveManager>()?.InitStatBattle();
        }
        else
        {
            Link<ElderTreeBuffManager>()?.InitBuffBattle(given.FirstTree, given.SecondTree);
            Link<EngraveManager>()
                ?.InitBattlePVP(given.FirstTeam, given.SecondTeam, EngraveManager.EngraveType.InitStat);
        }
        Link<RuneSkillManager>()?.InitStatBattle(given);
        game.InitAwakenSkill();
        game.InitStartingHpAndMana();
        game.AssassinsLeap();
    }

    /// <summary>When the heroes stand ready: skills, then the abilities that run beside them.</summary>
    public static void AbilityStep(GameManager game, FieldedSides? given = null)
    {
        if (game.heroesManager is not { } board)
            return;
        board.listHeroOnBoard.Sort(new IQueueMovement());
        game.ChangePhase(GamePhase.BATTLE);
        GiveSkills(board.listUnitOnBoard);
        if (given is null)
        {
            Link<ElderTreeBuffManager>()?.InitAbilityBattle();
            Link<HeroUnionBuffManager>()?.InitBattle();
            Link<EngraveManager>()?.InitAbilityBattle();
        }
        else
        {
            Link<ElderTreeBuffManager>()?.InitAbilityBattle(given.FirstTree, given.SecondTree);
            Link<HeroUnionBuffManager>()?.InitBattle(given.FirstUnion);
            Link<EngraveManager>()
                ?.InitBattlePVP(given.FirstTeam, given.SecondTeam, EngraveManager.EngraveType.InitAbility);
        }
        SignatureManager.Instance.OrNull()?.Set(board.listUnitOnBoard);
        Link<ArtifactManager>()?.InitArtifactEffect(board.listUnitOnBoard);
        Link<RuneSkillManager>()?.InitAbilityBattle(given);
        game.InvisibleAssasin.Reset();
        InTickOrder(board.listUnitOnBoard);
    }

    /// <summary>
    /// Puts the units' parts on the battle clock in the order of the board's units (the player's side, then the enemies,
    /// each by slot), each unit's parts in the order they came, where the first of them stood. A unit's parts go on the
    /// clock as it is made, so they would otherwise act in the order the formation screen made the units: the enemies
    /// as it opened, then the heroes as the player placed them one by one, which the server's judge, fielding the same
    /// teams at once, cannot know; two battles of the same sides and seed would then go apart from the first step.
    /// </summary>
    public static void InTickOrder(List<AIController> units)
    {
        if (!Timer.IsInstanceValid || Timer.Instance.UpdateAction is not { } handlers)
            return;
        Dictionary<SceneObject, int> places = [];
        for (var i = 0; i < units.Count; i++)
            if (units[i].OrNull() is { } unit)
                places.TryAdd(unit.SceneObject, i);
        handlers.Gather(handler =>
            handler.Target is Component part && places.TryGetValue(part.SceneObject, out var place) ? place : -1
        );
    }

    /// <summary>The headless runner's one step: no bosses, unions, runes or awakenings.</summary>
    public static void HeadlessStep(
        GameManager game,
        KeyElderTree? firstTree,
        KeyElderTree? secondTree,
        List<BattleHeroInfo>? firstTeam,
        List<BattleHeroInfo>? secondTeam
    )
    {
        if (game.heroesManager is not { } board)
            return;
        PlaceOnCells(board.listHeroOnBoard, game.chessBoard?.Transform.Position ?? Vector3.Zero);
        board.InitOnBattlePhase();
        Link<ShieldManager>()?._InitCharacters(board.listUnitOnBoard);
        Link<PetBuffGiver>()?.InitBattle();
        GiveSynergies();
        GiveSkills(board.listUnitOnBoard);
        Link<ElderTreeBuffManager>()?.InitBattle(firstTree, secondTree);
        SignatureManager.Instance.OrNull()?.Set(board.listUnitOnBoard);
        Link<ArtifactManager>()?.InitArtifactEffect(board.listUnitOnBoard);
        Link<EngraveManager>()?.InitBattlePVP(firstTeam, secondTeam);
        game.AssassinsLeap();
    }

    static void GiveSynergies()
    {
        if (Link<RaceClassBuffGiver>() is not { } giver)
            return;
        giver.Recalculate();
        giver.ShowEffect();
        giver.InitBattle();
    }

    // Each hero stands on its cell of the board, wherever the board lies.
    static void PlaceOnCells(List<AIController> heroes, Vector3 origin)
    {
        foreach (var hero in heroes)
        {
            var cell = BoardGeometryHexagon.PointFromGrid(hero.LiveCharacter.GridPoint) + origin;
            hero.Transform.Position = new(cell.X, 0f, cell.Z);
            hero.hudController.OrNull()?.SetActiveByGamePhase(GamePhase.BATTLE);
        }
    }

    static void GiveSkills(List<AIController> units)
    {
        foreach (var unit in units)
        {
            var character = unit.LiveCharacter;
            if (character is BossCharacter || character.IsMysteryBoss)
                FlowInitSkill.InitBossSkill(character);
            else
                FlowInitSkill.InitSkill(character, character.level);
        }
    }

    static T? Link<T>()
        where T : ManualSingletonMono<T> =>
        ManualSingletonMono<T>.IsInstanceValid ? ManualSingletonMono<T>.Instance : null;
}
