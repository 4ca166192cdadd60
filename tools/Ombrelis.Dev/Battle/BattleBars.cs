namespace Ombrelis.Dev.Battle;

/// <summary>
/// Hangs a health and fury bar over every unit of a battle, on the canvas it sits on: over those placed for it as it
/// begins, and over every unit made later (a summoned wolf, a new body of Wukong's) the moment it is made, as the
/// battle screen does, so that a skill that hides the bar of what it made hides this one.
/// </summary>
sealed class BattleBars : Component
{
    readonly List<HPBarController> bars = [];
    Action<BaseController>? hangOne;

    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnBattlePhaseInitialized, Hang, immediate: true);
        BaseController.BarsWithoutScreen = hangOne = HangOver;
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, Hang);
        if (BaseController.BarsWithoutScreen == hangOne)
            BaseController.BarsWithoutScreen = null;
        foreach (var bar in bars)
            bar.Unsubscribe();
        bars.Clear();
    }

    void Hang(BusMessage message)
    {
        if (GameManager.instance is not { } battle)
            return;
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { } placed)
                continue;
            // A bar made with its unit before the fight shows now that the fight is on.
            if (HasBar(placed))
                placed.hudController!.Subscribe(placed.Character);
            else
                HangOver(placed);
            // A unit already out of sight (a tiny mech gone into the super mech) shows its bar when it comes back.
            if (!placed.SceneObject.ActiveSelf)
                placed.hudController.OrNull()?.Hide();
        }
    }

    void HangOver(BaseController unit)
    {
        if (HasBar(unit))
            return;
        var spawned = BattlePool.Current.Spawn(POOL.POOL_HPBAR, parent: SceneObject);
        if (spawned?.GetComponent<HPBarController>() is not { } bar)
            return;
        bar.Subscribe(unit.Character);
        bars.Add(bar);
    }

    static bool HasBar(BaseController unit) =>
        unit.hudController.OrNull() is { } bar && ReferenceEquals(bar.characterOwner, unit.Character);
}
