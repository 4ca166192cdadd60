/*
 * Checks target terms that pick units by damage dealt, defence, race, class or distance to the
 * caster. The constructor lays out one board, and xUnit makes a new instance for each case, so
 * what one case does to the units cannot reach the next. A case first plays its short script
 * through Happen, then asks the term on behalf of "me" and compares the names found. The names are
 * joined into one string, so their order counts as well as their presence.
 */
using System.Globalization;

namespace Ombrelis.Client.Tests.Battle;

/// <summary>
/// The bosses' and heroes' own target terms, asked by "me" on a board of allies (one far, a summon, a fallen one) and
/// enemies of differing defence, race and class, some of whom have fought.
/// </summary>
public sealed class SpecialTermTests : FightingBoardTest
{
    readonly BaseCharacter me;
    /// <summary>
    /// Filled by Add and read by Happen, so a script can speak of the units by name. A name that
    /// was not added throws at the lookup.
    /// </summary>
    readonly Dictionary<string, BaseCharacter> units = [];

    public SpecialTermTests()
    {
        // The cells matter: "me" on 22 has ally and summon one cell away, foe two cells away, and
        // far, back and mage further off. The range cases below depend on these distances.
        me = Add("me", "22");
        Add("ally", "12");
        Add("summon", "32")._Type = CharacterType.Summon;
        Add("far", "05");
        Add("fallen", "42").IsDied = true;
        Armour(Add("foe", "24", team: 1), 50f, ERace.Elf, EClass.Warrior);
        Armour(Add("back", "55", team: 1), 20f, ERace.Goblin, EClass.Ranger);
        Armour(Add("mage", "45", team: 1), 80f, ERace.Human, EClass.Mage);
    }

    BaseCharacter Add(string name, string cell, int team = 0)
    {
        var unit = Named(name, cell, team);
        // Each unit also joins the battle's list of units on the board, besides being placed by
        // Named.
        Battle.heroesManager.listUnitOnBoard.Add(unit.Controller!);
        units[name] = unit;
        return unit;
    }

    static void Armour(BaseCharacter unit, float defense, ERace race, EClass kind)
    {
        (unit.OriginDefense, unit.Races, unit.Classes) = (defense, race, kind);
        // Comes after the base values are written, so the modifier sets are built with the new
        // defence in place.
        unit.CreateModifierSets();
    }

    /// <summary>Lets things happen to the units first: "foe deals 300", "back dies", "back rises".</summary>
    void Happen(string happenings)
    {
        // An empty script yields no parts and leaves the board as it was built.
        foreach (var happening in happenings.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var words = happening.Trim().Split(' ');
            var unit = units[words[0]];
            switch (words[1])
            {
                case "deals":
                    // The damage falls on "me", with the named unit as its source. It is what the
                    // unit has dealt to the caster that the boss term weighs.
                    me.OnTakeSkillDamage(
                        float.Parse(words[2], CultureInfo.InvariantCulture),
                        0f,
                        DamageType.Pure,
                        false,
                        unit.SceneObject,
                        AbilityTag.NONE,
                        true,
                        false,
                        IgnoreResistant.None,
                        0f
                    );
                    break;
                case "dies":
                    unit.IsDied = true;
                    break;
                case "rises":
                    unit.IsResurrectting = true;
                    break;
                default:
                    // A misspelt verb fails the test instead of being passed over.
                    throw new ArgumentException(happening);
            }
        }
    }

    /// <summary>
    /// With no damage dealt, or with 100 from each, the answer is foe, the first enemy added. A
    /// fallen unit drops out whatever it dealt: back leads with 300 but is dead, so mage is found
    /// with 50.
    /// </summary>
    [Theory]
    [InlineData("", "foe")]
    [InlineData("foe deals 100,back deals 300", "back")]
    [InlineData("foe deals 300,back deals 100", "foe")]
    [InlineData("foe deals 100,back deals 100", "foe")]
    [InlineData("mage deals 50,back deals 300,back dies", "mage")]
    public void TheBossesUltimateAimsAtTheLivingEnemyWhoHasDealtTheMostDamage(string happenings, string found)
    {
        Happen(happenings);

        Assert.Equal(found, Names(new KaiserBossUltTerm().Func(me, me.Position)));
    }

    /// <summary>
    /// The defences are foe 50, back 20 and mage 80. Race and class must both fit: no unit is an
    /// Elf and a Mage, so the search falls back to the weakest of all living enemies, back. Several
    /// classes joined in one filter are alternatives, so Mage or Warrior gives foe, as 50 is less
    /// than 80.
    /// </summary>
    [Theory]
    [InlineData(ERace.None, EClass.None, "", "back")]
    [InlineData(ERace.None, EClass.Mage, "", "mage")]
    [InlineData(ERace.None, EClass.Mage | EClass.Warrior, "", "foe")]
    [InlineData(ERace.None, EClass.Knight, "", "back")]
    [InlineData(ERace.Elf, EClass.None, "", "foe")]
    [InlineData(ERace.Elf, EClass.Mage, "", "back")]
    [InlineData(ERace.None, EClass.None, "back dies", "foe")]
    [InlineData(ERace.Human, EClass.None, "mage dies", "back")]
    public void TheWeakestDefenceIsSoughtAmongTheWantedRacesAndClassesFirst(
        ERace race,
        EClass kind,
        string happenings,
        string found
    )
    {
        Happen(happenings);

        var term = new SpectuneUltimateTerm { raceFilter = race, classFilter = kind };
        Assert.Equal(found, Names(term.Func(me, me.Position)));
    }

    // The range is measured to the caster: near the point it links every living ally that is no summon, far or near.
    [Theory]
    [InlineData("22", 1f, "", "ally far")]
    [InlineData("24", 1f, "", "")]
    [InlineData("24", 2f, "", "ally far")]
    [InlineData("22", 1f, "ally dies", "far")]
    public void ALinkJoinsTheCastersAlliesWhenTheCasterStandsNearThePoint(
        string point,
        float range,
        string happenings,
        string found
    )
    {
        Happen(happenings);

        // "me" stands on 22, so that point is at distance zero, while 24 fails a range of 1 and
        // passes a range of 2.
        var at = BoardGeometryHexagon.PointFromGrid(Cell(point));
        Assert.Equal(found, Names(new SyllabearLink { Range = range }.Func(me, at)));
    }

    /// <summary>
    /// Only the All case returns the summon; Teamate and MyForce leave it out although it stands
    /// next to "me". MyForce differs from Teamate by including the caster. Foe is two cells away,
    /// so enemies within 1 are none. The fallen ally is missing even from All within 2.
    /// </summary>
    [Theory]
    [InlineData(RelationShip.Enemies, 9f, "", "foe back mage")]
    [InlineData(RelationShip.Enemies, 9f, "back rises", "foe mage")]
    [InlineData(RelationShip.Enemies, 1f, "", "")]
    [InlineData(RelationShip.Teamate, 9f, "", "ally far")]
    [InlineData(RelationShip.MyForce, 1f, "", "me ally")]
    [InlineData(RelationShip.All, 2f, "ally rises", "me summon foe")]
    [InlineData(RelationShip.Owner, 1f, "", "me")]
    public void AnAreaLeavesOutUnitsBeingBroughtBackAndKeepsItsRelation(
        RelationShip relation,
        float range,
        string happenings,
        string found
    )
    {
        Happen(happenings);

        var term = new RagnukTerm { Range = range, relationShip = relation };
        Assert.Equal(found, Names(term.Func(me, me.Position)));
    }
}
