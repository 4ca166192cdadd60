namespace Ombrelis.Features.Campaign;

/// <summary>
/// The hero of the scripted first battle on the campaign map: an idle hero that is also a full battle unit of a set
/// hero. It stands still until the battle is reset, and takes on the player's own copy of the hero once there is one.
/// </summary>
public sealed class TutorialHeroBehaviour : IdleHeroBehaviour
{
    static readonly Wait delayCheckHero = Wait.Seconds(0.5f);

    /// <summary>The hero's id in the hero table.</summary>
    [Authored]
    public int heroId;

    public string heroCatalogId = "";
    public AIController? ctrl;

    public ClientDataPlayer? player => GameManager.PlayerMe;

    protected override void OnStart()
    {
        var idle = IdleBattleManager.instance.OrNull();
        if (idle is not null)
            refListTarget = SceneObject.Tag == GameTag.Player ? idle.listEnemy : idle.listPlayer;
        Character.id = heroId;
        if (FormationPoint() is { } place)
            holdPosition = place;
        if (idle is not null && !idle.listPlayer.Contains(this))
            idle.listPlayer.Add(this);
        RunUpdate = false;

        ctrl = GetComponent<AIController>();
        (Character.id, Character.level, Character.tier, Character.division) = (heroId, 1, 0, 0);
        ctrl.OrNull()?.Init(GameManager.instance, new CharacterData(heroId));
        heroCatalogId = GameConfigManager.configHero.GetConfigRecordById(heroId)?.catalogId ?? "";
        if (player is not null)
            StartRoutine(WaitForOwnedHero());
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame);
    }

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);

    void OnResetGame() => RunUpdate = true;

    Vector3? FormationPoint()
    {
        var cell = ChessBoardHexagon.PLAYER_FORMATION[idxFormation];
        return GameManager.instance.OrNull()?.chessBoard?.GetPiece(cell) is { } piece
            ? piece.Transform.Position with
            {
                Y = 0f,
            }
            : null;
    }

    // The player's copy of the hero may arrive after the battle has begun; it is looked for until it does.
    IEnumerable<Wait> WaitForOwnedHero()
    {
        while (true)
        {
            var owned = player?.Inventory.GetListHeroesOwned().Find(hero => hero.ItemId == heroCatalogId);
            if (owned is not null)
            {
                Character.InstanceId = owned.ItemInstanceId;
                yield break;
            }
            yield return delayCheckHero;
        }
    }
}
