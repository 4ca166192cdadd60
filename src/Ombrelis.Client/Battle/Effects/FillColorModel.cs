namespace Ombrelis.Battle;

/// <summary>Puts colour-overlay materials on units' models and takes them off, through the battle's one record.</summary>
public static class FillColorModel
{
    public static __ChangeMaterials _Caching { get; private set; } = new();

    public static void Change(ICharacter unit, Material? material, bool IsReplay)
    {
        if (material is not null)
            _Caching.Add(unit, material, IsReplay);
    }

    public static void ChangeDiff(ICharacter unit, Material? material, bool IsReplay)
    {
        if (material is not null)
            _Caching.AddDiff(unit, material, IsReplay);
    }

    public static void Remove(ICharacter unit, Material? material, bool IsReplay)
    {
        if (material is not null)
            _Caching.Remove(unit, material, IsReplay);
    }

    /// <summary>Forgets every change, when the battle's effects are cleared.</summary>
    public static void ClearAll() => _Caching = new();
}
