namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// Lies over a hero's puppet: dragging turns it about its upright axis, a quick flick goes to the next or previous
/// hero, and a tap plays a short animation and sound before the puppet goes back to standing.
/// </summary>
public sealed class SwipeHero : Widget, IDragHandler, IClickHandler
{
    const float FlickDistance = 260f;
    const float FlickSeconds = 0.35f;

    public float rotateSpeed = 10f;
    public SceneObject? currentModel;
    public Animator? AnimController;
    public ConfigHeroRecord? confHero;
    public bool flagPlaySfx = true;

    /// <summary>Said when a flick asks for another hero: +1 for the next, −1 for the previous.</summary>
    public Action<int>? Swiped;

    bool dragged;
    float dragStartedAt;
    float dragStartX;
    Quaternion facingBefore = Quaternion.Identity;

    /// <summary>Degrees about the upright axis, as the drags have left it.</summary>
    public float Yaw { get; private set; }

    public void SetCurrentTarget(SceneObject? model, ConfigHeroRecord? row)
    {
        if (model is not null)
        {
            (currentModel, AnimController, confHero) = (model, model.GetComponentInChildren<Animator>(), row);
            Yaw = 0f;
        }
        flagPlaySfx = true;
    }

    public void OnDragBegin(Pointer pointer)
    {
        (dragged, dragStartedAt, dragStartX) = (true, Time.Unscaled, pointer.Position.X);
        facingBefore = currentModel.OrNull()?.Transform.LocalRotation ?? Quaternion.Identity;
    }

    public void OnDrag(Pointer pointer)
    {
        if (currentModel.OrNull() is not { } model)
            return;
        Yaw += pointer.Delta.X * (-MathF.PI / 180f) * rotateSpeed;
        model.Transform.LocalRotation = Quaternion.Euler(0f, Yaw, 0f);
    }

    public void OnDragEnd(Pointer pointer)
    {
        var distance = pointer.Position.X - dragStartX;
        var quick = Time.Unscaled - dragStartedAt <= FlickSeconds;
        AfterUnscaled(1f / 60f, () => dragged = false);
        if (!quick || MathF.Abs(distance) < FlickDistance || Swiped is not { } swiped)
            return;
        if (currentModel.OrNull() is { } model)
            model.Transform.LocalRotation = facingBefore;
        swiped(distance < 0f ? 1 : -1);
    }

    public void OnClick(Pointer pointer)
    {
        if (!dragged)
            OnTapHero();
    }

    /// <summary>An attack, a cheer or a strong blow, picked at random from the looks stream.</summary>
    public void OnTapHero()
    {
        if (currentModel.OrNull() is null || AnimController is not { } animator || animator.IsIn("Move"))
            return;
        StopAllRoutines();
        var sound =
            confHero is null ? 0
            : confHero.isAwakenHero == 1 ? confHero.linkHeroIdAwaken
            : confHero.id;
        var (state, clip) = RandomStream.Looks.Range(0, 4) switch
        {
            0 => ("Attack", "SFX_Hero_{0}_Attack"),
            1 => ("Victory", "SFX_Hero_{0}_Dialog_Upgrade"),
            2 => ("Attack 2", "SFX_Hero_{0}_Attack"),
            _ => ("Attack Crit", "SFX_Hero_{0}_Attack"),
        };
        animator.CrossFade(animator.HasState(state) ? state : "Attack", state == "Attack Crit" ? 0.1f : 0.15f);
        if (flagPlaySfx)
        {
            SfxManager.Instance.Play2D(string.Format(System.Globalization.CultureInfo.InvariantCulture, clip, sound));
            flagPlaySfx = false;
        }
        StopCurrentAnimation();
    }

    /// <summary>Goes back to standing once the tapped clip is nine tenths played, however long it is.</summary>
    public void StopCurrentAnimation() => StartRoutine(BackToIdle());

    IEnumerable<Wait> BackToIdle()
    {
        if (AnimController is { } animator)
            yield return Wait.Until(() => !animator.IsAlive() || animator.NormalizedTime % 1f > 0.9f);
        AnimController.OrNull()?.CrossFade("Idle", 0.2f);
        flagPlaySfx = true;
    }
}
