/*
 * Animates gold flying to its counter and sparks flying from a unit to a buff's icon. Layout
 * builds one coin and one gold flash, plus two fixed stocks of sparks and hit flashes. Take lends
 * a piece from a stock by switching it on, and switching it off gives it back, so the active flag
 * is the only record of what is in use.
 */
namespace Ombrelis.Battle;

/// <summary>The battle screen's flights: gold to its counter, and sparks from a unit to a buff's icon.</summary>
public sealed class UIBattleEffect : View
{
    /// <summary>
    /// The size of each stock. With eight sparks in flight, a ninth ShowBuffEffect shows nothing,
    /// not even the hit.
    /// </summary>
    const int BuffsAtOnce = 8;
    const float HitSeconds = 0.5f;

    /// <summary>The gold counter.</summary>
    public Transform goldMovePos { get; set; } = null!;

    public float goldFlyTime = 0.5f;
    public float buffFlyTime = 0.6f;

    SceneObject goldEffect = null!;
    SceneObject goldHit = null!;
    SceneObject buffFlyEffects = null!;
    SceneObject buffHits = null!;
    Tween? goldSq;

    /// <summary>A flight that is under way is dropped, with its callback.</summary>
    public void ShowGoldEffect(Action? callback)
    {
        var (coin, counter) = (goldEffect.Transform, goldMovePos.Position);
        coin.LocalPosition = Vector3.Zero;
        goldEffect.SetActive(true);
        goldHit.SetActive(false);
        goldHit.Transform.Position = goldHit.Transform.Position with { X = counter.X, Y = counter.Y };
        goldSq?.Kill();
        // The sideways move takes half the time of the vertical one: with 0.5 seconds, the coin is
        // level with the counter in X after 0.25 and then only moves in Y.
        goldSq = new Sequence(this)
            .Append(MoveX(coin, counter.X, goldFlyTime / 2f))
            .Join(MoveY(coin, counter.Y, goldFlyTime))
            .OnComplete(() =>
            {
                goldEffect.SetActive(false);
                callback?.Invoke();
                goldHit.SetActive(true);
            });
    }

    /// <param name="posDes">A screen position.</param>
    public void ShowBuffEffect(Vector3 worldPos, Vector3 posDes)
    {
        if (Take(buffFlyEffects) is not { } spark)
            return;
        var seen = TransformExtensions.WorldToCameraPos(worldPos, UIManager.Instance.myCamera);
        spark.Transform.Position = spark.Transform.Position with { X = seen.X, Y = seen.Y };
        // Opposite easings bend the path: halfway through the time, the spark has covered three
        // quarters of the way in Y but one quarter in X. Both moves last equally long, so one
        // completion handler is enough.
        MoveY(spark.Transform, posDes.Y, buffFlyTime).SetEase(Ease.OutQuad);
        MoveX(spark.Transform, posDes.X, buffFlyTime)
            .SetEase(Ease.InQuad)
            .OnComplete(() =>
            {
                ShowBuffHitEff(posDes);
                spark.SetActive(false);
            });
    }

    public void ShowBuffHitEff(Vector3 pos)
    {
        if (Take(buffHits) is not { } hit)
            return;
        hit.Transform.Position = pos;
        // Runs on unscaled time, so the game's speed does not change how long the flash is lent
        // out.
        AfterUnscaled(HitSeconds, () => HideBuffHit(hit));
    }

    public static void HideBuffHit(SceneObject buffHit) => buffHit.SetActive(false);

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.GOLD, noFrame: true))
                    .Size(96f)
                    .Bind(out goldEffect)
                    .Hidden(),
                Flash.Of(Palette.Gold, 220f).Bind(out goldHit),
                Ui.Stack(Ui.Repeat(BuffsAtOnce, _ => Spark())).Bind(out buffFlyEffects),
                Ui.Stack(Ui.Repeat(BuffsAtOnce, _ => Flash.Of(Palette.Good, 200f))).Bind(out buffHits)
            )
            .PassThrough();

    static Node Spark() => Skin.Icon("sparkle", 96f).Tint(Palette.Good).With<Spinner>().Hidden();

    /// <summary>
    /// The piece is switched on at once so that the next call cannot pick it too; null means that
    /// all are in use.
    /// </summary>
    static SceneObject? Take(SceneObject stock)
    {
        var free = stock.Children.FirstOrDefault(child => !child.ActiveSelf);
        free?.SetActive(true);
        return free;
    }

    /// <summary>
    /// Reads the position afresh and replaces X alone, so it can run beside MoveY on the same
    /// transform without either undoing the other.
    /// </summary>
    static Tween MoveX(Transform mover, float end, float seconds) =>
        Tween.To(mover, () => mover.Position.X, x => mover.Position = mover.Position with { X = x }, end, seconds);

    static Tween MoveY(Transform mover, float end, float seconds) =>
        Tween.To(mover, () => mover.Position.Y, y => mover.Position = mover.Position with { Y = y }, end, seconds);
}
