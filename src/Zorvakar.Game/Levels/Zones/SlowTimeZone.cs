/*
 * Entering and leaving each restart the timer, from which every frame eases the game's time scale
 * down or back up. isChanging stays set from the entry until the way back is complete. A pause,
 * noticed through the time scale itself, holds the timer, while a checkpoint, a reset or an
 * aborted run ends the effect at once.
 */
namespace Zorvakar.Game;

/// <summary>Slow motion while the player's car is inside.</summary>
public sealed class SlowTimeZone : Component, ITriggerEnter, ITriggerExit
{
    private const float PausedBelow = 0.1f;
    private const float ResumedAbove = 0.9f;

    /// <summary>Scaled seconds to slow down.</summary>
    public float EnterTime = 0.5f;

    public Ease EnterEase = Ease.EaseInOutQuad;

    /// <summary>Scaled seconds to speed up again.</summary>
    public float ExitTime = 0.5f;

    public Ease ExitEase = Ease.EaseInOutQuad;

    /// <summary>The speed of time inside.</summary>
    public float TimeScale = 0.5f;

    private bool isInside;
    private bool isPaused;
    private bool isChanging;
    private float timer;

    public void OnTriggerEntered(Collider other)
    {
        if (!Helpers.IsPlayerCar(other))
            return;
        isInside = isChanging = true;
        timer = 0;
    }

    public void OnTriggerExited(Collider other)
    {
        if (!Helpers.IsPlayerCar(other))
            return;
        // isChanging is still set from the entry. After a Reset it is not, so a car that leaves
        // then starts no speeding up.
        isInside = false;
        timer = 0;
    }

    protected override void OnStart()
    {
        var run = LevelController.Instance;
        Listen(run.OnCheckpointActivated, Reset);
        Listen(run.OnGameReseted, Reset);
        Listen(run.OnGameAborted, Reset);
        Listen(GameManager.Instance.OnTimeScaleChanged, NotePause);
    }

    protected override void OnUpdate()
    {
        if (!isChanging || isPaused)
            return;
        timer += Clock.Delta;
        if (isInside)
            SlowDown();
        else
            SpeedUp();
    }

    private void SlowDown()
    {
        if (timer > EnterTime)
            return;
        var scale = Scalar.Lerp(1, TimeScale, EnterEase.Evaluate(timer / EnterTime));
        // Only ever lowers the scale. A car that returns while time runs at 0.6 keeps that until
        // the ramp, which starts again from 1, has fallen below it.
        if (scale < Clock.Scale)
            GameManager.Instance.SetTimeScale(scale);
    }

    private void SpeedUp()
    {
        // The first frame past ExitTime ends the change and sets exactly 1, whatever the scale
        // was.
        isChanging = timer <= ExitTime;
        var scale = isChanging ? Scalar.Lerp(TimeScale, 1, ExitEase.Evaluate(timer / ExitTime)) : 1;
        if (scale > Clock.Scale || !isChanging)
            GameManager.Instance.SetTimeScale(scale);
    }

    /// <summary>
    /// A scale from 0.1 to 0.9 leaves isPaused as it was, so slow motion at 0.5 is not taken for a
    /// pause.
    /// </summary>
    private void NotePause()
    {
        if (Clock.Scale < PausedBelow)
            isPaused = true;
        else if (Clock.Scale > ResumedAbove)
            isPaused = false;
    }

    private void Reset()
    {
        isInside = isPaused = isChanging = false;
        GameManager.Instance.SetTimeScale(1);
    }
}
