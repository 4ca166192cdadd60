/*
 * Turns short texts into battle events, so that the trigger tests derived from it can describe a
 * fight in one line of test data. The constructor places the units and runs one step; a test then
 * calls Give to attach triggers, Happen to play the events in order, and Requests to read the
 * result. Happen cuts the text at its commas and Occur carries out each piece, by a strike, a
 * raised event, a changed property or a wait on the host clock. Skills cast as mere background
 * come from Spare, which keeps them for the length of the test.
 */
using System.Globalization;

namespace Ombrelis.Client.Tests.Battle;

/// <summary>
/// A fight on the board between "me" and "ally" of one side and "foe" and "far" of the other, each with a skill
/// controller, where a test gives a skill to a unit and then lets things happen to the units, as a fight would.
/// </summary>
public abstract class TriggerBoardTest : FightingBoardTest
{
    /// <summary>
    /// Keyed by unit and name, so "ally casts,ally casts" requests one skill twice instead of
    /// making two.
    /// </summary>
    readonly Dictionary<(BaseCharacter, string), Skill> spare = [];

    protected TriggerBoardTest()
    {
        Skills = new SceneObject("skill controllers").AddComponent<SkillManager>();
        Me = Named("me", "22");
        Ally = Named("ally", "12");
        Foe = Named("foe", "24", team: 1);
        Named("far", "55", team: 1);
        // The timed trigger's fury rows rest on this 100: a fury of 99 falls short of LargeEqual
        // and 100 meets it. The unit "far" is left out.
        foreach (var unit in new[] { Me, Ally, Foe })
            unit.AttributeRef.mana = 100;
        Host.Step();
    }

    protected SkillManager Skills { get; }

    protected BaseCharacter Me { get; }

    protected BaseCharacter Ally { get; }

    protected BaseCharacter Foe { get; }

    /// <summary>
    /// Uses the controller that the unit already has and makes one only when there is none, so the
    /// skills given to one unit share a controller and its queue.
    /// </summary>
    protected Skill Give(BaseCharacter unit, SkillType type, int level, params SkillTrigger[] triggers)
    {
        var controller = unit.skillController.OrNull() ?? FlowInitSkillController.InitSkillController(unit)!;
        var data = new DataSkill
        {
            type = type,
            AbilityName = "Nothing",
            IgnoreLevelSkill = true,
            Triggers = [.. triggers],
        };
        return Skills.InitSkill(controller, data, level)!;
    }

    /// <summary>How often the skill has started, and once more while it waits in its unit's queue.</summary>
    protected static int Requests(Skill skill) =>
        skill.amountCurrent + (skill.SkillController!._Queues.Contains(skill) ? 1 : 0);

    /// <summary>Skill damage that no defence softens.</summary>
    protected static void Strike(BaseCharacter victim, float amount, BaseCharacter by) =>
        victim.OnTakeSkillDamage(
            amount,
            amount,
            DamageType.Pure,
            false,
            by.SceneObject,
            AbilityTag.NONE,
            true,
            false,
            IgnoreResistant.None,
            0f
        );

    /// <summary>Lets things happen in turn, such as "hit 300,wait 2,fury 100".</summary>
    protected void Happen(string happenings, Skill? underTest = null)
    {
        // An empty text has no entries, so nothing happens and the test sees the state straight
        // after set-up.
        foreach (var happening in happenings.Split(',', StringSplitOptions.RemoveEmptyEntries))
            Occur(happening.Trim(), underTest);
    }

    /// <summary>
    /// Virtual, so a derived board can add verbs of its own and pass the rest on to this method.
    /// </summary>
    protected virtual void Occur(string happening, Skill? underTest)
    {
        // The last word is taken as the number if it parses: "ally hit 600" becomes "ally hit" and
        // 600, while "ally dies" stays whole with 0. The invariant culture keeps "0.01" the same
        // on every machine.
        var (verb, number) =
            happening.LastIndexOf(' ') is var space and > 0
            && float.TryParse(happening[(space + 1)..], CultureInfo.InvariantCulture, out var value)
                ? (happening[..space], value)
                : (happening, 0f);
        switch (verb)
        {
            case "hit":
                Strike(Me, number, Foe);
                break;
            case "ally hit":
                Strike(Ally, number, Foe);
                break;
            case "dies":
                Strike(Me, 5000f, Foe);
                break;
            case "ally dies":
                Strike(Ally, 5000f, Foe);
                // The ally's death gets a step before the next happening; "dies" and "kills" get
                // none unless a wait follows.
                Host.Step();
                break;
            case "kills":
                Strike(Foe, 5000f, Me);
                break;
            case "cursed":
                Me.IsCurse = true;
                break;
            case "ally cursed":
                Ally.IsCurse = true;
                break;
            case "ally summoned":
                Ally._Type = CharacterType.Summon;
                break;
            case "fury":
                Me.Fury = number;
                break;
            case "wait":
                Host.Wait(number);
                break;
            case "attacks":
                // Raises the event directly, without a swing or a target; with no listener it does
                // nothing.
                Me.OnReachPointAttack?.Invoke(Me);
                break;
            case "arrives":
                Me.OnEndMove?.Invoke();
                break;
            case "struck":
                Me.Controller!._TakeDamgedBasicAttack(BasicAttack(Foe, Me));
                break;
            case "casts this":
                // Needs the skill that was passed to Happen, and fails with a null reference
                // without it.
                underTest!.RequestUseSkill();
                break;
            case "casts another":
                Spare(Me, "another").RequestUseSkill();
                break;
            case "ally casts":
                Spare(Ally, "another").RequestUseSkill();
                break;
            case "foe casts":
                Spare(Foe, "another").RequestUseSkill();
                break;
            case "busy":
                var busy = (ActiveSkill)Spare(Me, "busy");
                // Set before the request, so that the cast holds the unit for 10 seconds: a wait
                // of 1.5 ends during it, one of 10.5 after it.
                busy.Casting.TotalTime = 10f;
                busy.RequestUseSkill();
                break;
            default:
                // A misspelt verb fails the test instead of passing as "nothing happened". So does
                // a bad number, since "hit x" is then looked up as a whole.
                throw new ArgumentException(happening);
        }
    }

    /// <summary>A skill of the unit that only a test starts, made the first time that it is asked for.</summary>
    protected Skill Spare(BaseCharacter unit, string name)
    {
        // The switch that does not pass keeps the skill from starting by itself; the callers start
        // it through RequestUseSkill.
        if (!spare.TryGetValue((unit, name), out var skill))
            spare[(unit, name)] = skill = Give(unit, SkillType.Active, 1, new SwitchTrigger { Pass = false });
        return skill;
    }

    /// <summary>
    /// The attacker and launcher are filled in after Create, so that the struck unit's controller
    /// receives a hit with a source.
    /// </summary>
    static BasicAttackData BasicAttack(BaseCharacter attacker, BaseCharacter victim)
    {
        var record = BasicAttackCreater.Instance.Create(
            100f,
            100f,
            DamageType.Pure,
            false,
            null,
            victim,
            IgnoreResistant.None,
            0f
        );
        (record.attacker, record.Launcher) = (attacker, attacker.SceneObject);
        return record;
    }
}
