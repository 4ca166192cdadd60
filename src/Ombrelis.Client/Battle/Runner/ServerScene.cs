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
        var root = BuildBattle("ServerBattle");
        var runner = new SceneObject("Runner", root).AddComponent<ServerBattle>();
        runner.gameMode = mode;
        return runner;
    }

    /// <summary>The board, the battle's managers and its camera under a root of their own, with nobody to run them.</summary>
    public static SceneObject BuildBattle(string name)
    {
        SceneObject root = new(name);
        AddBattleSystems(root);
        // Rules read the battle's camera (who stands in view, where a point falls on the screen): it is aimed as in the
        // game's battle scene. Shakes sway it as they do the player's, and what the camera sees decides targets.
        var (eye, _) = AddBattleCamera(root);
        eye.AddComponent<CameraShaker>();
        var board = ChessBoardHexagon.Create();
        board.SceneObject.SetParent(root);
        // Nobody watches a runner's or a judge's fight.
        new SceneObject("GameManager", root)
            .AddComponent<GameManager>()
            .Undrawn = true;
        return root;
    }

    /// <summary>
    /// The clock, the pooled effects that abilities launch and that hit, and the battle's managers and systems, as every
    /// scene a battle is fought in has them, so that synergies, pets, trees, unions and engravings apply alike.
    /// </summary>
    public static void AddBattleSystems(SceneObject root)
    {
        root.AddComponent<Timer>();
        Catalogs.Templates.Find("BattleEffects")?.Copy(root);
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        root.AddComponent<ShieldManager>();
        root.AddComponent<ArtifactManager>();
        root.AddComponent<SignatureManager>();
        root.AddComponent<ReplayManager>();
        root.AddComponent<BossBuffManager>();
        root.AddComponent<HeroUnionBuffManager>();
        root.AddComponent<PetBuffGiver>();
        root.AddComponent<RaceClassBuffGiver>();
        root.AddComponent<ElderTreeBuffManager>();
        root.AddComponent<EngraveManager>();
        root.AddComponent<RuneSkillManager>();
        root.AddComponent<EffectStackableMananger>();
        root.AddComponent<SkillManager>();
        root.AddComponent<DashSystem>();
    }

    /// <summary>The battle's camera, aimed and placed for the battle.</summary>
    public static (SceneObject Eye, GameCameraPosition Placing) AddBattleCamera(SceneObject root)
    {
        var eye = new SceneObject("MainCamera", root);
        BattleView.Aim(eye.AddComponent<Camera>());
        var placing = eye.AddComponent<GameCameraPosition>();
        (placing.posInBattle, placing.cameraRotation, placing.fovBattle) = (
            BattleView.Position,
            BattleView.Rotation,
            BattleView.FieldOfView
        );
        return (eye, placing);
    }
}
