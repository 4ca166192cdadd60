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

/// <summary>The bonuses and abilities that every unit carries into a battle, in the order in which each relies on the ones before.</summary>
public static class BattleStartChain
{
    /// <summary>Half a second into the prepare phase: stats.</summary>
    public static void StatStep(GameManager game)
    {
        if (game.heroesManager is not { } board)
            return;
        PlaceOnCells(board.listHeroOnBoard);
        board.InitOnBattlePhase();
        Link<PetBuffGiver>()?.InitBattle();
        Death._Before = new();
        GiveSynergies();
        Link<BossBuffManager>()?.InitBattle();
        Link<ShieldManager>()?._InitCharacters(board.listUnitOnBoard);
        Link<ElderTreeBuffManager>()?.InitBuffBattle();
        Link<EngraveManager>()?.InitStatBattle();
        RuneSkillManager.InitStatBattle();
        game.InitAwakenSkill();
        game.InitStartingHpAndMana();
        game.AssassinsLeap();
    }

    /// <summary>When the heroes stand ready: skills, then the abilities that run beside them.</summary>
    public static void AbilityStep(GameManager game)
    {
        if (game.heroesManager is not { } board)
            return;
        board.listHeroOnBoard.Sort(new IQueueMovement());
        game.ChangePhase(GamePhase.BATTLE);
        GiveSkills(board.listUnitOnBoard);
        Link<ElderTreeBuffManager>()?.InitAbilityBattle();
        Link<HeroUnionBuffManager>()?.InitBattle();
        Link<EngraveManager>()?.InitAbilityBattle();
        SignatureManager.Set(board.listUnitOnBoard);
        ArtifactManager.InitArtifactEffect(board.listUnitOnBoard);
        RuneSkillManager.InitAbilityBattle();
        InvisibleMaterials.Reset();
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
        PlaceOnCells(board.listHeroOnBoard);
        board.InitOnBattlePhase();
        Link<ShieldManager>()?._InitCharacters(board.listUnitOnBoard);
        Link<PetBuffGiver>()?.InitBattle();
        GiveSynergies();
        GiveSkills(board.listUnitOnBoard);
        Link<ElderTreeBuffManager>()?.InitBattle(firstTree, secondTree);
        SignatureManager.Set(board.listUnitOnBoard);
        ArtifactManager.InitArtifactEffect(board.listUnitOnBoard);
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

    static void PlaceOnCells(List<AIController> heroes)
    {
        foreach (var hero in heroes)
        {
            var cell = BoardGeometryHexagon.PointFromGrid(hero.Character.GridPoint);
            hero.Transform.Position = new(cell.X, 0f, cell.Z);
            hero.hudController.OrNull()?.SetActiveByGamePhase(GamePhase.BATTLE);
        }
    }

    static void GiveSkills(List<AIController> units)
    {
        foreach (var unit in units)
        {
            var character = unit.Character;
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
