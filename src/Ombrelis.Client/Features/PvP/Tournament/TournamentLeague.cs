using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// What a tournament value shows: its league's picture, its title with the division, the title's colour and the
/// gladiator coins it earns by the hour. Every value from 247 to 400 has its own row.
/// </summary>
public static class TournamentLeague
{
    public const int Lowest = 247;
    public const int Highest = 400;
    public const string Positive = "#6BFF73";
    public const string Negative = "#FF696A";
    public const string BotId = "bot";
    public const string NewPlayer = "New Player";
    const int ShortestPlayerId = 9;

    public static ConfigTournamentRecord? RowOf(int points) =>
        GameConfigManager.configTournament.GetConfigByTournamentPoint(points);

    public static int Clamp(int points) => Math.Clamp(points, Lowest, Highest);

    public static string NameOf(string? name) => string.IsNullOrEmpty(name) ? NewPlayer : name;

    /// <summary>Bots, nobody and ids too short to be a player open no profile.</summary>
    public static bool IsSomebody(string? playerId) => playerId is { Length: > ShortestPlayerId } && playerId != BotId;

    static (string Word, int Division) Split(string? name)
    {
        var parts = (name ?? "").Split('_');
        var division =
            parts.Length > 1 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var number) ? number : 0;
        return (parts[0], division);
    }

    public static Sprite? Picture(ConfigTournamentRecord row) =>
        SpriteResource.Instance.OrNull()?.GetSpriteAtlasMenu("img_league_" + Split(row.name).Word.ToLowerInvariant());

    /// <summary>
    /// "Silver 2", in the current language or the one named: the league's term with the division as its {0}. A term
    /// with no place for the division (gold's, which is also the currency's) reads as the league alone.
    /// </summary>
    public static string Title(ConfigTournamentRecord row, string? language = null)
    {
        var (word, division) = Split(row.name);
        var key = "UI_" + word.ToUpperInvariant();
        var text = language is null ? Localization.Get(key) : Localization.Terms(language).GetValueOrDefault(key, key);
        return string.Format(CultureInfo.InvariantCulture, text, division);
    }

    public static LeagueTournament League(ConfigTournamentRecord row) =>
        Enum.TryParse<LeagueTournament>(Split(row.name).Word.ToUpperInvariant(), out var league)
            ? league
            : LeagueTournament.NOVICE;

    public static Color Colour(ConfigTournamentRecord row) => GameColorUtils.GetColorByLeague(League(row));

    /// <summary>"+20/H" or "-5/H".</summary>
    public static string CoinRate(ConfigTournamentRecord row) =>
        (row.gladiatorCoinReward >= 0 ? "+" : "-")
        + Math.Abs(row.gladiatorCoinReward).ToString(CultureInfo.InvariantCulture)
        + "/H";

    /// <summary>Draws the league of a value into the pieces a widget has; nothing without a row.</summary>
    public static bool Show(int points, Image? picture, Text? title, Text? coins = null, SceneObject? arrowUp = null)
    {
        if (RowOf(points) is not { } row)
            return false;
        picture?.Sprite = Picture(row);
        if (title is not null)
            (title.Value, title.Color) = (Title(row), Colour(row));
        coins?.Value = CoinRate(row);
        arrowUp?.SetActive(row.gladiatorCoinReward >= 0);
        return true;
    }

    /// <summary>
    /// A random picture for a stranger: any id below the hero table's size, which may be an id no hero has; the
    /// portrait then keeps the picture it shows.
    /// </summary>
    public static int RandomHeroId(Random? draw = null) =>
        (draw ?? Random.Shared).Next(1, Math.Max(1, GameConfigManager.configHero.Records.Count));

    public static string Coloured(string text, bool good) => $"<color={(good ? Positive : Negative)}>{text}</color>";
}
