namespace Zorvakar.Game;

/// <summary>Shows the seconds before a start, and then "GO!", each fading through the second half of its second.</summary>
internal sealed class Countdown(Label text)
{
    private float countDownTimer;
    private int currentCountdownNumber;

    public bool IsOn { get; private set; }

    public void Start(float length)
    {
        IsOn = true;
        countDownTimer = length;
    }

    public void Stop()
    {
        IsOn = false;
        text.Text = "";

        // Otherwise the next countdown would take its first number for shown.
        currentCountdownNumber = 0;
    }

    public void Advance(float seconds)
    {
        if (!IsOn)
            return;
        countDownTimer -= seconds;
        var number = Scalar.CeilToInt(countDownTimer);
        if (number < 0)
        {
            Stop();
            return;
        }
        if (number != currentCountdownNumber)
        {
            SoundController.Current?.PlayCountdownBeep(number == 0);
            text.Text = number == 0 ? "GO!" : $"{number}";
            currentCountdownNumber = number;
        }
        var restOfSecond = countDownTimer + 1 - number;
        text.Color = Color.White.WithAlpha(Math.Min(1, restOfSecond * 2));
    }
}
