namespace Ombrelis.Client.Tests;

/// <summary>
/// Watches for the battle phase and notes each unit on the board as it begins: whether it is the player's, its share
/// of health and its mana. Stops watching when disposed.
/// </summary>
sealed class StartingBoard : IDisposable
{
    readonly List<(bool Player, float Share, float Mana)> units = [];

    public StartingBoard() => MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);

    public int Count => units.Count;

    /// <summary>The units noted, the player's first.</summary>
    public List<(bool Player, float Share, float Mana)> PlayersFirst() =>
        [.. units.OrderByDescending(each => each.Player)];

    public void Dispose() => MessageBus.Unsubscribe("OnBattlePhase", Started);

    void Started(BusMessage message)
    {
        if (GameManager.instance is { } battle)
            units.AddRange(
                battle.heroesManager.listHeroOnBoard.Select(unit =>
                    (
                        unit.IsPlayer,
                        MathF.Round(unit.LiveCharacter.CurrentHp / (float)unit.LiveCharacter.MaxHP, 2),
                        unit.LiveCharacter.Fury
                    )
                )
            );
    }
}
