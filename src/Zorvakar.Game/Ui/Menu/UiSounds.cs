namespace Zorvakar.Game;

/// <summary>The two sounds with which buttons answer.</summary>
public static class UiSounds
{
    public static void Click() => SoundController.Current?.PlayGeneralButtonClickSound();

    public static void Refuse() => SoundController.Current?.PlayButtonErrorSound();
}
