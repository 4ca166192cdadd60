using static Ombrelis.UI.UITooltipPopup;

namespace Ombrelis.UI;

/// <summary>Makes an icon explain itself when tapped: in the tooltip panel, or in the dialog of the item it stands for.</summary>
public sealed partial class UITooltipComponent : Widget
{
    /// <summary>The term of a plain tooltip.</summary>
    public string? localizeKey;

    // The title and the icon row are carried for the screens that fill the panel themselves.
    public string? title;

    /// <summary>Set where the icon lies on a menu canvas of its own rather than on the interface's.</summary>
    public bool isCanvasUIMenu;

    public Sprite?[] icons = [];
    public bool[] SpritesGrey = [];
    public string? iconTitle;
    public bool showWithIcon;
    public string? bottomContent;

    /// <summary>The canvas at the root of the icon's object.</summary>
    public Canvas? rootCanvas;

    public float sizeX = DefaultWidth;
    public string? key_content;
    public string? key_title;
    public ShowDirection direction;

    /// <summary>Always shows <see cref="key_title"/> and <see cref="key_content"/>.</summary>
    public bool isStatic;

    public int quantity;

    /// <summary>Unless zero, where a plain tooltip goes, from the middle of the screen.</summary>
    public Vector2 fixedPos;

    public string? itemId = "";
    public string? currencyType;
    public ItemInstance? gearInstance;
    public ItemRewardType _rewardType;
    public ItemConsumableType _consumableType;
    public Sprite? img;
    public ConfigHeroRecord? confHero;
    public bool isElderTreeExp;
    public ERace _race;
    public ItemGrid.ItemDetail? _item;

    public ClientDataPlayer player => GameManager.PlayerMe;

    static UITooltipPopup Panel => UIManager.Instance.tooltipPopup;

    protected override void OnStart() => rootCanvas = SceneObject.Root.GetComponent<Canvas>();

    bool HasNothingToShow => NamesNoItem && string.IsNullOrEmpty(currencyType + key_content + localizeKey);

    public void OnClick()
    {
        if (HasNothingToShow)
            return;
        if (string.IsNullOrEmpty(key_content))
            key_content = localizeKey;
        SfxManager.Instance.Play2D(UISounds.Tap);
        Panel.SetPopupWidth(sizeX);
        if (isStatic)
            ShowFixed();
        else if (!string.IsNullOrEmpty(currencyType))
            ShowTerm(TermOfCurrency(currencyType));
        else if (!string.IsNullOrEmpty(localizeKey))
            ShowPlain(localizeKey);
        else if (isElderTreeExp)
            ShowTerm("UI_TOOLTIP_ELDER_TREE_EXP");
        else
            ShowItem();
    }

    static string? TermOfCurrency(string code) =>
        code switch
        {
            "GO" => "UI_TOOLTIP_GOLD",
            "GO_SUBS" => "UI_TOOLTIP_GOLD_SUBS",
            "GE" => "UI_TOOLTIP_GEM",
            "GC" => "UI_TOOLTIP_GLADIATOR_COIN",
            "GP" => "UI_TOOLTIP_CLAN_COIN",
            "GP_SUBS" => "UI_TOOLTIP_CLAN_COIN_SUBS",
            "CC" => "UI_TOOLTIP_CHALLENGER_COIN",
            "CC_SUBS" => "UI_TOOLTIP_CHALLENGER_COIN_SUBS",
            "BE" => "UI_TOOLTIP_BLESSING_ESSENCE",
            "HE" => "UI_TOOLTIP_HERO_ESSENSE",
            "HC" => "UI_TOOLTIP_HERO_COIN",
            "HX" => "UI_TOOLTIP_HERO_EXP",
            "HX_SUBS" => "UI_TOOLTIP_HERO_EXP_SUBS",
            "exp" => "UI_TOOLTIP_PLAYER_EXP",
            "vipExp" => "UI_TOOLTIP_PLAYER_EXP_VIP",
            "arenacoin" => "UI_TOOLTIP_ARENA_COIN",
            "HEROIC_POINT" => "UI_TOOLTIP_HEROIC_POINT",
            "CRUSADE_POINT" => "UI_TOOLTIP_CRUSADE_POINT",
            "LOSTSIGILS_MISSION_POINT" => "UI_TOOLTIP_LOSTSIGILS_MISSION_POINT",
            "DAILY_AP" or "WEEKLY_AP" or "BOOTCAMP_AP" => "UI_TOOLTIP_AP",
            _ => null,
        };

    void ShowTerm(string? term, ShowDirection side = ShowDirection.Upper)
    {
        if (term is not null)
            Panel.ShowTooltip("", term, RectTransform.ViewportPoint, side);
    }

    /// <summary>Where the camera of a menu canvas sees the icon; the interface's own screen point without one.</summary>
    Vector2 PointSeenBy(Camera? camera) =>
        camera.IsAlive()
            ? TransformExtensions.PositionToViewportPoint(Transform.Position, camera)
            : RectTransform.ViewportPoint;

    void ShowFixed()
    {
        Panel.ShowTooltip(key_title, key_content ?? "", RectTransform.ViewportPoint, direction);
        if (direction is ShowDirection.UpperLeft or ShowDirection.UpperRight)
            Panel.SetAnchorX(sizeX * (direction == ShowDirection.UpperLeft ? 0.5f : -0.5f));
    }

    void ShowPlain(string term)
    {
        Panel.ShowTooltip("", term, PointSeenBy(isCanvasUIMenu ? rootCanvas?.Camera : null), direction);
        if (fixedPos.LengthSquared >= 1e-10f)
            Panel.SetLocalPosition(fixedPos);
    }
}

public static class TooltipLayouts
{
    /// <summary>Makes a node a button that shows whatever its tooltip is later set up with.</summary>
    public static Node Tooltip(this Node icon, out UITooltipComponent tooltip) =>
        icon.With(out tooltip).OnClick(tooltip.OnClick);

    /// <summary>Makes a node a button that always shows the same words.</summary>
    public static Node Tooltip(this Node icon, string term, string? titleTerm = null)
    {
        icon.Tooltip(out var tooltip);
        (tooltip.isStatic, tooltip.key_content, tooltip.key_title) = (true, term, titleTerm);
        return icon;
    }
}
