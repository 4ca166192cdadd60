/*
 * Turns rarities, leagues and good-or-bad outcomes into colours for text, as Color values or as
 * hex codes inside a rich-text colour tag. Rarity lookups by position go through IndexOf, which
 * sends an undefined value to entry 0, so the tables must stay in step with the numeric values of
 * ItemRarity. Two static fields change at run time: the last rarity colour handed out and the
 * lazily parsed shortage colour.
 */
namespace Ombrelis.UI;

/// <summary>The colours that names and numbers are tinted with.</summary>
public static class GameColorUtils
{
    public const string CommonHex = "#eeeeee";
    public const string RareHex = "#80b6ff";
    public const string EpicHex = "#f09eff";
    public const string LegendaryHex = "#ffbb6a";
    public const string ImmortalHex = "#fe5a5a";
    public const string UltimateHex = "#ffe970";

    /// <summary>
    /// These differ from the hex codes above: rare is a light green here, while RareHex is blue, so
    /// swapping one set for the other changes what is seen.
    /// </summary>
    public static readonly Color common = Color.White;
    public static readonly Color rare = new(0.61f, 1f, 0.58f);
    public static readonly Color epic = new(0.9f, 0.48f, 1f);
    public static readonly Color legendary = new(1f, 0.61f, 0.25f);
    public static readonly Color immortal = new(1f, 0.39f, 0.39f);
    public static readonly Color ultimate = new(1f, 0.95f, 0.39f);

    /// <summary>
    /// Indexed by the rarity's numeric value. A new rarity needs an entry here, in rarityTerms and
    /// in GetTierColor, or the lookup runs past the end.
    /// </summary>
    static readonly string[] rarityCodes = [CommonHex, RareHex, EpicHex, LegendaryHex, ImmortalHex, UltimateHex];
    static readonly string[] rarityTerms =
    [
        "UI_RARITY_COMMON",
        "UI_RARITY_RARE",
        "UI_RARITY_EPIC",
        "UI_LEGENDARY",
        "UI_IMMORTAL",
        "UI_ULTIMATE",
    ];
    /// <summary>
    /// Written by GetColorByRarity for defined rarities only; until the first such call it is the
    /// default Color.
    /// </summary>
    static Color result;
    static Color _ColorNotEnoughRes = Color.White;

    /// <summary>Parsed on first use, while the field still holds its starting white.</summary>
    public static Color ColorNotEnoughRes
    {
        get
        {
            // White marks "not parsed yet". The parsed red has a green channel near 0.17, so later
            // reads skip this branch.
            if (IsWhite(_ColorNotEnoughRes))
                _ColorNotEnoughRes = Color.Parse("#F82B27");
            return _ColorNotEnoughRes;
        }
    }

    /// <summary>A value that is no rarity repeats the last answer.</summary>
    public static Color GetColorByRarity(ItemRarity rarity) =>
        Enum.IsDefined(rarity) ? result = GetItemColorByRarity(rarity) : result;

    public static string GetItemRarityText(ItemRarity rarity) =>
        $"<color={GetItemRarityColorCode(rarity)}>{Localization.Get(rarityTerms[IndexOf(rarity)])}</color>";

    public static string GetItemRarityColorCode(ItemRarity rarity) => rarityCodes[IndexOf(rarity)];

    /// <summary>
    /// The check comes before the lookup because an undefined rarity must give pure white here, not
    /// the #eeeeee that IndexOf would lead to.
    /// </summary>
    public static Color GetItemColorByRarity(ItemRarity rarity, float alpha = 1f) =>
        (Enum.IsDefined(rarity) ? Color.Parse(GetItemRarityColorCode(rarity)) : Color.White) with
        {
            A = alpha,
        };

    public static Color GetItemColorByRarity(int rarity, float alpha = 1f) =>
        GetItemColorByRarity((ItemRarity)rarity, alpha);

    /// <summary>
    /// Text that does not parse gives a fully transparent colour, so whatever is tinted with it
    /// disappears.
    /// </summary>
    public static Color GetColorByStringHex(string? hex) => Color.TryParse(hex, out var color) ? color : Color.Clear;

    /// <summary>Always opaque: the alpha callers pass is not applied.</summary>
    public static Color GetTextColorByPosibility(bool _isPositive, float alpha = 1f) =>
        Color.Rgb(_isPositive ? 0x6bff73u : 0xff696au);

    public static Color GetColorByLeague(LeagueTournament league) =>
        league switch
        {
            LeagueTournament.NOVICE => Color.Parse("#dadada"),
            LeagueTournament.BRONZE => Color.Parse("#ffc88e"),
            LeagueTournament.SILVER => Color.Parse("#c7fffa"),
            LeagueTournament.GOLD => Color.Parse("#ffda58"),
            LeagueTournament.PLATTINUM => Color.Parse("#52e5ff"),
            LeagueTournament.DIAMOND => Color.Parse("#ff50e4"),
            LeagueTournament.CHAMPION => Color.Parse("#ffa84b"),
            _ => Color.White,
        };

    static bool IsWhite(Color color)
    {
        // Squared distance from opaque white, which avoids exact float comparison. One 8-bit step
        // in a single channel, 1/255, squares to about 1.5e-5 and already counts as not white.
        var (r, g, b, a) = (color.R - 1f, color.G - 1f, color.B - 1f, color.A - 1f);
        return r * r + g * g + b * b + a * a < 1e-10f;
    }

    static int IndexOf(ItemRarity rarity) => Enum.IsDefined(rarity) ? (int)rarity : 0;

    /// <summary>The colours of the names of hero tiers.</summary>
    public static class HeroTierColor
    {
        public static readonly Color Common = Color.Rgb(0xd3dedd);
        public static readonly Color Rare = Color.Rgb(0x5065ff);
        public static readonly Color Epic = Color.Rgb(0xac50ff);
        public static readonly Color Legendary = Color.Rgb(0xe88c2c);
        public static readonly Color Immortal = Color.Rgb(0xde2d2a);
        public static readonly Color Ultimate = Color.Rgb(0xffce39);

        public static Color GetTierColor(ItemRarity tier) =>
            ((ReadOnlySpan<Color>)[Common, Rare, Epic, Legendary, Immortal, Ultimate])[IndexOf(tier)];
    }
}
