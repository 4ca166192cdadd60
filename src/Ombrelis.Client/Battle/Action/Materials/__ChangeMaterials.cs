namespace KSkill;

/// <summary>Which unit received which material.</summary>
public readonly record struct __DataMaterials(ICharacter _Character, Material _Material);

/// <summary>
/// The battle's one record of material changes on units. It changes the models and writes each change into the replay,
/// so that a replay shows the same looks.
/// </summary>
public sealed class __ChangeMaterials
{
    /// <summary>Only grows until the battle's effects are cleared.</summary>
    public List<__DataMaterials> _AllMaterials = [];

    public void Add(ICharacter unit, Material material, bool IsReplay) =>
        Put(unit, material, IsReplay, isDiffModel: false);

    /// <summary>The same change for a model that is not the unit's usual one; a replay shows it as a plain change.</summary>
    public void AddDiff(ICharacter unit, Material material, bool IsReplay) =>
        Put(unit, material, IsReplay, isDiffModel: true);

    /// <summary>Takes a material off once for every change that the unit received, whichever material it was.</summary>
    public void Remove(ICharacter unit, Material material, bool IsReplay)
    {
        foreach (var record in _AllMaterials)
        {
            if (record._Character.OrNull() is null || !ReferenceEquals(record._Character, unit))
                continue;
            ModelOf(unit)?.RemoveMaterial(material);
            if (IsReplay)
                Record(unit, material, isRemove: true);
        }
    }

    void Put(ICharacter unit, Material material, bool IsReplay, bool isDiffModel)
    {
        _AllMaterials.Add(new(unit, material));
        ModelOf(unit)?.CHangeMaterial(material, isDiffModel);
        if (IsReplay)
            Record(unit, material, isRemove: false);
    }

    static ChessPrefabTransformInformation? ModelOf(ICharacter unit) =>
        unit._Transform?.GetComponentInChildren<ChessPrefabTransformInformation>();

    static void Record(ICharacter unit, Material material, bool isRemove)
    {
        if (unit._Transform?.GetComponent<AIController>() is not { } controller || !ReplayManager.IsInstanceValid)
            return;
        ReplayManager.Instance.Append(
            new ReplayMaterialChangePacket
            {
                replayObjectId = controller.replayObjectId,
                replayType = ReplayType.MAT_CHANGE,
                mat = material.Name,
                time = 0f,
                isRemove = isRemove,
            }
        );
    }
}
