namespace Ombrelis.Features.PvE;

/// <summary>A card of the difficulty choice: the mode it offers, what that means, and its button.</summary>
public sealed partial class UIDungeonDifficultyComp : View
{
    public PopupChooseDungeonDifficulty.DungeonMode dungeonMode;

    PopupChooseDungeonDifficulty? parent;

    bool IsHard => dungeonMode == PopupChooseDungeonDifficulty.DungeonMode.HARD;

    public void LoadUI(PopupChooseDungeonDifficulty owner)
    {
        parent = owner;
        toggleDifficulty.SetWithoutNotify(false);
        Idle();
        txtMode.Value = Localization.Get(IsHard ? "UI_HARD_MODE" : "UI_NORMAL_MODE");
        txtModeDesc.Value = Localization.Get(IsHard ? "UI_HARD_MODE_DESC" : "UI_NORMAL_MODE_DESC");
        imgMode.Sprite = SpriteResource.Instance.GetSprite(IsHard ? "2_Boss" : "7_normalBattle");
    }

    void OnToggle(bool on)
    {
        if (!on)
        {
            Idle();
            return;
        }
        glow.SetActive(true);
        glow.Color = IsHard ? Color.Rgb(0xffcf57) : Palette.Blue;
        SceneObject.Transform.TweenScale(1.05f, 0.2f);
        parent?.SettleOthers(this);
    }

    public void Idle()
    {
        glow.SetActive(false);
        SceneObject.Transform.TweenScale(1f, 0.2f);
    }

    public void OnClickedChoose() => parent?.Trigger(dungeonMode);
}
