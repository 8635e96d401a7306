using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The campaign as one long road through its themes, with the selected level's card and the start button.</summary>
internal static class LevelMap
{
    private const float LevelSpacing = 190;
    private const float PlayWidth = 220;
    private const float PlayHeight = 112;

    /// <summary>Between the start button and the special offer's badge beside it.</summary>
    private const float OfferGap = 12;

    /// <summary>At this offset a bonus level's slanting road ends under its main level.</summary>
    private static readonly Vector2 BonusOffset = new(28, 158);

    /// <summary>
    /// Where the special offer's badge stands, from the map's bottom right corner: beside the start button, in the row
    /// of the card, since the levels and their bonus levels fill the whole band above it at 16:9.
    /// </summary>
    public static Vector2 OfferSpot { get; } =
        new(-(Margin + PlayWidth + OfferGap), Margin + (LevelCard.Height - OfferCards.BadgeSize) / 2);

    public static Element Build(out LevelSelectionHandler map, out Button start)
    {
        var view = MapPieces.View(
            Layer("Roads").AsNode(out var roads),
            Layer("Signs").AsNode(out var signs),
            Milestone("calendar-star", "EVENTS", UiColor.Blue).As(out UiRect events),
            Milestone("trophy", "CUPS", UiColor.Orange).As(out UiRect cups),
            Milestone("infinity", "ENDLESS", UiColor.Green).As(out UiRect endless),
            Layer("Levels").AsNode(out var levels)
        );
        var card = LevelCard.Build(out var info);
        map = new LevelSelectionHandler
        {
            levelSelectionType = LevelSelectionType.MAIN_LEVELS,
            levelSelectionProperties = new(firstLevelStartingPositionX: 170, LevelSpacing, BonusOffset),
            ButtonTemplate = () => LevelMedallion.Build(),
            ConnectorTemplate = () => MapPieces.Road(LevelSpacing),
            LevelButtonsParent = levels,
            LevelButtonConnectorParent = roads,
            scrollRect = view.Find<ScrollView>(),
            levelInfoUI = info,
            challengesUnlockedAtThisLevelRectTransform = events,
            cupsUnlockedAtThisLevelRectTransform = cups,
            endlessUnlockedAtThisLevelRectTransform = endless,
        };

        // The view is as high as the screen, so that no glow is cut off; the road runs midway between the bar and the card.
        map.scrollRect.Content.Position = new Vector2(0, (LevelCard.Height + Margin - TopBar.Height) / 2);
        map.OnLaidOut.Add(layout => PlantSigns(signs, layout));
        return Layer(
                "Level map",
                Shade(),
                view.Fill(new Insets(0, -TopBar.Height, 0, 0)).FadesIn(),
                card.At(Anchor.BottomLeft, Margin, Margin),
                Frame(
                        0,
                        0,
                        TextButton("PLAY", UiColor.Green, "play", PlayWidth, PlayHeight)
                            .At(Anchor.BottomRight)
                            .Keys(Key.Enter)
                            .With(KeyCap("Enter").CenteredAt(Anchor.TopLeft, 44, 0))
                            .As(out start)
                    )
                    .At(Anchor.BottomRight, -Margin, Margin)
                    .SlidesIn(120, 0)
            )
            .Add(map);
    }

    /// <summary>A soft dark band that lifts the road off the scenery.</summary>
    private static Element Shade() =>
        Box(UiColor.Ink.WithAlpha(0.5f))
            .Set<Picture>(band => band.Softness = 130)
            .FillWidth(-300)
            .Height(400)
            .At(Anchor.Center, 0, (LevelCard.Height + Margin) / 2 - 10);

    /// <summary>Names each theme where its levels begin, and flags the end of the road.</summary>
    private static void PlantSigns(Node parent, MapLayout layout)
    {
        var levels = LevelDataManager.Instance.CurrentLevels;
        for (var i = 0; i < levels.Length; i++)
        {
            if (i == 0 || levels[i].Theme != levels[i - 1].Theme)
                parent.Attach(
                    ThemeSign(levels[i].Theme)
                        .CenteredAt(Anchor.Left, layout.Places[i].Position.X + LevelSpacing / 2, 150)
                );
        }
        if (layout.Places is [.., var last])
            parent.Attach(
                Finish().CenteredAt(Anchor.Left, layout.Places[0].Position.X + LevelSpacing * ColumnsUpTo(last))
            );
    }

    private static int ColumnsUpTo(MapPlace last) =>
        last.Side == LevelButtonPosition.DEFAULT ? last.Column + 1 : last.Column;

    private static Element ThemeSign(Theme theme) =>
        Ribbon(LevelIcons.NameOf(theme).ToUpperInvariant(), 300, UiColor.Violet)
            .Set<Label>(title => title.Size = 32)
            .Tilt(2);

    private static Element Finish() => Frame(96, 96, Disc(UiColor.Red, 96).Shaded(), RaisedIcon("flag-checkered", 56));

    /// <summary>Hangs below the level with which a game mode opens.</summary>
    private static Element Milestone(string icon, string mode, Color color) =>
        Frame(
                0,
                0,
                Box(UiColor.Ink).Size(7, 110).At(Anchor.Top),
                Row(RaisedIcon(icon, 38), Column(Heading("UNLOCKS", 17), Heading(mode, 28)).Gap(-4))
                    .Gap(8)
                    .Pad(16, 7)
                    .Backed(color, 16)
                    .Outlined()
                    .Shaded()
                    .At(Anchor.Top, 0, -104)
            )
            .At(Anchor.Left)
            .Hidden();
}
