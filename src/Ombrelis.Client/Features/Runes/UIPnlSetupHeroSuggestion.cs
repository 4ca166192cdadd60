namespace Ombrelis.Features.Runes;

/// <summary>The buttons that move one hero up or down the suggestion groups; up is towards the high group.</summary>
public sealed class UIPnlSetupHeroSuggestion : View
{
    public Button btnUp2 = null!;
    public Button btnUp = null!;
    public Button btnDown2 = null!;
    public Button btnDown = null!;

    public void SetupBtn(int index, string heroInstanceId)
    {
        var shown = index switch
        {
            0 => (up2: false, up: false, down: true, down2: true),
            1 => (up2: false, up: true, down: true, down2: false),
            2 => (up2: true, up: true, down: false, down2: false),
            _ => (
                up2: btnUp2.SceneObject.ActiveSelf,
                up: btnUp.SceneObject.ActiveSelf,
                down: btnDown.SceneObject.ActiveSelf,
                down2: btnDown2.SceneObject.ActiveSelf
            ),
        };
        btnUp2.SceneObject.SetActive(shown.up2);
        btnUp.SceneObject.SetActive(shown.up);
        btnDown.SceneObject.SetActive(shown.down);
        btnDown2.SceneObject.SetActive(shown.down2);
        foreach (
            var (button, step) in (ReadOnlySpan<(Button, int)>)[(btnUp, -1), (btnUp2, -2), (btnDown, 1), (btnDown2, 2)]
        )
        {
            button.Clicked.Clear();
            button.Clicked.Add(() => UpdateHeroIndex(index + step, heroInstanceId));
        }
    }

    public void UpdateHeroIndex(int index, string heroInstanceId)
    {
        ServerAPINetwork.GetPlayerMe()?.Data.KeyEquippedGear.RuneItemEquipment.AddSuggestionHero(heroInstanceId, index);
        MessageBus.Send(MessageType.OnChangeListHeroSuggest);
    }

    // Two of the four show at a time, hung over a portrait that may stand at the edge of its list: the buttons are
    // kept narrow so that the pair stays inside the panel of groups.
    protected override Node Layout() =>
        Ui.Row(
                Move("btn_up2", Plates.Blue, "UI_RUNE_MOVE_TOP").Bind(out btnUp2),
                Move("btn_up", Plates.Blue, "UI_RUNE_MOVE_UP").Bind(out btnUp),
                Move("btn_down", Plates.Violet, "UI_RUNE_MOVE_DOWN").Bind(out btnDown),
                Move("btn_down2", Plates.Violet, "UI_RUNE_MOVE_BOTTOM").Bind(out btnDown2)
            )
            .Gap(8f)
            .Padding(10f)
            .Background(Plates.Panel);

    static Node Move(string name, PlateStyle face, string term) =>
        Skin.Button(name, face, () => { }, Ui.Term(term, Lettering.Label with { Size = 34f }))
            .MinSize(110f)
            .Padding(14f, 0f);
}
