namespace Ombrelis.Features.HeroScreens;

/// <summary>Tells the player that the heroes about to come do not fit, and shows two ways to make room.</summary>
public sealed class PopupNoticeBuyHeroSlot : UIDialog
{
    public void OnClickedGoToAscend()
    {
        CloseDialog();
        UIRemote.Show(UIDirection.POPUP_ASCEND);
    }

    public void OnClickedGoToBuyHero()
    {
        CloseDialog();
        UIRemote.Show(UIDirection.TAB_HEROES);
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_HERO_SLOTS_FULL",
            null,
            Skin.Paper(Skin.Body("UI_HERO_SLOTS_FULL_DESC")),
            Ui.Row(
                    Skin.SecondaryButton("btn_go_ascend", "UI_ASCEND", OnClickedGoToAscend).Grow(),
                    Skin.PrimaryButton("btn_go_buy_slot", "UI_BUY_HERO_SLOTS", OnClickedGoToBuyHero).Grow()
                )
                .Gap(Skin.Gap)
        );
}
