using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The five heroes of each race that the player hopes to summon.</summary>
[MessagePackObject]
public sealed class ShopSummonWishlist
{
    const int SlotsPerRace = 5;

    [Key(0), JsonProperty("rb")]
    public List<string> listHeroesRaceBeast = [];

    [Key(1), JsonProperty("re")]
    public List<string> listHeroesRaceElf = [];

    [Key(2), JsonProperty("rh")]
    public List<string> listHeroesRaceHuman = [];

    [Key(3), JsonProperty("rg")]
    public List<string> listHeroesRaceGoblin = [];

    [Key(4), JsonProperty("ru")]
    public List<string> listHeroesRaceUndead = [];

    /// <summary>Null for the races that cannot be wished for.</summary>
    public List<string>? GetListHeroesByRace(ERace race) =>
        race switch
        {
            ERace.Beast => listHeroesRaceBeast,
            ERace.Elf => listHeroesRaceElf,
            ERace.Goblin => listHeroesRaceGoblin,
            ERace.Undead => listHeroesRaceUndead,
            ERace.Human => listHeroesRaceHuman,
            _ => null,
        };

    /// <summary>Draws one of the race's five slots. An empty slot gives empty text, so a short list wins less often.</summary>
    public string GetRandomHero(ERace race, Random? random = null) =>
        GetListHeroesByRace(race)?.ElementAtOrDefault((random ?? Random.Shared).Next(SlotsPerRace)) ?? "";

    public bool HasEmptySlot()
    {
        List<string>[] races =
        [
            listHeroesRaceBeast,
            listHeroesRaceElf,
            listHeroesRaceHuman,
            listHeroesRaceGoblin,
            listHeroesRaceUndead,
        ];
        // A list read as nil is a race with every slot empty.
        return races.Any(heroes =>
            heroes is not { Count: >= SlotsPerRace } || heroes.Take(SlotsPerRace).Any(string.IsNullOrEmpty)
        );
    }
}
