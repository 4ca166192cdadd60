/*
 * Asks special target-finding terms which units they pick on a small fixed board. The constructor
 * places the caster, its side and two enemies, then enters their controllers in the battle's hero
 * list. Each theory case has Term build a fresh behaviour by name, runs it from the caster's
 * position and compares the names found, order included. Adding or moving a unit in the
 * constructor can therefore change the expected result of many cases at once.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The special target terms, each asked once on one board of allies, a summon, a fallen ally and enemies.</summary>
public sealed class FinderProofTests : SkillBoardTest
{
    readonly BaseCharacter caster;

    public FinderProofTests()
    {
        new SceneObject("Runes").AddComponent<PlayerRuneManager>();
        var battle = new SceneObject("GameManager").AddComponent<GameManager>();
        // One step lets the rune manager and the battle start before units join the board.
        Host.Step();
        caster = Unit("22", name: "me");
        // The id 7 is shared on purpose by the ally, the summon, the far ally and the foe, so an
        // id alone cannot settle which unit a term finds.
        Unit("12", name: "ally").id = 7;
        var summon = Unit("32", name: "summon");
        summon._Type = CharacterType.Summon;
        summon.id = 7;
        Unit("05", name: "far").id = 7;
        Unit("42", name: "fallen").IsDied = true;
        Unit("23", team: 1, name: "foe").id = 7;
        Unit("55", team: 1, name: "back").id = 8;
        // The hero list is filled in registry order from units that carry an AIController; others
        // are passed over.
        foreach (var unit in Registry.GetAllCharacter())
            if (unit is BaseCharacter { SceneObject: var body } && body.GetComponent<AIController>() is { } controller)
                battle.heroesManager.listHeroOnBoard.Add(controller);
    }

    /// <summary>
    /// An unknown name throws, so a mistyped case fails instead of testing some default term.
    /// </summary>
    static TargetBehaviour Term(string name) =>
        name switch
        {
            "specific enemy" => new FindSpecificUnit { unitID = 7, relationShip = RelationShip.Enemies },
            "specific ally near" => new FindSpecificUnit
            {
                unitID = 7,
                findRange = 1f,
                relationShip = RelationShip.Teamate,
            },
            "specific owner" => new FindSpecificUnit { unitID = 7, relationShip = RelationShip.Owner },
            "friends near" => new FriendIgnoreMesmerized { Range = 1f },
            "friends all" => new FriendIgnoreMesmerized { Range = 9f },
            "genus enemies" => new GenusTerm { relationShip = RelationShip.Enemies },
            "genus my force" => new GenusTerm(),
            "genus team mates" => new GenusTerm { relationShip = RelationShip.Teamate },
            "alive" => new JustAliveTerm { Range = 9f },
            "side ahead" => new SideTerm { _Axis = SideTerm.SideAxis.Z, Range = 0f },
            "side two rows" => new SideTerm { _Axis = SideTerm.SideAxis.Z, Range = 2f },
            _ => throw new ArgumentException(name),
        };

    /// <summary>
    /// The cases differ in whom they leave out. The friend terms skip the caster and the fallen,
    /// the alive term skips the summon too, and the genus term for the caster's own force keeps
    /// even the fallen. With Range 0 the side term returns the caster and its living allies; with
    /// Range 2 only the far ally remains.
    /// </summary>
    [Theory]
    [InlineData("specific enemy", "foe")]
    [InlineData("specific ally near", "ally")]
    [InlineData("specific owner", "me")]
    [InlineData("friends near", "ally summon")]
    [InlineData("friends all", "ally summon far")]
    [InlineData("genus enemies", "foe back")]
    [InlineData("genus my force", "me ally summon far fallen")]
    [InlineData("genus team mates", "")]
    [InlineData("alive", "ally far")]
    [InlineData("side ahead", "me ally summon far")]
    [InlineData("side two rows", "far")]
    public void ATermFindsItsUnitsOnTheBoard(string term, string found) =>
        Assert.Equal(found, Names(Term(term).Func(caster, caster.Position)));
}
