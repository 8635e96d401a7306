/*
 * Plays a moving platform's sounds through two sources made at construction: one for single clips,
 * one for the optional loop. Start begins the loop, and End or EndMember stops it and plays an end
 * clip. Two flags record what has sounded, and Reset clears them so the next cycle is heard.
 */
namespace Zorvakar.Game;

/// <summary>The sounds of a <see cref="MovingPlatform"/>. It starts and ends audibly once between two resets.</summary>
internal sealed class PlatformSounds(MovingPlatform platform)
{
    private readonly SoundSource? clipSource = CreateSource(platform, null);
    /// <summary>
    /// Volume, distance and the loop clip are read once, here; the start and end clips are read at
    /// each play.
    /// </summary>
    private readonly SoundSource? loopSource = platform.MovingClip is { } loop ? CreateSource(platform, loop) : null;
    private bool sfxStarted;
    private bool sfxEnded;

    public void Reset()
    {
        loopSource?.Stop();
        sfxStarted = sfxEnded = false;
    }

    public void Start()
    {
        if (sfxStarted)
            return;
        sfxStarted = true;
        Play(platform.StartClip);
        loopSource?.Play();
    }

    public void End()
    {
        // Silent too once any member has ended, since EndWith sets the flag for both.
        if (!sfxEnded)
            EndWith(platform.EndClip);
    }

    /// <summary>Members that arrive one by one are each heard.</summary>
    public void EndMember(int index) => EndWith(platform.EndClip ?? platform.EndClips.ElementAtOrDefault(index));

    private static SoundSource? CreateSource(MovingPlatform platform, SoundClip? loop)
    {
        var source = SoundController.Current?.CreateAudioSource(platform.Node, loop, loop is not null, is3dSound: true);
        source?.Volume = platform.Volume;
        source?.MaxDistance = platform.MaxDistance;
        return source;
    }

    private void EndWith(SoundClip? clip)
    {
        sfxEnded = true;
        loopSource?.Stop();
        Play(clip);
    }

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
            clipSource?.PlayOnce(clip);
    }
}
