namespace Ombrelis.Battle;

/// <summary>The labels of one battle-log row, for the layout that holds them to fill.</summary>
public sealed class BattleLogItemComp : View
{
    public Text? txt_time;
    public Text? txt_name;
    public Text? txt_level;
    public Text? txt_power;
    public Text? txt_rank;
    public Text? txt_price;
    public Image? img_player_avatar;

    /// <summary>The row is filled by its layout, so loading it changes nothing.</summary>
    public void LoadUI() { }

    /// <summary>A tap on the row leads nowhere.</summary>
    public void OnClick() { }
}
