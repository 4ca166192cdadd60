/*
 * Holds the record of one effect on one unit's attacks, with its attack count, firing count and
 * charge visual. A record is cloned from a template and must be given Init before use, which
 * starts the counters and copies the actions. After that DoIncreaseCounter counts attacks,
 * IsTrigger tells when enough have come, IncreaseAmountCounter takes their cost off again, and
 * DoAct runs the actions and counts the firing. Reset puts the counters back and resets the
 * actions.
 */
namespace KSkill;

public partial class EffectOnNormalAttack
{
    /// <summary>An effect that charges with a unit's attacks, fires every so many of them and may stop after a few.</summary>
    public abstract class __Effect : ICloneable
    {
        public ICharacter? _Owner;

        [Authored]
        public float _PercentApplyEffect = 100f;

        [Authored]
        public EEffectOnNormalAttack type = EEffectOnNormalAttack.OnTarget;

        public System.Action<__Effect>? OnAttackted;

        /// <summary>Attacks per firing.</summary>
        [Authored]
        public int stack = 1;

        public int current;

        /// <summary>The most firings; -1 for no limit.</summary>
        [Authored]
        public int AmountExecuteEffect = -1;

        public int _Amount;
        public bool CanDoIncrease = true;
        /// <summary>
        /// Blocks DoAct but not the counting; Clone copies it, so setting it on a template reaches
        /// only records cloned later.
        /// </summary>
        public bool StopStack;

        /// <summary>Shown on the owner while its next attack will fire.</summary>
        [Authored]
        public VFXOnRig? _Vfx;

        /// <summary>Never completes.</summary>
        [Authored]
        public bool IsReset;

        public EffectBehaviour? RigInGame;

        [Authored]
        public string NewProjectileName = "";

        public List<Action> Acts = [];

        public ICharacter? Owner
        {
            get => _Owner;
            set => _Owner = value;
        }

        public float PercentApplyEffect
        {
            get => _PercentApplyEffect;
            set => _PercentApplyEffect = value;
        }

        public int Stack
        {
            get => stack;
            set => stack = value;
        }

        /// <summary>
        /// Init starts the count at -1, so with stack 3 the third increment brings it to 2, which
        /// is stack - 1, and triggers.
        /// </summary>
        public virtual bool IsTrigger() => current >= stack - 1;

        public abstract void Init();

        public virtual void DoIncreaseCounter()
        {
            if (CanDoIncrease)
                current++;
        }

        /// <summary>Spends one firing's worth of attacks, and shows the charge when the next attack fires too.</summary>
        public virtual void IncreaseAmountCounter()
        {
            current -= stack;
            if (IsTrigger() && !string.IsNullOrEmpty(NewProjectileName) && Owner is BaseCharacter unit)
                unit.Controller?.ProjectileTempChange = NewProjectileName;
            // Spawns only while no rig is held, so repeated calls do not pile up visuals.
            if (RigInGame is null && Owner?._Transform is { } body && _Vfx is not null)
                RigInGame = _Vfx.Spawn(body, true, -1f)?.GetComponent<EffectBehaviour>();
        }

        public virtual void TurnOffVFXWhenAttack()
        {
            if (RigInGame is null)
                return;
            RigInGame.StopEffect();
            EffectManager.Instance.OrNull()?.RemoveEffect(RigInGame.SceneObject);
            RigInGame = null;
        }

        public abstract void DoAct(IAbilityExecuter controller, List<ICharacter> targets, List<IVisitor>? extra);

        public abstract void Reset();

        /// <summary>
        /// A shallow copy: counters are taken as they stand, and Acts is shared until Init builds a
        /// new list from a non-empty _Acts.
        /// </summary>
        public virtual object Clone() => MemberwiseClone();

        /// <summary>
        /// _Amount counts up from 0, so a limit of -1 is never met and a limit of 0 is met at once.
        /// </summary>
        public bool IsCompleted() => AmountExecuteEffect == _Amount && !IsReset;
    }

    /// <summary>An effect that runs a list of actions each time it fires.</summary>
    public class Effect : __Effect
    {
        [Authored]
        public List<Action> _Acts = [];

        public override void Init()
        {
            if (_Acts.Count > 0)
                Acts = _Acts.ConvertAll(static action => (Action)action.DeepCopy());
            _Amount = 0;
            current = -1;
            CanDoIncrease = true;
        }

        public override void DoAct(IAbilityExecuter controller, List<ICharacter> targets, List<IVisitor>? extra)
        {
            if (IsCompleted() || StopStack)
                return;
            (controller as BaseCharacter)?.OnDoingNormalAttackWithEffect?.Invoke(this);
            // The roll passes when it equals the percentage, so 100 always passes; a failed roll
            // skips the actions yet still counts as a firing below.
            if (RandomStream.Rules.Range(0f, 100f) <= PercentApplyEffect && Acts.Count > 0)
            {
                foreach (var action in Acts)
                    action.Act(controller, targets, extra);
            }
            _Amount++;
            // A count below 0 is lifted to 0, from where a stack of 3 needs two more increments to
            // trigger.
            current = Math.Max(current, 0);
            OnAttackted?.Invoke(this);
        }

        public override void Reset()
        {
            OnAttackted = null;
            _Amount = 0;
            current = -1;
            CanDoIncrease = true;
            foreach (var action in Acts)
                action.Reset();
            _Vfx?.RemoveAll();
        }
    }
}
