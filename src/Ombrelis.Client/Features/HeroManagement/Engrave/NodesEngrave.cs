/*
 * Draws the engrave tree and marks how far each of its nodes has come. Layout builds the link bars
 * from Links and the nodes from Places, filling two lists in table order, and Init later pairs
 * those lists with the tables by index. The dialog calls Init once the weapon model is placed and
 * again after a node is chosen or raised. Init reads the dialog's static class and race and its
 * level list, so the dialog must set these first.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>The eight nodes of an engrave tree, laid over the picture of the hero's weapon.</summary>
public sealed class NodesEngrave : View
{
    /// <summary>Where each node sits, from the root at the bottom to the last node at the top.</summary>
    static readonly (float X, float Y)[] Places =
    [
        (0f, -300f),
        (-200f, -160f),
        (200f, -160f),
        (-240f, 30f),
        (240f, 30f),
        (-150f, 200f),
        (150f, 200f),
        (0f, 310f),
    ];

    /// <summary>The links that a tree may draw, parent first.</summary>
    static readonly (int From, int To)[] Links =
    [
        (1, 2),
        (1, 3),
        (2, 4),
        (3, 5),
        (4, 6),
        (5, 7),
        (6, 8),
        (7, 8),
        (2, 3),
        (4, 5),
        (6, 7),
    ];

    public SceneObject node_content = null!;
    readonly List<Plate> lines = [];
    public Image bg_weapon = null!;
    public Dictionary<int, int> engraveLevel = [];
    readonly List<ChildNodeEngrave> nodes = [];

    public IReadOnlyList<ChildNodeEngrave> Nodes => nodes;

    public void Init(ConfigEngraveHero conf, string? heroInstanceId)
    {
        if (!node_content.IsAlive())
            return;
        if (bg_weapon.IsAlive())
        {
            var name =
                $"bg_weapon_{PopupEngraveHero.classHero.ToString().ToLowerInvariant()}_{PopupEngraveHero.raceHero.ToString().ToLowerInvariant()}_engrave";
            // The class glyph goes in only while the image has no sprite, so a later Init that
            // finds no named picture keeps the one already there.
            if (SpriteResource.Instance.GetSprite(name) is { } sprite)
                bg_weapon.Sprite = sprite;
            else
                bg_weapon.Sprite ??= Skin.Glyph(WeaponGlyph(PopupEngraveHero.classHero));
        }
        // This is the dialog's own dictionary, not a copy, so a change made through it is a change
        // to the dialog's levels.
        engraveLevel = PopupEngraveHero.instance?.testlist ?? [];
        for (var i = 0; i < Links.Length && i < lines.Count; i++)
        {
            var (from, to) = Links[i];
            // A bar shows only where the parent's row lists the child; a missing row hides it.
            var linked = conf.GetConfigById(from)?.childsNode.Contains(to) == true;
            // Drawn as the weapon's own picture: only the nodes tell how far the engraving has come.
            lines[i].SceneObject.SetActive(linked);
            lines[i].Color = new Color(1f, 1f, 1f, 0.18f);
        }
        for (var i = 0; i < nodes.Count; i++)
        {
            // Each node has its own try, so one that fails is logged and the rest are still set.
            try
            {
                var id = i + 1;
                // The root is open without an entry. Another node needs one, even at level 0;
                // level 1 or more then turns it to Levelled.
                var state =
                    i == 0 || engraveLevel.ContainsKey(id) ? ChildNodeEngrave.Available : ChildNodeEngrave.Locked;
                if (engraveLevel.GetValueOrDefault(id) >= 1)
                    state = ChildNodeEngrave.Levelled;
                var major = conf.GetConfigById(id) is { } row && EngraveRules.IsMajor(row);
                nodes[i].Init(major, state);
            }
            catch (Exception error)
            {
                Log.Error("node.Init  " + error.Message + " ----- " + i);
            }
        }
    }

    static string WeaponGlyph(EClass heroClass) =>
        heroClass switch
        {
            EClass.Knight => "helmet",
            EClass.Mage or EClass.Supporter => "sparkle",
            EClass.Ranger => "target",
            _ => "sword",
        };

    /// <summary>A bar from one node's place to another's.</summary>
    Node Line(int index)
    {
        // Links holds node ids from 1, Places is indexed from 0.
        var (from, to) = (Places[Links[index].From - 1], Places[Links[index].To - 1]);
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        // The bar is centred on the midpoint and turned to the slope. Link 1 to 2 runs from (0,
        // -300) to (-200, -160): length about 244, centre (-100, -230), angle about 145 degrees.
        return Ui.Plate(PlateStyle.Plain with { Radius = 6f })
            .Size(MathF.Sqrt(dx * dx + dy * dy), 12f)
            .At(Anchor.Center, (from.X + to.X) / 2f, (from.Y + to.Y) / 2f)
            .Rotate(MathF.Atan2(dy, dx) * 180f / MathF.PI)
            .PassThrough()
            .BindInto(lines)
            .Hidden();
    }

    /// <summary>
    /// Gives null for an id outside 1 to 8, and for any id until Layout has filled the list.
    /// </summary>
    public ChildNodeEngrave? NodeOf(int id) => id is >= 1 and <= 8 && id <= nodes.Count ? nodes[id - 1] : null;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Image(out bg_weapon).Size(560f, 560f).Alpha(0.12f).Rotate(45f),
            Ui.Repeat(Links.Length, Line),
            Ui.Stack(
                    Ui.Repeat(
                        Places.Length,
                        index =>
                            Ui.View(out ChildNodeEngrave node)
                                .Name((index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
                                .At(Anchor.Center, Places[index].X, Places[index].Y)
                                .BindInto(nodes)
                    )
                )
                .Bind(out node_content)
        );
}
