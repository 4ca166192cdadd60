namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// Lies over a hero's puppet: dragging turns it about its upright axis, and a tap plays a short animation and sound
/// before the puppet goes back to standing. A drag never counts as a tap.
/// </summary>
public sealed class SwipeHero : Widget, IDragHandler
{
    public float rotateSpeed = 10f;
    public SceneObject? currentModel;
    public CharacterAnimatorController? AnimController;
    public ConfigHeroRecord? confHero;
    public bool flagPlaySfx = true;

    public Button? btnTapHero;

    protected override void OnCreate()
    {
        btnTapHero = GetComponent<Button>();
        btnTapHero?.Clicked.Add(OnTapHero);
    }

    /// <summary>The tap button laid over a model: it presses and sounds like any button, but never greys the model.</summary>
    public static void TapButton(Button button) => button.GreysWhenDisabled = false;

    public void SetCurrentTarget(SceneObject? model, ConfigHeroRecord? row)
    {
        if (model is not null)
        {
            currentModel = model;
            AnimController = model.GetComponent<CharacterAnimatorController>();
            confHero = row;
        }
        flagPlaySfx = true;
    }

    public void OnDragBegin(Pointer pointer) { }

    public void OnDrag(Pointer pointer)
    {
        if (currentModel.OrNull() is not { } model)
            return;
        TurnByDrag(model, pointer, rotateSpeed);
        if (btnTapHero.IsAlive())
            btnTapHero.Interactable = false;
    }

    /// <summary>
    /// Turns a model about the world's upright axis from where it stands, by the pointer's sideways movement in the
    /// screen's pixels: a drag to the right turns it the negative way.
    /// </summary>
    public static void TurnByDrag(SceneObject model, Pointer pointer, float rotateSpeed)
    {
        var window = Renderer.Window.Width;
        var pixels = window > 0 ? pointer.Delta.X * window / Canvases.Size.X : pointer.Delta.X;
        var degrees = pixels * (-MathF.PI / 180f) * rotateSpeed;
        model.Transform.Rotation = Quaternion.AngleAxis(degrees, Vector3.Up) * model.Transform.Rotation;
    }

    /// <summary>The tap button answers again a frame after the drag, so that letting go of a drag is no tap.</summary>
    public void OnDragEnd(Pointer pointer)
    {
        if (btnTapHero is { } button && button.IsAlive())
            AfterUnscaled(1f / 60f, () => button.Interactable = true);
    }

    /// <summary>One of two swings, a cheer or a strong blow, picked at random from the looks stream.</summary>
    public void OnTapHero()
    {
        if (currentModel.OrNull() is null || AnimController.OrNull() is not { } controller)
            return;
        if (controller.IsPlayingMovingState)
            return;
        StopAllRoutines();
        controller.ResetTrigger();
        controller.ResetBool();
        controller.ConfigVictoryEffect(false);
        var sound = confHero?.GetHeroSFXId ?? 0;
        var animator = controller.targetAnimator.OrNull();
        string clip;
        switch (RandomStream.Looks.Range(0, 4))
        {
            case 0:
                Swing(animator, controller.AttackIndexHash, 1f, "Attack", 0.15f);
                clip = "SFX_Hero_{0}_Attack";
                break;
            case 1:
                controller.OnVictory();
                clip = "SFX_Hero_{0}_Dialog_Upgrade";
                break;
            case 2:
                Swing(animator, controller.AttackIndexHash, 2f, "Attack", 0.15f);
                clip = "SFX_Hero_{0}_Attack";
                break;
            default:
                Swing(animator, controller.AttackIndexHash, 0f, "Attack Crit", 0.1f);
                clip = "SFX_Hero_{0}_Attack";
                break;
        }
        if (flagPlaySfx)
        {
            SfxManager.Instance.Play2D(string.Format(System.Globalization.CultureInfo.InvariantCulture, clip, sound));
            flagPlaySfx = false;
        }
        StopCurrentAnimation();
    }

    /// <summary>Sets the swing's index and fades into its state.</summary>
    static void Swing(Animator? animator, int indexHash, float index, string state, float seconds)
    {
        if (animator is null)
            return;
        animator.SetFloat(indexHash, index);
        animator.CrossFade(state, seconds);
    }

    /// <summary>Goes back to standing once the tapped clip is nine tenths played, however long it is.</summary>
    public void StopCurrentAnimation()
    {
        if (AnimController.OrNull() is { } controller)
            StartRoutine(BackToIdle(controller));
    }

    IEnumerable<Wait> BackToIdle(CharacterAnimatorController awaited)
    {
        yield return Wait.Until(() => !awaited.IsAlive() || awaited.GetNormalizeCurrentAnimStateInfo() % 1f > 0.9f);
        if (awaited.IsAlive())
        {
            awaited.ResetBool();
            awaited.ResetTrigger();
        }
        if (AnimController.OrNull() is { } current)
        {
            current.ConfigVictoryEffect(false);
            current.targetAnimator.OrNull()?.CrossFade("Idle", 0.2f);
        }
        flagPlaySfx = true;
    }
}
