namespace Zorvakar.Game;

/// <summary>Typefaces for the e-mail screen; one that is not set leaves the screen's own.</summary>
public sealed record EmailVerificationSettingsSO(Font? mainFont, Font? emailInputFont);
