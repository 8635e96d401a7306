using System.Security.Cryptography;

namespace Zorvakar.Game;

public static partial class Helpers
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The game's version as the player sees it, such as "1.0".</summary>
    public static string VersionText { get; } = typeof(Helpers).Assembly.GetName().Version!.ToString(2);

    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool RandomBool => Dice.Chance(0.5f);

    public static Vector3 RandomUnitVector => Dice.Source.InCube().Normalized;

    /// <summary>Seconds in the device's number format.</summary>
    public static string FormatRaceTime(float time, int decimalAmount) =>
        time.ToString("0." + new string('0', Math.Max(0, decimalAmount)), CultureInfo.CurrentCulture);

    public static string FormatTimeValue(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static float GetGameVersion() =>
        float.TryParse(VersionText, NumberStyles.Float, CultureInfo.InvariantCulture, out var version) ? version : 0;

    public static Platform GetPlatform()
    {
        if (IsAndroid)
            return Platform.Android;
        return OperatingSystem.IsIOS() ? Platform.iOS : Platform.PC;
    }

    public static string GetPlatformString() => GetPlatform().ToString();

    public static void OpenMarket() => Links.Open(Links.Addresses.StorePage);

    /// <summary>Letters and digits from a cryptographic source, fit to be a secret.</summary>
    public static string GetRandomString(int length) => RandomNumberGenerator.GetString(Alphabet, Math.Max(0, length));

    /// <summary>A tie counts as closer.</summary>
    public static bool IsACloserToTargetThanB(Vector3 target, Vector3 a, Vector3 b) =>
        target.Distance(a) <= target.Distance(b);

    public static Vector3 GetClosestPointOnLineSegment(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        lineStart.LerpTo(lineEnd, InverseLerp(lineStart, lineEnd, point));

    /// <summary>How far along the segment from a to b the value lies, 0 to 1.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        a == b ? 0 : Scalar.Clamp01(Vector3.Dot(value - a, b - a) / (b - a).LengthSquared());
}
