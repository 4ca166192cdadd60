/*
 * Draws one race as a clickable tile and handles switching to it. LoadUI must come first, since it
 * sets the Race and IsBought that the click handler and SetTimeRemaining rely on. A click on an
 * owned race announces OnSwitchRaceSuccess at once; on another it checks the gems, asks for
 * confirmation and sends the request from OnAnswered, which announces the same message when the
 * server accepts. The tile's look changes through LoadUI, MarkOwned and SetSelected, not in the
 * click path itself.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>One race that the race summon can be switched to: free when it is bought or the race of the day.</summary>
public sealed class UISwitchRaceComp : View
{
    public ERace Race;
    public bool IsBought;

    Text txtRaceName = null!;
    Text txtGemCost = null!;
    Image img_BG = null!;
    Image imgRace = null!;
    /// <summary>
    /// Its active state doubles as the record of being selected: OnClickedSwitchRace reads it back.
    /// </summary>
    SceneObject imgSelected = null!;
    SceneObject pnlSwitchContent = null!;
    SceneObject pnlBought = null!;

    // The backgrounds of the five races that have one; any other race keeps the one it has.
    public string sprBeast = "bg_beast_info";
    public string sprElf = "bg_elf_info";
    public string sprGoblin = "bg_goblin_info";
    public string sprUndead = "bg_undead_info";
    public string sprHuman = "bg_human_info";

    /// <summary>The pictures greyed while the race is not the player's.</summary>
    public List<Image> listImagesGrayScale = [];
    /// <summary>
    /// Put on an image to grey it; setting the image's material to null takes the grey off again.
    /// </summary>
    public Material? matGrayScale = SpriteResource.Instance.UIGrayScale;
    Text txtTimeRemaining = null!;

    static int Price => GameFormula.GemCostSwitchRace;

    public void LoadUI(ERace race, bool isBought, bool isSelected)
    {
        (Race, IsBought) = (race, isBought);
        txtRaceName.Value = Localization.Get("ChessName/UI_RACE_" + race.ToString().ToUpperInvariant());
        txtGemCost.Value = Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        imgRace.Sprite = SpriteResource.Instance.GetHeroRaceSprite(race.ToString());
        if (BackgroundOf(race) is { } background)
            img_BG.Sprite = SpriteResource.Instance.GetSprite(background);
        pnlBought.SetActive(isBought);
        pnlSwitchContent.SetActive(!isBought);
        imgSelected.SetActive(isSelected);
        Grey(!isBought);
    }

    string? BackgroundOf(ERace race) =>
        race switch
        {
            ERace.Beast => sprBeast,
            ERace.Elf => sprElf,
            ERace.Goblin => sprGoblin,
            ERace.Undead => sprUndead,
            ERace.Human => sprHuman,
            _ => null,
        };

    /// <summary>
    /// Works on the images that Layout adds through BindInto, the background and the race picture.
    /// A new picture has to be bound the same way to be greyed with them.
    /// </summary>
    void Grey(bool grey)
    {
        foreach (var image in listImagesGrayScale)
            image.Material = grey ? matGrayScale : null;
    }

    /// <summary>Owned from now on, and chosen or not; a race not owned keeps its look.</summary>
    public void MarkOwned(bool isSelected)
    {
        // Has to be set before a later SetTimeRemaining, which blanks the text while this is
        // false.
        IsBought = true;
        pnlBought.SetActive(true);
        pnlSwitchContent.SetActive(false);
        imgSelected.SetActive(isSelected);
        Grey(false);
    }

    public void SetSelected(bool isSelected) => imgSelected.SetActive(isSelected);

    /// <summary>How long an owned race stays the player's; nothing on one not owned.</summary>
    public void SetTimeRemaining(string text) => txtTimeRemaining.Value = IsBought ? text : "";

    /// <summary>
    /// A selected race does nothing, an owned one needs no payment, and the rest need at least
    /// Price gems. A missing player counts as 0 gems; holding exactly Price is enough.
    /// </summary>
    public void OnClickedSwitchRace()
    {
        if (imgSelected.ActiveSelf)
            return;
        if (IsBought)
        {
            MessageBus.Send(MessageType.OnSwitchRaceSuccess, this, Race);
            return;
        }
        var gems = ServerAPINetwork.GetPlayerMe()?.Currency.Gem ?? 0;
        if (gems < Price)
        {
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_GEM");
            return;
        }
        UIManager.ShowNoticeCurrency(
            Localization.Get("UI_SPEND_GEMS_SWITCH_RACE"),
            CurrencyType.GEM,
            Price,
            gems,
            OnAnswered
        );
    }

    /// <summary>
    /// Takes the answer to the gem question. Anything but Yes returns true without sending a
    /// request.
    /// </summary>
    bool OnAnswered(MessageBox.DialogResult answer)
    {
        if (answer != MessageBox.DialogResult.Yes)
            return true;
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return false;
        // Asks the player's data again, because the race may have been bought while the question
        // was open. The switch is then announced without paying a second time.
        if (player.Data.KeyShop.switchRace.IsBoughtRace(Race))
        {
            MessageBus.Send(MessageType.OnSwitchRaceSuccess, this, Race);
            return false;
        }
        // The message and the analytics event wait for the server's success, so a refused purchase
        // announces nothing and goes to ServerErrorHandler instead.
        ServerAPINetwork.SendRequest(
            new SwitchRaceRequest(GameFormula.GetIndexRace(Race)),
            (_, _) =>
            {
                MessageBus.Send(MessageType.OnSwitchRaceSuccess, this, Race);
                GameAnalytic.SpendVirtualCurrency(
                    "race_" + Race.ToString().ToLowerInvariant(),
                    Price,
                    "ge",
                    "switch_race"
                );
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
        return true;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.Image(out img_BG).Stretch(6f).Alpha(0.6f).BindInto(listImagesGrayScale),
                Ui.Column(
                        Ui.Image(out imgRace).Size(110f).BindInto(listImagesGrayScale),
                        Skin.Label(out txtRaceName),
                        Skin.Icon("check", 56f).Bind(out pnlBought),
                        Ui.Row(
                                Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.GEM, noFrame: true))
                                    .Size(48f),
                                Skin.Label(out txtGemCost).FontSize(34f)
                            )
                            .Gap(6f)
                            .Bind(out pnlSwitchContent),
                        Ui.Text(out txtTimeRemaining, Lettering.Small).NoWrap()
                    )
                    .Gap(10f)
                    .Padding(16f),
                Ui.Plate(Plates.Clear with { Radius = 28f, Outline = new(Palette.Gold, 8f) })
                    .PassThrough()
                    .Bind(out imgSelected)
                    .Hidden()
            )
            .Size(180f, 330f)
            .Name("race_offer")
            .OnClick(OnClickedSwitchRace);
}
