/*
 * Lays the cups out as a scrolling row of cards with road between them. Build makes the empty road
 * and cup layers and gives them to a LevelSelectionHandler together with two templates, from which
 * the handler gets its cards and road pieces. Each card made by CupCard holds an open look and a
 * locked look on the same spot, and its LevelButtonUI receives references to both. The handler
 * leaves through the out parameter, because the main menu also needs it to react to scrolling.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The cups as a row of cards, joined by road.</summary>
internal static class CupMap
{
    private const float CardWidth = 270;
    private const float CardHeight = 370;
    /// <summary>
    /// Measured from one card to the next, so with cards 270 wide it leaves a gap of 80 in which
    /// the road shows.
    /// </summary>
    private const float CupSpacing = 350;
    private const int PlacesWithTrophy = 3;

    /// <summary>Enough for the widest window.</summary>
    private const int PoolSize = 12;

    public static Element Build(out LevelSelectionHandler map)
    {
        // Roads come first and so lie behind the cups. Swapping the two layers would draw the road
        // over the cards.
        var view = MapPieces.View(Layer("Roads").AsNode(out var roads), Layer("Cups").AsNode(out var cups));
        // The connector template is half a spacing long, 175 by 20, which after the doubling
        // becomes 350 by 40 and spans exactly one CupSpacing. Both values must be halved again if
        // the spacing or the road's width changes.
        map = new LevelSelectionHandler
        {
            levelSelectionType = LevelSelectionType.CUP_RACING_LEVELSETS,
            levelSelectionProperties = new(firstLevelStartingPositionX: 200, CupSpacing),
            ButtonTemplate = () => CupCard(),

            // The map doubles a cup's road in length and width.
            ConnectorTemplate = () => MapPieces.Road(CupSpacing / 2, 20),
            LevelButtonsParent = cups,
            LevelButtonConnectorParent = roads,
            scrollRect = view.Find<ScrollView>(),
            LevelButtonPoolSize = PoolSize,
        };
        return Layer(
                "Cup map",
                view.Fill(new Insets(0, 40, 0, 20)).FadesIn(),
                Ribbon("RACING CUPS", 420).At(Anchor.Top, 0, -16).SlidesIn(0, 40),
                Row(Text("Score points in every round. Win a cup to open the next one.", 24))
                    .Pad(26, 9)
                    .Backed(UiColor.Glass, Round)
                    .At(Anchor.Bottom, 0, Margin + 6)
            )
            .Add(map);
    }

    private static Element CupCard()
    {
        // The trophies for places 1, 2 and 3 share one spot on the card's corner. Their order
        // matters: index 0 is first place, and the same order is handed to the LevelButtonUI
        // below.
        var trophies = Enumerable
            .Range(1, PlacesWithTrophy)
            .Select(place => Image(Art.Trophy(place), 128).CenteredAt(Anchor.TopRight, -36, -44).Tilt(-10))
            .ToArray();
        var open = Pressable(
                Card(
                    UiColor.Blue,
                    CardWidth,
                    CardHeight,
                    Scene().As(out Picture scene),
                    Title("", 32).Size(CardWidth - 34, 44).As(out Label name),
                    Row(RaisedIcon("flag-checkered", 26), Heading("", 24).As(out Label rounds)).Gap(8),
                    Row(RaisedIcon("play", 24), Heading("RACE", 28))
                        .Gap(8)
                        .Size(170, 52)
                        .Backed(UiColor.Green, 15)
                        .Outlined()
                        .Shaded(),
                    Sticker("", UiColor.Red, 30).CenteredAt(Anchor.TopLeft, 34, -20).Tilt(8).As(out Label number)
                )
            )
            .Named("Cup")
            .With(trophies);
        // The locked look has the open card's size, so that a cup keeps its place in the row when
        // it opens. Its scene is a second, tinted picture.
        var locked = MapPieces.Locked(
            Card(
                UiColor.Panel,
                CardWidth,
                CardHeight,
                Scene().Tint(new Color(0.56f, 0.5f, 0.66f)).As(out Picture dimScene).With(RaisedIcon("lock", 72)),
                Frame(CardWidth - 50, 142, Paragraph("Win the previous cup", 26).Tint(UiColor.Muted))
            )
        );
        // The frame has no size of its own, and the glow comes first so that it stays behind both
        // cards. Both scenes go into themeImages, so the cup's picture can reach the open and the
        // locked look alike.
        return Frame(0, 0, Glow(UiColor.Gold, 620).AsNode(out var halo), open, locked)
            .At(Anchor.Left)
            .Add(
                new LevelButtonUI
                {
                    levelThemeIconsHandlerSO = LevelIcons.Themes,
                    levelDIfficultyIconHandlerSO = LevelIcons.Difficulties,
                    buttonScript = open.Find<Button>(),
                    levelNumberText = number,
                    levelNameText = name,
                    cupRoundsText = rounds,
                    themeImages = [scene, dimScene],
                    highlightImages = [halo],
                    enableAndDisableButtonParent = open,
                    disabledButtonParent = locked,
                    cupPositionAchievedParents = [.. trophies.Select(trophy => trophy.Node)],
                }
            );
    }

    private static Element Scene() => Box(Color.White, 14).Size(240, 171).Outlined();
}
