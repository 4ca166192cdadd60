namespace Ombrelis.Features.HeroScreens;

/// <summary>Lies over a pet's model: dragging turns it, and a tap makes it cheer before it settles again.</summary>
public sealed class SwipePet : Widget, IDragHandler, IClickHandler
{
    public float rotateSpeed = 10f;
    public SceneObject? currentModel;
    public PetAnimatorController? AnimController;
    public ConfigPetRecord? confPet;

    bool dragged;
    float yaw;

    public void InitModel(SceneObject? model, ConfigPetRecord? row)
    {
        if (model is null)
            return;
        (currentModel, confPet, yaw) = (model, row, 0f);
        AnimController = model.GetComponent<PetAnimatorController>() ?? model.AddComponent<PetAnimatorController>();
    }

    public void OnDragBegin(Pointer pointer) => dragged = true;

    public void OnDrag(Pointer pointer)
    {
        if (currentModel.OrNull() is not { } model)
            return;
        yaw += pointer.Delta.X * (-MathF.PI / 180f) * rotateSpeed;
        model.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
    }

    public void OnDragEnd(Pointer pointer) => AfterUnscaled(1f / 60f, () => dragged = false);

    public void OnClick(Pointer pointer)
    {
        if (!dragged)
            OnTapPet();
    }

    public void OnTapPet()
    {
        if (currentModel.OrNull() is not { } model || model.GetComponentInChildren<Animator>() is not { } animator)
            return;
        if (animator.IsIn("Move"))
            return;
        StopAllRoutines();
        animator.CrossFade("Victory", 0.15f);
        StartRoutine(BackToIdle(animator));
    }

    public void StopCurrentAnimation()
    {
        if (currentModel.OrNull()?.GetComponentInChildren<Animator>() is { } animator)
            StartRoutine(BackToIdle(animator));
    }

    static IEnumerable<Wait> BackToIdle(Animator animator)
    {
        yield return Wait.Until(() => !animator.IsAlive() || animator.NormalizedTime % 1f > 0.9f);
        animator.OrNull()?.CrossFade("Idle", 0.15f);
    }
}
