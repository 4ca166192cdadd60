using System.Collections;

namespace Ombrelis.Battle;

// A hit shakes the unit's model for a moment, if the scene allows it.
public partial class BaseCharacter
{
    const float ShakeReach = 0.3f;

    // The last shake's routine, kept after it ends so that the next shake runs on it: a hit shakes its victim.
    Routine? shaking;
    ShakeSteps? shakeSteps;

    public void LocalShake()
    {
        // A unit that is its own model (a ward, a totem) would shake its place on the board, and the shake ends by
        // putting the model back at its parent's origin: it keeps still instead.
        if (ModelTransform() is not { } model || ReferenceEquals(model, Transform))
            return;
        (originPosition, originRotation) = (model.Position, model.Rotation);
        if (DataShakeManger.IsInstanceValid)
            (temp_shake_intensity, shake_decay) = (
                DataShakeManger.Instance.Shake_Intensity,
                DataShakeManger.Instance.Shake_Decay
            );
        if (Controller is not { SceneObject.ActiveInHierarchy: true })
            return;
        // The steps are used again only with the routine that ran them, which its restart has stopped.
        _currentShake = shaking = RestartRoutine(shaking, (shakeSteps ??= new(this)).Of(model));
    }

    /// <summary>
    /// Where a point on the model would be if it were not shaking. The shake draws from the looks stream and runs on
    /// frames, so rules that aim from the model (every basic attack's shot, and skills that launch from a hand, a
    /// guardian or the torso: Pi's rays and guardians, the volleys of Dinger and Nayaya, Ares's spears) aim from here,
    /// the same drawn or not. The
    /// point is read with the model put back for a moment where the shake leaves it, so that the answer is the very
    /// number a still model gives, and not one rounded through the shake's offset.
    /// </summary>
    public Vector3 Unshaken(Transform point)
    {
        if (_currentShake is null || ModelTransform() is not { } model)
            return point.Position;
        var shaken = model.LocalPosition;
        model.LocalPosition = Vector3.Zero;
        var still = point.Position;
        model.LocalPosition = shaken;
        return still;
    }

    /// <summary>Moves the model about its origin each frame while the shake lasts, then puts it back.</summary>
    sealed class ShakeSteps(BaseCharacter unit) : IEnumerable<Wait>, IEnumerator<Wait>
    {
        Transform model = null!;
        bool ended;

        public Wait Current => Wait.Frame;
        object IEnumerator.Current => Wait.Frame;

        /// <summary>Steps used again by the next shake: each shake runs on the routine of the one before it, once ended.</summary>
        public ShakeSteps Of(Transform shaken)
        {
            (model, ended) = (shaken, false);
            return this;
        }

        public bool MoveNext()
        {
            if (ended)
                return false;
            if (unit.temp_shake_intensity > 0f)
            {
                var r = RandomStream.Looks.InsideUnitCircle();
                var reach = unit.temp_shake_intensity * ShakeReach;
                var origin = unit.originPosition;
                model.Position = new(origin.X + r.X * reach, origin.Y, origin.Z + r.Y * reach);
                unit.temp_shake_intensity -= unit.shake_decay;
                return true;
            }
            ended = true;
            unit._currentShake = null;
            model.LocalPosition = Vector3.Zero;
            return false;
        }

        public void Dispose() { }

        public void Reset() => throw new NotSupportedException();

        public IEnumerator<Wait> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;
    }
}
