namespace Ombrelis.Battle;

/// <summary>Puts colour-overlay materials on units' models and takes them off.</summary>
[Unbuilt]
public static partial class FillColorModel
{
    public static void Change(BaseCharacter unit, Material? material, bool isReplay) { }

    public static void Remove(BaseCharacter unit, Material? material, bool isReplay) { }
}
