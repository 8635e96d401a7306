/*
 * Builds the card of one race for the events menu: pictures of the theme and the opponent's car,
 * the time to beat, the player's own result and, at the foot, either the race buttons or a lock
 * notice. Build makes the pieces first, catching in out variables those that change with the race,
 * and then hands them to an EventLevelInfoUI that is added to the finished card. Texts that depend
 * on the race start empty and wait for that object to fill them. EventsSection builds the cards
 * and looks up the same object in each one.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The card of one race in the events menu.</summary>
internal static class EventCard
{
    private const float Width = 296;
    /// <summary>
    /// Comes to 268, which leaves 14 on either side of centred content. The button row and the
    /// start of the connecting road are both worked out from it.
    /// </summary>
    private const float Inside = Width - 28;
    private const float ButtonHeight = 62;

    public static Element Build(Color color, LevelThemeIconsHandlerSO themes)
    {
        // Stays null until the pieces below exist, as the object needs them. The click handlers
        // are lambdas for this reason: they read the variable when clicked, whereas a method group
        // would need the object at once.
        EventLevelInfoUI card = null!;
        // The replay button's 62, the gap of 8 and the race button's 268 - 70 = 198 fill Inside
        // exactly. The 70 is thus ButtonHeight plus the gap, and has to follow if either changes.
        var buttons = Row(
                IconButton("film-slate", UiColor.Blue, ButtonHeight)
                    .Named("Watch replay")
                    .OnClick(() => card.OnReplayButtonPressed()),
                PushButton(
                        UiColor.Green,
                        Inside - 70,
                        ButtonHeight,
                        Row(
                                Heading("RACE", 28),
                                Sticker("FREE", UiColor.Blue, 16).AsNode(out var free),
                                Amount(Art.Gem, "1", 24).AsNode(out var price)
                            )
                            .Gap(10)
                    )
                    .Named("RACE")
                    .OnClick(() => card.OnButtonPressed())
            )
            .Gap(8)
            .Animated(out var unlock, node => [new Clip("rest"), new Clip("unlock").Stamp(node, 0.3f)]);
        // Has the size of the button row because both lie in the same frame at the card's foot.
        // They are handed over as ButtonInactiveGO and ButtonActiveGO, and only one should be seen
        // at a time.
        var locked = Row(Icon("lock", 28), Text("Win the previous race", 22))
            .Gap(8)
            .Size(Inside, ButtonHeight)
            .Backed(UiColor.Glass);
        // Made ahead of the card because it is used twice: as a child of the picture frame and in
        // the list of things enabled after a win.
        var beaten = Sticker("BEATEN!", UiColor.Green, 22).CenteredAt(Anchor.TopRight, -52, -20).Tilt(-8);

        var face = Card(
                color,
                Width,
                478,
                Heading("", 26).As(out Label difficulty),
                Frame(
                    Inside,
                    140,
                    Box(Color.White, 14).Fill().Outlined().As(out Picture theme),
                    Image(null, 230, 172).At(Anchor.Center, 0, 4).As(out Picture car),
                    Heading("", 22).Width(Inside - 16).At(Anchor.Bottom, 0, 4).As(out Label levelName),
                    beaten
                ),
                Well(
                        Row(
                                FlagImage(34).As(out Picture flag),
                                PlayerName("", 24).Width(190).Align(Anchor.Left).As(out Label name)
                            )
                            .Gap(8),
                        Row(Icon("timer", 26), Number("", 32).As(out Label time), Caption("s to beat")).Gap(6)
                    )
                    .Gap(2)
                    .Pad(8, 8),
                Frame(
                    Inside,
                    34,
                    Row(
                            Text("You", 22),
                            Number("", 24).As(out Label playerTime),
                            Number("", 24).As(out Label delta),
                            Heading("s", 20).As(out Label unit)
                        )
                        .Gap(8)
                        .AsNode(out var result)
                ),
                Row(
                        Icon("users-three", 24),
                        Heading("", 20).As(out Label winners),
                        Text("won", 20),
                        Heading("", 20).As(out Label losers),
                        Text("lost", 20)
                    )
                    .Gap(7),
                Frame(Inside, ButtonHeight, buttons, locked, Connector().As(out LevelButtonConnector connector))
            )
            .Gap(6);

        card = new EventLevelInfoUI
        {
            buttonUnlocksAnimation = unlock,
            PlayerTimeParent = result,
            ButtonActiveGO = buttons,
            ButtonInactiveGO = locked,
            FreeMarker = free,
            PriceMarker = price,
            enabledIfHasWon = [beaten],
            enabledIfNotYetWon = [],
            OpponentCarImage = car,
            themeImage = theme,
            levelThemeIconsHandlerSO = themes,
            OpponentFlag = flag,
            OpponentName = name,
            OpponentTime = time,
            LevelName = levelName,
            Winners = winners,
            Losers = losers,
            PlayerTime = playerTime,
            PlayerDeltaTime = delta,
            PlayerDeltaTimeSecondsText = unit,
            DifficultyText = difficulty,
            redColorSO = UiColor.Bad,
            greenColorSO = UiColor.Good,
            levelButtonConnector = connector,
        };
        return face.Add(card);
    }

    /// <summary>
    /// The map's road from this card's race buttons to the next card's, open once this race is won. It starts at the
    /// card's edge and runs on under the next card, so that it joins the two across the gap between them.
    /// </summary>
    private static Element Connector()
    {
        // Comes to 36 + 16 = 52, so the road crosses the gap and runs 16 under the next card.
        const float length = EventsSection.CardGap + 16;
        // The distance from the inner frame's right side to the card's edge, (296 - 268) / 2 = 14.
        const float cardEdge = (Width - Inside) / 2;
        // The road's right end lies 14 + 52 = 66 beyond the inner frame, so its left end falls at
        // 14, just on the card's edge.
        return MapPieces.Road(length, 24).At(Anchor.Right, cardEdge + length);
    }
}
