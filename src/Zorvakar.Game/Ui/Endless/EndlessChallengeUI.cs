/*
 * Fills one challenge row in two phases: SetUpNewChallenge picks the slots, icons and name
 * position, then hands over to UpdateEndlessChallengeUI, which can be called again alone to
 * rewrite amounts and completion marks. UpdateSlider is a separate path that touches only the
 * gauges. The wasCompleted flag lets the completion message and sound out once, so
 * ResetForNewChallenge must run between two challenges, or the second one completes silently.
 */
namespace Zorvakar.Game;

/// <summary>The row of one challenge: its name, and a slot for each of its tricks.</summary>
public sealed class EndlessChallengeUI : Component
{
    /// <summary>Where the name starts beside a single slot, and how much further with each other, in canvas units.</summary>
    private const float NameX = 85;
    private const float SlotWidth = 150;
    private const int LongestAmount = 48;

    public required EndlessChallengeDataSO endlessChallengeDataSO;
    public required EndlessChallengeIconSlider[] endlessChallengeIconSliders;
    public required Label challengeNameText;

    private bool wasCompleted;

    public void ResetForNewChallenge() => wasCompleted = false;

    public void SetUpNewChallenge(challenge challenge)
    {
        foreach (var (index, slot) in endlessChallengeIconSliders.Index())
        {
            // Slots past the last trick are switched off and skipped, so they keep their old
            // content unseen.
            slot.Node.Active = index < challenge.tricks.Count;
            if (!slot.Node.Active)
                continue;
            var trick = challenge.GetTrick(index);
            slot.SetUpForNewChallenge(
                endlessChallengeDataSO.GetEndlessChallengeIconSliderDataArrayByChallengeType(trick.type)
            );
            if (trick.type == challengeType.holdAngle)
                slot.SetIconRotation(trick.aimedAngle);
        }

        challengeNameText.Text = endlessChallengeDataSO.GetNameByChallengeType(challenge.GetChallengeType(0));
        var place = challengeNameText.Node.Require<UiRect>();
        // One slot leaves the name at 85, two move it to 85 + 150 = 235 and three to 385.
        place.Position = place.Position with { X = NameX + SlotWidth * (SlotsFor(challenge) - 1) };
        UpdateEndlessChallengeUI(challenge);
    }

    public void UpdateEndlessChallengeUI(challenge challenge)
    {
        // The slots share one stack buffer, so each text is overwritten by the next pass. A text
        // longer than the buffer fails to write and comes out empty.
        Span<char> buffer = stackalloc char[LongestAmount];
        for (var index = 0; index < SlotsFor(challenge); index++)
            endlessChallengeIconSliders[index].UpdateAmountOrTimeText(WriteAmount(challenge.GetTrick(index), buffer));
        SetIsCompleted(challenge);
    }

    public void UpdateSlider(EndlessTrick trick)
    {
        // A completed trick returns early, which leaves the gauges at their last value.
        if (trick.completed)
            return;
        var value = trick.type == challengeType.speed ? SpeedGauge() : trick.Progress;
        foreach (var slot in endlessChallengeIconSliders)
            slot.UpdateSlider(value);
    }

    /// <summary>Stands at one half at the speed that the challenge asks for.</summary>
    private static float SpeedGauge()
    {
        var manager = EndlessChallengeManager.Instance;
        // For a target of 20, a car at 40 gives 40 / 40 = 1. Without a car the speed counts as 0.
        return (manager.playerCar?.Velocity.Length() ?? 0) / (2 * manager.GetSpeedChallengeSpeed);
    }

    private static ReadOnlySpan<char> WriteAmount(EndlessTrick trick, Span<char> buffer)
    {
        int length;
        // The casts cut off fractions, so 99.9 of 100 metres reads 99/100m and never shows the
        // goal too early.
        if (trick.isTimeChallenge)
            buffer.TryWrite($"{trick.currTime:0.0}/{trick.goalTime:0.0}s", out length);
        else if (trick.isDistanceChallenge)
            buffer.TryWrite($"{(int)trick.currDistance}/{(int)trick.goalDistance}m", out length);
        else
            buffer.TryWrite($"{trick.currCount}/{trick.goalCount}", out length);
        return buffer[..length];
    }

    private void SetIsCompleted(challenge challenge)
    {
        for (var index = 0; index < SlotsFor(challenge); index++)
            endlessChallengeIconSliders[index].SetIsComplete(challenge.GetTrick(index).completed);

        var isDone = challenge.IsChallengeDone();
        challengeNameText.Node.Active = !isDone;
        if (!isDone || wasCompleted)
            return;
        wasCompleted = true;
        GameUI.Instance.ShowText(endlessChallengeDataSO.endlessChallengePartCompletedString);
        SoundController.Current?.PlayEndlessChallengePartCompletedSound();
    }

    /// <summary>
    /// Taking the smaller count keeps both index loops within the tricks and the slots.
    /// </summary>
    private int SlotsFor(challenge challenge) => Math.Min(challenge.tricks.Count, endlessChallengeIconSliders.Length);
}
