namespace Ombrelis.Features.Items;

/// <summary>What a divine rune keeps in its own data. Whatever is missing or no number reads as nothing.</summary>
public readonly record struct RuneData(
    int Id,
    int Style,
    string? StyleText,
    int HeroBonus,
    bool HasHero,
    int Level,
    int? Picture
)
{
    public static RuneData Of(ItemInstance? rune)
    {
        var data = rune?.CustomData;
        string? Read(string key) => data?.GetValueOrDefault(key);
        int Number(string key) => int.TryParse(Read(key), out var value) ? value : 0;
        return new(
            Number("id"),
            Number("t"),
            Read("t"),
            Number("h"),
            Read("h") is not null,
            Number("lv"),
            int.TryParse(Read("idxImg"), out var picture) ? picture : null
        );
    }
}
