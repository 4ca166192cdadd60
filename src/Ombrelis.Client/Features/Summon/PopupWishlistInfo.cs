namespace Ombrelis.Features.Summon;

/// <summary>Today's heroes of the day: one legendary and three epics that summons favour.</summary>
public sealed class PopupWishlistInfo : UIDialog
{
    ItemDetailsComp heroLegendary = null!;
    readonly List<ItemDetailsComp> listHeroEpic = [];

    public override void Shown()
    {
        base.Shown();
        Setup();
    }

    void Setup()
    {
        if (GameConfigManager.ConfigHeroWishlist.GetConfigRecord() is not { } today)
            return;
        heroLegendary.SetupItem(ItemGrid.MakeItemDetail(today.heroLegendary, 1));
        string[] epics = [today.heroEpic1, today.heroEpic2, today.heroEpic3];
        for (var index = 0; index < epics.Length && index < listHeroEpic.Count; index++)
            listHeroEpic[index].SetupItem(ItemGrid.MakeItemDetail(epics[index], 1));
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_HEROES_OF_THE_DAY",
            CloseDialog,
            Skin.Paper(
                Skin.Body("UI_HEROES_OF_THE_DAY_DESC"),
                Ui.Term("UI_LEGENDARY", Lettering.PaperHeading).Tint(Palette.Of(ItemRarity.Legendary)),
                Ui.Stack(Skin.Rays().Size(360f).Alpha(0.7f).PassThrough(), Skin.Item(out heroLegendary)).Size(240f),
                Ui.Term("UI_EPIC", Lettering.PaperHeading).Tint(Palette.VioletDeep),
                Ui.Row(
                        Skin.Item(out _).BindInto(listHeroEpic),
                        Skin.Item(out _).BindInto(listHeroEpic),
                        Skin.Item(out _).BindInto(listHeroEpic)
                    )
                    .Gap(Skin.Gap)
            )
        );
}
