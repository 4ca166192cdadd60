namespace Ombrelis.UI;

/// <summary>The one tooltip panel of the screen. Points are viewport points: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
public sealed partial class UITooltipPopup : View
{
    const float Overshoot = 1.1f;

    // In front of whatever else the screen layer holds.
    const float ShownDepth = -1000f;

    public bool disableCloseBtn;
    public float showHideTime = 0.2f;

    /// <summary>The show or the hide now running.</summary>
    public Tween? currentSqRunning { get; private set; }

    /// <summary>The edge that the arrow is on. The last two also pin the panel to a side of the screen.</summary>
    public enum ShowDirection
    {
        Upper,
        Lower,
        UpperLeft,
        UpperRight,
    }

    public bool EnablePrefabHolder
    {
        set
        {
            iconHolder.SetActive(value);
            iconTitle.SetActive(value);
        }
    }

    /// <summary>Makes any picture explain itself when tapped, in place of whatever a tap did.</summary>
    public static void AddTooltipItemComponent(SceneObject item, string titleKey, string descKey, Sprite? icon)
    {
        var tooltip = item.GetOrAddComponent<UITooltipComponent>();
        (tooltip.title, tooltip.localizeKey) = (Localization.Get(titleKey), descKey);
        item.GetComponent<Graphic>()?.BlocksPointer = true;
        (tooltip.showWithIcon, tooltip.icons) = (true, [icon]);
        item.GetOrAddComponent<Button>().Clicked.Set(tooltip.OnClick);
    }

    public void ShowTooltip(string? key_title, string key_content, Vector2 point, ShowDirection direction) =>
        ShowPopup(
            string.IsNullOrEmpty(key_title) ? "" : Localization.Get(key_title),
            Localization.Get(key_content),
            point,
            direction
        );

    public void ShowTooltip(string message, Vector2 point, ShowDirection direction) =>
        ShowPopup("", message, point, direction);

    public void ShowPopup(
        string? title,
        string text,
        Vector2 point,
        ShowDirection direction,
        string? bottomContent = null
    )
    {
        Write(title, text, bottomContent);
        PlaceAt(point, direction);
        PlayShow();
    }

    public void ShowPopup(
        string? title,
        string text,
        Vector2 point,
        ShowDirection direction,
        string titleIcon,
        IReadOnlyList<Sprite?> icons,
        IReadOnlyList<bool>? iconGrey
    )
    {
        Write(title, text);
        (EnablePrefabHolder, iconTitle.Value) = (true, titleIcon);
        iconHolder.Show(
            icons,
            (cell, icon, index) => (cell.Sprite, cell.Grey) = (icon, iconGrey?.ElementAtOrDefault(index) == true)
        );
        PlaceAt(point, direction);
        PlayShow();
    }

    /// <summary>Beside an object, where the interface's camera sees it.</summary>
    public void ShowPopup(string text, SceneObject objPosition, ShowDirection direction)
    {
        Write("", text);
        PlaceBeside(objPosition, direction);
        PlayShow();
    }

    /// <summary>At the anchored position of a marker, whether or not that is on the screen.</summary>
    public void ShowPopup(string text, RectTransform objPosition, ShowDirection direction)
    {
        Write("", text);
        StandClear(direction);
        content.AnchoredPosition = objPosition.AnchoredPosition;
        PlayShow();
    }

    public void ShowArtifactToolTip(ItemInstance? itemInstance, ConfigArtifactRecord? configArtifact)
    {
        ArtifactToolTip.SetUpData(itemInstance, configArtifact);
        ArtifactToolTip.SetActive(true);
        closeBtn.SetActive(true);
    }

    public void HidePopup()
    {
        if (!content.SceneObject.ActiveSelf && !ArtifactToolTip.SceneObject.ActiveSelf)
            return;
        closeBtn.SetActive(false);
        ArtifactToolTip.SetActive(false);
        Pop(
            from: 1f,
            to: 0f,
            () =>
            {
                content.SetActive(false);
                txt_content.Value = "";
            }
        );
    }

    public void OnCloseClick() => HidePopup();

    // The icon row and the bottom line come back only with the show that fills them.
    protected override void OnEnable()
    {
        if (iconHolder is null)
            return;
        EnablePrefabHolder = false;
        txt_bottomContent.SetActive(false);
    }

    void Write(string? title, string text, string? bottomLine = null)
    {
        WriteOrHide(txt_title, title);
        // A bottom line that is given is shown, even an empty one.
        txt_bottomContent.Value = bottomLine ?? "";
        txt_bottomContent.SetActive(bottomLine is not null);
        (txt_content.Value, EnablePrefabHolder) = (text, false);
    }

    static void WriteOrHide(Text label, string? words)
    {
        label.Value = words ?? "";
        label.SetActive(!string.IsNullOrEmpty(words));
    }

    void PlayShow()
    {
        content.SetActive(true);
        content.LocalPosition = content.LocalPosition with { Z = ShownDepth };
        Pop(from: 0f, to: 1f, () => closeBtn.SetActive(!disableCloseBtn));
    }

    void Pop(float from, float to, Action done)
    {
        currentSqRunning?.Kill();
        content.LocalScale = Vector3.One * from;
        currentSqRunning = new Sequence(this)
            .Append(content.TweenScale(Overshoot, showHideTime / 2f))
            .Append(content.TweenScale(to, showHideTime / 2f))
            .OnComplete(() =>
            {
                currentSqRunning = null;
                done();
            });
    }
}
