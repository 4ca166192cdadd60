namespace Ombrelis.Battle;

/// <summary>The two scenes in which the runner fights: the board, the battle's managers and the runner itself.</summary>
public static class ServerScene
{
    public static void Register()
    {
        Scenes.Register(SceneName.ServerOnly, () => Build(GameMode.TOURNAMENT));
        Scenes.Register(SceneName.ServerOnly_Arena, () => Build(GameMode.ARENA));
    }

    /// <summary>Registers the scene of the mode's kind so that its runner fights in that mode.</summary>
    public static void Register(GameMode mode) => Scenes.Register(For(mode), () => Build(mode));

    /// <summary>The scene of a kind of job: arena bot matches, or team-list matches.</summary>
    public static string For(GameMode mode) =>
        ServerBattle.IsArenaKind(mode) ? SceneName.ServerOnly_Arena : SceneName.ServerOnly;

    /// <summary>Builds the scene's objects, and gives back its runner.</summary>
    public static ServerBattle Build(GameMode mode)
    {
        SceneObject root = new("ServerBattle");
        root.AddComponent<Timer>();
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        root.AddComponent<ShieldManager>();
        root.AddComponent<ReplayManager>();
        var board = ChessBoardHexagon.Create();
        board.SceneObject.SetParent(root);
        new SceneObject("GameManager", root).AddComponent<GameManager>();
        var runner = new SceneObject("Runner", root).AddComponent<ServerBattle>();
        runner.gameMode = mode;
        return runner;
    }
}
