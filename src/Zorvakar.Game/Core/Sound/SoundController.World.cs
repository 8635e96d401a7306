/*
 * Plays the sounds of a run through the same ring of sources as the menu sounds, so the two take
 * turns on it. Coins climb in pitch through coinPitch, the electric death and the wind keep pitch
 * 1, and the others are detuned at random. The wind is the one sound here that can be stopped, so
 * its place in the ring is remembered in windIndex.
 */
namespace Zorvakar.Game;

// The sounds of a run: pickups, hazards, crashes and the endless mode's challenges.
public sealed partial class SoundController
{
    private const float BoxShatterVolume = 0.2f;

    private readonly RisingPitch coinPitch = new(step: 0.05f, window: 1);
    private int windIndex;

    public required SoundClip PlatformSlamClip { get; init; }
    public required SoundClip ElectricityClip { get; init; }
    public required SoundClip CheckpointClip { get; init; }
    public required SoundClip SecretKeyFoundClip { get; init; }
    public required SoundClip FlameRingClip { get; init; }
    public required SoundClip EndlessChallengeFailedClip { get; init; }
    public required SoundClip EndlessChallengePartCompletedClip { get; init; }
    public required SoundClip EndlessChallengeSetCompletedClip { get; init; }
    public required SoundClip EndlessExtraLifeUsedClip { get; init; }
    public required SoundClip carExplosionClip { get; init; }
    public required SoundClip ExplosionClip { get; init; }
    public required SoundClip BoxShatterClip { get; init; }
    public required SoundClip ElectricDeath { get; init; }
    public required SoundClip WindBlowingClip { get; init; }
    public required SoundClip CoinClip { get; init; }

    /// <summary>A crunch, a metal crash and a heavy blow; callers choose by index.</summary>
    public required SoundClip[] CrashSounds { get; init; }

    public void PlayPlatformSlamSound() => PlayVaried(PlatformSlamClip);

    public void PlayElectricitySound() => PlayVaried(ElectricityClip);

    public void PlayCheckpointSound() => PlayVaried(CheckpointClip);

    public void PlaySecretKeyFoundSound() => PlayVaried(SecretKeyFoundClip);

    public void PlayFlameRingSound() => PlayVaried(FlameRingClip);

    public void PlayEndlessChallengeFailedSound() => PlayVaried(EndlessChallengeFailedClip);

    public void PlayEndlessChallengePartCompletedSound() => PlayVaried(EndlessChallengePartCompletedClip);

    public void PlayEndlessChallengeSetCompletedSound() => PlayVaried(EndlessChallengeSetCompletedClip);

    public void PlayExtraLifeUsedSound() => PlayVaried(EndlessExtraLifeUsedClip);

    public void PlayCarExplosionSound() => PlayVaried(carExplosionClip);

    public void PlayExplosionSound() => PlayVaried(ExplosionClip);

    /// <summary>
    /// Only the volume is named, so the pitch still varies from 0.8 to 1.2.
    /// </summary>
    public void PlayBoxShatterSound() => PlayVaried(BoxShatterClip, volume: BoxShatterVolume);

    public void PlayElectricDeathSound() => PlayOneSfxClip(ElectricDeath);

    public void PlayCrashSound(int index)
    {
        // An index outside the array plays nothing; with three clips, 0 to 2 are heard.
        if (index >= 0 && index < CrashSounds.Length)
            PlayVaried(CrashSounds[index]);
    }

    public void PlayCoinSound(bool resetPitch = false)
    {
        // Restart forgets the last coin, so this one plays at 1 and a quick next one at 1.05.
        if (resetPitch)
            coinPitch.Restart();
        PlayOneSfxClipWithRisingPitch(CoinClip, coinPitch);
    }

    public void PlayWindBlowingSound()
    {
        // Has to be read before PlayOneSfxClip moves the index on: at 9 the wind plays on source
        // 9, and the index wraps to 0.
        windIndex = audioSourceIndex;
        PlayOneSfxClip(WindBlowingClip);
    }

    public void StopWindBlowingSound() => sfxSources[windIndex].Stop();
}
