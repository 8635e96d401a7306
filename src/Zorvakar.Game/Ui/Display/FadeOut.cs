namespace Zorvakar.Game;

/// <summary>An overlay that plays the logo, fades away and then switches itself off.</summary>
public sealed class FadeOut : Component
{
    private const float SlowRate = 0.005f;
    private const float FramesPerSecond = 60;

    public required Picture BGImg;

    /// <summary>The logo.</summary>
    public Node? umbrella;

    /// <summary>Opacity lost in a sixtieth of a second.</summary>
    public float rateToFade = 0.01f;

    /// <summary>Seconds before the fade begins.</summary>
    public float stayFullTime = 0.5f;

    private float stayFullTimer;

    /// <summary>The slow fade, which does not wait for the logo, is under way.</summary>
    private bool startFadeOut;

    /// <summary>Fades at once and more slowly, without the logo's animation.</summary>
    public void SetFadeFromBlack()
    {
        startFadeOut = true;
        Enabled = true;
        Node.Active = true;
        Cover();
        Node.Get<Animator>()?.Enabled = false;
    }

    protected override void OnEnable()
    {
        if (startFadeOut)
            return;
        stayFullTimer = 0;
        Cover();
        if (Node.Get<Animator>() is not { Enabled: false } animator)
            return;
        animator.Enabled = true;
        animator.Play("LogoAnimation");
    }

    protected override void OnDisable() => startFadeOut = false;

    protected override void OnUpdate()
    {
        stayFullTimer += Clock.Delta;
        if (!startFadeOut && stayFullTimer <= stayFullTime)
            return;
        BGImg.Alpha -= (startFadeOut ? SlowRate : rateToFade) * FramesPerSecond * Clock.Delta;
        if (BGImg.Alpha <= 0)
            Node.Active = false;
    }

    private void Cover()
    {
        umbrella?.Active = true;
        BGImg.Alpha = 1;
    }
}
