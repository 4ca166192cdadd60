namespace Ombrelis.Roster.Tests;

/// <summary>
/// A hero's relic started as its engravings start it: none for a total below 30, the first tier from 30, both from 60,
/// each tier's strength read at the hero's star.
/// </summary>
public abstract class EngravedRelicTest : HeroBattleTest
{
    const int Tusker = 104;

    /// <summary>The totals and stars a relic is tried at: short of its first tier, at each tier, and past the lists.</summary>
    public static TheoryData<int, int> Totals =>
        new()
        {
            { 29, 1 },
            { 30, 1 },
            { 45, 3 },
            { 60, 1 },
            { 75, 4 },
            { 90, 5 },
        };

    /// <summary>The hero, by name, against two Tuskers.</summary>
    protected BaseCharacter Field(string name)
    {
        Start([GameConfigManager.configHero.Records.First(row => row.name == name).id], [Tusker, Tusker], 60);
        return Hero(name);
    }

    /// <summary>
    /// The hero's relic at an engrave total and star, started on it as a battle starts the relic of any hero it is
    /// handed, the judge's included; none below 30.
    /// </summary>
    protected static T? Engraved<T>(BaseCharacter hero, int total, int star)
        where T : BaseRelicAbility
    {
        var info = new BattleHeroInfo
        {
            id = hero.Id,
            tier = 5,
            division = star,
            engraveLevel = new() { [1] = total },
        };
        EngraveManager.BuffHeroAbility(hero, info, EngraveManager.EngraveType.InitAbility);
        var relics = AbilityManager
            .Instance.AllAbilityInGame.Where(each => each.Caster == hero)
            .Select(each => each.CachingInit)
            .OfType<BaseRelicAbility>()
            .ToList();
        if (total < 30)
        {
            Assert.Empty(relics);
            return null;
        }
        var relic = Assert.IsType<T>(Assert.Single(relics));
        Assert.Equal((total >= 60 ? 60 : 30, star), (relic.level, relic.UltimateStar));
        return relic;
    }

    /// <summary>The first tier's value at the star, or what the hero's own skill holds when the relic is not there.</summary>
    protected static float First<T>(IReadOnlyList<T> values, int star, BaseRelicAbility? relic, float authored)
        where T : struct => relic is null ? authored : Convert.ToSingle(values[Math.Min(star, 3) - 1]);

    /// <summary>The second tier's value at the star from 60, else what the hero's own skill holds.</summary>
    protected static float Second(IReadOnlyList<float> values, int star, BaseRelicAbility? relic, float authored) =>
        relic is { level: >= 60 } ? values[Math.Min(star <= 3 ? 0 : star - 3, values.Count - 1)] : authored;

    /// <summary>
    /// A modifier of the hero's passive, cast by the given caster on a foe with one soft property, as the hero's
    /// listeners have left it.
    /// </summary>
    protected ModifierAttribute Modified(
        BaseCharacter hero,
        IAbilityExecuter caster,
        string name,
        string property,
        SoftCCValueTimer value
    )
    {
        var modifier = new ModifierAttribute { Name = name, controller = caster };
        modifier.SoftProperties.Add(new() { PropertiesName = property, valueModify = value });
        hero.OnModifyOtherttribute?.Invoke(modifier, Hero("Tusker", "Enemy"));
        return modifier;
    }

    /// <summary>The percent of attack a damage of that name strikes for once the hero has created it.</summary>
    protected static float Strike(BaseCharacter hero, string name, float authored = 50f)
    {
        var damage = new CreateDamage { Name = name, PercentBasedOnCasterAttribute = new(authored) };
        hero.OnCreateSkillDamage?.Invoke(damage);
        return damage.PercentBasedOnCasterAttribute._Value;
    }

    /// <summary>
    /// A relic that strikes harder with a damage of one skill from 30 and with one of another from 60: each takes its
    /// tier's value, and a damage of neither name keeps its own.
    /// </summary>
    protected void AssertStrikes<T>(string name, int total, int star, string first, string second)
        where T : NamedRelicAbility<float>
    {
        var hero = Field(name);
        var relic = Engraved<T>(hero, total, star);
        Assert.Equal(First(relic?.Level30Buff ?? [], star, relic, 50f), Strike(hero, first));
        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(hero, second));
        Assert.Equal(50f, Strike(hero, name + "Elsewhere"));
    }

    /// <summary>Casts the hero's ultimate as its skill queue would, and answers the running copy.</summary>
    protected static T UltimateCopy<T>(BaseCharacter hero)
        where T : BaseAbility
    {
        var ultimate = hero.skillController!.FindUltimateSkill()!;
        hero.skillController.UseSkill(ultimate);
        return Assert.IsType<T>(ultimate._AbilityController!.CachingInit);
    }
}
