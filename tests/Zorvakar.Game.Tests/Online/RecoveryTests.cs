/*
 * Plays account recovery through the menus of a headless game. One test registers on the embedded
 * backend with a wrong and then a right code, which it reads from the mail files the backend
 * leaves on disk. The other starts the game on a FlakyBackend, whose Impostor answers in the
 * backend's place, and checks that a bad reply shows an error and leaves the player's identity as
 * it was.
 */
using System.Text.RegularExpressions;
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public class RecoveryTests
{
    /// <summary>
    /// Each dot matches any character, so "code is ABC-234" gives "ABC-234", the form EnterCode
    /// splits at the dash. Without a match the result is an empty string, not an exception.
    /// </summary>
    public static string CodeIn(string mail) => Regex.Match(mail, "code is (...-...)").Groups[1].Value;

    [Fact]
    public void Alone_on_the_embedded_backend_the_code_comes_through_the_outbox()
    {
        using var game = new HeadlessGame();
        game.SendAddress("LOG IN");
        Assert.True(game.Host.Shows("Email address not registered!"));

        game.Press("Close", "REGISTER", "SEND CODE").EnterCode("000-000");
        Assert.True(game.Host.Shows("Invalid code!"));
        Assert.Null(EmailVerification.SavedAddress);

        game.Press("Close", "SEND CODE");
        // SEND CODE has been pressed more than once, so the outbox can hold older codes; the file
        // name that sorts last is taken as the newest mail.
        var mail = Directory.GetFiles(Path.Combine(game.DataFolder, "backend", "outbox")).Max(StringComparer.Ordinal)!;
        game.EnterCode(CodeIn(File.ReadAllText(mail)));
        Assert.Equal("ada@example.org", EmailVerification.SavedAddress);

        // Forgetting clears the address in the game only. The backend still knows it, so a second
        // registration is refused.
        game.Press("FORGET ADDRESS", "FORGET", "REGISTER", "SEND CODE");
        Assert.True(game.Host.Shows("Email address already registered!"));
    }

    [Theory]
    [InlineData("getIsVerified", null)]
    [InlineData("getIsVerified", "")]
    [InlineData("sendCodeToEmail", "F")]
    [InlineData("getCustomId", null)]
    [InlineData("getCustomId", "")]
    [InlineData("getCustomId", "<h1>Bad gateway</h1>")]
    public void A_failed_or_empty_reply_is_an_error_and_changes_nothing(string function, string? reply)
    {
        using var backend = new FlakyBackend();
        // Null lets the real backend answer. Calls to other functions get "SUCCESS", so the dialog
        // reaches the function under test, and only that one gets the bad reply.
        backend.Impostor = request =>
            request.Operation != Operations.Call ? null
            : !request.Body.Contains(function) ? new CallResult("SUCCESS")
            : reply is null ? new EmptyMessage()
            : new CallResult(reply);
        using var game = backend.StartGame();
        var customId = PlayfabLoginManager.GetCusomID();

        game.SendAddress("LOG IN");
        // This function is asked for only after a code has been entered; the other two already
        // fail at SEND CODE.
        if (function == "getCustomId")
            game.EnterCode("ABC-234");

        Assert.True(game.Host.Shows("Error sending code!"));
        Assert.Equal((customId, null), (PlayfabLoginManager.GetCusomID(), EmailVerification.SavedAddress));
    }
}
