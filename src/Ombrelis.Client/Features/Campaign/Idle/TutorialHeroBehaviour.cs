namespace Ombrelis.Features.Campaign;

/// <summary>
/// The hero of the scripted tutorial battle on the campaign map: an idle-battle hero that is also a full battle unit of
/// one fixed hero. It stands still from its start until the next reset of the game.
/// </summary>
public sealed class TutorialHeroBehaviour : IdleHeroBehaviour
{
    /// <summary>The hero's id in the hero table; set by the scene.</summary>
    [Authored]
    public int heroId;

    public string heroCatalogId = "";
    public AIController? ctrl;

    /// <summary>How long the hero waits before looking for itself in the player's heroes again.</summary>
    public static Wait delayCheckHero => Wait.Seconds(0.5f);

    /// <summary>The current player's record.</summary>
    public static ClientDataPlayer? player => ServerAPINetwork.GetPlayerMe();

    protected override void OnStart()
    {
        var idle = IdleBattleManager.instance.OrNull();
        refListTarget = SceneObject.Tag == "Player" ? idle?.listEnemy : idle?.listPlayer;
        Character.id = heroId;
        var cell = ChessBoardHexagon.PLAYER_FORMATION[idxFormation];
        var board = GameManager.instance.OrNull()?.chessBoard.OrNull();
        holdPosition = BoardGeometryHexagon.PointFromGrid(cell, board?.Transform.Position ?? Vector3.Zero) with
        {
            Y = 0f,
        };
        if (idle is not null && !idle.listPlayer.Contains(this))
            idle.listPlayer.Add(this);
        RunUpdate = false;
        ctrl = GetComponent<AIController>();
        var unit = Character;
        (unit.id, unit.level, unit.tier, unit.division) = (heroId, 1, 0, 0);
        ctrl?.Init(GameManager.instance.OrNull(), new CharacterData(heroId));
        heroCatalogId = GameConfigManager.configHero.GetConfigRecordById(heroId)?.catalogId ?? "";
        if (player is not null)
            StartRoutine(WaitForOwnedHero());
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        base.OnDestroy();
    }

    /// <summary>A reset of the game lets the hero fight again.</summary>
    public void OnResetGame() => RunUpdate = true;

    /// <summary>Looks for the hero among the player's own until the player owns it, and takes its item.</summary>
    IEnumerable<Wait> WaitForOwnedHero()
    {
        while (true)
        {
            var owned = player?.Inventory.GetListHeroesInstance().Find(item => item.ItemId == heroCatalogId);
            if (owned is not null)
            {
                Character.InstanceId = owned.ItemInstanceId;
                yield break;
            }
            yield return delayCheckHero;
        }
    }
}
