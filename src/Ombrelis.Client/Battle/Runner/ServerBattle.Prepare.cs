namespace Ombrelis.Battle;

// A battle of the runner from its preparation to its start, with nobody at the controls.
public sealed partial class ServerBattle
{
    const float ChainAfter = 0.5f;
    const float BattleAfter = 3f;
    const float OffBoard = 1000f;

    /// <summary>Readies both sides a moment after the controller entered the prepare phase.</summary>
    public void OnPreparePhase(BusMessage? message)
    {
        if (gameManager is not { } game)
            return;
        Log("Change GamePhase Prepare");
        game.gamePhase = GamePhase.PREPARE;
        if (ReplayManager.Instance.OrNull() is { IsPlayBack: true })
            return;
        foreach (var unit in game.heroesManager.listHeroOnBoard)
            ReadyUnit(game, unit);
        SummonPets(game.heroesManager);
        // The controller's own preparation is called off, so that the battle start applies once.
        foreach (var pending in game.disposables)
            pending.Dispose();
        game.disposables.Clear();
        StartRecording(game);
        game.disposables.Add(After(ChainAfter, () => ApplyBattleStart(game)));
        game.disposables.Add(After(BattleAfter, () => StartBattle(game)));
    }

    // An arena battle is prepared by the controller itself, as on the attacker's own client: the same steps at the same
    // moments, with what the client reads of its own player given from the attacker's served team.
    static void PrepareAsTheClient(
        GameManager game,
        PlayerBattleDataInfo attacker,
        PlayerBattleDataInfo defender,
        long? seed,
        bool defenceFacedOnly
    )
    {
        var board = game.heroesManager;
        (board.opponentElderTree, board.opponentHeroUnion) = (defender.elderTree, defender.heroUnion);
        (board.myAwk, board.opponentAwk) = (attacker.awk, defender.awk);
        // The defender's pet gives its side its bonuses, as the attacker's battle screen names it from the served team.
        board.opponentPetOnBoard = defender.petData;
        SummonPets(board, attacker.petData, defender.petData);
        game.fieldedSides = new(
            attacker.elderTree,
            defender.elderTree,
            attacker.heroUnion,
            Heroes(attacker.listHeroes),
            // A client with no record of the opponent's heroes gives them no runes or engravings.
            defenceFacedOnly ? null : Heroes(defender.listHeroes)
        );
        game.gamePhase = GamePhase.NONE;
        // The client seeds its draws once the begin is answered, with both sides on the board, and prepares at once.
        SeedTheMatch(seed);
        game.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
    }

    void SummonPets(ChessManager board) => SummonPets(board, At(petTeam1, currTeamP1), At(petTeam2, currTeamP2));

    // The player's pet is the player's own, as the client's inventory holds it.
    static void SummonPets(ChessManager board, BattlePetData? mine, BattlePetData? theirs)
    {
        PetBuffGiver.FieldAsOwned(board, mine);
        if (mine is not null)
            board.SummonPet(mine, GameTag.Player);
        else
            board.removeMyPet();
        if (theirs is not null)
            board.SummonPet(theirs, GameTag.Enemy);
        else
            board.removeOppPet();
    }

    void ReadyUnit(GameManager game, AIController unit)
    {
        unit.Init(game, unit.LiveCharacter.Data);
        if (unit.SceneObject.Tag == GameTag.Enemy)
            unit.Transform.Position += new Vector3(0f, 0f, OffBoard);
        else
        {
            unit.SceneObject.SetActive(true);
            unit.Transform.Position -= new Vector3(0f, 0f, OffBoard);
        }
        var team = unit.SceneObject.Tag == GameTag.Player ? At(teamP1, currTeamP1) : At(teamP2, currTeamP2);
        if (team is not { Count: > 0 })
            return;
        foreach (var entry in team.Values)
        {
            if (entry.id != unit.Id)
                continue;
            var character = unit.LiveCharacter;
            character.AttributeRef.currentHP = (long)(entry.hpPercent * character.MaxHP);
            character.AttributeRef.currentMana = 0;
            return;
        }
    }

    static void StartRecording(GameManager game)
    {
        if (!ReplayManager.IsInstanceValid)
            return;
        var recorder = ReplayManager.Instance;
        recorder.SetObserverReplayObject(ReplayManager.ControllerId, game);
        foreach (var unit in game.heroesManager.listHeroOnBoard)
            if (unit is IReplayUnit replayed)
                recorder.RegisterSpawnHeroObject(replayed, "", "");
        recorder.StartRecord();
    }

    void ApplyBattleStart(GameManager game)
    {
        game.leapsAsTheRunner = true;
        try
        {
            BattleStartChain.HeadlessStep(
                game,
                At(elderTreeTeam1, currTeamP1),
                At(elderTreeTeam2, currTeamP2),
                Heroes(At(teamP1, currTeamP1)),
                Heroes(At(teamP2, currTeamP2))
            );
        }
        finally
        {
            game.leapsAsTheRunner = false;
        }
    }

    static void StartBattle(GameManager game)
    {
        game.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
        game.IsCooldown = true;
        game.InvisibleAssasin.Reset();
    }

    static List<BattleHeroInfo>? Heroes(Dictionary<int, BattleHeroInfo>? team) =>
        team is null ? null : [.. team.Values];

    // Teams, pets and trees are read by the current team's index, which may lie past their end.
    static T? At<T>(List<T>? list, int index)
        where T : class => list is not null && index >= 0 && index < list.Count ? list[index] : null;
}
