/*
 * Init checks the hero and the destination, disables the other heroes' colliders, places the hand
 * and subscribes to the hero drag and drop messages. From then on timers and OnUpdate take turns
 * through runUpdate: StartMoving sets it, OnUpdate slides the hand and clears it on arrival, and a
 * timer hides the hand before the next round. The step completes on a drop that follows a drag of
 * the taught hero. If a lookup in init fails, it returns before subscribing and the step stays
 * open. Release undoes the hand, the subscriptions and the hero list lock, for completion and
 * abandonment alike.
 */
namespace Ombrelis.App;

/// <summary>Shows a hand dragging a hero to a spot on the board, over and over, until the player drags that hero.</summary>
public sealed class TutorialDragDropHeroBehaviour : TutorialBaseBehaviour
{
    // The hand counts as arrived this close to the end, in screen units.
    const float Arrived = 10f;

    /// <summary>
    /// Shared by all runs of this step and fetched from the tutorial manager again only when it is
    /// no longer alive.
    /// </summary>
    static SceneObject? tutorialGuideObject;

    [Authored]
    public List<GuideContent> listDialogs = [];

    /// <summary>
    /// An index outside listDialogs, such as -1, shows no page.
    /// </summary>
    [Authored]
    public int idxDialog;

    [Authored]
    public string nameTarget = "";

    [Authored]
    public string nameDesTransform = "";

    [Authored]
    public Vector2 guideOffset;

    /// <summary>The share of the way left that the hand covers each frame.</summary>
    [Authored]
    public float timeLerp = 0.08f;

    /// <summary>
    /// Seconds the hand stays hidden at the end before the next round starts.
    /// </summary>
    [Authored]
    public float timeDelayLoop = 0.6f;

    /// <summary>
    /// Seconds used twice a round: between the click animation and the movement, and between
    /// arrival and hiding.
    /// </summary>
    [Authored]
    public float timeDelayDrag = 0.4f;

    public Camera? mainCamera;
    public SceneObject? target;
    public Vector2 startPos;
    public Vector2 endPos;
    public bool isDragingTarget;
    public float curTimeDelayLoop;
    public bool runUpdate;
    public UISetupHero? uiSetupHero;
    public PopupGuide? refPopupGuide;

    /// <summary>
    /// The latest hand timer, kept so that Release can stop it before it shows or moves the hand
    /// again.
    /// </summary>
    IDisposable? disposableHand;
    /// <summary>
    /// Kept so that the same delegates can be unsubscribed; null means not listening.
    /// </summary>
    Action<BusMessage>? onDrag;
    Action<BusMessage>? onDrop;

    RectTransform Hand => (RectTransform)tutorialGuideObject!.Transform;

    public override void OnInit()
    {
        mainCamera ??= GlobalData.mainCamera;
        target = Find(nameTarget);
        if (target is null)
        {
            LogMissing(nameTarget);
            return;
        }
        if (target.GetComponentInChildren<BoxCollider>() is null)
        {
            Log.Error($"{nameTarget} has no collider to drag it by");
            return;
        }
        target.GetComponent<BeUserControlled>()?.AllowTapUp = false;
        if (Find(nameDesTransform) is not { } destination)
        {
            Log.Warning($"Cannot find object destination = {nameDesTransform}");
            return;
        }
        // Only the hero being taught can be picked up.
        foreach (var unit in Scenes.FindAll<BaseCharacter>())
        {
            if (unit.SceneObject != target && unit.GetComponentInChildren<BoxCollider>() is { } collider)
                collider.Enabled = false;
        }
        if (!tutorialGuideObject.IsAlive() && TutorialManager.IsInstanceValid)
            tutorialGuideObject = TutorialManager.Instance.handDragGuide;
        if (!tutorialGuideObject.IsAlive())
            return;
        // Both ends are measured once, after the hand is known because OnScreen needs its parent;
        // a camera or hero that moves later does not shift them.
        startPos = OnScreen(target) + guideOffset;
        endPos = OnScreen(destination) + guideOffset;
        Hand.AnchoredPosition = startPos;
        tutorialGuideObject!.SetActive(true);
        onDrag = OnHeroDrag;
        onDrop = OnHeroDrop;
        MessageBus.Subscribe(MessageType.OnHeroDrag, onDrag, immediate: true);
        MessageBus.Subscribe(MessageType.OnHeroDrop, onDrop, immediate: true);
        uiSetupHero = Scenes.Find<UISetupHero>();
        // Locks the hero list during the lesson; the drop and Release both unlock it.
        uiSetupHero?.SetActiveChooseHero(false);
        Play("click");
        disposableHand = Delay.Call(timeDelayDrag, StartMoving, Owner);
        if (idxDialog >= 0 && idxDialog < listDialogs.Count)
            refPopupGuide = TutorialDialogBehaviour.ShowPage(
                listDialogs[idxDialog],
                refPopupGuide,
                guide => refPopupGuide = guide
            );
    }

    public override void OnUpdate()
    {
        if (!tutorialGuideObject.IsAlive() || !runUpdate)
            return;
        var position = Hand.AnchoredPosition;
        // Covers a share of the remaining way each frame, so the hand slows as it nears the end
        // and its speed depends on the frame rate. At 0.08, 500 units shrink to 460, then 423.2,
        // and fall within Arrived after 47 frames. A share of 0 would never arrive.
        Hand.AnchoredPosition = position + (endPos - position) * Math.Clamp(timeLerp, 0f, 1f);
        if (Vector2.Distance(Hand.AnchoredPosition, endPos) > Arrived)
            return;
        // A visible hand has just arrived: updates pause while it fades. Once the timer hides it
        // and resumes them, this branch is skipped and the frames below count up to timeDelayLoop.
        if (tutorialGuideObject!.ActiveSelf)
        {
            runUpdate = false;
            Play("gone");
            disposableHand = Delay.Call(
                timeDelayDrag,
                () =>
                {
                    runUpdate = true;
                    tutorialGuideObject.SetActive(false);
                },
                Owner
            );
        }
        curTimeDelayLoop += Time.Delta;
        if (curTimeDelayLoop < timeDelayLoop)
            return;
        // Starts the next round: the hand returns to its start, clicks, and waits for StartMoving
        // to turn updates on again.
        curTimeDelayLoop = 0f;
        runUpdate = false;
        Hand.AnchoredPosition = startPos;
        tutorialGuideObject.SetActive(true);
        Play("click");
        disposableHand = Delay.Call(timeDelayDrag, StartMoving, Owner);
    }

    /// <summary>An abandoned lesson would leave the hero list forbidden and its hand on the screen.</summary>
    public override void Abandon() => Release();

    public override void Release()
    {
        base.Release();
        StopListening();
        disposableHand?.Dispose();
        runUpdate = false;
        // A lesson stopped before its drop gives the hero list and the screen back.
        if (uiSetupHero.IsAlive())
            uiSetupHero!.SetActiveChooseHero(true);
        if (tutorialGuideObject.IsAlive())
            tutorialGuideObject!.SetActive(false);
    }

    static IDestroyable? Owner => TutorialManager.IsInstanceValid ? TutorialManager.Instance : null;

    void StartMoving()
    {
        Hand.AnchoredPosition = startPos;
        tutorialGuideObject?.SetActive(true);
        runUpdate = true;
    }

    void Play(string state) => tutorialGuideObject?.GetComponent<Animator>()?.Play(state);

    /// <summary>Where the main camera sees the object's world position, in the units of the hand's parent, from its middle.</summary>
    Vector2 OnScreen(SceneObject placed)
    {
        if (Hand.Parent is not RectTransform parent || mainCamera is null)
            return Vector2.Zero;
        var seen = mainCamera.WorldToViewportPoint(placed.Transform.Position);
        // Viewport coordinates run from 0 to 1, so subtracting 0.5 measures from the middle:
        // (0.75, 0.5) on a parent 1000 wide gives (250, 0).
        return new((seen.X - 0.5f) * parent.Width, (seen.Y - 0.5f) * parent.Height);
    }

    void OnHeroDrag(BusMessage message)
    {
        if (message.Data is SceneObject dragged && dragged == target)
            isDragingTarget = true;
    }

    void OnHeroDrop(BusMessage _)
    {
        // The drop's own message is not read; what counts is that the taught hero was dragged
        // before it. Drops before that are ignored.
        if (!isDragingTarget)
            return;
        StopListening();
        if (uiSetupHero.IsAlive())
            uiSetupHero!.SetActiveChooseHero(true);
        disposableHand?.Dispose();
        if (tutorialGuideObject.IsAlive())
            tutorialGuideObject!.SetActive(false);
        // Complete runs Release, whose second StopListening finds both handlers null and does
        // nothing.
        Complete();
    }

    void StopListening()
    {
        if (onDrag is not null)
            MessageBus.Unsubscribe(MessageType.OnHeroDrag, onDrag);
        if (onDrop is not null)
            MessageBus.Unsubscribe(MessageType.OnHeroDrop, onDrop);
        (onDrag, onDrop) = (null, null);
    }
}
