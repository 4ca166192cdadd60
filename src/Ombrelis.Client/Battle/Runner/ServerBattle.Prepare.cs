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
        var board = game.heroesManager;
        if (At(petTeam1, currTeamP1) is { } myPet)
            board.SummonPet(myPet, GameTag.Player);
        else
            board.removeMyPet();
        if (At(petTeam2, currTeamP2) is { } theirPet)
            board.SummonPet(theirPet, GameTag.Enemy);
        else
            board.removeOppPet();
        // The controller's own preparation is called off, so that the battle start applies once.
        foreach (var pending in game.disposables)
            pending.Dispose();
        game.disposables.Clear();
        StartRecording(game);
        game.disposables.Add(After(ChainAfter, () => ApplyBattleStart(game)));
        game.disposables.Add(After(BattleAfter, () => StartBattle(game)));
    }

    void ReadyUnit(GameManager game, AIController unit)
    {
        unit.Init(game, unit.Character.Data);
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
            var character = unit.Character;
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

    void ApplyBattleStart(GameManager game) =>
        BattleStartChain.HeadlessStep(
            game,
            At(elderTreeTeam1, currTeamP1),
            At(elderTreeTeam2, currTeamP2),
            Heroes(At(teamP1, currTeamP1)),
            Heroes(At(teamP2, currTeamP2))
        );

    static void StartBattle(GameManager game)
    {
        game.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
        game.IsCooldown = true;
        InvisibleMaterials.Reset();
    }

    static List<BattleHeroInfo>? Heroes(Dictionary<int, BattleHeroInfo>? team) =>
        team is null ? null : [.. team.Values];

    // Teams, pets and trees are read by the current team's index, which may lie past their end.
    static T? At<T>(List<T>? list, int index)
        where T : class => list is not null && index >= 0 && index < list.Count ? list[index] : null;
}
