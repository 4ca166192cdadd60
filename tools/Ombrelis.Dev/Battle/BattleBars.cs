namespace Ombrelis.Dev.Battle;

/// <summary>Hangs a health and fury bar over every unit placed for a battle as it begins, on the canvas it sits on.</summary>
sealed class BattleBars : Component
{
    readonly List<HPBarController> bars = [];

    protected override void OnCreate() =>
        MessageBus.Subscribe(MessageType.OnBattlePhaseInitialized, Hang, immediate: true);

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, Hang);
        foreach (var bar in bars)
            bar.Unsubscribe();
        bars.Clear();
    }

    void Hang(BusMessage message)
    {
        if (message.Sender is not GameManager battle)
            return;
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
        {
            var spawned = BattlePool.Current.Spawn(POOL.POOL_HPBAR, parent: SceneObject);
            if (spawned?.GetComponent<HPBarController>() is not { } bar)
                continue;
            bar.Subscribe(unit.Character);
            // A unit already out of sight (a tiny mech gone into the super mech) shows its bar when it comes back.
            if (!unit.SceneObject.ActiveSelf)
                bar.Hide();
            bars.Add(bar);
        }
    }
}
