/*
 * Builds the cards for special offers in three settings: for sale in the store, as a receipt, and
 * in a popup behind the menu's badge. All three go through Face, which creates the labels and
 * gives them, with the list of Types, to a SpecialOfferUI on the card. The element is made first
 * and the offer is put into it later, so handlers read the offer at the moment of a press.
 * MenuBadge adds an OfferShelf that controls the badge and supplies the offer to open.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The cards of special offers, and the popup that shows one over the menu.</summary>
public static class OfferCards
{
    /// <summary>The side of the menu's badge, in interface units.</summary>
    public const float BadgeSize = 110;

    /// <summary>
    /// Two of these cards and the gap of 20 between them fill the store's shelf: 553 + 20 + 553 =
    /// 1126.
    /// </summary>
    private const float Width = 553;
    /// <summary>
    /// The number of line labels that Face makes. Each entry in Types has three lines to match, so
    /// a change here means changing those lists too.
    /// </summary>
    private const int Lines = 3;

    /// <summary>The lines must say what the backend's offer of that type holds.</summary>
    public static IReadOnlyList<SpecialOfferTypeSO> Types { get; } =
    [
        new(
            SpecialOfferType.Default,
            () => Art.GemChest,
            "Flying Start",
            "A bit of everything",
            ["250 gems", "20,000 coins", "No more ad breaks"]
        ),
        new(
            SpecialOfferType.Charger,
            () => Art.CoinChest,
            "Tune-up Kit",
            "For that first car of yours",
            ["40,000 coins", "100 gems", "No more ad breaks"]
        ),
        new(
            SpecialOfferType.Catalina,
            () => GameData.Instance.GetCarSprite(Car.Catalina),
            "Long and Low",
            "A cruiser with a full boot",
            ["The car in the picture", "400 gems", "25,000 coins"]
        ),
    ];

    /// <summary>
    /// The buy callback receives the offer that the card holds when the button is pressed, not one
    /// fixed at build time. The card must therefore have been given an offer before its button can
    /// be used.
    /// </summary>
    public static Element ForSale(Action<SpecialOffer> buy)
    {
        SpecialOfferUI card = null!;
        var footer = Row(
                Icon("timer", 24).Tint(UiColor.Gold),
                Text("", 22).As(out Label timeLeft),
                Spacer(),
                PushButton(UiColor.Orange, 190, 60, Heading("", 30).As(out Label price))
                    .Named("Buy offer")
                    .OnClick(() => buy(card.Offer!))
            )
            .Gap(6)
            .Pad(10, 0)
            .FillWidth();
        // Catches the SpecialOfferUI that Face added, which fills the variable that the buy lambda
        // captured above.
        return Face(price, timeLeft, footer).As(out card);
    }

    /// <summary>
    /// With no price, time or footer, Face makes the lower card and leaves those two labels null.
    /// </summary>
    public static Element Bought() => Face(price: null, timeLeft: null);

    /// <summary>A badge for the menu that is there while an offer is, and opens it in a popup.</summary>
    public static Element MenuBadge()
    {
        // Captured by the lambdas of both dialogs and assigned once the dialogs exist, since it
        // needs them as its parts.
        SpecialOfferPopup popup = null!;
        var dialog = Dialog(
            "Special offer",
            640,
            CloseButton().ClosesDialog(),
            ForSale(_ => popup.OnBuyPressed()).As(out SpecialOfferUI card)
        );
        var processing = Backdrop(Spinner(80).At(Anchor.Center));
        // OK switches off the popup's own node, which is the offer dialog that also holds this
        // one. Everything closes together, and the player does not land back on the offer just
        // bought.
        var success = Dialog(
            "It's yours!",
            640,
            Frame(Width, 240, Sunburst(320), Image(Art.GemChest, 190).StampsIn(0.1f)),
            Paragraph("Everything in the offer has been added to your account."),
            TextButton("OK", UiColor.Green, "check")
                .Keys(Key.Enter, Key.Escape)
                .WithClickSound()
                .OnClick(() => popup.Node.Active = false)
        );
        popup = new SpecialOfferPopup
        {
            card = card,
            processingPurchaseScreen = processing,
            PurchaseSuccessfullScreen = success,
        };
        // The processing and success screens become children of the offer dialog, so they show
        // only while it is open.
        dialog.With(processing, success).Add(popup).OnLayer(SortOrders.Dialog);

        var badge = Pressable(
                Frame(
                    BadgeSize,
                    BadgeSize,
                    Sunburst(170),
                    Image(Art.GemChest, 84).Bobs(4),
                    Sticker("OFFER", UiColor.Red).CenteredAt(Anchor.Bottom, 0, 10)
                )
            )
            .Named("Special offer")
            .WithClickSound();
        // The badge has no offer card of its own, so Cards is empty and the shelf only governs
        // whether the badge is there.
        var shelf = new OfferShelf { Contents = badge, Cards = [] };
        // First is taken as non-null, which holds as long as the badge can be pressed only while
        // the shelf has an offer.
        badge.OnClick(() => popup.Open(shelf.First!));
        // The dialog is a sibling of the badge and not its child, so hiding the badge leaves an
        // open popup alone. The shelf sits on the frame around them for the same reason.
        return Frame(BadgeSize, BadgeSize, badge, dialog).Add(shelf);
    }

    /// <summary>
    /// Price and timeLeft are null on a card without a sale, and SpecialOfferUI is given those
    /// nulls as they are.
    /// </summary>
    private static Element Face(Label? price, Label? timeLeft, params Element[] footer)
    {
        // The spread into an array builds the labels once. The same elements are then placed in
        // the column and searched for their Label below.
        Element[] lines = [.. Enumerable.Range(0, Lines).Select(_ => Heading("", 24))];
        var contents = Row(
                Frame(220, 170, Sunburst(210), Image(null, 220, 160).Bobs(4).As(out Picture picture)),
                Column(Title("", 38).As(out Label title), Text("", 22).As(out Label info))
                    .With(lines)
                    .Gap(2)
                    .Align(Anchor.Left)
                    .Grow()
            )
            .FillWidth();
        var card = new SpecialOfferUI
        {
            ui = new(picture, title, info, Array.ConvertAll(lines, line => line.Find<Label>()), price, timeLeft),
            specialOfferTypeSOs = Types,
        };
        // The footer decides the height: 286 with one and 220 without. The 66 between them make
        // room for the buy button, which is 60 high.
        return Card(UiColor.Violet, Width, footer.Length > 0 ? 286 : 220, contents).With(footer).Add(card);
    }
}
