namespace Ombrelis.Features.Events;

/// <summary>The naga queen of the fortune wheel: her skills and an account of her challenge, with no fight of its own.</summary>
public sealed class PopupEventNagaBoss : EventBossPopup
{
    protected override int BossId => 48;

    protected override string BossModel => "BossNagaQueen";

    protected override string NameTerm => "UI_NAGA_QUEEN";

    protected override GameEventType EventKind => GameEventType.FortuneWheel;

    const string Backdrops = "Sprites/Menu/Backdrops/";

    // The race backgrounds, held as the pictures themselves.
    public Sprite? sprBgHuman = Resources.Load<Sprite>(Backdrops + "menu_fortress_town");
    public Sprite? sprBgBeast = Resources.Load<Sprite>(Backdrops + "menu_wilds_valley");
    public Sprite? sprBgElf = Resources.Load<Sprite>(Backdrops + "menu_wilds_valley");
    public Sprite? sprBgUndead = Resources.Load<Sprite>(Backdrops + "menu_campaign_road");
    public Sprite? sprBgGoblin = Resources.Load<Sprite>(Backdrops + "menu_wilds_valley");
    public Sprite? sprBgGod = Resources.Load<Sprite>(Backdrops + "menu_heroes_hall");

    protected override Sprite? BackgroundOf(ERace race) =>
        ByRace(race, sprBgHuman, sprBgBeast, sprBgElf, sprBgUndead, sprBgGoblin, sprBgGod);

    protected override Node LogPanel() => Ui.View<UINagaBossLog>();

    public override void Shown()
    {
        base.Shown();
        pnlRewards.SetActive(false);
        // The queen's fight is the wheel's: her challenge button is there and answers nothing.
        txtChallenge.Value = Localization.Get("UI_CHALLENGE");
        txtDailyChance.Value = "";
    }

    public override void OnClickedEvent()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupWheelOfFortune);
    }

    protected override void OnClickedInfo() =>
        UIManager.ShowDialog(
            UIDialogName.PopupInfo,
            new PopupInfo.Param
            {
                title = Localization.Get("UI_NAGA_QUEEN"),
                content = Localization.Get("UI_NAGA_QUEEN_CHALLENGE_INFO"),
                OnShow = () => MessageBus.Send(MessageType.OnShowHideHeroModel, this, false),
                OnHide = () => MessageBus.Send(MessageType.OnShowHideHeroModel, this, true),
            }
        );
}
