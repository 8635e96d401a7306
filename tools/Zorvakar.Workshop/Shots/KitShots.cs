/*
 * Lays out one page with samples of the interface kit before a plain backdrop. Build puts four
 * groups on the page, each made by its own method and anchored to a different place, so that they
 * can be changed separately. Many samples come in pairs or with awkward content, such as on and
 * off, earned and unearned, or too long a caption, because those are the cases in which a change
 * to the kit shows.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Workshop;

/// <summary>A sampler of the interface kit.</summary>
internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "kit",
                "the panels, buttons, texts and pictures that screens are made of",
                studio => studio.Open(Build).RunSeconds(1)
            ),
        ];

    private static void Build(Scene scene)
    {
        Backdrop.Add(scene.Add("Setting"), eye: new(0, 3, -15), target: new(0, 3, 0));
        // The groups share one page and are not laid out against each other: their anchors and
        // offsets alone keep them apart, so check for overlap after widening one.
        scene.Add(Page("Kit", SortOrders.Menu, Counters(), Buttons(), SamplePanel(), Cards()));
    }

    /// <summary>
    /// The two stars differ just in isEarned, to show both states side by side. The negative offset
    /// moves the row down from the top edge.
    /// </summary>
    private static Element Counters() =>
        Row(
                Counter(Art.Coin, "1,250"),
                Counter(Art.Gem, "48", 140),
                Counter(Art.Key, "3", 120),
                Bar(300, 26, value: 0.6f),
                StarIcon(52, isEarned: true),
                StarIcon(52),
                Spinner(),
                IconButton("arrow-counter-clockwise", UiColor.Blue),
                IconButton("pause", UiColor.Orange)
            )
            .At(Anchor.Top, 0, -Margin);

    /// <summary>
    /// The long caption shows what a button does with text that does not fit. The locked button is
    /// disabled through Set, which reaches the Button component behind the element.
    /// </summary>
    private static Element Buttons() =>
        Column(
                Title("BACKFLIP X2").Tilt(4),
                TextButton("PLAY", UiColor.Green, "play", 260, 84),
                PushButton(UiColor.Orange, 230, 70, Amount(Art.Coin, "2,500")),
                TextButton("GARAGE", UiColor.Blue, "garage"),
                TextButton("A CAPTION FAR TOO LONG", UiColor.Red, "house"),
                TextButton("LOCKED", UiColor.Green, "lock").Set<Button>(button => button.Interactable = false),
                Row(KeyCap("W"), KeyCap("Enter"), Sticker("NEW", UiColor.Red))
            )
            .At(Anchor.Left, 30, -36);

    /// <summary>
    /// Tagged makes the paragraph obey its colour and size tags; the player's name holds accented
    /// letters and something like a tag, to show how a name typed by a player is drawn. A Spacer
    /// takes up the free width and so pushes what follows to the right, which is why the row in the
    /// well needs FillWidth.
    /// </summary>
    private static Element SamplePanel() =>
        TitledPanel(
                "Titled panel",
                560,
                CloseButton(),
                Paragraph(
                        "A paragraph wraps at the width of its panel, and can have <color=yellow>colour</color> and <size=32>size</size> tags."
                    )
                    .Tagged(),
                ListRow(
                    Image(Art.Medal(1), 36),
                    FlagImage().Set<Picture>(flag => flag.Sprite = Art.Flag("tr")),
                    PlayerName("Çağrı Dvořák <size=9>"),
                    Spacer(),
                    Number("24.81", 26)
                ),
                Well(
                    Row(Icon("music-notes"), Text("Music"), Spacer(), Switch("Music", isOn: true), Switch("Sound"))
                        .FillWidth(),
                    Caption("A caption in a well")
                ),
                Field("Name", "Your name"),
                Row(LinkButton("A link"), TextButton("OK", UiColor.Green, "check"))
            )
            .At(Anchor.Center, 30, -56);

    /// <summary>
    /// Three cards of 230 make 690, more than the height of 600, so there is something to scroll.
    /// The width of 260 is a card's 220 plus the padding of 20 on both sides; change these
    /// together.
    /// </summary>
    private static Element Cards() =>
        ScrollColumn(
                Grid(
                        1,
                        220,
                        230,
                        Card(
                            UiColor.Blue,
                            220,
                            230,
                            Frame(130, 130, Sunburst(210), Image(Art.GemChest, 130)),
                            Amount(Art.Gem, "500")
                        ),
                        Card(UiColor.Orange, 220, 230, Image(Art.Trophy(1), 130), Heading("Desert Cup")),
                        Card(UiColor.Violet, 220, 230, Image(Art.CoinPile, 130), Heading("Coins"))
                    )
                    .Pad(20)
            )
            .Size(260, 600)
            .At(Anchor.BottomRight, -Margin);
}
