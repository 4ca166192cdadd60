/*
 * Holds the words of the campaign's chapters as plain data, one pair of name and story for each of
 * 32 chapters. It has no logic of its own, but its order is tied to the pictures: ChapterPicture
 * chooses a region from the chapter number alone, in a cycle of six. The tales keep to that cycle
 * of meadow, wood, ruins, desert, snow and fire for the first thirty chapters. The last two are
 * set in all the lands at once, while their pictures simply start the cycle again with the
 * windmill and the mushroom.
 */
namespace Ombrelis.Dev.Tables;

// The name and the opening lines of each chapter, in the order of the road.
sealed partial class CampaignRecipe
{
    /// <summary>
    /// The first entry belongs to chapter 1, so chapter n is at index n - 1, and unlike the regions
    /// the list does not wrap round. Inserting a tale shifts all later ones against their pictures:
    /// one added after the third would put The Thirsting Dunes at chapter 5, under the snowy peak.
    /// Moving tales can also break the plot, since later ones build on earlier ones: the miller's
    /// well returns in chapters 7, 19 and 25, and the fire king crowned in 18 is hunted in 24. Text
    /// written through Texts must hold no tab or line break, as each entry there is one
    /// tab-separated line.
    /// </summary>
    static readonly (string Name, string Story)[] chapterStories =
    [
        (
            "The Miller's Warning",
            "Smoke rises over Windmill Meadow and the sails have stopped turning. The old miller swears that something walked out of the well at dusk. Five travellers take up his cause."
        ),
        (
            "Glowcap Trail",
            "The mushrooms of the wood light the path for friends and hide it from strangers. Tonight they glow for no one, and the wood is full of whispers."
        ),
        (
            "Ashes of Vell",
            "Vell fell in one night a hundred years ago. Its bells have begun to ring again, and the dead who guard its gates do not remember why."
        ),
        (
            "The Thirsting Dunes",
            "A caravan left the oasis with water for a month and came back in a week, with empty barrels and sand in its eyes. Someone is drinking the desert dry."
        ),
        (
            "Aurora Pass",
            "The only road north climbs under the green lights. The pass was shut by an avalanche that fell on a windless day."
        ),
        (
            "Cinder Reach",
            "Rivers of slow fire cut the Reach into islands. The smiths who live there have stopped selling blades, and nobody knows whom they arm."
        ),
        (
            "Return to the Meadow",
            "The harvest came back wrong: golden wheat that hums at night. The miller's well has grown deeper, and it is calling for visitors."
        ),
        (
            "The Sleeping Grove",
            "At the heart of the wood stands a tree that dreams. In its dream the travellers are villains, and the grove believes it."
        ),
        (
            "Bells of the Drowned Quarter",
            "Beneath Vell lies a quarter flooded long ago. Its bells ring under the water, and every ring raises another guard."
        ),
        (
            "Glass Storm",
            "The wind turned the sand to glass in a single afternoon. The storm has a shape, and it keeps walking toward the oasis."
        ),
        (
            "The Frozen Choir",
            "A choir of ice sings on the glacier. Those who listen too long join it. The travellers stop their ears with wool and climb."
        ),
        (
            "Forge of the Nameless",
            "Deep in the Reach a forge burns without coal. The blades it makes bear no maker's mark, and they strike on their own."
        ),
        (
            "Scarecrow Moon",
            "Under the full moon the scarecrows of the meadow step down from their posts. They say they are looking for the farmer who made them."
        ),
        (
            "The Lantern Thieves",
            "Every lantern of the wood has been stolen in one night. In the dark, the glowcaps have begun to move their roots."
        ),
        (
            "The Crowned Skull",
            "A skull wearing the old crown of Vell sits on the broken throne. It has started giving orders, and the ruins obey."
        ),
        (
            "Mirage Market",
            "A market appears in the dunes at noon and vanishes at dusk. Those who trade there come home with the wrong shadow."
        ),
        (
            "White Silence",
            "No sound carries in the high snow. Whoever rules there has stolen every voice, and hoards them in a cave of ice."
        ),
        (
            "The Ember Crown",
            "The smiths have crowned a king of living fire. His first decree: every cold thing in the world must burn."
        ),
        (
            "Harvest of Crows",
            "The crows have taken the meadow and speak with the miller's voice. They offer a trade: the well, for the village."
        ),
        (
            "Roots Beneath",
            "The Sleeping Grove has woken, and its roots run under every road. The travellers must go down into them."
        ),
        (
            "The Last Bell",
            "Only one bell of Vell still rings. When it stops, the old city will wake in full. The travellers climb the tower."
        ),
        (
            "Sunken Sphinx",
            "A head of stone rises from the sand with a riddle on its lips. A wrong answer brings the dunes down on the asker."
        ),
        (
            "Throne of Frost",
            "At the top of the pass the voices of the snow have built a throne. Something sits on it, singing with all of them at once."
        ),
        (
            "Heart of the Mountain",
            "The fire king's heart lies under the mountain, guarded by his smiths. Break it, and the Reach will cool for good."
        ),
        (
            "The Well's Bottom",
            "The travellers go down the miller's well at last. It opens on a second sky, and under it a second meadow."
        ),
        (
            "The Grove That Walks",
            "The oldest trees have pulled up their roots and march on the villages. Their leaves carry a warning in an ancient hand."
        ),
        (
            "City of Echoes",
            "Vell has woken whole: streets of ghosts at market, a king on the throne, an army at drill. It has not noticed that it died."
        ),
        (
            "The Hourglass Dunes",
            "In the deep desert time runs the wrong way. The travellers meet themselves coming back, and their other selves are not friendly."
        ),
        (
            "The Endless Winter",
            "Winter has spilled over the pass and is rolling south. At its front walks a figure made of every lost voice."
        ),
        (
            "Embers of the First Fire",
            "Under the fire king's heart burns an older flame, the one that lit the world. Someone is trying to put it out."
        ),
        (
            "The Gathering Dark",
            "From every land the travellers have crossed, the shadows have drawn together into one army. It must be met in many places at once."
        ),
        (
            "Dawn over Ombrelis",
            "The shadows' master waits where all the roads of the world meet. Every friend made along the way stands ready for the last march."
        ),
    ];
}
