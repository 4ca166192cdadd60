namespace Ombrelis.Battle;

/// <summary>Material swaps and effects that an action puts on named parts of its caster's model while it runs.</summary>
[Authored]
public partial class CharacterCustomEffectSettings
{
    public List<MaterialChangeInfo> materialChanges = [];
    public List<VfxChangeInfo> vfxChanges = [];

    public void InitChange(Transform? ownerTransform)
    {
        foreach (var change in materialChanges)
            change.InitChange(ownerTransform);
        foreach (var change in vfxChanges)
            change.InitChange(ownerTransform);
    }

    /// <summary>Effects end by their own lifetime; only materials are aged here.</summary>
    public void Update(float deltaTime)
    {
        foreach (var change in materialChanges)
            change.Update(deltaTime);
    }

    public void ForceStopAll()
    {
        foreach (var change in materialChanges)
            change.ForceStop();
        foreach (var change in vfxChanges)
            change.ForceStop();
    }
}
