using System.Globalization;
using SkiaSharp;

namespace Ombrelis.Features.Social;

/// <summary>
/// Turns heroes into a picture to show off: one hero's card, or the ten cards of a ten-hero summon fanned out with the
/// rare ones in the middle. A second after it opens, the card is painted into a picture, saved, and handed to the share
/// sheet; the dialog then closes.
/// </summary>
public sealed partial class PopupShareFB : UIDialog
{
    public enum Type
    {
        Share1 = 0,
        Share10 = 1,
    }

    public sealed class Param
    {
        public Type type;
        public List<ConfigHeroRecord> configs = [];
    }

    /// <summary>The app that the picture is meant for, where the share sheet can name one.</summary>
    public const string ShareTarget = "com.facebook.katana";
    public const string PictureName = "shared img.png";

    /// <summary>The layer of a shared card's models, which only the share cameras draw.</summary>
    public const int ModelLayer = 13;
    const float PaintDelay = 1f;
    const float HighlightScale = 1.4f;
    const float SideItemSize = 250f;
    const float HighlightItemSize = 400f;

    /// <summary>The ten cards are laid out, and their picture taken, as a wide screen of this shape.</summary>
    const int WideWidth = 1920,
        WideHeight = 1080;

    public Param param = new();

    /// <summary>How many of the mock-up's ten heroes are hero 2.</summary>
    public int NumHeroEpic = 1;

    /// <summary>Where the last picture was written: the cache folder of the player's data.</summary>
    public static string PicturePath => Path.Combine(GlobalData.DataPath, "Cache", PictureName);

    public override void Shown()
    {
        base.Shown();
        // One hero's card opened without its hero has nothing to paint and closes below.
        param = useMockupData ? Sample() : Parameter as Param ?? new();
        MessageBus.Subscribe(MessageType.OnReceiveImage, OnReceiveImage);
        share1.SetActive(param.type == Type.Share1);
        share10.SetActive(param.type == Type.Share10);
        switch (param.type)
        {
            case Type.Share1 when param.configs.Count > 0:
                Setup();
                break;
            case Type.Share10:
                Setup10();
                break;
            default:
                // A dialog still showing cannot be hidden: it goes as soon as its showing is over.
                RunRoutine(Wait.Frame, CloseDialog);
                return;
        }
        AfterUnscaled(PaintDelay, Paint);
    }

    public override void Hidden()
    {
        base.Hidden();
        canvas.Camera = null;
        // Also run as the game shuts down, when the interface may have gone first.
        if (UIManager.IsInstanceValid && UIManager.Instance.rtViewRect.IsAlive())
            SceneObject.SetParent(UIManager.Instance.rtViewRect.SceneObject);
        MessageBus.Unsubscribe(MessageType.OnReceiveImage, OnReceiveImage);
    }

    static void OnReceiveImage() { }

    /// <summary>Ten heroes for a look at the layout: the first few hero 2, the others hero 1.</summary>
    Param Sample()
    {
        var (rare, common) = (
            GameConfigManager.configHero.GetConfigRecordById(2),
            GameConfigManager.configHero.GetConfigRecordById(1)
        );
        return new()
        {
            type = Type.Share10,
            configs =
                rare is null || common is null
                    ? []
                    : [.. Enumerable.Range(0, 10).Select(i => i < NumHeroEpic ? rare : common)],
        };
    }

    void Setup()
    {
        var hero = param.configs[0];
        txt_name.Value = HeroTexts.Name(hero);
        img_race.Sprite = SpriteResource.Instance.GetHeroRaceSprite(hero);
        img_class.Sprite = SpriteResource.Instance.GetHeroClassSprite(hero);
        tierInfo.LoadTier(hero);
        if (modelLoader.Stand(hero.id, 0) is not null && modelLoader.curHeroModel is { } model)
            DVGameObjectUtils.SetLayerRecursively(model, ModelLayer);
        SfxManager.Instance.Play2D(
            string.Format(
                CultureInfo.InvariantCulture,
                Random.Shared.Next(2) == 0 ? "SFX_Hero_{0}_Dialog_Select" : "SFX_Hero_{0}_Dialog_Upgrade",
                hero.id
            )
        );
        imgBG.Sprite = SpriteResource.Instance.GetSprite(BackgroundOf(hero._Race));
        skillUltimate.LoadUI(hero, 0);
        skill1.LoadUI(hero, 1);
        ShowPlayer(avatarComp, txt_player_name, txt_player_id);
        StandBefore("ShareFbCam", UIManager.Instance.shareCamera);
    }

    /// <summary>The backdrop of a race; gods, demons and heroes of more than one race stand before the gods'.</summary>
    public static string BackgroundOf(ERace race) =>
        race switch
        {
            ERace.Beast => "bg_beast_info",
            ERace.Elf => "bg_elf_info",
            ERace.Goblin => "bg_goblin_info",
            ERace.Undead => "bg_undead_info",
            ERace.Human => "bg_human_info",
            _ => "bg_god_info",
        };

    static void ShowPlayer(AvatarComp avatar, Text name, Text id)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        avatar.RenderUserAvatar(player.Statistic.Avatar, frameIsOn: false, frameId: 0, playerId: "", playerServer: 1);
        name.Value = player.Profile.DisplayName ?? "";
        id.Value = "ID: " + player.PlayerId;
    }

    void Setup10()
    {
        // As high as the screen and as wide as a wide screen of that height: wider than a phone held upright.
        var (w, h) = ScreenPixels();
        var rect = share10.GetComponent<RectTransform>()!;
        (rect.Width, rect.Height) = (w - 2 * SideOffset(w, h), h);
        ShowPlayer(avatarComp_10, txt_player_name_10, txt_player_id_10);
        var (highlighted, right, left) = Placed(param.configs);
        pnl_highlight.Show(highlighted, (card, hero) => card.LoadUI(hero));
        pnl_right.Show(right, (card, hero) => card.LoadUI(hero));
        pnl_left.Show(left, (card, hero) => card.LoadUI(hero));
        foreach (var card in pnl_highlight.Shown)
            card.RectTransform.LocalScale = Vector3.One * HighlightScale;
        foreach (var panel in (RowList<UICardShare>[])[pnl_left, pnl_right, pnl_highlight])
            panel.RectTransform.LocalScale = Vector3.One * ((float)h / w / WideWidth * WideHeight);
        Curve(highlighted.Count);
        Fan(highlighted.Count, right.Count, left.Count);
        Raise([.. pnl_highlight.Shown], CardsMade(pnl_highlight));
        StandBefore("ShareFbCam10", UIManager.Instance.share10Camera);
    }

    /// <summary>
    /// The dialog leaves the interface and stands where the named camera is, for the share camera to paint it; it is
    /// still seen on the screen meanwhile.
    /// </summary>
    void StandBefore(string place, Camera painter)
    {
        SceneObject.SetParent(null);
        canvas.SortOrder = UIManager.SortOrder;
        canvas.Camera = painter;
        var at = Scenes.Find(place)?.GetComponent<Camera>()?.Transform.Position ?? Vector3.Zero;
        SceneObject.Transform.Position = new(at.X, at.Y, 0f);
    }

    /// <summary>The screen's size in the layout's units, whole.</summary>
    /// <summary>
    /// How far the ten-hero layout stands in from each side of a screen w by h, counted in whole pixels: negative, out
    /// past the sides, on a screen held upright.
    /// </summary>
    public static int SideOffset(int w, int h) => (w - h * WideWidth / WideHeight) / 2;

    static (int W, int H) ScreenPixels() => ((int)Canvases.Size.X, (int)Canvases.Size.Y);

    /// <summary>
    /// Each middle card draws over its neighbours on the way out from the centre; past the middle a card's order counts
    /// back from the last card the row holds, shown or kept from an earlier fan.
    /// </summary>
    static void Raise(IReadOnlyList<UICardShare> cards, int made)
    {
        var middle = cards.Count / 2;
        foreach (var (c, card) in cards.Index())
        {
            var canvas = card.GetComponent<Canvas>() ?? card.SceneObject.AddComponent(new Canvas());
            canvas.OverrideSorting = true;
            // The middle cards draw in the band over the whole interface, the innermost on top.
            canvas.SortOrder = GameSortingLayerName.OrderIn(
                GameSortingLayerName.UIOnTop,
                c <= middle ? c : made - 1 - c
            );
        }
    }

    /// <summary>The cards a row has made so far, shown or not; its template is no card.</summary>
    static int CardsMade(RowList<UICardShare> row) =>
        row.SceneObject.Children.Count(child => child.GetComponent<UICardShare>() is { } card && card != row.Template);

    /// <summary>Rare heroes to the middle, the others in turn to the right and the left, in the summon's order.</summary>
    public static (
        List<ConfigHeroRecord> Highlighted,
        List<ConfigHeroRecord> Right,
        List<ConfigHeroRecord> Left
    ) Placed(IEnumerable<ConfigHeroRecord> heroes)
    {
        List<ConfigHeroRecord> highlighted = [],
            right = [],
            left = [];
        foreach (var hero in heroes)
        {
            if (hero.GetHeroRarity >= ItemRarity.Epic)
                highlighted.Add(hero);
            else
                (right.Count <= left.Count ? right : left).Add(hero);
        }
        return (Centred(highlighted), right, left);
    }

    /// <summary>
    /// The middle row walked from the left: a Legendary card moves to the middle, the others in turn to the end and to
    /// the front. The walk goes on by position, so a card moved ahead of it is met again and one moved behind is not.
    /// </summary>
    public static List<ConfigHeroRecord> Centred(List<ConfigHeroRecord> highlighted)
    {
        List<ConfigHeroRecord> row = [.. highlighted];
        var middle = row.Count / 2;
        var toEnd = true;
        for (var p = 0; p < row.Count; p++)
        {
            var card = row[p];
            row.RemoveAt(p);
            if (card.GetHeroRarity == ItemRarity.Legendary)
                row.Insert(middle, card);
            else
            {
                row.Insert(toEnd ? row.Count : 0, card);
                toEnd = !toEnd;
            }
        }
        return row;
    }

    /// <summary>The angle of each card of a row, in degrees, as a hand of cards is held.</summary>
    public static float[] HighlightAngles(int count)
    {
        var middle = count / 2;
        return
        [
            .. Enumerable.Range(0, count).Select(c => 2f * middle - 2f * c - (count % 2 == 0 && c >= middle ? 2f : 0f)),
        ];
    }

    /// <summary>
    /// The rows' item sizes, the side rows drawing closer together the more rare heroes stand between them, and the
    /// middle row's left padding, which centres its cards.
    /// </summary>
    void Curve(int highlighted)
    {
        var (left, right, middle) = (CurveOf(pnl_left), CurveOf(pnl_right), CurveOf(pnl_highlight));
        (left.ItemSize, right.ItemSize, middle.ItemSize) = (SideItemSize, SideItemSize, HighlightItemSize);
        middle.Padding = middle.Padding with { Left = 0f };
        left.ItemSize -= 20f * highlighted;
        right.ItemSize -= 20f * highlighted;

        var shown = pnl_highlight.Count;
        var m = shown / 2;
        // The row's first child is its card template.
        var width = pnl_highlight.Template.RectTransform.Width;
        if (shown % 2 == 0)
            width -= HighlightItemSize;
        middle.Padding = middle.Padding with { Left = MathF.Truncate(-width * 0.5f - HighlightItemSize * (m + 1)) };
    }

    static CurvedLayout CurveOf(RowList<UICardShare> panel) => panel.GetComponent<CurvedLayout>()!;

    void Fan(int highlighted, int right, int left)
    {
        var middle = highlighted / 2;
        var angles = HighlightAngles(highlighted);
        foreach (var (c, card) in pnl_highlight.Shown.Index())
            card.Transform.LocalEulerAngles = new(0f, 0f, angles[c]);
        foreach (var (c, card) in pnl_left.Shown.Index())
            card.Transform.LocalEulerAngles = new(0f, 0f, 2f * (left + middle - c));
        foreach (var (c, card) in pnl_right.Shown.Index())
            card.Transform.LocalEulerAngles = new(0f, 0f, 2f * c - 2f * middle - 2f * right);
    }

    /// <summary>
    /// Once the card has settled, it becomes a picture; a dialog closed in the meantime shares nothing. The picture is
    /// what the share camera sees: one hero at the screen's size, ten as a wide screen of its height.
    /// </summary>
    void Paint()
    {
        if (state != DialogState.Shown)
            return;
        var (w, h) = ScreenPixels();
        using var picture =
            param.type == Type.Share10
                ? GameUtils.TakeScreenshotfromCameraWithCustomSize(UIManager.Instance.share10Camera, h, w)
                : GameUtils.TakeScreenshotfromCamera(UIManager.Instance.shareCamera);
        var png = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        testImg.Sprite = Sprite.FromImage(PictureName, SKImage.FromEncodedData(png));
        testImg.SceneObject.SetActive(true);
        StartRoutine(Share(png));
    }

    IEnumerable<Wait> Share(byte[] png)
    {
        yield return Wait.EndOfFrame;
        var path = PicturePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png);
        if (Phone.ShareSheet.HasTarget(ShareTarget))
            Phone.ShareSheet.Share(new(File: path, Target: ShareTarget));
        else
            UIManager.Instance.AddFloatingText(Localization.Get("UI_FACEBOOK_APP_REQUIRED"));
        CloseDialog();
        PopupArena.RequestSaveCachesStats(SaveCachesStatsRequest.SHARE_HERO_ON_FACEBOOK, 1);
    }
}
