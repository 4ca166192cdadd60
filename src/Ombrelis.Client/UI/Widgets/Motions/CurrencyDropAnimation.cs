/*
 * Carries a pooled token through two Bezier hops, a rest and a slide to its destination, in
 * positions measured from its parent's bottom left corner. SetStartPos comes before
 * ResetWithRandomCurve, which builds both hops from that start and clears the progress counters.
 * While the token is enabled, the Timer's UpdateAction drives DoUpdate, which calls Fly until
 * curDuration reaches duration and Gather from then on. Gather ends the run by handing the token
 * back to its pool.
 */
namespace Ombrelis.UI;

/// <summary>A token that hops out of a foe beaten in the idle battle, rests, and slides into the chest.</summary>
public sealed class CurrencyDropAnimation : View
{
    const float TokenSize = 52f;
    const float Tilt = 15f;
    const float ArrivalDistance = 20f;

    public float speedDrop = 2f;
    public float speedMove = 1f;

    /// <summary>Degrees a step.</summary>
    public float speedRotate = 1f;

    /// <summary>Seconds before it is gathered.</summary>
    public float duration = 2f;

    Vector3 start;
    CubicBezierCurve hop = new();
    CubicBezierCurve? nextHop;
    float hopProgress;
    float gatherProgress;
    float curDuration;
    float spin;
    int dirDrop = 1;

    /// <summary>From the bottom left corner of the token's parent.</summary>
    public Vector3 desPointToMoveBeforeDespawn { get; set; }

    /// <summary>Gives a pool the gold and the experience token.</summary>
    public static void AddTemplates(Pool pool)
    {
        pool.AddTemplate(Template(POOL.DROP_CURRENCY_GOLD, CurrencyType.GOLD));
        pool.AddTemplate(Template(POOL.DROP_CURRENCY_HERO_EXP, CurrencyType.HERO_EXP));
    }

    public void SetStartPos(Vector3 worldPos) => start = InParent(worldPos) ?? start;

    public void SetDestination(Vector3 worldPos) =>
        desPointToMoveBeforeDespawn = InParent(worldPos) ?? desPointToMoveBeforeDespawn;

    /// <summary>Starts a flight from where <see cref="SetStartPos"/> put it.</summary>
    public void ResetWithRandomCurve()
    {
        var random = RandomStream.Looks;
        (hopProgress, gatherProgress, curDuration) = (0f, 0f, 0f);
        dirDrop = random.Value() >= 0.5f ? -1 : 1;
        var stride = random.Range(10, 30);
        // The stored start itself moves, so a further reset without a new SetStartPos scatters
        // from this shifted point.
        start += new Vector3(dirDrop * random.Range(0, 20), random.Range(-20, 20));
        hop = Hop(start, random.Range(30, 60));
        // Starts where the first hop lands, and takes its strides from the already shortened
        // value.
        nextHop = Hop(hop.GetPoint(1f), random.Range(15, 30));
        spin = random.Range(0, 360);
        // Only turned here: the token is placed on its curve by the first update.
        Transform.LocalEulerAngles = new(Tilt, 0f, spin);

        CubicBezierCurve Hop(Vector3 from, int height)
        {
            var rise = from + Stride(height);
            var fall = rise + Stride(-random.Range(0, 25));
            // The last point takes the height of the first, so a hop lands level with where it
            // began.
            return new(from, rise, fall, (fall + Stride(0)) with { Y = from.Y });
        }

        // Each call shortens the shared stride by a fifth, rounded down. From 20, the first hop
        // advances 20, 16 and 12, the second 9, 7 and 5.
        Vector3 Stride(int climb)
        {
            Vector3 step = new(dirDrop * stride, climb);
            stride = (int)(stride * 0.8f);
            return step;
        }
    }

    public void DoUpdate(float dt)
    {
        curDuration += Time.Step;
        if (curDuration < duration)
            Fly();
        else
            Gather();
    }

    public void Despawn()
    {
        curDuration = 0f;
        Pool.Of(SceneObject)?.Despawn(SceneObject);
    }

    protected override void OnEnable() => Timer.Instance.OrNull()?.UpdateAction += DoUpdate;

    protected override void OnDisable() => Timer.Instance.OrNull()?.UpdateAction -= DoUpdate;

    protected override Node Layout() => Ui.Image().Size(TokenSize).At(Anchor.BottomLeft).Pivot(Anchor.Center);

    static SceneObject Template(string name, CurrencyType currency) =>
        Ui.View<CurrencyDropAnimation>()
            .Name(name)
            .Set<Image>(image => image.Sprite = SpriteResource.Instance.GetIconCurrency(currency, noFrame: true))
            .BuildDetached();

    /// <summary>
    /// Scales the viewport fraction by the parent's size: (0.5, 0.5) in a 400 by 200 parent gives
    /// (200, 100). Without an active main camera or a rectangular parent it answers null, and the
    /// callers keep their previous value.
    /// </summary>
    Vector3? InParent(Vector3 worldPos) =>
        GlobalData.mainCamera is { IsActiveAndEnabled: true } camera && Transform.Parent is RectTransform parent
            ? (Vector3)Vector2.Scale((Vector2)camera.WorldToViewportPoint(worldPos), parent.Size)
            : null;

    void Fly()
    {
        hopProgress += Timer.FixedDeltaTime * speedDrop;
        if (hopProgress >= 1f)
        {
            // With both hops done, the token rests in its last pose until duration has passed.
            if (nextHop is null)
                return;
            (hop, nextHop, hopProgress) = (nextHop, null, 0f);
        }
        spin -= speedRotate * dirDrop;
        Pose(hop.GetPoint(hopProgress));
    }

    void Gather()
    {
        var chest = (Vector2)desPointToMoveBeforeDespawn;
        gatherProgress += Timer.FixedDeltaTime * speedMove;
        // The lerp starts from the current position with a growing fraction, so the slide gathers
        // pace: fractions of 0.1 and then 0.2 leave 0.9 and then 0.72 of the way.
        RectTransform.AnchoredPosition = Vector2.Lerp(RectTransform.AnchoredPosition, chest, gatherProgress);
        if (Vector2.Distance(RectTransform.AnchoredPosition, chest) <= ArrivalDistance)
            Despawn();
    }

    void Pose(Vector3 position) =>
        (RectTransform.AnchoredPosition, Transform.LocalEulerAngles) = ((Vector2)position, new(Tilt, 0f, spin));
}
