namespace Ombrelis.Dev.Battle;

/// <summary>A few plain heroes to fight with while the tables hold none that can be played.</summary>
static class SampleRoster
{
    public const string Heroes = """
        [{id:1, catalogId:'hero_Ava', name:'Ava', prefab:'Ava', classes:'Knight', races:'Human', style:'Strength',
          rarity:'Common', maxHP:1200, atkDamage:100, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:20,
          critRate:5, gender:'Female'},
         {id:2, catalogId:'hero_Ares', name:'Ares', prefab:'Ares', classes:'Warrior', races:'God', style:'Strength',
          rarity:'Common', maxHP:1100, atkDamage:110, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:15,
          critRate:5, gender:'Male'}]
        """;

    /// <summary>Puts the sample heroes in the hero table if it has no playable one, until disposed.</summary>
    public static Lease IfNoHeroes()
    {
        var table = ConfigTables.configHero;
        if (table.Records.Any(hero => hero.unplayable != 1))
            return new(null);
        ConfigTables.configHero = new();
        ConfigTables.configHero.LoadFromJson(Heroes);
        return new(table);
    }

    public sealed class Lease(ConfigHero? replaced) : IDisposable
    {
        public bool IsSample => replaced is not null;

        public void Dispose()
        {
            if (replaced is not null)
                ConfigTables.configHero = replaced;
        }
    }
}
