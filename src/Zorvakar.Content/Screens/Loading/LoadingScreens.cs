/*
 * Builds two loading screens and the logo overlay that lies beneath them. Main and Reload both
 * start from Cover, which makes the scenery, bar, title and tip and hands out the parts that a
 * rules component needs; each then adds its own component. Main also carries the consent and error
 * dialogs, both hidden at first. Logo is drawn at the same height on the cover and on the overlay,
 * so it seems to stay in place when the one gives way to the other.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The screens that cover a load, and the logo that they give way to.</summary>
public static class LoadingScreens
{
    private const float LogoHeight = 190;
    private const float ErrorDialogDrop = -70;

    /// <summary>Seconds of loading before a tip is shown: a load that is over sooner would only flash it.</summary>
    private const float TipDelay = 0.8f;

    /// <summary>The one that lasts as long as the application.</summary>
    public static Element Main()
    {
        // The dialogs join the page after the cover's own children and so lie over them.
        var page = Cover(out var bar, out var title, out var tips)
            .With(
                ConsentDialog.Build().As(out GDPRDialog consent),
                ErrorDialog(out var errorTexts).AsNode(out var error)
            );
        return page.Add(
            new LoadingScreenUI
            {
                LoadingBar = bar,
                loadingTitleText = title,
                loadingScreenTipsHandler = tips,
                gdprDialog = consent,
                ErrorDialog = error,
                ErrorDialogTexts = errorTexts,
            }
        );
    }

    /// <summary>The one that loads the base scene anew.</summary>
    public static Element Reload() =>
        Cover(out var bar, out var title, out var tips)
            .Add(
                new LoadingScreen
                {
                    LoadingBar = bar,
                    loadingTitleText = title,
                    loadingScreenTipsHandler = tips,
                }
            );

    public static Element LogoOverlay()
    {
        var page = Page(
            "Logo overlay",
            SortOrders.Logo,
            Box(UiColor.Ink).Fill().As(out Picture cover),
            Logo().At(Anchor.Center, 0, LogoHeight).AsNode(out var logo)
        );
        // Shift counts from the layout's place, so -LogoHeight brings the logo from 190 down to
        // the centre within 0.5 s. It swells until 1.3 s and fades over the last 0.4 s of that.
        var farewell = new Clip("LogoAnimation")
            .Shift(logo, (0, Vector2.Zero), (0.5f, new Vector2(0, -LogoHeight), Ease.EaseOutCubic))
            .Scale(logo, (0, 1), (1.3f, 1.25f, Ease.EaseOutQuad))
            .Fade(logo, (0.9f, 1), (1.3f, 0));
        return page.Add(new Animator(farewell)).Add(new FadeOut { BGImg = cover, umbrella = logo });
    }

    public static Element Logo() =>
        Frame(
                760,
                200,
                Title("ZORVAKAR", 132).At(Anchor.Center, 0, 30),
                Row(Image(Art.Chequer, 144, 36).Mirrored(), Heading("STUNT DRIVING", 38), Image(Art.Chequer, 144, 36))
                    .At(Anchor.Center, 0, -56)
            )
            .Named("Logo")
            .Tilt(4);

    private static Element Cover(out Picture bar, out Label title, out LoadingScreenTipsHandler tips)
    {
        // Children lie back to front. The second box fades out at its lower edge, and the half
        // turn puts that edge on top. The ink box is 1000 high around -780, so its top is at -280;
        // the skyline reaches down to -290 and leaves no gap. The skyline gives up its proportions
        // to fill 1800 by 480, wider than the 1280 of the design, for wide windows.
        var page = Page(
            "Loading screen",
            SortOrders.Loading,
            Box(Color.Hex(0x3A2470)).Fill(),
            Box(Color.Hex(0x8C3F86)).Shaded(Color.Clear).FillWidth().Height(460).At(Anchor.Center, 0, 110).Tilt(180),
            Box(UiColor.Ink).FillWidth().Height(1000).At(Anchor.Center, 0, -780),
            Image(Art.Skyline, 1800, 480)
                .Set<Picture>(skyline => skyline.KeepsAspect = false)
                .At(Anchor.Center, 0, -50),
            Logo().At(Anchor.Center, 0, LogoHeight),
            Column(
                    Frame(150, 34, Heading("LOADING").At(Anchor.Left, 14).As(out title)),
                    Bar(560, 26).Tint(UiColor.Panel.Shade(0.7f)).As(out Slider progress),
                    Text("").Tint(UiColor.Muted).Size(1100, 30).As(out Label tip)
                )
                .Gap(10)
                .At(Anchor.Center, 0, -286)
        );
        // Takes the fill picture that Bar gave its slider, then detaches it, so that only the
        // receiver of the picture moves it. The picture must be read before the slider lets go of
        // it.
        bar = progress.Bar!;
        progress.Bar = null;
        tips = Tips.Handler(tip);
        var reading = new AppearAfterSecondsFromEnable { SecondsToAppear = TipDelay, gameObjectsToAppear = [tip.Node] };
        return page.Add(new Modal()).Add(tips).Add(reading);
    }

    /// <summary>Stands low enough that its title clears the logo.</summary>
    private static Element ErrorDialog(out Label[] texts)
    {
        // Instance is read at the click and not here, because Main builds this dialog before it
        // creates its LoadingScreenUI.
        var panel = TitledPanel(
            "Error",
            560,
            Icon("warning", 72).Tint(UiColor.Gold),
            Paragraph("").As(out Label message),
            TextButton("Refresh", UiColor.Green, "arrows-clockwise")
                .Keys(Key.Enter)
                .As(out Label caption)
                .OnClick(() => LoadingScreenUI.Instance.OnConnectionDialogButtonClicked())
        );
        var dialog = Backdrop(panel.At(Anchor.Center, 0, ErrorDialogDrop).PopsIn()).Named("Error");
        // The order is title, message, button caption. Find meets the title first because the
        // ribbon is the panel's first child with a label.
        texts = [dialog.Find<Label>(), message, caption];
        return dialog;
    }
}
