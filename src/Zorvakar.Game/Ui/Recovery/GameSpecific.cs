namespace Zorvakar.Game;

/// <summary>What the rest of the game does when the e-mail screen closes.</summary>
public static class GameSpecific
{
    /// <summary>The screen may have brought other progress, which the menu then has to show.</summary>
    public static void OnEmailVerificationScreenExit() => GameManager.Instance.TriggerOnMainMenuOpenedEvent();
}
