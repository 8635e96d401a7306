/*
 * Plays its effect at most once, for the first car to enter. An entry while no run is going is
 * only remembered, and OnGameStarted then fires it.
 */
namespace Zorvakar.Game;

/// <summary>A trigger volume that plays a hazard's sound when a car enters it.</summary>
public sealed class PlayFXSound : Component, ITriggerEnter
{
    private bool hasTriggered;
    private bool delayedTrigger;

    public required SoundFX effectType { get; init; }

    public static void PlaySoundFX(SoundFX theFX)
    {
        // Any other effect plays nothing.
        if (theFX == SoundFX.Electricity)
            SoundController.Instance.PlayElectricitySound();
        else if (theFX == SoundFX.PlatformSlam)
            SoundController.Instance.PlayPlatformSlamSound();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (hasTriggered || other.Node.Tag != Tags.Car)
            return;
        if (LevelController.Instance.GameState.IsRunning())
            Fire();
        else
            delayedTrigger = true;
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnGameStarted, FireIfDelayed);

    private void FireIfDelayed()
    {
        if (delayedTrigger)
            Fire();
    }

    private void Fire()
    {
        // Set for good, so later entries are ignored; clearing the delay keeps the next
        // OnGameStarted from playing the sound again.
        hasTriggered = true;
        delayedTrigger = false;
        PlaySoundFX(effectType);
    }
}
