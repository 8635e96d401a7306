/*
 * Builds the four pedals from one common button and gives each two links to the input. Holding the
 * button reports to a GameUI callback, while a PedalEcho asks InputController on each update
 * whether the control is down and moves the face to match. The flip pedals also get an animator,
 * and both animators go to the PedalHandlerUi that is attached to the layer and returned to the
 * caller.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The four pedals: flips under the left hand, brake and gas under the right. Each shows its keys.</summary>
internal static class Pedals
{
    private const float Gap = 16;

    public static Element Build(out PedalHandlerUi handler)
    {
        var flips = Row(
            FlipPedal(
                "Flip back",
                "arrow-counter-clockwise",
                KeysOf("A", "arrow-left"),
                GameUI.OnFlipBackwardButton,
                () => InputController.IsFlipBackwardDown,
                out var backward
            ),
            FlipPedal(
                "Flip forward",
                "arrow-clockwise",
                KeysOf("D", "arrow-right"),
                GameUI.OnFlipForwardButton,
                () => InputController.IsFlipForwardDown,
                out var forward
            )
        );
        // One quarter turn makes the left arrow and the right arrow point in opposite vertical
        // directions, so brake and gas need no icons of their own. The brake's treads take 4 * 13
        // + 3 * 11 = 85 of its width of 132, and the gas treads 4 * 11 + 3 * 9 = 71 of its height
        // of 156.
        var drive = Row(
            Pedal(
                "Brake",
                UiColor.Red,
                132,
                108,
                GameUI.OnBrakeButton,
                () => InputController.IsBrakeDown,
                KeysOf("S", "arrow-left", turn: 90),
                Row(Treads(4, 13, 32)).Gap(11),
                Heading("BRAKE", 26)
            ),
            Pedal(
                "Gas",
                UiColor.Green,
                112,
                156,
                GameUI.OnGasButton,
                () => InputController.IsGasDown,
                KeysOf("W", "arrow-right", turn: 90),
                Column(Treads(4, 68, 11)).Gap(9),
                Heading("GAS", 30)
            )
        );
        handler = new PedalHandlerUi { flipBackwardAnimator = backward, flipForwardAnimator = forward };
        return Layer(
                "Pedals",
                flips.Gap(Gap).At(Anchor.BottomLeft, Margin + 8, Margin),
                drive.Gap(Gap).Align(Anchor.Bottom).At(Anchor.BottomRight, -Margin - 8, Margin)
            )
            .Add(handler);
    }

    /// <summary>
    /// The getAttention clip loops and changes the pedal's scale, so the default clip has to set
    /// the scale back to 1.
    /// </summary>
    private static Element FlipPedal(
        string name,
        string icon,
        Element keys,
        Action<bool> hold,
        Func<bool> isDown,
        out Animator animator
    ) =>
        Pedal(name, UiColor.Blue, 112, 108, hold, isDown, keys, RaisedIcon(icon, 44), Heading("FLIP", 22))
            .Animated(
                out animator,
                pedal =>
                    [
                        new Clip("default").Scale(pedal, (0, 1)),
                        new Clip("getAttention").Punch(pedal, 1.25f).Lasting(0.42f).Looping(),
                    ]
            );

    /// <summary>
    /// OnHeld passes a bool, so the one callback serves for both press and release. The gap between
    /// picture and caption follows the height, at 108 * 0.03 = 3.24 for the brake and 4.68 for the
    /// gas.
    /// </summary>
    private static Element Pedal(
        string name,
        Color color,
        float width,
        float height,
        Action<bool> hold,
        Func<bool> isDown,
        Element keys,
        Element picture,
        Element caption
    ) =>
        PushButton(
                color,
                width,
                height,
                Column(picture, caption).Gap(height * 0.03f).At(Anchor.Center, 0, -6),
                keys.CenteredAt(Anchor.Top, 0, 5)
            )
            .Named(name)
            .Set<Button>(button => button.OnHeld.Add(hold))
            .Add(new PedalEcho(isDown));

    /// <summary>
    /// The sequence is lazy and makes new boxes each time it is walked, so it should be walked only
    /// once.
    /// </summary>
    private static IEnumerable<Element> Treads(int count, float width, float height) =>
        Enumerable.Range(0, count).Select(_ => Box(UiColor.Ink.WithAlpha(0.32f), Round).Size(width, height));

    private static Element KeysOf(string letter, string arrow, float turn = 0) =>
        Row(KeyCap(letter), KeyCap(Icon(arrow, 14).Tilt(turn))).Gap(4);

    /// <summary>Presses a pedal's face down while its key is held.</summary>
    private sealed class PedalEcho(Func<bool> isDown) : Component
    {
        /// <summary>
        /// This writes false as well as true on each update, which lets the face rise again. A
        /// value set on IsHeldDown elsewhere would last only until the next update.
        /// </summary>
        protected override void OnUpdate() => Node.Require<ButtonLook>().IsHeldDown = isDown();
    }
}
