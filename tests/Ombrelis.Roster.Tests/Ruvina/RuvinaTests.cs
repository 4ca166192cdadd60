/*
 * Checks Ruvina's cinder and the lance of her ultimate. One test plays a battle and looks for
 * lowered magic resistance and lost health. The others skip the flight and call DoActionHit with
 * chosen targets and a projectile, using recording actions in place of real damage. That separates
 * two questions: which units the lance reaches, and whether a unit is handed to the enemy or the
 * teammate actions.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RuvinaTests : HeroBattleTest
{
    const int Ruvina = 58;
    const int Tusker = 104;

    /// <summary>Notes the units a hit hands it.</summary>
    sealed class Touched : KSkill.Action
    {
        /// <summary>
        /// Gathers units over the action's whole life, with repeats kept, so a comparison with an
        /// exact list also catches a unit handed over twice.
        /// </summary>
        public List<ICharacter> Units = [];

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Units.AddRange(targets);

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void HerCindersAndLancesBurnHerFoes(int level)
    {
        Start([Ruvina, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", level));
        var ruvina = Hero("Ruvina");
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        // Resistance is stored per foe before the first step, so a drop on any one of them reveals
        // the curse.
        var resist = foes.ToDictionary(foe => foe, foe => foe.MagicResist);
        var cursed = false;
        Host.StepUntil(
            () =>
            {
                cursed |= foes.Any(foe => foe.MagicResist < resist[foe]);
                return cursed || Battle.gamePhase == GamePhase.END;
            },
            20f
        );
        Assert.True(cursed, "her cinder cursed nobody");
        var hp = foes.Sum(foe => foe.CurrentHp);
        UntilUltimates(ruvina, 1);
        Host.StepUntil(() => foes.Sum(foe => foe.CurrentHp) < hp || Battle.gamePhase == GamePhase.END, 3f);
        Assert.True(foes.Sum(foe => foe.CurrentHp) < hp);
    }

    /// <summary>
    /// The lance flies along the x axis, so the angle is measured from its heading. At distance 2,
    /// 95 degrees puts the unit about 0.17 behind the start and is still burnt, while 96 degrees
    /// puts it about 0.21 behind and is spared. The limit lies between the two.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)] // on the lance itself
    [InlineData(95f, 2f, true)]
    [InlineData(96f, 2f, false)]
    [InlineData(180f, 2f, false)]
    [InlineData(30f, 3f, true)]
    public void HerLanceBurnsOnlyWhatLiesAheadOfIt(float degrees, float distance, bool burnt)
    {
        Start([Ruvina, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var ruvina = Hero("Ruvina");
        var foe = Hero("Tusker", "Enemy");
        var friend = Hero("Tusker");
        var from = new Vector3(0f, 0f, 0f);
        var radians = degrees * MathF.PI / 180f;
        var offset = new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians)) * distance;
        // Foe and friend stand on the same spot, so any difference in how they are treated comes
        // from their side and not from their place.
        foe.Transform.Position = from + offset;
        friend.Transform.Position = from + offset;
        var enemies = new Touched();
        var teammates = new Touched();
        var lance = new RuvinaUltimateAbility { actionWhenHitEnemies = [enemies], actionWhenHitTeamate = [teammates] };
        var shot = new Projectile { CurrentPosition = from };
        // The path gives the shot its heading; ahead and behind are judged against it from the
        // current position.
        shot.SetPath(new LinearTrajectory(from, new Vector3(10f, 0f, 0f), 14f));

        lance.DoActionHit(ruvina, [foe, friend], shot);

        Assert.Equal(burnt, enemies.Units.Contains(foe));
        Assert.Equal(burnt, teammates.Units.Contains(friend));
        Assert.DoesNotContain(friend, enemies.Units);
    }

    [Fact]
    public void AMesmerizedRuvinaTurnsHerLanceOnHerFriends()
    {
        Start([Ruvina, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var ruvina = Hero("Ruvina");
        var friend = Hero("Tusker");
        var enemies = new Touched();
        var lance = new RuvinaUltimateAbility { actionWhenHitEnemies = [enemies] };
        // Five seconds of mesmerize outlast the test, since the battle is not stepped after this.
        // With it active, her own teammate must be handed to the enemy actions.
        ruvina.DoMesmerize(new CCValueTimer(5f), this);

        lance.DoActionHit(ruvina, [friend], new Projectile());

        Assert.Equal([friend], enemies.Units);
    }
}
