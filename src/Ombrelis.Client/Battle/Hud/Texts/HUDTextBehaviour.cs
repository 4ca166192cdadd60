namespace Ombrelis.Battle;

/// <summary>One number or word over the battle: it moves, fades and goes back to the pool.</summary>
public sealed class HUDTextBehaviour : Widget
{
    const float TextTimeRate = 2f;
    const float FadeFrom = 0.75f;

    /// <summary>Half-swings of the pop, each as far out on the other side.</summary>
    const int PunchSwings = 10;

    static readonly Vector3 bubbleLift = new(0f, 4.5f, 0f);

    public Text txt = null!;
    public Type textType = Type.NORMAL_DAMAGE;

    /// <summary>In text time, which runs at twice the battle's. So is <see cref="timeStartMove"/>.</summary>
    public float duration;
    public float timeStartMove;
    public float speed = 1f;
    public float MoveToOffsetY = 100f;
    public bool usePunchScale;
    public Vector3 punchScale = Vector3.One * 0.2f;
    public float durationPunchScale = 0.2f;

    float curDuration;
    Vector2 startPosition;
    Vector2 endPosition;

    /// <summary>Which way plain damage drifts; a placing over a unit sets none.</summary>
    public int LeftOrRight = -1;

    public enum Type
    {
        NONE,
        NORMAL_DAMAGE,
        CRITICAL_DAMAGE,
        MAGIC_DAMAGE,
        TRUE_DAME,
        HEAL,
        ABSORB,
        CONVERSATION,
        STATUS,
        STATUS_DODGE,
        STATUS_IMMUNE,
        STATUS_BLOCKED,
    }

    /// <summary>What a speech bubble follows.</summary>
    public SceneObject? TargetAnchor { get; set; }

    public void SetText(string text) => txt.Value = text;

    public void Reset() => (curDuration, txt.Alpha, TargetAnchor) = (0f, 1f, null);

    public void Despawn()
    {
        curDuration = 0f;
        BattlePool.Current.Despawn(SceneObject);
    }

    public void UpdatePositionAtWorldPos(Vector3 position)
    {
        if (GlobalData.mainCamera is not { Enabled: true } camera)
            return;
        RectTransform.PlaceOver(position, camera, new(-20f, textType >= Type.STATUS ? 0f : 75f));
        LeftOrRight = 0;
        startPosition = RectTransform.AnchoredPosition;
    }

    /// <summary>The templates carry their colours, so the text keeps its own.</summary>
    public void ChangeColor(Color color) { }

    /// <summary>Texts move on the frame, not on the battle's tick.</summary>
    public void DoUpdate(float dt) { }

    protected override void OnCreate() => txt ??= GetComponentsInChildren<Text>()[0];

    protected override void OnEnable()
    {
        if (usePunchScale)
            Transform.TweenPunchScale(punchScale, durationPunchScale, PunchSwings);
    }

    protected override void OnDisable() => Transform.KillTweens();

    protected override void OnUpdate()
    {
        curDuration += TextTimeRate * Time.Delta;
        if (curDuration >= duration)
            Despawn();
        else if (textType is not (Type.NONE or Type.ABSORB or Type.CONVERSATION))
            Drift();
        else if (textType == Type.CONVERSATION && TargetAnchor.IsAlive())
            UpdatePositionAtWorldPos(TargetAnchor.Transform.Position + bubbleLift);
    }

    void Drift()
    {
        if (curDuration >= timeStartMove)
        {
            endPosition = textType is Type.NORMAL_DAMAGE or Type.MAGIC_DAMAGE
                ? startPosition
                    + new Vector2(
                        HUDTextManager.Instance.curveX.Evaluate(curDuration) * LeftOrRight * 100f,
                        HUDTextManager.Instance.curveY.Evaluate(curDuration) * MoveToOffsetY
                    )
                : startPosition + Vector2.Up * MoveToOffsetY;
            RectTransform.AnchoredPosition = Vector2.Lerp(
                RectTransform.AnchoredPosition,
                endPosition,
                Timer.FixedDeltaTime * speed
            );
        }
        if (curDuration >= FadeFrom * duration)
            txt.Alpha *= 0.9f;
    }
}
