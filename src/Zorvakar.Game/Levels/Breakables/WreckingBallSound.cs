namespace Zorvakar.Game;

/// <summary>Booms when its body strikes something.</summary>
public sealed class WreckingBallSound : Component, IContactBegin
{
    /// <summary>The least seconds between two booms.</summary>
    public float timeDelta = 0.1f;

    private float lastTime;

    public void OnContactBegan(in Contact contact)
    {
        if (Clock.Time - lastTime <= timeDelta)
            return;
        lastTime = Clock.Time;
        SoundController.Instance.PlayCrashSound(2);
        SoundController.Instance.PlayExplosionSound();
    }
}
