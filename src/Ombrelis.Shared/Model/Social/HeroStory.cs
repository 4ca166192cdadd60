using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The heroes whose story the player has read.</summary>
[MessagePackObject]
public sealed class HeroStory
{
    [Key(0), JsonProperty("l")]
    public List<int> readId = [];

    // A record read with the list nil has read no story yet.
    public bool HasReadHero(int heroId) => readId?.Contains(heroId) == true;

    public void CacheHeroId(int heroId)
    {
        if (!HasReadHero(heroId))
            (readId ??= []).Add(heroId);
    }
}
