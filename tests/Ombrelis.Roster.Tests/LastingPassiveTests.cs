using System.Reflection;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// A first skill that fires once as the battle opens and hooks its hero (thorns, extra shots, a rising) holds those
/// hooks for the whole fight: the part of the skill that laid them must not end and take them back.
/// </summary>
public sealed class LastingPassiveTests : HeroBattleTest
{
    const int Tusker = 104;

    public static TheoryData<int> Heroes =>
        [.. RosterIds.All.Where(hero => !hero.Traits.HasFlag(RosterTrait.Boss)).Select(hero => hero.Id)];

    // Every handler on the unit's events that an action of a skill put there, by event and action.
    static HashSet<string> Hooks(BaseCharacter unit)
    {
        HashSet<string> hooks = [];
        const BindingFlags fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = unit.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(fields))
                if (field.GetValue(unit) is Delegate handlers)
                    foreach (var handler in handlers.GetInvocationList())
                        if (handler.Target is KSkill.Action action)
                            hooks.Add($"{field.Name} <- {action.Name}");
        return hooks;
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AFirstSkillThatFiresOnceKeepsItsHooksAllBattle(int id)
    {
        var row = GameConfigManager.configHero.GetConfigRecordById(id);
        var first = row?.abilities is [_, var skill, ..] ? AbilityManager.Get($"[DataSkill]{skill}") : null;
        if (row is not { unplayable: 0 } || first is not { IsJustOne: true })
            return;
        Start([id], [Tusker, Tusker], 60);
        var hero = Battle.heroesManager.listHeroOnBoard.First(unit => unit.LiveCharacter.IdTeam == 0).LiveCharacter;
        var laid = Hooks(hero);

        Host.StepUntil(() => hero.IsDied || Battle.gamePhase == GamePhase.END, 5f);

        Assert.False(hero.IsDied, "the hero fell before the hooks could be read");
        laid.ExceptWith(Hooks(hero));
        Assert.Empty(laid);
    }
}
