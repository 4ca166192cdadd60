namespace Ombrelis.Features.HeroScreens;

/// <summary>Every class synergy, one row each; a tap explains it.</summary>
public sealed class PopupClassInfo : UIDialog
{
    RowList<UISynergyComp> class_content = null!;

    public override void Shown()
    {
        base.Shown();
        Setup();
    }

    public void Setup() =>
        class_content.Show(Enum.GetValues<EClass>().Order(), (row, heroClass) => row.LoadUI(heroClass));

    protected override Node Layout() => Skin.Untitled(onClose: null, Ui.Column().Gap(14f).Rows(out class_content));
}
