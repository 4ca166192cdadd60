namespace Ombrelis.Battle;

/// <summary>A material put on one named part of a model, taken off after a while or when its owner stops it.</summary>
[Authored]
public sealed class MaterialChangeInfo
{
    /// <summary>Children's names below the owner, joined by "/"; empty for the owner itself.</summary>
    public string path = "";
    public Material? newMaterial;
    public float materialDuration;

    [Transient]
    public Material? originMaterial;

    [Transient]
    public Puppet? skinnedMeshRenderer;

    [Transient]
    public ChessPrefabTransformInformation? chessPrefabTransformInformation;

    [Transient]
    public float currentTime;

    [Transient]
    public bool isCompleted;

    /// <summary>A single puppet takes the material itself; a whole model takes it through its own record of looks.</summary>
    public Puppet? InitChange(Transform? ownerTransform)
    {
        var found = ChildPath.Find(ownerTransform, path);
        if (found?.GetComponent<Puppet>() is { } puppet)
        {
            skinnedMeshRenderer = puppet;
            originMaterial = puppet.Material;
            puppet.Material = newMaterial;
        }
        else if (found is not null)
        {
            chessPrefabTransformInformation = found.GetComponentInChildren<ChessPrefabTransformInformation>();
            if (chessPrefabTransformInformation is not null && newMaterial is not null)
                chessPrefabTransformInformation.CHangeMaterial(newMaterial, false);
        }
        currentTime = 0f;
        isCompleted = false;
        return skinnedMeshRenderer;
    }

    /// <summary>Ends the change once it has lasted; a change made through the model's record stays until stopped.</summary>
    public void Update(float deltaTime)
    {
        if (isCompleted)
            return;
        currentTime += deltaTime;
        if (materialDuration > currentTime)
            return;
        isCompleted = true;
        if (skinnedMeshRenderer.OrNull() is { } puppet)
            puppet.Material = originMaterial;
    }

    /// <summary>A puppet that wore no material before gets its own colours back.</summary>
    public void ForceStop()
    {
        isCompleted = true;
        if (skinnedMeshRenderer.OrNull() is { } puppet)
            puppet.Material = originMaterial;
        else if (chessPrefabTransformInformation.OrNull() is { } model && newMaterial is not null)
            model.Revert(newMaterial);
    }
}
