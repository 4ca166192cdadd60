namespace Ombrelis.Features.PvE;

/// <summary>A rune's card laid over a screen, to read; any tap closes it.</summary>
public static class RuneCardOverlay
{
    public static Node Of(out UIRuneComp card, Action onClose) =>
        Ui.Stack(Skin.Backdrop(onClose), Ui.View(out card).Scale(1.5f).At(Anchor.Center)).Name("popRune");

    /// <summary>Lays a mode rune's card over the screen, to be read and shut.</summary>
    public static void Show(UIRuneComp card, SceneObject overlay, ConfigRuneRecord rune)
    {
        card.LoadUI(rune, new PopupChooseRune.Param { runesId = [rune.id], gameMode = GameMode.HIDDEN_CHALLENGE }, -1);
        overlay.SetActive(true);
    }
}
