namespace Share.Configs;

/// <summary>Every hero's engrave tree, by catalogue id in any letter case.</summary>
public sealed class ConfigListEngraveHero
{
    public Dictionary<string, ConfigEngraveHero> listHero { get; } = [];

    public void AddConfig(string fileName, ConfigEngraveHero config) =>
        listHero.Add(fileName.ToLowerInvariant(), config);

    public ConfigEngraveHero? GetConfigByName(string name) => listHero.GetValueOrDefault(name.ToLowerInvariant());
}
