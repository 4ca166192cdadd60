namespace KSkill;

/// <summary>A burn that cuts its victim's healing while it lasts, so that the cut can leave with it.</summary>
public interface IHealingCut
{
    /// <summary>Takes the healing cut off the victim.</summary>
    void DetachHealingCut();
}
