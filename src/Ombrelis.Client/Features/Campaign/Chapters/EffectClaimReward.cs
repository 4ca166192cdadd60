/*
 * Plays a burst of pooled coins. PlayEffect takes a free effect from the pool, SetData places it
 * under the canvas and spawns hidden coins with a random burst offset and flight time each, and
 * Play starts one Fly routine per coin. Fly moves the coin itself along the line to the target
 * while its first child swings out and back for the burst. The routines share numberOfCoins, and
 * the one that brings it to zero returns the whole effect to the pool. SetData must therefore come
 * before Play on each use.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// Coins that burst round a point and fly, each on its own time, to a target, with a call as each leaves and lands.
/// </summary>
public sealed partial class EffectClaimReward : View
{
    const string ResourceName = "EffectClaim";
    const string CoinName = "EffectClaimCoin";

    public float ExplodeRadius = 200f;
    /// <summary>
    /// Share of the way from start to target, over the flight's share of time.
    /// </summary>
    public Curve MovingCurve = new(new(0f, 0f), new(1f, 1f, Ease.InQuad));
    /// <summary>
    /// Share of the burst offset: full at 0.3 of the flight and back to zero at the end, so the
    /// picture lands on the target. An offset of 200 in a one-second flight is reached after 0.3
    /// seconds.
    /// </summary>
    public Curve ExplodeCurve = new(new(0f, 0f), new(0.3f, 1f, Ease.OutCubic), new(1f, 0f, Ease.InQuad));
    public SceneObject? CoinTemplate;
    public SceneObject? EffectAppear;
    public SceneObject? EffectWhenHit;

    public Action? OnStartEvent;
    public Action? OnEndEvent;
    public RectTransform? canvasTarget;
    public Transform? endPoint;
    public Vector3 startPoint;
    public float flyDuration;
    public List<SceneObject> coins = [];
    public Vector3[] explodes = [];
    public float[] flyDurations = [];
    /// <summary>
    /// Coins still to land; Fly counts it down.
    /// </summary>
    public int numberOfCoins;

    static Pool Pool => Pool.Named(ResourceName);

    /// <summary>
    /// The returned effect goes back to the pool when its last coin lands and may then serve
    /// another burst, so don't hold on to it after that.
    /// </summary>
    public static EffectClaimReward PlayEffect(
        RectTransform canvas,
        int count,
        float duration,
        Sprite? coin,
        Transform target,
        Vector3 start,
        Action? onStart,
        Action? onEnd
    )
    {
        var effect = GetEffectInstance();
        effect.SetData(canvas, count, duration, coin, target, start, onStart, onEnd);
        effect.Play();
        return effect;
    }

    /// <summary>A free instance of the effect, made when none is free.</summary>
    public static EffectClaimReward GetEffectInstance()
    {
        // Both templates are registered together on first use, so finding the effect's template
        // means the coin's is there too.
        if (Pool.Template(ResourceName) is null)
        {
            Pool.AddTemplate(Ui.View<EffectClaimReward>().Name(ResourceName).BuildDetached());
            Pool.AddTemplate(Ui.Stack(Ui.Image().Size(72f)).Name(CoinName).Size(72f).BuildDetached());
        }
        return Pool.Spawn(ResourceName)!.GetComponent<EffectClaimReward>()!;
    }

    public void SetData(
        RectTransform canvas,
        int count,
        float duration,
        Sprite? coin,
        Transform target,
        Vector3 start,
        Action? onStart,
        Action? onEnd
    )
    {
        (OnStartEvent, OnEndEvent, numberOfCoins, canvasTarget) = (onStart, onEnd, count, canvas);
        SceneObject.SetParent(canvas.SceneObject);
        Transform.Position = start;
        Transform.LocalScale = Vector3.One;
        // Fly only hides landed coins, so a reused effect still holds those of its last run; they
        // go back to the pool here.
        foreach (var old in coins)
            Pool.Despawn(old);
        coins = [];
        (explodes, flyDurations) = (new Vector3[count], new float[count]);
        var looks = RandomStream.Looks;
        for (var i = 0; i < count; i++)
        {
            // A custom template must have a child at index 0, as the built-in coin does, because
            // the burst moves that child.
            var piece = CoinTemplate is { } template
                ? Pool.Spawn(template, parent: SceneObject)
                : Pool.Spawn(CoinName, parent: SceneObject)!;
            piece.Children[0].Transform.LocalPosition = Vector3.Zero;
            coins.Add(piece);
            // Each axis is drawn on its own, so the coins spread over a square, 200 either way by
            // default, and not a circle.
            explodes[i] = new(
                looks.Range(-ExplodeRadius, ExplodeRadius),
                looks.Range(-ExplodeRadius, ExplodeRadius),
                0f
            );
            // Between half and all of the duration: 1 second gives flights of 0.5 to 1 second,
            // which spreads out the landings.
            flyDurations[i] = looks.Range(duration * 0.5f, duration);
            if (piece.Children[0].GetComponent<Image>() is { } image)
                image.Sprite = coin;
            piece.SetActive(false);
        }
        (endPoint, startPoint, flyDuration) = (target, start, duration);
        Transform.Position = start;
    }

    public void Play()
    {
        for (var i = 0; i < coins.Count; i++)
            StartRoutine(Fly(coins[i], flyDurations[i], explodes[i]));
    }

    IEnumerable<Wait> Fly(SceneObject coin, float seconds, Vector3 burst)
    {
        OnStartEvent?.Invoke();
        coin.SetActive(true);
        coin.Children[0].Transform.LocalPosition = Vector3.Zero;
        if (EffectAppear is { } appear)
            Pool.Spawn(appear, startPoint, parent: SceneObject);
        for (var elapsed = 0f; coin.IsAlive() && elapsed < seconds; )
        {
            // Time is added before the coin is placed, so the last step runs at or past the full
            // time; the clamps below keep the curve values between 0 and 1.
            elapsed += Time.Delta;
            var t = elapsed / seconds;
            // Read again each frame to follow a moving target; if the target is gone, the coin
            // heads for the start point.
            var goal = endPoint.OrNull()?.Position ?? startPoint;
            coin.Transform.Position = startPoint + (goal - startPoint) * Maths.Clamp01(MovingCurve.Evaluate(t));
            coin.Children[0].Transform.LocalPosition = burst * Maths.Clamp01(ExplodeCurve.Evaluate(t));
            yield return Wait.Frame;
        }
        if (EffectWhenHit is { } hit)
            Pool.Spawn(hit, endPoint.OrNull()?.Position ?? startPoint, parent: SceneObject);
        // Called once per coin, as OnStartEvent is, not once for the whole burst.
        OnEndEvent?.Invoke();
        coin.SetActive(false);
        if (--numberOfCoins == 0)
            Pool.Despawn(SceneObject);
    }
}
