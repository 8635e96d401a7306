namespace Zorvakar.Game;

/// <summary>On phones, chooses the graphics quality from the frame rate of a run. A desktop keeps the player's choice.</summary>
public sealed class QualityAutoAdjust(Platform platform)
{
    private const float FirstCheckTime = 3;
    private const float AndroidDecisionTime = 7;
    private const float AndroidRateToTryShadows = 57;
    private const float AndroidRateToKeepShadows = 52;
    private const float IphoneDecisionTime = 5;
    private const float IphoneRateToDropShadows = 35;
    private const float IphoneRateToStopChecking = 30;

    private float timer;
    private bool isFirstCheckDone;
    private bool isDecidedForRun;

    public void ApplyStoredChoice()
    {
        if (platform == Platform.Android || PlayerPrefsHelper.HasSetShadowsAndroid())
            Apply(PlayerPrefsHelper.HasSetShadowsAndroid() && PlayerPrefsHelper.UseShadowsAndroid);
    }

    public void BeginRun() => (timer, isDecidedForRun) = (0, false);

    /// <summary>Called each frame of a running run, with its mean frame rate so far.</summary>
    public void Update(float frameTime, float meanRate)
    {
        timer += frameTime;
        if (timer <= FirstCheckTime)
            return;
        if (platform == Platform.Android && !PlayerPrefsHelper.HasSetShadowsAndroid())
            JudgeAndroid(meanRate);
        else if (platform == Platform.iOS && !isDecidedForRun)
            JudgeIphone(meanRate);
    }

    private static void Apply(bool hasShadows) => Quality.Level = hasShadows ? Quality.High : Quality.Normal;

    private static void Store(bool hasShadows)
    {
        PlayerPrefsHelper.UseShadowsAndroid = hasShadows;
        Apply(hasShadows);
    }

    // A fast phone gets shadows on trial, and keeps them if it stays fast enough.
    private void JudgeAndroid(float meanRate)
    {
        if (!isFirstCheckDone)
        {
            isFirstCheckDone = true;
            if (meanRate > AndroidRateToTryShadows)
                Apply(hasShadows: true);
            else
                Store(hasShadows: false);
        }
        else if (timer > AndroidDecisionTime)
        {
            Store(meanRate > AndroidRateToKeepShadows);
        }
    }

    private void JudgeIphone(float meanRate)
    {
        if (meanRate < IphoneRateToDropShadows && Quality.Level > Quality.Normal)
        {
            isDecidedForRun = true;
            Apply(hasShadows: false);
            FirebaseAnalytics.SetShadowsOff();
        }
        else if (timer > IphoneDecisionTime && meanRate >= IphoneRateToStopChecking)
        {
            isDecidedForRun = true;
        }
    }
}
