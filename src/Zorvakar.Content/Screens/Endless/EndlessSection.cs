/*
 * Lays out three boards of equal height above a footer with the play button. The labels made here
 * go through out variables to one EndlessMainMenu, so the whole layout must be built before that
 * component. The list of challenges starts empty: the component gets its parent frame and
 * Description, the method that makes a line. The leaderboard's board holds four alternative
 * contents, whose nodes go to the same component.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The main menu's endless section: records, challenges and leaderboards side by side, over the play button.</summary>
internal static class EndlessSection
{
    /// <summary>
    /// Shared by the three boards, so that they line up. In the records, twelve figures of 24 and
    /// fourteen gaps of 3 take 330 of the 474 inside the padding, which leaves 144 for the two
    /// headings and the high score.
    /// </summary>
    private const float PanelHeight = 510;
    private const float RecordsWidth = 262;
    private const float ChallengesWidth = 340;
    /// <summary>
    /// The padding at the sides of a board. Whatever must fit inside, or set the width of a board,
    /// counts it twice.
    /// </summary>
    private const float PanelPadding = 14;

    public static Element Build()
    {
        var records = Board(
            RecordsWidth,
            Heading("YOUR RECORDS", 26),
            Well(Caption("High score"), Title("0", 42).Size(200, 46).As(out Label highScore)).Gap(-2).Pad(8, 5),
            Figure("Best today", out var today),
            Figure("Longest drive", out var furthest),
            Figure("Most challenges", out var mostChallenges),
            Figure("Best multiplier", out var multiplier),
            Heading("IN ALL", 22).Height(34),
            Figure("Distance", out var distance),
            Figure("Flips", out var flips),
            Figure("Frontflips", out var frontflips),
            Figure("Backflips", out var backflips),
            Figure("Double flips", out var doubles),
            Figure("Triple flips", out var triples),
            Figure("Challenges done", out var completed),
            Figure("Challenges failed", out var failed)
        );
        // Sized beforehand, with one spacing for each distinct trick in EndlessTexts.Data, as the
        // lines are added later. The scrolling covers this height, so a smaller one would cut off
        // the last lines. The width is 340 - 2 * 14 = 312.
        var descriptions = Frame(
            ChallengesWidth - 2 * PanelPadding,
            EndlessTexts.Data.GetAllUniqueIconSliderDataSOsInUse().Count * EndlessMainMenu.DescriptionSpacing
        );
        // The list takes the height that the heading and the caret leave; the caret shows that
        // there is more below.
        var challenges = Board(
            ChallengesWidth,
            Heading("CHALLENGES", 26),
            ScrollColumn(descriptions).FillWidth().Grow(),
            Icon("caret-down", 16).Tint(UiColor.Muted)
        );
        // All four contents start hidden, so the board is blank until one of their nodes is turned
        // on. The padding is added to the width so that LeaderboardPanel keeps its full width
        // inside.
        var leaderboards = Board(
            LeaderboardPanel.Width + 2 * PanelPadding,
            LeaderboardPanel.Build().AsNode(out var tables).Hidden(),
            Notice(Spinner(72), "Fetching the leaderboards...").AsNode(out var loading),
            Notice(
                    Icon("cloud-slash", 72),
                    "The leaderboards cannot be reached. You can still drive, and your records are kept."
                )
                .AsNode(out var offline),
            Introduction().AsNode(out var introduction)
        );
        // MainMenuUI.Instance is read at the click, not while building, so the menu need not exist
        // yet at this point.
        var footer = Row(
            RaisedIcon("infinity", 60, UiColor.Gold),
            Title("", 48).As(out Label title),
            Spacer(),
            TextButton("PLAY", UiColor.Green, "play", 290, 92)
                .AsMainButton()
                .OnClick(() => MainMenuUI.Instance.OnEndlessStartButtonClicked())
        );

        // SlidesIn is put on the boards alone, so the footer with the play button does not move
        // with them.
        return Column(Row(records, challenges, leaderboards).Gap(10).SlidesIn(0, -60), footer.FillWidth())
            .Named("Endless")
            .Gap(10)
            .At(Anchor.Center, 0, 6)
            .Add(
                new EndlessMainMenu
                {
                    endlessChallengeDataSO = EndlessTexts.Data,
                    endlessTitleNameTexts = [title],
                    highScoreAmountTexts = [highScore],
                    bestScoreTodayText = today,
                    furthestDistanceAmountText = furthest,
                    challengePartsAmountText = mostChallenges,
                    bestMultiplierText = multiplier,
                    flipsAmountTotalText = flips,
                    frontFlipsAmountText = frontflips,
                    backFlipsAmountText = backflips,
                    DoubleFlipsAmountText = doubles,
                    TripleFlipsAmountText = triples,
                    completedChallengesAmountText = completed,
                    failedChallengesAmountText = failed,
                    distanceDrivenCumulative = distance,
                    challengeDescriptionPrefab = Description,
                    challengeDescriptionsParent = descriptions,
                    leaderBoardParent = tables,
                    leaderBoardNotOnlineParent = offline,
                    leaderBoardReplacementInfoScreenParent = introduction,
                    leaderBoardLoadingParent = loading,
                }
            );
    }

    private static Element Board(float width, params IEnumerable<Element> children) =>
        Panel(width, children).Height(PanelHeight).Gap(3).Pad(new Insets(PanelPadding, 14, PanelPadding, 22));

    /// <summary>
    /// The amount starts at a width of 10 and grows over what the caption leaves, which sets the
    /// numbers flush right whatever the caption's length.
    /// </summary>
    private static Element Figure(string caption, out Label amount) =>
        Row(Caption(caption, 19), Heading("0", 20).Width(10).Grow().Align(Anchor.Right).As(out amount))
            .Gap(6)
            .Pad(8, 0)
            .FillWidth()
            .Height(24);

    /// <summary>
    /// Passed on as the method itself, so each call makes a new line with its own icon and text. It
    /// returns the component, not the element, because the line is filled through it.
    /// </summary>
    private static EndlessChallengeMainMenuDescriptionUI Description()
    {
        // Three less than the spacing, which leaves a gap of 3 between lines. Being a const, it
        // needs DescriptionSpacing to be one too. Across, 42 + 10 + 242 and twice 8 make 310, just
        // inside the list's 312.
        const float height = EndlessMainMenu.DescriptionSpacing - 3;
        var line = ListRow(
                Image(null, 42).As(out Picture icon),
                Text("", 17).Wrapping().Size(242, height - 4).Align(Anchor.Left).As(out Label text)
            )
            .Gap(10)
            .Pad(8, 0)
            .Height(height)
            .At(Anchor.Top);
        return line.Node.Add(
            new EndlessChallengeMainMenuDescriptionUI { challengeIcon = icon, challengeDescriptionText = text }
        );
    }

    /// <summary>
    /// Hidden from the start, like the other contents of the leaderboard's board, and shown through
    /// the node its caller takes.
    /// </summary>
    private static Element Notice(Element picture, string text) =>
        Column(picture, Paragraph(text, 26)).Width(380).Hidden();

    /// <summary>
    /// Fixed text that restates rules applied elsewhere, such as the three challenges that match
    /// the rows of ChallengePanel. A change to those rules must be repeated here by hand.
    /// </summary>
    private static Element Introduction() =>
        Column(
                Title("HOW FAR CAN YOU GET?", 34),
                Hint(
                    "road-horizon",
                    "The road falls away behind you. The faster you drive, the more each metre scores."
                ),
                Hint("target", "Finish three challenges in a minute to multiply your points, up to ten times."),
                Hint("gas-can", "Pick up the red fuel cans: an empty tank is the end of your car."),
                Hint("ranking", "Finish a drive to see where you stand on the leaderboards.")
            )
            .Gap(12)
            .Width(LeaderboardPanel.Width - 16)
            .Hidden();

    /// <summary>
    /// The text has a fixed size so that it wraps beside the icon. Icon, gap and text take 50 + 16
    /// + 346 = 412 across, which LeaderboardPanel.Width has to allow for.
    /// </summary>
    private static Element Hint(string icon, string text) =>
        ListRow(RaisedIcon(icon, 50, UiColor.Gold), Text(text, 22).Wrapping().Size(346, 84).Align(Anchor.Left))
            .Gap(16)
            .Height(90);
}
