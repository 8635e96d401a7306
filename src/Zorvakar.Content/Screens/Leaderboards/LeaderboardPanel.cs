/*
 * Builds a column of fixed size from a row of tabs, a table of ranked lines and a countdown, and
 * joins it to its rules. Tab and Line each return an element that carries a component with its
 * labels and pictures. Build collects these components with Find, in display order, into one
 * LeaderBoardUI, which also receives the swipes made over the table.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The three endless leaderboards behind their tabs, for the endless menu.</summary>
public static class LeaderboardPanel
{
    public const float Width = 460;
    /// <summary>
    /// Fixed, while each further row of the table needs 38 units: LineHeight and a gap of 3. The
    /// tabs (46) and two gaps of 8 leave 412 for the table and the countdown.
    /// </summary>
    public const float Height = 474;

    private const float LineHeight = 35;
    private const int Tabs = 3;

    public static Element Build()
    {
        Element[] tabs = [.. Enumerable.Range(0, Tabs).Select(_ => Tab())];
        Element[] lines = [.. Enumerable.Range(1, Services.LeaderboardText.RowCount).Select(Line)];
        var swipeArea = new PointerArea();
        var table = Column(lines).Gap(3).Add(swipeArea);
        var panel = Column(
                Row(tabs).Gap(6),
                table,
                Row(
                        Icon("hourglass-medium", 20).Tint(UiColor.Muted),
                        Caption("New day in"),
                        Number("", 22).As(out Label countdown)
                    )
                    .Gap(6)
            )
            .Named("Leaderboards")
            .Gap(8)
            .Size(Width, Height);

        var board = new LeaderBoardUI
        {
            leaderBoardSingleLineUIs = Array.ConvertAll(lines, line => line.Find<LeaderBoardSingleLineUI>()),
            leaderBoardTabs = Array.ConvertAll(tabs, tab => tab.Find<LeaderBoardTab>()),
            timeUntilNextDayText = countdown,
        };
        var swipes = new SwipeHandler { eventTrigger = swipeArea, rectTransformSwipeArea = table.Rect };
        swipes.OnSwipeLeft.Add(board.OnSwipeLeft);
        swipes.OnSwipeRight.Add(board.OnSwipeRight);
        return panel.Add(board).Add(swipes);
    }

    private static Element Tab()
    {
        // Both faces fill the same frame and have a label each, so a tab's name has to be written
        // to both.
        var active = Box(UiColor.Orange, 14).Outlined().Shaded().Fill().With(Heading("", 24).As(out Label bright));
        var inactive = Box(UiColor.Ink.WithAlpha(0.45f), 14).Fill().With(Caption("", 24).As(out Label dim));
        // Three tabs of (460 - 12) / 3, about 149.3 units, and two gaps of 6 in Build make up
        // Width; the 12 depends on both Tabs and that gap.
        var tab = Pressable(Frame((Width - 12) / Tabs, 46, active, inactive));
        return tab.Add(
            new LeaderBoardTab
            {
                tabNameTexts = [bright, dim],
                activeTabParent = active,
                inactiveTabParent = inactive,
                tabButton = tab.Find<Button>(),
            }
        );
    }

    private static Element Line(int place)
    {
        // Places count from 1: 1 to 3 get a medal, and from 4 on the sprite is null and the
        // picture stays empty.
        const int Medals = 3;
        var line = ListRow(
                Frame(
                    34,
                    34,
                    Image(place <= Medals ? Art.Medal(place) : null, 36),
                    Heading("", 19).As(out Label position)
                ),
                FlagImage(32).As(out Picture flag),
                PlayerName("", 22).Width(230).Align(Anchor.Left).As(out Label name),
                Spacer(),
                Number("", 23).Tint(UiColor.Gold).As(out Label points)
            )
            .Size(Width, LineHeight)
            .Gap(10)
            .Pad(10, 0);
        return line.Add(
            new LeaderBoardSingleLineUI
            {
                playerNameText = name,
                positionText = position,
                pointsAmountText = points,
                flagImage = flag,
            }
        );
    }
}
