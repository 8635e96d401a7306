/*
 * Picks a random quip for the way the current run was lost each time its node is enabled. OnEnable
 * reads the reason from LevelController and draws from QuipsFor, while OnStart fetches the label
 * that OnEnable writes to.
 */
namespace Zorvakar.Game;

/// <summary>Gives its node's label a quip on how the car was lost. The very first time, the label keeps its own.</summary>
public sealed class FailText : Component
{
    private Label? text;

    public FailReason theFailReason { get; private set; } = FailReason.Crash;

    /// <summary>
    /// A reason without quips gets one empty line, not an empty array, so there is something to
    /// pick from.
    /// </summary>
    public static string[] QuipsFor(FailReason reason) =>
        reason switch
        {
            FailReason.Crash => ["Whoops.", "SMASHPLOSION!", "KABOOM!", "I call dibs on the spare parts!"],
            FailReason.TrainDefeat => ["No train, no gain!", "Try again with more loco-motivation!", "CHOO CHOO!"],
            FailReason.Spikes or FailReason.CircleSaw =>
            [
                "Skewered gearbox!\nMy favorite!",
                "Shish car-bab!",
                "Poof! A new sunroof!",
            ],
            FailReason.KillZoned => ["WHEEeeee..!", "Land ahoy!", "Deploy parachute!\n..."],
            FailReason.Drawned => ["Blup blup blup.."],
            FailReason.Squeezed => ["Compact parking permit received!", "A little too tight.", "Hnnghh."],
            FailReason.Electrified => ["Such a buzzkill.", "Energizing!", "I prefer medium roast."],
            FailReason.Lava => ["I'll be back.", "Hot diggity!", "Toasty!"],
            _ => [""],
        };

    protected override void OnEnable()
    {
        if (LevelController.Current is not { } run)
            return;
        theFailReason = run.FailReason;
        // The label is still null at the first enabling, which comes before OnStart; then nothing
        // is picked or written.
        text?.Text = Dice.Pick(QuipsFor(theFailReason));
    }

    protected override void OnStart()
    {
        text = Node.Require<Label>();
        theFailReason = FailReason.Crash;
    }
}
