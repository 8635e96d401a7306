/*
 * Builds the settings dialog and connects it to a SettingsPanel, which holds the behaviour. The
 * main, account and info pages are all made at once inside one dialog, and the panel receives
 * their nodes to switch between them. The log-out question and the e-mail screen are added beside
 * the pages. Controls must exist before the panel, and the panel before the event wiring, because
 * each step uses the results of the one before.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The settings dialog with its three pages, and the question that comes before logging out.</summary>
internal static class SettingsScreen
{
    private const float Width = 720;

    public static Element Build()
    {
        // Nothing is filled in here: the notice and version labels start empty, and both quality
        // words, HIGH and NORMAL, are present. The panel gets references to all four.
        var main = Pane(
            Setting("music-notes", "Music", out var music),
            Setting("speaker-high", "Sound effects", out var effects),
            Setting("arrow-counter-clockwise", "Always show the restart button", out var restart),
            Setting(
                "sparkle",
                "Graphics quality",
                out var graphics,
                Heading("HIGH", 22).Tint(UiColor.Good).AsNode(out var high),
                Heading("NORMAL", 22).Tint(UiColor.Muted).AsNode(out var normal)
            ),
            Row(
                    TextButton("ACCOUNT", UiColor.Blue, "user-circle", 250, 64)
                        .WithClickSound()
                        .As(out Button toAccount),
                    TextButton("ABOUT", UiColor.Blue, "info", 250, 64).WithClickSound().As(out Button toInfo)
                )
                .Pad(0, 6),
            TextButton("RESET SAVE", UiColor.Red, "trash", 300, 56).WithClickSound().As(out Button reset),
            Row(
                Link("Web site", Links.Addresses.WebSite).As(out Button site),
                Link("Report a bug", Links.Addresses.SupportMail).As(out Button bug),
                Link("Purchase support", Links.Addresses.SupportMail).As(out Button support)
            ),
            Row(Caption("").As(out Label notice), Spacer(), Caption("Version"), Caption("").As(out Label version))
                .Gap(6)
                .FillWidth()
        );
        // Holds the logged-in and the logged-out look together. Both are handed to the panel as
        // separate nodes, so that it can show the one that fits, while the player ID and the lower
        // buttons belong to both.
        var account = Pane(
            Well(
                    Icon("cloud-check", 64).Tint(UiColor.Good),
                    Paragraph("Your progress is tied to"),
                    PlayerName("", 28).Size(Width - 120, 38).As(out Label accountName),
                    TextButton("EMAIL", UiColor.Blue, "envelope-simple", 260, 64)
                        .WithClickSound()
                        .As(out Button manageAddress)
                )
                .AsNode(out var loggedIn),
            Well(
                    Icon("cloud-arrow-down", 64).Tint(UiColor.Ice),
                    Paragraph(
                        "Log in with your email address to keep your progress safe and to play on another device."
                    ),
                    TextButton("LOG IN", UiColor.Green, "envelope-simple", 260, 64)
                        .WithClickSound()
                        .As(out Button logIn)
                )
                .AsNode(out var loggedOut),
            ListRow(Caption("Player ID", 22), Spacer(), Text("", 22).As(out Label playerId)),
            Row(
                Back(out var accountBack),
                TextButton("NEW ACCOUNT", UiColor.Red, "sign-out", 290, 64).WithClickSound().As(out Button askToLogOut)
            )
        );
        var info = Pane(Controls(), Credits(), Back(out var infoBack));
        // The question and the e-mail screen are attached with With rather than passed as content,
        // so they stay outside the column of pages and can be seen while that is hidden.
        var question = LogOutQuestion(out var logOut);
        var recovery = EmailScreen.Build();
        var dialog = Dialog("Settings", Width, main, account, info, CloseButton().As(out Button close))
            .With(question, recovery);

        // Nodes are passed where a whole group is to be shown or hidden, labels where text is to
        // be written. A page added to the dialog has to be made known here as well.
        var panel = new SettingsPanel
        {
            muteMusicToggle = music,
            muteSoundFxToggle = effects,
            graphicsQualityIsHighToggle = graphics,
            alwaysShowRestartButtonToggle = restart,
            graphicsHighParent = high,
            graphicsNormalParent = normal,
            VersionText = version,
            NoticeText = notice,
            MainSettingsParent = main,
            AccountSettingsParent = account,
            InfoSettingsParent = info,
            AccoButton = toAccount.Node,
            LoggedInParent = loggedIn,
            LoggedOutParent = loggedOut,
            GoogleNameText = accountName,
            PlayfabIdTexts = [playerId],
            DeveloperResetButton = reset.Node,
        };
        // The switches report through OnChanged, and the panel's methods take it from there.
        // Attaching them before the panel is made is not possible.
        music.OnChanged.Add(panel.ToggleMusicOnOff);
        effects.OnChanged.Add(panel.ToggleSoundFxOnOff);
        restart.OnChanged.Add(panel.ToggleAlwaysShowRestartButtonOnOff);
        graphics.OnChanged.Add(panel.ToggleGraphicsQuality);
        // Of the four switches, only this one is given a click sound here.
        graphics.OnClick.Add(UiSounds.Click);
        toAccount.OnClick.Add(panel.OnAccountButtonPressed);
        toInfo.OnClick.Add(panel.OnInfoButtonPressed);
        accountBack.OnClick.Add(panel.OnMainSettingsUiEnter);
        infoBack.OnClick.Add(panel.OnMainSettingsUiEnter);
        // Link uses its address only to decide whether the button is visible; what a click does is
        // up to these handlers. The two mail links test the same address, so they appear or
        // disappear together.
        site.OnClick.Add(panel.OnTolvarineDotComButtonPressed);
        bug.OnClick.Add(panel.OnBugReportSupportEmailButtonPressed);
        support.OnClick.Add(panel.OnIAPSupportEmailButtonPressed);
        // Logging in and managing the address share one handler, so both buttons take the same
        // way.
        logIn.OnClick.Add(panel.OnLogIn);
        manageAddress.OnClick.Add(panel.OnLogIn);
        // The parent of the main page is the container of all pages. It exists only once the
        // dialog has been built around them, which is why this cannot move above that step.
        WireRecovery(panel, pages: main.Node.Parent!, recovery.Find<EmailVerificationUI>());
        // This button only brings up the question. The log-out itself hangs on the question's own
        // START OVER button, wired next, so cancelling changes nothing.
        askToLogOut.OnClick.Add(() => question.Node.Active = true);
        logOut.OnClick.Add(panel.OnLogOut);
        reset.OnClick.Add(panel.ResetDEBUG);
        close.OnClick.Add(panel.CloseSettingsMenu);
        AddFrameRateSwitch(version.Node);
        return dialog.Named("Settings panel").OnLayer(SortOrders.Dialog).Add(panel);
    }

    /// <summary>The e-mail screen takes the place of the pages while it is open.</summary>
    private static void WireRecovery(SettingsPanel panel, Node pages, EmailVerificationUI recovery)
    {
        // Both switches happen in one step, so the pages and the e-mail screen are not shown over
        // each other.
        panel.OnLogInRequested.Add(() => (pages.Active, recovery.Node.Active) = (false, true));
        // Closing needs both handlers: this one brings the container back, and the next returns to
        // the main page. Without the first the dialog would stay empty; without the second the
        // player would land on the page left earlier.
        recovery.functionOnCanvasClosed.Add(() => pages.Active = true);
        recovery.functionOnCanvasClosed.Add(panel.OnMainSettingsUiEnter);
    }

    private static Element Pane(params IEnumerable<Element> children) => Column(children).Gap(8).FillWidth();

    /// <summary>
    /// The spacer pushes what follows to the right edge: first any state words, then the switch.
    /// The switch is passed out so that Build can wire it.
    /// </summary>
    private static Element Setting(string icon, string name, out Toggle toggle, params IEnumerable<Element> states) =>
        ListRow(Icon(icon, 30), Text(name, 26), Spacer()).With(states).With(Switch(name).As(out toggle)).Height(62);

    /// <summary>Left out where the address has not been set.</summary>
    private static Element Link(string caption, string address) =>
        address.Length > 0 ? LinkButton(caption) : LinkButton(caption).Hidden();

    private static Element Back(out Button button) =>
        TextButton("BACK", UiColor.Blue, "arrow-left", 230, 64).WithClickSound().As(out button);

    /// <summary>
    /// The keys are written out as plain text and not read from the input code, so a change to the
    /// driving keys must be repeated here.
    /// </summary>
    private static Element Controls() =>
        Well(
            Title("Controls", 28),
            Keys("Gas", "W", "arrow-fat-up"),
            Keys("Brake", "S", "arrow-fat-down"),
            Keys("Flip backward", "A", "arrow-fat-left"),
            Keys("Flip forward", "D", "arrow-fat-right"),
            OneKey("Restart", "R"),
            OneKey("Pause", "Esc")
        );

    /// <summary>
    /// The same fixed width as in OneKey keeps the key caps of all rows ending on one line.
    /// </summary>
    private static Element Keys(string action, string letter, string arrow) =>
        Row(Text(action, 24), Spacer(), KeyCap(letter), Caption("or"), KeyCap(Icon(arrow, 16))).Gap(8).Width(340);

    private static Element OneKey(string action, string key) => Row(Text(action, 24), Spacer(), KeyCap(key)).Width(340);

    private static Element Credits() =>
        Well(
            Title("Credits", 28),
            Paragraph(
                "Zorvakar is made by Tolvarine. It uses the typefaces Lilita One and Barlow, Phosphor Icons, "
                    + "flag-icons and the naughty-words list, and runs on raylib and Jitter Physics.",
                22
            )
        );

    /// <summary>
    /// Escape belongs to CANCEL, while START OVER is given no key here. Both buttons close the
    /// question, and the caller adds the log-out to the second.
    /// </summary>
    private static Element LogOutQuestion(out Button logOut) =>
        Dialog(
            "Log out?",
            600,
            Icon("warning", 64).Tint(UiColor.Gold),
            Paragraph(
                "You will start over with a fresh account. Your levels, cars, coins and gems will be gone from this device.",
                26
            ),
            Row(
                TextButton("CANCEL", UiColor.Blue).Keys(Key.Escape).ClosesDialog(),
                TextButton("START OVER", UiColor.Red, "sign-out", 270).ClosesDialog().As(out logOut)
            )
        );

    /// <summary>A quick series of clicks on the version shows or hides the frame rate.</summary>
    private static void AddFrameRateSwitch(Node version)
    {
        // Clicks pass through a chain: the pointer area reports each one to the series, and when
        // the series is complete it calls the frame rate switch. All three components live on the
        // version label's node, which is not a button and gives no hint of this.
        var series = version.Add<HiddenDebugButton>();
        series.EventToTriggerAfterPresses.Add(version.Add<ToggleFpsVisibility>().FpsVisiblityOnOff);
        version.Add<PointerArea>().OnClick.Add(series.OnPress);
    }
}
