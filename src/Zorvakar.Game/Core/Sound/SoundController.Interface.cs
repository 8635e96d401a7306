/*
 * Gives each sound of the interface a method that picks a clip and one of three ways to play it:
 * PlayVaried detunes it at random, PlayOneSfxClipWithRisingPitch raises it with quick repeats, and
 * PlayOneSfxClip alone leaves it at pitch 1. All three end in PlayOneSfxClip, which takes the
 * ring's next source, so nothing sounds until OnCreate has filled the ring.
 */
namespace Zorvakar.Game;

// The sounds of menus, counters and result screens.
public sealed partial class SoundController
{
    /// <summary>The experience sounds are tunes, which bear less detuning than a click.</summary>
    private const float TuneVariation = 0.05f;

    /// <summary>
    /// Each of these sounds has its own pitch, so a row of gems does not lift the reward sound.
    /// Claims at 0, 0.5 and 1.2 seconds play at 1, 1.05 and 1.1; a gap of a full second or more
    /// starts again at 1.
    /// </summary>
    private readonly RisingPitch rewardPitch = new(step: 0.05f, window: 1);
    private readonly RisingPitch gemPitch = new(step: 0.05f, window: 1);
    private readonly RisingPitch pointGainPitch = new(step: 0.05f, window: 1);
    /// <summary>
    /// Three stars, each less than 2 seconds after the last, play at 1, 1.15 and 1.3.
    /// </summary>
    private readonly RisingPitch starPitch = new(step: 0.15f, window: 2);

    public required SoundClip UiButtonClickClip { get; init; }
    public required SoundClip UiButtonErrorClip { get; init; }
    public required SoundClip NotEnoughFundsClip { get; init; }
    public required SoundClip PurchaseSuccessClip { get; init; }
    public required SoundClip CoinsBeingCountedClip { get; init; }
    public required SoundClip TimeBeingCountedClip { get; init; }
    public required SoundClip CarStartClip { get; init; }
    public required SoundClip CarPartChangeClip { get; init; }
    public required SoundClip PaintJobSoundClip { get; init; }
    public required SoundClip ExpSliderClip { get; init; }
    public required SoundClip ExpLevelUpClip { get; init; }
    public required SoundClip GemReceivedClip { get; init; }
    public required SoundClip PointGainClip { get; init; }
    public required SoundClip StarAppearsClip { get; init; }
    public required SoundClip LevelWonStinger { get; init; }
    public required SoundClip LevelLostStinger { get; init; }

    /// <summary>The ordinary beep, then the final one.</summary>
    public required SoundClip[] CountdownClips { get; init; }

    public void PlayGeneralButtonClickSound() => PlayVaried(UiButtonClickClip);

    public void PlayButtonErrorSound() => PlayVaried(UiButtonErrorClip);

    public void PlayNotEnoughFundsSound() => PlayVaried(NotEnoughFundsClip);

    public void PlayPurchaseSuccessSound() => PlayVaried(PurchaseSuccessClip);

    public void PlayCoinsBeingCountedSound() => PlayVaried(CoinsBeingCountedClip);

    public void PlayTimeBeingCountedSound() => PlayVaried(TimeBeingCountedClip);

    public void PlayCarStartSound() => PlayVaried(CarStartClip);

    public void PlayCarPartChangeSound() => PlayVaried(CarPartChangeClip);

    public void PlayPaintJobChangeSound() => PlayVaried(PaintJobSoundClip);

    /// <summary>
    /// The pitch stays between 0.95 and 1.05, where the default spread gives 0.8 to 1.2.
    /// </summary>
    public void PlayExperienceSliderSound() => PlayVaried(ExpSliderClip, TuneVariation);

    public void PlayExperienceLevelUpSound() => PlayVaried(ExpLevelUpClip, TuneVariation);

    public void PlayLevelWonSound() => PlayOneSfxClip(LevelWonStinger);

    public void PlayLevelFailedSound() => PlayOneSfxClip(LevelLostStinger);

    /// <summary>
    /// Needs both clips, as the final beep is at index 1.
    /// </summary>
    public void PlayCountdownBeep(bool isFinalBeep) => PlayOneSfxClip(CountdownClips[isFinalBeep ? 1 : 0]);

    /// <summary>
    /// Shares its clip with PlayPurchaseSuccessSound, but climbs instead of varying at random.
    /// </summary>
    public void PlayRewardClaimSound() => PlayOneSfxClipWithRisingPitch(PurchaseSuccessClip, rewardPitch);

    public void PlayGemRecievedSound() => PlayOneSfxClipWithRisingPitch(GemReceivedClip, gemPitch);

    public void PlayPointGainSound() => PlayOneSfxClipWithRisingPitch(PointGainClip, pointGainPitch);

    public void PlayStarAppearsSound() => PlayOneSfxClipWithRisingPitch(StarAppearsClip, starPitch);
}
