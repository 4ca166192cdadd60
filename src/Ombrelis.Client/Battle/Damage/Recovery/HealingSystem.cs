/*
 * Routes heals through one replaceable strategy, CurrentWay, which does the arithmetic, while
 * HealingSystem handles what surrounds it. A heal first tells the healer's OnHealOthers hook,
 * then, except in _DiggyHeal, drops the targets that refuse. After the strategy has run, the
 * healer's registered listeners may replace the result array. The enum selects the HP that a heal
 * is measured by.
 */
namespace KSkill
{
    /// <summary>Which HP a heal is measured by.</summary>
    public enum EBuffHPType
    {
        Maximum = 1,
        Lost = 2,
        CurrentHP = 3,
        CurrentHPPercent = 4,
    }
}

namespace Ombrelis.Battle
{
    /// <summary>Told of each heal that a healer gives; it may replace the result.</summary>
    public interface IHealListen
    {
        /// <summary>
        /// Result comes by reference, so an array put in its place is what the next listener and
        /// the caller see.
        /// </summary>
        void _Healing(
            ref long[] Result,
            ICharacter? Owner,
            List<ICharacter> Targets,
            HealingValue _Value,
            List<IVisitor>? Extra,
            float PercentConvertToShield
        );

        void _HealBasedOnAnotherHp(
            ref long[] Result,
            ICharacter? Owner,
            List<ICharacter> Targets,
            HealingValue _Value,
            EBuffHPType _TypeBuff,
            bool BasedOnOwner,
            List<IVisitor>? Extra,
            float PercentConvertToShield
        );
    }

    public sealed class __NotifyHealing : __PlainListener<ICharacter, IHealListen>;

    /// <summary>Every heal of the battle: its statistics, a target's refusal, the arithmetic and the healer's listeners.</summary>
    public sealed class HealingSystem : Singleton<HealingSystem>
    {
        public __NotifyHealing _CasterHealing { get; } = new();
        public __NotifyHealing _ReceiverHealing { get; } = new();
        public TheWayHealing CurrentWay { get; private set; }

        // The strategy is made after the registries and the singleton's own set-up.
        public HealingSystem() => CurrentWay = new NormalHealing();

        /// <summary>
        /// Returns the strategy's result after the listeners have had their say. The statistics are
        /// taken before refusals, so a heal that all targets refuse still counts.
        /// </summary>
        public long[] Heal(
            ICharacter? Owner,
            List<ICharacter> Targets,
            HealingValue _Value,
            List<IVisitor>? Extra,
            float PercentConvertToShield
        )
        {
            if (Owner is BaseCharacter healer)
                Record(healer, Targets, _Value);
            // Removes from the caller's own list, so the strategy, the listeners and the caller
            // all see only the targets that accepted.
            Refuse(Owner, Targets);
            var result = CurrentWay.Heal(Owner, Targets, _Value, Extra, PercentConvertToShield);
            // A null owner has no listeners. The array is a snapshot, so a listener may add or
            // remove listeners while it is being told.
            if (_CasterHealing.ListOf(Owner) is { } listeners)
                foreach (var listener in listeners.ToArray())
                    listener._Healing(ref result, Owner, Targets, _Value, Extra, PercentConvertToShield);
            return result;
        }

        /// <summary>
        /// Measures the heal by an HP figure chosen with _TypeBuff, taken from the owner or the
        /// targets according to BasedOnOwner. Unlike Heal, it raises OnHealOthers but leaves the
        /// healer's battleDetail totals alone.
        /// </summary>
        public long[] _HealBasedOnAnotherHp(
            ICharacter? Owner,
            List<ICharacter> Targets,
            HealingValue _Value,
            EBuffHPType _TypeBuff,
            bool BasedOnOwner,
            List<IVisitor>? Extra,
            float PercentConvertToShield
        )
        {
            (Owner as CCharacter)?.OnHealOthers?.Invoke(_Value);
            Refuse(Owner, Targets);
            var result = CurrentWay._HealBasedOnAnotherHp(
                Owner,
                Targets,
                _Value,
                _TypeBuff,
                BasedOnOwner,
                Extra,
                PercentConvertToShield
            );
            if (_CasterHealing.ListOf(Owner) is { } listeners)
                foreach (var listener in listeners.ToArray())
                    listener._HealBasedOnAnotherHp(
                        ref result,
                        Owner,
                        Targets,
                        _Value,
                        _TypeBuff,
                        BasedOnOwner,
                        Extra,
                        PercentConvertToShield
                    );
            return result;
        }

        /// <summary>
        /// Asks no target for consent and records no totals. Its listeners hear it through
        /// _Healing, the same call as for a plain heal, with a shield percent of 0.
        /// </summary>
        public long[] _DiggyHeal(
            ICharacter? Owner,
            List<ICharacter> Targets,
            HealingValue _Value,
            float PercentPerHpFall,
            List<IVisitor>? Extra
        )
        {
            (Owner as CCharacter)?.OnHealOthers?.Invoke(_Value);
            var result = CurrentWay._DiggyHeal(Owner, Targets, _Value, PercentPerHpFall, Extra);
            if (_CasterHealing.ListOf(Owner) is { } listeners)
                foreach (var listener in listeners.ToArray())
                    listener._Healing(ref result, Owner, Targets, _Value, Extra, 0f);
            return result;
        }

        /// <summary>
        /// A null caster is ignored, since the registry needs a unit as its key.
        /// </summary>
        public void AddListener(ICharacter? Caster, IHealListen Listen)
        {
            if (Caster is not null)
                _CasterHealing.Listen(Caster, Listen);
        }

        public void RemoveListener(ICharacter? Caster, IHealListen Listen)
        {
            if (Caster is not null)
                _CasterHealing.Remove(Caster, Listen);
        }

        public void ClearALl() => _CasterHealing.Clear();

        /// <summary>
        /// Takes effect from the next heal. The registered listeners stay, as they belong to this
        /// system and not to the strategy.
        /// </summary>
        public void SetupFunc(TheWayHealing _TheWay) => CurrentWay = _TheWay;

        // Taken for every target in the list, before any refuses.
        static void Record(BaseCharacter healer, List<ICharacter> targets, HealingValue value)
        {
            healer.OnHealOthers?.Invoke(value);
            healer.battleDetail.TotalHealCount++;
            // The value is added once per call, whatever the number of targets: 50 given to three
            // units adds 50.
            healer.battleDetail.TotalHealHP += value._Value;
            if (!healer.isPlayer)
                return;
            // Only a player's healer gets here, and only targets that are player units are
            // entered, under their id.
            foreach (var target in targets)
                if (target is BaseCharacter { isPlayer: true } ally)
                    healer.battleDetail.HeroHealTeam[ally.id] = value._Value;
        }

        /// <summary>
        /// A target can refuse only if it has a check and the healer is a BaseCharacter; otherwise
        /// it stays in the list.
        /// </summary>
        static void Refuse(ICharacter? owner, List<ICharacter> targets)
        {
            for (var i = 0; i < targets.Count; i++)
            {
                if (
                    targets[i] is BaseCharacter target
                    && target.IsHeroGettingHeal is { } check
                    && owner is BaseCharacter healer
                    && !check(healer, target)
                )
                {
                    targets.RemoveAt(i);
                    // Steps back after a removal: when B of A, B, C refuses at index 1, C moves to
                    // 1 and would otherwise be passed over.
                    i--;
                }
            }
        }
    }
}
