namespace Zorvakar.Game;

/// <summary>Shows the seconds before a start, and then "GO!", each fading through the second half of its second.</summary>
internal sealed class Countdown(Label text)
{
    private float secondsLeft;
    private int shownNumber;

    public bool IsOn { get; private set; }

    public void Start(float length)
    {
        IsOn = true;
        secondsLeft = length;
    }

    public void Stop()
    {
        IsOn = false;
        text.Text = "";

        // Otherwise the next countdown would take its first number for shown.
        shownNumber = 0;
    }

    public void Advance(float seconds)
    {
        if (!IsOn)
            return;
        secondsLeft -= seconds;
        var number = Scalar.CeilToInt(secondsLeft);
        if (number < 0)
        {
            Stop();
            return;
        }
        if (number != shownNumber)
        {
            SoundController.Current?.PlayCountdownBeep(number == 0);
            text.Text = number == 0 ? "GO!" : $"{number}";
            shownNumber = number;
        }
        var restOfSecond = secondsLeft + 1 - number;
        text.Color = Color.White.WithAlpha(Math.Min(1, restOfSecond * 2));
    }
}
