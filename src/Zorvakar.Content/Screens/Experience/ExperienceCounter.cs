/*
 * Builds the bar that shows experience being added, together with the level-up screen that can
 * interrupt it, in a frame of fixed size. Two sliders lie over each other, so that the gain shows
 * as the stretch between the old amount and the new. ExperienceLevelSlider receives the sliders,
 * labels, animator and ceremony and runs the count; when the ceremony closes, control comes back
 * to it through OnLevelUpFinished.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The bar that appears while new experience is counted, with its level-up ceremony.</summary>
public static class ExperienceCounter
{
    public const float Width = 400;
    public const float Height = 64;

    /// <summary>It takes its room all the time, but is seen only during a count.</summary>
    public static Element Build(UiState worksIn, MenuTopUI? topBar = null)
    {
        // The slider for the old amount comes second, over the new one, and its track is tinted
        // clear so that the new one shows past its end: with 0.3 before and 0.5 now, the stretch
        // from 0.3 to 0.5 has the gain's color. The "levelup" clip sets fade and scale to 1 at its
        // start, so it shows the bar whatever clip ran before; "disappear" holds it until 0.9
        // seconds and has faded it out by 1.2.
        var bar = Layer(
                "Counting",
                Box(UiColor.Glass, Round).Fill(new Insets(14, 6, 0, 6)),
                Frame(
                        210,
                        26,
                        Bar(210, 26, UiColor.Ice).As(out Slider gained),
                        Bar(210, 26, UiColor.Blue).Tint(Color.Clear).As(out Slider before)
                    )
                    .At(Anchor.Left, 72),
                Heading("+0", 30).Tint(UiColor.Ice).Size(100, 40).At(Anchor.Right, -14).As(out Label gain),
                Frame(
                        70,
                        70,
                        Layer("Sparkles", Sunburst(130, UiColor.Ice)).Hidden().AsNode(out var sparkles),
                        Image(Art.Badge, 70).At(Anchor.Center).AsNode(out var rosette),
                        Heading("1", 30).Size(42, 40).As(out Label level)
                    )
                    .At(Anchor.Left)
                    .AsNode(out var badge)
            )
            .Animated(
                out var animator,
                node =>
                    [
                        new Clip("hidden").Fade(node, (0, 0)),
                        new Clip("appear").Pop(node),
                        new Clip("levelup").Punch(badge, 1.5f).Fade(node, (0, 1)).Scale(node, (0, 1)),
                        new Clip("disappear").Fade(node, (0.9f, 1), (1.2f, 0)).Scale(node, (0, 1)),
                    ]
            );
        var ceremony = LevelUpCeremony.Build();
        var counter = new ExperienceLevelSlider
        {
            thisInstanceWorksInThisUiState = worksIn,
            menuTopUI = topBar,
            experienceSlider = gained,
            previousExperienceSlider = before,
            experienceLevelText = level,
            experienceAmountText = gain,
            animator = animator,
            rotatesWithSlider = [rosette],
            LevelUpCanvas = ceremony,
            particleSystemWhileXpCounted = sparkles,
        };
        // Has to wait until both exist: the counter takes the ceremony as LevelUpCanvas, and the
        // ceremony calls the counter back.
        ceremony.Find<ExperienceLevelUpUI>().OnClosed.Add(counter.OnLevelUpFinished);
        return Frame(Width, Height, bar, ceremony).Named("Experience counter").Add(counter);
    }
}
