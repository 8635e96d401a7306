namespace Zorvakar.Game;

/// <summary>The kinds of result panel.</summary>
public enum LevelSuccessUiType
{
    COINS_AND_TIME,
    TRAIN_RACING,
    RACING,
    CUP,
    ENDLESS,
}
