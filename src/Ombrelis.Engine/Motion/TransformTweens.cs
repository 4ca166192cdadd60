namespace Ombrelis.Engine;

/// <summary>The usual tweens of an object's place. Each has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(Vector3.One * end, seconds);

        /// <summary>Turns the short way round.</summary>
        public Tween TweenRotation(Quaternion end, float seconds) =>
            Tween.To(
                transform,
                () => transform.Rotation,
                value => transform.Rotation = value,
                end,
                seconds,
                Quaternion.Slerp
            );

        /// <inheritdoc cref="TweenRotation"/>
        public Tween TweenLocalRotation(Quaternion end, float seconds) =>
            Tween.To(
                transform,
                () => transform.LocalRotation,
                value => transform.LocalRotation = value,
                end,
                seconds,
                Quaternion.Slerp
            );

        /// <summary>Turns by these angles, which may be more than a full circle.</summary>
        public Tween TweenSpin(Vector3 angles, float seconds) =>
            Tween.From(
                transform,
                () => transform.LocalRotation,
                seconds,
                (start, t) => transform.LocalRotation = start * Quaternion.Euler(angles * t)
            );

        /// <summary>Travels in equal hops.</summary>
        public Tween TweenJump(Vector3 end, float height, int hops, float seconds) =>
            Tween
                .From(
                    transform,
                    () => transform.Position,
                    seconds,
                    (start, t) =>
                        transform.Position = Vector3.Lerp(start, end, t) + Vector3.Up * (height * Hop(t * hops % 1f))
                )
                .SetEase(Ease.Linear);

        /// <summary>Springs out by <paramref name="amount"/> and settles back.</summary>
        public Tween TweenPunchScale(Vector3 amount, float seconds, int swings = 3) =>
            Tween
                .From(
                    transform,
                    () => transform.LocalScale,
                    seconds,
                    (start, t) => transform.LocalScale = start + amount * Spring(t, swings)
                )
                .SetEase(Ease.Linear);

        public Tween TweenShake(Vector3 strength, float seconds) =>
            Tween
                .From(
                    transform,
                    () => transform.LocalPosition,
                    seconds,
                    (start, t) =>
                        transform.LocalPosition =
                            start + Vector3.Scale(strength, RandomStream.Looks.InsideUnitSphere()) * (1f - t)
                )
                .SetEase(Ease.Linear);

        /// <summary>
        /// Rocks the turn about every axis and brings it back: <paramref name="vibrations"/> swings of up to
        /// <paramref name="strength"/> degrees, each thrown back against the last and turned off that line by up to
        /// <paramref name="randomness"/> degrees, each weaker than the last when it fades out.
        /// </summary>
        public Tween TweenShakeRotation(
            Vector3 strength,
            float seconds,
            int vibrations = 10,
            float randomness = 90f,
            bool fadeOut = true
        )
        {
            var points = ShakePoints(strength, Math.Max(vibrations, 1), randomness, fadeOut);
            return Tween
                .From(
                    transform,
                    () => transform.LocalRotation,
                    seconds,
                    (start, t) => transform.LocalRotation = start * Quaternion.Euler(Along(points, t))
                )
                .SetEase(Ease.Linear);
        }
    }

    /// <summary>The turns a shake passes through: from rest to each swing in turn, then back to rest.</summary>
    static Vector3[] ShakePoints(Vector3 strength, int vibrations, float randomness, bool fadeOut)
    {
        var points = new Vector3[vibrations + 2];
        var direction = RandomStream.Looks.InsideUnitSphere().Normalized is { Length: > 0f } drawn ? drawn : Vector3.Up;
        for (var i = 1; i <= vibrations; i++)
        {
            var weight = fadeOut ? (vibrations - i + 1) / (float)vibrations : 1f;
            points[i] = Vector3.Scale(strength, direction) * weight;
            var axis = RandomStream.Looks.InsideUnitSphere().Normalized is { Length: > 0f } turn ? turn : Vector3.Up;
            direction = Quaternion.AngleAxis(RandomStream.Looks.Range(-randomness, randomness), axis) * -direction;
        }
        return points;
    }

    static Vector3 Along(Vector3[] points, float t)
    {
        var stretches = points.Length - 1;
        var at = Maths.Clamp01(t) * stretches;
        var index = Math.Min((int)at, stretches - 1);
        return Vector3.LerpUnclamped(points[index], points[index + 1], at - index);
    }

    /// <summary>Ends the tweens that have this very component as their target.</summary>
    public static void KillTweens(this Component target, bool complete = false) => Tween.Kill(target, complete);

    static float Hop(float t) => 4f * t * (1f - t);

    static float Spring(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1f - t);
}
