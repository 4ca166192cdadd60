/*
 * Keeps the balances in memory and announces their changes. A setter first raises a negative value
 * to zero, then hands it to Counter.Set, which stores it and raises the event with the new balance
 * only if it differs from the old one.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The balances of a <see cref="PlayerMeModel"/>. None falls below zero.</summary>
public sealed class PlayerCurrency
{
    public event Action<int>? GoldChanged;
    public event Action<int>? GemChanged;
    public event Action<int>? HeroEssenceChanged;
    public event Action<int>? LevelEssenceChanged;
    public event Action<int>? FriendPointChanged;
    public event Action<int>? GuildPointChanged;

    public int gold
    {
        get;
        // The comparison sees the clamped value, so setting -5 on a balance of 0 raises nothing.
        set => Counter.Set(ref field, Math.Max(0, value), GoldChanged);
    }
    public int gem
    {
        get;
        set => Counter.Set(ref field, Math.Max(0, value), GemChanged);
    }
    public int heroEssence
    {
        get;
        set => Counter.Set(ref field, Math.Max(0, value), HeroEssenceChanged);
    }
    public int levelEssence
    {
        get;
        set => Counter.Set(ref field, Math.Max(0, value), LevelEssenceChanged);
    }
    public int friendPoint
    {
        get;
        set => Counter.Set(ref field, Math.Max(0, value), FriendPointChanged);
    }
    public int guildPoint
    {
        get;
        set => Counter.Set(ref field, Math.Max(0, value), GuildPointChanged);
    }
    /// <summary>
    /// Clamped like the others but without an event, so a display has to read it again.
    /// </summary>
    public int questPoint
    {
        get;
        set => field = Math.Max(0, value);
    }

    public override string ToString() =>
        $"<color=green>Currencies: Gem={gem}, Gold={gold}, HeroEssence={heroEssence}</color>";
}
