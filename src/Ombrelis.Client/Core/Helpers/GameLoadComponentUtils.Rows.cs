namespace Ombrelis.Core;

public static partial class GameLoadComponentUtils
{
    /// <summary>A row for each element, its common widget shown.</summary>
    public static void LoadCommon<T>(IEnumerable<T>? list, SceneObject content, bool resetScale = true) =>
        ContainerRows.Fill(
            list,
            content,
            static (row, _) => row.GetComponent<UICommonComp>()?.SetActive(true),
            resetScale: resetScale
        );

    /// <summary>A card for each hero of the table, as it stands before it is summoned.</summary>
    public static void LoadHeroTier(
        IEnumerable<ConfigHeroRecord>? listHeroes,
        SceneObject content,
        bool resetScale = true
    ) =>
        ContainerRows.Fill(
            listHeroes,
            content,
            static (row, hero) =>
                row.GetComponent<HeroTierComp>()
                    ?.LoadUI(
                        hero,
                        level: 1,
                        tier: 0,
                        division: 0,
                        levelStrengthen: 0,
                        changeItemName: true,
                        levelSignature: -1,
                        skinId: 0,
                        false,
                        engraveLevel: null
                    ),
            resetScale: resetScale
        );

    public static void LoadPet(IReadOnlyCollection<ConfigPetRecord>? listPet, SceneObject content) =>
        ContainerRows.Fill(listPet, content, static (row, pet) => row.GetComponent<UIPetComp>()?.LoadUI(pet));

    /// <summary>A cell for each pet item, showing the pet its item names as the player owns it.</summary>
    public static void LoadPet(IReadOnlyCollection<ItemInstance>? listPet, SceneObject content) =>
        ContainerRows.Fill(
            listPet,
            content,
            static (row, pet) =>
                row.GetComponent<UIPetComp>()
                    ?.LoadUI(GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet.ItemId))
        );

    /// <summary>A panel for each boss on the board that has its stats and skills; the skills only beside one boss.</summary>
    public static void LoadBossUI(
        IEnumerable<AIController> listBoss,
        IReadOnlyCollection<BossBattleData>? bossDatas,
        SceneObject content
    )
    {
        var showSkills = ShowsBossSkills(bossDatas);
        ContainerRows.Fill(
            BossRows(listBoss, bossDatas, unit => unit.idxFormation),
            content,
            (row, boss) =>
            {
                var panel = row.GetComponent<UIBossHudComp>()!;
                panel.LoadUI(boss.Unit.Character, boss.Data);
                panel.bossSkillContent.SetActive(showSkills);
            }
        );
    }
}
