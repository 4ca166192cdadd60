/*
 * Starts several animations at staggered moments, so that one picture catches each at a different
 * point. Content builds the widgets and binds the purse, field, spin, flights and cards; Pose then
 * sets them off between short waits. How far a motion has come depends on the waits after its
 * start, so changing one wait shifts the motions begun before it.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>Everything that flies, spins or turns, caught on its way.</summary>
sealed class MotionsShot : KitShot
{
    /// <summary>
    /// Filled by Card as the page is built; Pose needs three entries.
    /// </summary>
    readonly List<CardTurnOver> cards = [];
    SceneObject purse = null!;
    SceneObject field = null!;
    SpinAnim spin = null!;
    UIBattleEffect flights = null!;

    public override void Pose(HeadlessHost host)
    {
        var stage = new SceneObject("Stage");
        stage.AddComponent<Core.Timer>();
        stage.AddComponent<Camera>().Transform.Position = new(0f, 0f, -10f);
        GlobalData.CopyIntoScene();
        DropTokens();
        // Each card is initialised before any is turned.
        cards.ForEach(card => card.Init());
        // This card turns for 0.5 + 0.25 + 0.13 = 0.88 seconds before the picture, cards[1] for
        // only the last 0.13, and cards[0] is not turned here.
        cards[2].StartBack();
        Ui.View<UIStatsChangeInfo>().Build<UIStatsChangeInfo>(field).SetupUI("Attack +128");
        spin.StartSpin(null);
        host.Wait(0.5f);

        var gems = CollectParticleController.Create(field, Coin(CurrencyType.GEM), new(700f, 1000f));
        gems.desObject = purse;
        gems.Play(purse.Transform.Position, 20_000);
        // The target is set before the effects that start below.
        flights.goldMovePos = purse.Transform;
        flights.ShowBuffEffect(new(-2f, -4f), new(900f, 500f));
        host.Wait(0.25f);
        flights.ShowGoldEffect(null);
        cards[1].StartBack();
        host.Tap(new(200f, 200f));
        host.Wait(0.13f);
    }

    protected override Node?[] Content() =>
        [
            Ui.Row(
                Title("Motions").Grow(),
                Ui.Image(Coin(CurrencyType.GEM)).Size(110f).BouncesOnCollect().Bind(out purse)
            ),
            Skin.Well(
                    Ui.Stack(
                        Ui.Grid(5, Ui.Repeat(10, index => Tile(index)))
                            .Cells(170f, 170f)
                            .Gap(20f)
                            .Align(Anchor.Center)
                            .Bind(out SceneObject prizes),
                        Ui.Plate(Plates.Clear with { Radius = 34f, Outline = new(Palette.Gold, 10f) })
                            .Size(186f)
                            .Bind(out SceneObject highlight)
                    )
                )
                .With(
                    out spin,
                    board => (board.listItems, board.hlightObject, board.indexStop) = (prizes, highlight, 3)
                ),
            Ui.Row(Ui.Repeat(3, Card)).Gap(40f),
            Ui.Stack(Ui.View(out flights)).Grow().Bind(out field),
        ];

    /// <summary>
    /// Both faces share one stack; the component gets them as front and back, and BindInto adds it
    /// to the list Pose indexes.
    /// </summary>
    Node Card(int index) =>
        Ui.Stack(
                Ui.Plate(Plates.Violet, Skin.Icon("lock", 120f)).Bind(out SceneObject front),
                Ui.Plate(Plates.Paper, Ui.Image(Coin(index)).Size(160f)).Bind(out SceneObject back)
            )
            .Size(240f, 330f)
            .With(new CardTurnOver { mFront = front, mBack = back })
            .BindInto(cards);

    /// <summary>
    /// Spawns six tokens, gold for even i and hero experience for odd, three of each. The templates
    /// go into the pool first, and a spawn that yields nothing is skipped.
    /// </summary>
    void DropTokens()
    {
        var pool = Pool.Named(POOL.KEY);
        CurrencyDropAnimation.AddTemplates(pool);
        for (var i = 0; i < 6; i++)
        {
            var name = i % 2 == 0 ? POOL.DROP_CURRENCY_GOLD : POOL.DROP_CURRENCY_HERO_EXP;
            var token = pool.Spawn(name, parent: field)?.GetComponent<CurrencyDropAnimation>();
            token?.SetStartPos(new(0f, -4f));
            token?.ResetWithRandomCurve();
        }
    }
}
