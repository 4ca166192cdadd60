namespace Ombrelis.Dev.Battle;

/// <summary>
/// What a battle shows besides its rules, as the game's scene has it: the field under the board, the camera that the
/// flow places, its shakes, and the overlay of bars, status icons and floating texts. Nothing here draws from the
/// rules stream.
/// </summary>
static class BattleScenery
{
    /// <summary>The camera, under the battle's root; the overlay's canvases stand at the top of the world.</summary>
    public static void Dress(SceneObject root, List<SceneObject> scene)
    {
        AddCamera(root);
        scene.Add(Ui.Canvas("Bars", 0).With<StatusCompManager>().With<BattleBars>().Build());
        scene.Add(Ui.Canvas("Texts", 1).With<HUDTextManager>().Build());
    }

    /// <summary>The camera that the flow places and shakes, and the field, under the battle's root.</summary>
    public static void AddCamera(SceneObject root)
    {
        var eye = new SceneObject("Camera", root);
        BattleView.Aim(eye.AddComponent<Camera>());
        GlobalData.CopyIntoScene();
        var placing = eye.AddComponent<GameCameraPosition>();
        (placing.posInBattle, placing.cameraRotation, placing.fovBattle) = (
            BattleView.Position,
            BattleView.Rotation,
            BattleView.FieldOfView
        );
        root.AddComponent<SkillManager>();
        eye.AddComponent<CameraShaker>();
        new SceneObject("Arena", root).AddComponent<ArenaManager>();
    }

    /// <summary>The seed picks the field, so that a run of seeds shows every one.</summary>
    public static void ShowField(long seed)
    {
        var arenas = ConfigTables.configArena.Records;
        if (arenas.Count == 0)
            return;
        var arena = arenas[(int)((ulong)seed % (ulong)arenas.Count)];
        ArenaManager.LoadMapByArenaId(arena.id, GameMode.FRIENDLY_BATTLE, forceChangeMusic: false);
    }
}
