namespace Zorvakar.Game;

/// <summary>The device's country: asked for once, then kept in the preferences.</summary>
public static class CountryCode
{
    private const string CodeKey = "CountryCode";
    private const string FetchedKey = "CountryCodeFetched";

    private static Task<string?>? request;

    static CountryCode() => Runtime.WhenStopped(() => request = null);

    /// <summary>Reports the stored code at once; without one, reports an empty text now and the answer when it comes.</summary>
    public static void Find(Action<string> report)
    {
        if (Preferences.Has(FetchedKey))
        {
            var stored = Preferences.GetText(CodeKey);
            if (!IsValid(stored))
                Preferences.Remove(FetchedKey);
            report(IsValid(stored) ? stored : "");
            return;
        }

        report("");
        request ??= Ask(Online.Backend);
        MainThread.When(request, answer => Accept(answer, report));
    }

    private static async Task<string?> Ask(BackendClient backend) =>
        (await backend.GetCountryAsync().ConfigureAwait(false)).Value?.CountryCode;

    private static void Accept(Task<string?> answer, Action<string> report)
    {
        if (!answer.IsCompletedSuccessfully || answer.Result is not { } code || !IsValid(code))
            return;
        Preferences.Set(FetchedKey, 1);
        Preferences.Set(CodeKey, code);
        report(code);
    }

    private static bool IsValid(string code) => code.Length == 2 && code.All(char.IsAsciiLetter);
}
