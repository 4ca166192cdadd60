namespace Ombrelis.Features.HeroManagement;

/// <summary>One hero of the auto ascension: itself, the copies it consumes, and what it becomes. Untick it to leave it out.</summary>
public sealed partial class UIAutoAscendComp : View
{
    ItemInstance? candidate;

    ItemDetailsComp[] mats => [mat1, mat2];
    readonly List<ItemInstance> materials = [];

    public string MainHeroId => candidate?.ItemInstanceId ?? "";

    public string[] MatsHeroId => [.. materials.Select(material => material.ItemInstanceId)];

    public void Setup(ItemInstance hero, List<ItemInstance> mats)
    {
        candidate = hero;
        materials.Clear();
        materials.AddRange(mats.Take(this.mats.Length));
        HeroCells.Show(main, hero);
        for (var index = 0; index < this.mats.Length; index++)
        {
            this.mats[index].SceneObject.SetActive(index < materials.Count);
            if (index < materials.Count)
                HeroCells.Show(this.mats[index], materials[index]);
        }
        var row = HeroCells.RowOf(hero);
        var (tier, division) = HeroCells.Grade(hero);
        HeroCells.Show(
            result,
            hero,
            GameFormula.GetNextAscendTierDivision(tier, division, GameFormula.IsSpecialRace(row?._Race ?? ERace.None))
        );
        choose.IsOn = true;
    }
}
